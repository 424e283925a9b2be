/*
 * Lists the progress of each headquarters path and of the upgrades under construction, with a
 * button that leads to those that can be started. Refresh rebuilds all of that from the
 * headquarters, while OnEnter deals with the notice of new buildings alone. Neither calls the
 * other, so the owner of the panel has to call both.
 */
using static Pitwall.View.Hub.Campus.HeadquartersLook;

namespace Pitwall.View.Hub.Campus;

/// <summary>How far each path has come, and what is being built.</summary>
public sealed class UIHeadquartersUpgradesPanel : Panel
{
    private readonly UIGridList<StatBar> mPaths = new(() => new StatBar(), inGap: Theme.Gap);
    private readonly UIGridList<StatBar> mUpgradingList = new(() => new StatBar(), inGap: Theme.Gap);
    private readonly EmptyState mNoUpgrades = new(Glyph.Crane, CampusTexts.NothingBuilding);
    private readonly Chip mNew = new(CampusTexts.NewUpgrades, Theme.Accent);
    private readonly Picture mSite = new();
    private readonly Button mAvailable;

    public UIHeadquartersUpgradesPanel(Action inOnAvailable)
        : base(CampusTexts.Built, Theme.Gap)
    {
        mAvailable = new Button(CampusTexts.FindUpgrade, inOnAvailable, inIcon: Glyph.MapSearch);
        var building = new Widget
        {
            new Column(Theme.SmallGap)
            {
                mSite.Grow(),
                new ScrollView { mUpgradingList },
            },
            mNoUpgrades,
        };
        Add([mPaths, new Divider(), new Label(Theme.Section, CampusTexts.Building), building.Grow(), mNew, mAvailable]);
    }

    public void OnEnter()
    {
        // The flag is read before it is cleared, so the chip stays up for this visit and is hidden
        // on the next unless the flag is raised again.
        mNew.SetActive(headquarters.showHQNewBuildingsNotifications);
        headquarters.SetNewBuildingNotification(false);
    }

    public void Refresh()
    {
        mPaths.Show(
            Enum.GetValues<Headquarters.HQType>(),
            (bar, path) =>
            {
                headquarters.GetUpgradesOfType(path, out int built, out int total);
                // The cast keeps the fraction: 2 built of 5 shows "2/5" and a level of 0.4, where
                // whole-number division would give 0.
                Fill(bar, NameOf(path), path, $"{built}/{total}", built / (float)total);
            }
        );
        mUpgradingList.Show(
            headquarters.GetBuildingUpgrades().Select(RowOf),
            (bar, row) =>
                Fill(
                    bar,
                    row.GetTitleID(),
                    row.GetHQType(),
                    Words.Races(headquarters.TimeLeftToUpgrade(row.GetUpgrade())),
                    Progress(row.GetUpgrade())
                )
        );
        mNoUpgrades.SetActive(!headquarters.IsAnyUpgradeBuilding());
        // One picture stands for all the work: the first upgrade being built supplies it, and with
        // none the sprite becomes null.
        mSite.sprite = headquarters
            .GetBuildingUpgrades()
            .Select(upgrade => BuildingArt.Of(upgrade, Headquarters.State.Building))
            .FirstOrDefault();
        // A single map node whose upgrade can start is enough to enable the button.
        mAvailable.Require(HeadquartersMap.instance.nodes.Any(node => headquarters.CanStart(node.upgrade)), CampusTexts.NothingToStart);
    }

    /// <summary>
    /// Both lists fill their bars here, so a path has the same colour in each.
    /// </summary>
    private static void Fill(StatBar inBar, string inCaptionKey, Headquarters.HQType inPath, string inValue, float inLevel)
    {
        (inBar.caption.key, inBar.bar.color) = (inCaptionKey, ColorOf(inPath));
        inBar.Set(inValue, inLevel);
    }
}
