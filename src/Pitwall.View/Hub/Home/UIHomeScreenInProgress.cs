/*
 * Gathers parts, buildings and supplier links into one list of WorkInProgress rows. Setup rebuilds
 * the list, then takes the title's number and the panel's visibility from its count. Whether it is
 * folded is kept nowhere but in the scroll view's active state, which Expand sets and the toggle
 * button reads.
 */
namespace Pitwall.View.Hub.Home;

/// <summary>The parts, buildings and supplier links under way. It is there only while something is, and can be folded away.</summary>
public sealed class UIHomeScreenInProgress : Panel, IHomeWidget
{
    private readonly UIGridList<UINavBarInProgressEntry> mEntries = new(() => new UINavBarInProgressEntry());
    private readonly ScrollView mScroll = new();
    private readonly IconButton mExpandButton;

    public UIHomeScreenInProgress()
        : base(HomeTexts.InProgress, Theme.TinyGap)
    {
        // Reads activeSelf at each press, so the button always flips what is showing.
        mExpandButton = new IconButton(Glyph.ChevronDown, () => Expand(!mScroll.activeSelf), Button.Kind.Plain).Named("InProgressToggle");
        mScroll.Max(inHeight: 250f).Add(mEntries);
        Aside(mExpandButton).Add(mScroll);
    }

    public void Setup(Team inTeam)
    {
        // The rows keep this order: parts, then buildings, then links.
        mEntries.Show(
            [.. GetParts(inTeam), .. GetBuildings(), .. GetLinks()],
            (UINavBarInProgressEntry row, WorkInProgress work) => row.Show(work)
        );
        title.text = $"{Localisation.Localise(HomeTexts.InProgress)} · {mEntries.itemCount}";
        SetActive(mEntries.itemCount > 0);
        // Each refresh opens the list again, so folding it lasts only until the next Setup.
        Expand(true);
    }

    /// <summary>
    /// Progress is the share of the build time gone: with 2 weeks left of 8 it is 1 - 0.25 = 0.75.
    /// </summary>
    private static IEnumerable<WorkInProgress> GetParts(Team inTeam) =>
        from build in Game.instance.partBuilder.partsInProgress
        let type = build.part.partType
        select new WorkInProgress(
            PartArt.Icon(type, inTeam.championship.series),
            Localisation.Localise(CarPart.GetPartName(type, inPlural: false, inTeam.championship.series)),
            1f - (float)build.weeksToCompletion / PartBuilder.GetBuildTime(type),
            build.isFinished
                ? Localisation.Localise(HomeTexts.WaitingToBeFitted)
                : Words.Count(build.weeksToCompletion, HomeTexts.ReadyInWeek, HomeTexts.ReadyInWeeks)
        );

    private static IEnumerable<WorkInProgress> GetBuildings() =>
        from upgrade in Game.instance.headquarters.GetBuildingUpgrades()
        select new WorkInProgress(
            HeadquartersLook.IconOf(upgrade),
            Words.Say(HeadquartersLook.RowOf(upgrade).GetTitleID()),
            HeadquartersLook.Progress(upgrade),
            InRaces(Game.instance.headquarters.TimeLeftToUpgrade(upgrade))
        );

    /// <summary>
    /// Target slots without a node come back as null, and OfType drops them.
    /// </summary>
    private static IEnumerable<WorkInProgress> GetLinks()
    {
        SupplierNetworkManager network = Game.instance.supplierNetworkManager;
        return from node in Enumerable
                .Range(0, SupplierNetworkManager.targetNodesCount)
                .Select(network.GetTargetNodeByIndex)
                .OfType<SupplierNetworkNode>()
            select new WorkInProgress(
                Glyph.Graph,
                node.GetName(),
                network.GetProgression01ToThisNode(node.ID),
                InRaces(network.GetRacesRemainingForAcquisition(node.ID))
            );
    }

    // Buildings and links move on with the player's races and run on into the next season: over the winter "2 races to go" read as
    // though the season still had two. The next season is raced within the next year, as the calendar's tile says.
    private static string InRaces(int inRaces)
    {
        Championship championship = Game.instance.player.team.championship;
        // The races still to run this season, or none once it has ended: 16 events with
        // eventNumber at 14 leave 2.
        int left = championship.HasSeasonEnded() ? 0 : championship.eventCount - championship.eventNumber;
        if (inRaces <= left)
            return Words.Count(inRaces, HomeTexts.ReadyInRace, HomeTexts.ReadyInRaces);
        // What doesn't fit in this season spills into the next: 5 races with 2 left is race 3 of
        // next year.
        int next = inRaces - left;
        return Words.Say(
            Words.IsSingular(next) ? HomeTexts.ReadyNextSeasonRace : HomeTexts.ReadyNextSeasonRaces,
            next,
            Game.instance.time.now.Year + 1
        );
    }

    /// <summary>
    /// The one place that folds or unfolds, so that the scroll view, padding and chevron stay in
    /// step.
    /// </summary>
    private void Expand(bool inIsExpanded)
    {
        mScroll.SetActive(inIsExpanded);
        padding = new Insets(Theme.Gap, Theme.TinyGap, Theme.Gap, inIsExpanded ? Theme.Gap : Theme.TinyGap);
        mExpandButton.icon.sprite = inIsExpanded ? Glyph.ChevronDown : Glyph.ChevronUp;
    }
}
