namespace Pitwall.Model.Progression.Platform;

/// <summary>Messages and questions from outside the game world, such as the outcome of a cloud transfer.</summary>
public static class MobilePopupManager
{
    /// <summary>A diagnostic, which goes only to the log.</summary>
    public static void ShowMessage(string inTitle, string inMessage) => Log.Info($"{inTitle}: {inMessage}");

    public static void ForceShowMessage(string inTitle, string inMessage)
    {
        ShowMessage(inTitle, inMessage);
        Presenters.popups?.Show(new Popup(inTitle, inMessage, Localisation.Localise(PopupTexts.Okay)));
    }

    /// <summary>Unless both captions are given, the buttons read yes and no. With nobody to ask, the answer is yes.</summary>
    public static void ShowDialog(
        string inTitle,
        string inMessage,
        string? inYes,
        string? inNo,
        Action? inYesAction,
        Action? inNoAction,
        bool inIsIrreversible = false
    )
    {
        if (string.IsNullOrEmpty(inYes) || string.IsNullOrEmpty(inNo))
            (inYes, inNo) = (Localisation.Localise(PopupTexts.Yes), Localisation.Localise(PopupTexts.No));

        if (Presenters.popups is { } popups)
            popups.Show(new Popup(inTitle, inMessage, inYes, inNo, inYesAction, inNoAction, inIsIrreversible));
        else
            inYesAction?.Invoke();
    }
}
