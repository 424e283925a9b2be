namespace Pitwall.Play.Tests.Framework;

/// <summary>A hurried player double-clicks what needs one click. The second click must not act on a page that the first put up.</summary>
public sealed class DoubleClickTests : OwnPlaytest
{
    public DoubleClickTests() => mPlay.StartCareer();

    // A person's Details, double-clicked on the team's roster: the profile's own buttons (let this person go, lean on a driver)
    // lie where Details was, and the second click used to press one of them, unseen, asking the player for a settlement.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSecondClickOfADoubleClickDoesNotPressWhatTheFirstPutUnderThePointer(bool inOfDrivers)
    {
        if (inOfDrivers)
            mPlay.ui.ChangeScreen<AllDriversScreen>();
        else
            mPlay.ui.ChangeScreen<AllStaffScreen>();
        mPlay.Settle();
        UIScreen roster = mPlay.ui.currentScreen!;

        Pressable details = mPlay.All<Pressable>().First(control => control.name == "Details" && mPlay.CanClick(control));
        Assert.Equal(0, mPlay.DoubleClickAt(details.stageRect.centre).second);
        mPlay.Settle();

        Assert.NotSame(roster, mPlay.ui.currentScreen);
        Assert.Null(mPlay.dialogs.topmost);
    }
}
