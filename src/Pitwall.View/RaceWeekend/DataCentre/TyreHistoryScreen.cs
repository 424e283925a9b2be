/*
 * Lists the cars in their shown order, one strip of tyre runs to each, above a row of badges for
 * the compounds on offer. Both are filled on entry. After the session it is also a step on the way
 * out, so OnContinueButton decides where the player goes next.
 */
namespace Pitwall.View.RaceWeekend.DataCentre;

/// <summary>Every car's sets of tyres, lap by lap: during the race, and again as the first thing after it.</summary>
public sealed class TyreHistoryScreen() : DataCentreScreen(DataCentreTexts.TyreHistory)
{
    private const int PODIUM_PLACES = 3;

    private readonly Table<UITyreHistoryEntry> mTable = new(UITyreHistoryEntry.Columns, () => new UITyreHistoryEntry());
    private readonly Row mTyresAvailable = new Row(Theme.Margin) { justify = Align.Centre }.Height(34f);

    public override void OnEnter()
    {
        base.OnEnter();
        mTable.rows.Show(session.shownOrder, (entry, vehicle) => entry.Setup(vehicle));
        ShowAvailableTyres();
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        // While the session is live or has not ended, this behaves like any other monitor.
        if (isLive || !session.hasSessionEnded)
            return base.OnContinueButton();
        if (!session.isRace)
            return NavigationButtonEvent.LetGameStateHandle;

        int? best = session.eventDetails.results.GetLatestSessionResults()?.GetBestPlayerDriverResult()?.position;
        // A best place of 3 leads to the podium and 4 to the results. With no result for the
        // player, best is null, the comparison is false and the results follow.
        ui.ChangeScreen(best <= PODIUM_PLACES ? nameof(RacePodiumScreen) : ScreenNames.SessionResults);
        return NavigationButtonEvent.HandledByScreen;
    }

    protected override Widget Build() => new Panel(inGap: Theme.TinyGap) { mTable.Grow(), mTyresAvailable }.Pad(Theme.Gap, 10f);

    private void ShowAvailableTyres()
    {
        // Without this, each visit would add another set of badges.
        mTyresAvailable.DestroyChildren();
        foreach (
            TyreSet.Compound compound in StintPlan
                .GetTyreOptions(Game.instance.sessionManager.rules)
                .Select(session.standings[0].strategy.GetTyreCompound)
        )
            mTyresAvailable.Add(
                new IconLabel(PartArt.TyreBadge(compound), Theme.Tag, Localisation.GetEnumLocalisationID(compound), Color.white)
            );
    }
}
