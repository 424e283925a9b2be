namespace Pitwall.View.Framework.Dialogs;

/// <summary>Holds the player up during a slow operation. Only the code that showed it can close it.</summary>
public sealed class PleaseWaitPopup : UIDialogBox
{
    public PleaseWaitPopup() =>
        navBarSettings = new()
        {
            showTopBar = false,
            showBackButton = false,
            showContinueButton = false,
        };

    public void Show() => Open();

    protected override Widget Build() =>
        new Row(Theme.Margin) { new Spinner(), new Label(Theme.Title, BarTexts.PleaseWait) }
            .Fill(Theme.Panel, Theme.Radius)
            .Pad(40f)
            .At(Anchor.Centre);
}
