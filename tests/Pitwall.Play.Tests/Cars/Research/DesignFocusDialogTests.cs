namespace Pitwall.Play.Tests.Cars.Research;

public sealed class DesignFocusDialogTests : OwnPlaytest
{
    // The dialog's Continue waits on a focus for next year's car: while it does, the button at the foot of the dialog gives the
    // reason as the tip that resting on it shows, and once a focus is chosen it can be pressed and has nothing more to explain.
    [Fact]
    public void ContinueSaysThatItWaitsOnAFocusUntilOneIsChosen()
    {
        mPlay.StartCareer();
        mPlay.CloseDialogs();
        mPlay.dialogs.GetDialog<CarDevelopmentUnlockedDialogBox>().Show();
        mPlay.Settle();
        Button next = mPlay.Find<DialogButtons>().FindAll<Button>().Single(button => button.name == ContinueButton.NAME);
        Assert.False(next.interactable);
        Assert.Equal(Localisation.Localise(ResearchTexts.FocusFirst), next.tooltip?.Invoke());

        mPlay.Click(nameof(ResearchManager.DesignFocus.Chassis));
        mPlay.Settle();
        Assert.True(next.interactable);
        Assert.Null(next.tooltip);
        mPlay.Continue();
        mPlay.WaitFor<ResearchScreen>();
    }
}
