/*
 * Shows one person's profile and picks the pages by the kind of person. OnEnter checks that the
 * person can still be shown, fills the card and actions, then fills either the workplace or the
 * three driver pages. Stat changes given to SetStatEditorModificationsDelta wait in
 * mLastModification for the next entry, so that call must come before the screen is opened.
 */
namespace Pitwall.View.People.Profile;

/// <summary>The page of one driver, engineer or mechanic, of any team or none.</summary>
public sealed partial class StaffScreen : UIScreen
{
    private (Driver driver, int[] deltas)? mLastModification;

    public StaffScreen() => screenName = ProfileTexts.Title;

    /// <summary>
    /// Staff arrive as the screen's data; anything else falls back to the driver lookup, whose null
    /// makes OnEnter go home.
    /// </summary>
    public Person? person => data as StaffMember ?? (Person?)ui.TryGetDriverForScreen();

    public override void OnEnter()
    {
        // Back may lead here after somebody has left the game.
        if (
            person is not { } shown
            || shown is Driver driver && !Game.instance.driverManager.IsDriverManaged(driver)
            || shown is StaffMember && shown.IsFreeAgent()
        )
        {
            // Set before leaving, so that Back doesn't return to a person who can't be shown.
            dontAddToBackStack = true;
            ui.ChangeScreen(ScreenNames.Home);
            return;
        }

        base.OnEnter();
        mCard.Setup(shown);
        mActions.Setup(shown);
        mWorkplace.SetActive(shown is StaffMember);
        mDriverPages.SetActive(shown is Driver);
        if (shown is StaffMember member)
            mWorkplace.Setup(member);
        else
            SetupDriver((Driver)shown);

        // Cleared whether used or not, so a rise is shown on one visit only.
        mLastModification = null;
    }

    public void AnimateNewContract() => mCard.AnimateNewContract();

    /// <summary>Makes the next view of this driver show how much each stat has just risen.</summary>
    public void SetStatEditorModificationsDelta(Driver inDriver, int[] inDeltas) => mLastModification = (inDriver, inDeltas);

    protected override IEnumerable<NavTab> GetTabs() =>
        person is Driver
            ?
            [
                NavTab.ToPanel(ProfileTexts.Overview, mOverview),
                NavTab.ToPanel(ProfileTexts.Traits, mTraits),
                NavTab.ToPanel(ProfileTexts.History, mHistory),
            ]
            : [];

    private void SetupDriver(Driver inDriver)
    {
        mOverview.Setup(inDriver);
        mTraits.Setup(inDriver);
        mHistory.Setup(inDriver);
        navBarToggles.Select(0);
        // Deltas kept for a different driver are ignored.
        if (mLastModification is var (driver, deltas) && driver == inDriver)
            mCard.abilities!.driver.SetStatEditorModificationsDelta(deltas);
    }
}
