namespace Pitwall.View.Framework.Bars;

/// <summary>What frames the current screen: its top bar, and its tabs under that.</summary>
public sealed class UINavigationBars : Column
{
    public UINavigationBars()
    {
        alignY = Align.Start;
        Add([topBar.Hidden(), toggles.Hidden()]);
    }

    public UITopBar topBar { get; } =
        new(() => UIManager.instance.OnContinueButton(), () => UIManager.instance.OnBackButton(), inIsDialogBar: false);
    public UINavBarToggleGroup toggles { get; } = new();

    /// <summary>The tabs take the place of most of the screen's top margin.</summary>
    public float reservedHeight => topBar.reservedHeight + (toggles.activeSelf ? UINavBarToggleGroup.HEIGHT - Theme.SmallGap : 0f);
}
