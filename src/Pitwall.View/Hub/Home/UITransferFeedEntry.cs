/*
 * Shows one driver change in a team as a card: who was hired, who made way and how, under the
 * team's colour. Setup fills it from a movement entry, and a click opens the staff screen on the
 * hired driver.
 */
namespace Pitwall.View.Hub.Home;

public sealed class UITransferFeedEntry : Pressable
{
    private readonly UICharacterPortrait mPortrait = UICharacterPortrait.Thumbnail(60f);
    private readonly Stripe mSash = new Stripe().Height(16f);
    private readonly Label mTeam = new(Theme.Small with { color = Theme.Quiet });
    private readonly Label mHired = new Label(Theme.Tag).Wrap();
    private readonly Label mRemoved = new Label(Theme.Caption).Wrap();
    /// <summary>
    /// Null until Setup runs, so Setup must come before the first click. The click handler reads
    /// the field when pressed and follows the latest Setup.
    /// </summary>
    private Driver mDriver = null!;

    public UITransferFeedEntry()
    {
        OnClick += () => UIManager.instance.ChangeScreen(ScreenNames.Staff, mDriver);
        var lines = new Column(2f)
        {
            new Row(6f) { mSash, mTeam },
            mHired,
            mRemoved,
        };
        this.Fill(Theme.Raised, Theme.SmallRadius).Pad(10f).Add(new Row(10f) { mPortrait, lines.Grow() });
    }

    public void Setup(DriverMovementEntry inMove)
    {
        mDriver = inMove.driverToHire!;
        Team team = inMove.GetSubjectTeam();
        // Fired is tested before retired, so an entry with both flags reads as fired; with
        // neither, the driver simply left.
        string fate =
            inMove.wasFired ? HomeTexts.Fired
            : inMove.wasRetired ? HomeTexts.Retired
            : HomeTexts.Left;
        mPortrait.SetPortrait(mDriver);
        (mSash.color, mTeam.text) = (team.teamColors.carColor, team.name);
        mHired.text = Line(mDriver, HomeTexts.Hired, Theme.Good);
        mRemoved.text = Line(inMove.driverToReplace, fate, Theme.Bad);
    }

    private static string Line(Driver inDriver, string inKey, Color inColor) =>
        $"{inDriver.lastName} {Markup.Colored(Localisation.Localise(inKey, inDriver), inColor)}";
}
