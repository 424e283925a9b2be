/*
 * Searches drivers by view, age, ability and series, and lists the matches. OnStart fills the
 * selectors and points their changes at Refresh, which scrolls to the top and calls ShowResults.
 * That method copies the selectors into mSearch, runs it and updates the list, the empty notice
 * and the header. The sort key also lives in mSearch and is changed by the headings through
 * ApplyFilter.
 */
using static Pitwall.Model.People.Hiring.ScoutingSearch;

namespace Pitwall.View.People.Scouting;

public sealed partial class ScoutingScreen : UIScreen
{
    private const int RATING_STEPS = 10;

    private static readonly Scope[] sViews = [Scope.Recommended, Scope.Interested, Scope.Favourited, Scope.All];

    private readonly ScoutingSearch mSearch = new();
    private List<Driver> mDrivers = [];

    public ScoutingScreen()
    {
        screenName = RosterTexts.Drivers;
        mRows = new(
            () => new UIScoutingStaffEntry(),
            UIScoutingStaffEntry.ROW_HEIGHT,
            (row, index) => row.SetupEntry(mDrivers[index], offersPersuasion)
        );
    }

    private static bool isNobodyWilling => Game.instance.challengeManager.isNoSponsors;

    // Only the whole list can be lobbied, and not where nobody will talk.
    private bool offersPersuasion => mSearch.view == Scope.All && !isNobodyWilling;

    public override void OnStart()
    {
        AgeBand[] ages = Enum.GetValues<AgeBand>();
        // Entry 0 is 1, the top of the scale, and is labelled as no limit. The rest run from 0.1
        // to 0.9.
        float[] ratings = [1f, .. Enumerable.Range(1, RATING_STEPS - 1).Select(step => (float)step / RATING_STEPS)];
        // The first age band gets the general label for any age. Others show their range: 20 to 24
        // reads 20-24, and a band from 25 with no upper end reads 25+.
        mAgePicker.Setup(
            ages,
            Refresh,
            [
                Any(ScoutingTexts.Age),
                .. ages[1..].Select(GetAges).Select(band => band.max == int.MaxValue ? $"{band.min}+" : $"{band.min}-{band.max}"),
            ]
        );
        mAbilityFilter.Setup(ratings, Refresh, [Any(ScoutingTexts.MaxAbility), .. ratings[1..].Select(DescribeRating)]);
        // Series.Count only fills the first place in the list; ShowResults passes null for index
        // 0, so it never reaches the search.
        mSeriesPicker.Setup(
            [Championship.Series.Count, .. Driver.allSeries],
            Refresh,
            [Any(ScoutingTexts.Series), .. Driver.allSeries.Select(series => Localisation.Localise(series))]
        );
        mFilterView.WhenSelected(_ => Refresh());
    }

    public override void OnEnter()
    {
        base.OnEnter();
        ShowResults();
    }

    protected override IEnumerable<NavTab> GetTabs() => PeopleTabs.Drivers();

    // "All" agrees with the filter's caption: "Edad: Todas", "Nivel hasta: Todos".
    private static string Any(string inCaptionKey) => Localisation.Localise(ScoutingTexts.Any, inCaptionKey);

    private static string DescribeRating(float inRating01) =>
        $"{GameUtility.FormatNumber(inRating01 * PersonStars.COUNT, "0.#")} {Markup.Colored(Markup.Icon(Glyph.Star), Theme.Warning)}";

    private void ApplyFilter(SortKey inKey)
    {
        mSearch.SortBy(inKey);
        Refresh();
    }

    /// <summary>
    /// Used when the search changes, as the old scroll position means nothing in new results.
    /// OnEnter calls ShowResults directly and so doesn't reset the position.
    /// </summary>
    private void Refresh()
    {
        mRows.JumpTo(0f);
        ShowResults();
    }

    private void ShowResults()
    {
        (mSearch.view, mSearch.age, mSearch.maxRating01) = (sViews[mFilterView.index], mAgePicker.GetValue(), mAbilityFilter.GetValue());
        mSearch.series = mSeriesPicker.index == 0 ? null : mSeriesPicker.GetValue();
        if (mSearch.view == Scope.Interested)
            Game.instance.notificationManager.ResetNotification(NotificationsManager.Notification.ScoutingInterested);

        // The row callback indexes mDrivers, so the list must be replaced before SetSize.
        mDrivers = mSearch.Run();
        mRows.SetSize(mDrivers.Count);
        mEmpty.SetActive(mDrivers.Count == 0);
        mEmpty.reason.key =
            mSearch.view == Scope.Favourited ? ScoutingTexts.NoFavourites
            : isNobodyWilling && mSearch.view != Scope.All ? ChallengeTexts.NobodyNegotiates
            : ScoutingTexts.NoMatches;
        // The column tied to persuasion is found by being last, so it must stay last in
        // UIScoutingStaffEntry.columns.
        mHeader.ShowColumn(UIScoutingStaffEntry.columns.Length - 1, offersPersuasion);
        mHeader.FindAll<UIScoutingFilter>(inIncludeInactive: true).ForEach(filter => filter.Show(mSearch));
    }
}
