namespace Pitwall.Model.Core.Presentation.Interfaces;

/// <summary>
/// The screens, by name: loading them in sets, changing between them and the back stack. A rule may open a screen by its name, but
/// never asks which one is showing: what Continue does there is the screen's to say.
/// </summary>
public interface IScreenPresenter
{
    bool isShowingAScreen { get; }
    bool isScreenFadeActive { get; }

    /// <summary>A key, button or touch went down during this frame.</summary>
    bool isAnyInputDown { get; }

    /// <summary>The navigation bars and the dialog boxes are ready.</summary>
    bool isLoaded { get; }

    void Load();
    void Unload();

    /// <summary>Throws when the set cannot be loaded.</summary>
    void LoadScreens(ScreenSet inSet);
    void UnloadScreenSet(ScreenSet inSet);
    bool IsScreenSetLoaded(ScreenSet inSet);

    /// <summary>The callback runs once: just before the new screen is entered, or at once if it is already showing.</summary>
    void ChangeScreen(
        string inScreenName,
        ScreenTransition inTransition = ScreenTransition.None,
        float inDuration = 0f,
        Action? inOnChanging = null,
        NavigationType inNavigationType = NavigationType.Normal
    );

    void ChangeScreen(
        string inScreenName,
        Entity? inFocusEntity,
        ScreenTransition inTransition = ScreenTransition.None,
        float inDuration = 0f,
        NavigationType inNavigationType = NavigationType.Normal
    );

    void RefreshCurrentPage();

    /// <summary>Enters the screen again if it is the current one, and otherwise opens it.</summary>
    void OpenOrRefresh(string inScreenName);

    /// <summary>Enters the current screen again if it is this one, or this one is on its way. False if it is neither.</summary>
    bool RefreshIfOpen(string inScreenName);

    /// <summary>After an error in the middle of a change: leaves no screen current, none on its way and no dialog open.</summary>
    void Abandon();

    /// <summary>Remembers the current screen with its data, and keeps it off the back stack until it is returned to.</summary>
    IScreenBookmark? BookmarkCurrentScreen();

    void AddToBackStack(string inScreenName);
    void ClearBackStack();

    void SetBackdrop(ScreenBackdrop inBackdrop);
}
