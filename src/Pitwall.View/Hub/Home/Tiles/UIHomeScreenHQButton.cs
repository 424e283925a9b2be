/*
 * Shows how far each headquarters path has been built. Every refresh clears the corner and makes
 * one bar per HQType, since the rows are not kept between calls.
 */
namespace Pitwall.View.Hub.Home.Tiles;

public sealed class UIHomeScreenHQButton()
    : HomeTile("HeadquartersTile", Glyph.OfficeBuilding, HomeTexts.Headquarters, ScreenNames.HeadquartersOverview)
{
    protected override void ShowNews(Team inTeam)
    {
        corner.DestroyChildren();
        corner.Add(new Column { Enum.GetValues<Headquarters.HQType>().Select(PathProgress) });
        // New upgrades outrank building work, so the status says nothing of the builders while
        // that flag is set.
        if (game.headquarters.showHQNewBuildingsNotifications)
            SetStatusKey(HomeTexts.NewUpgrades, Theme.Accent);
        else
            SetStatusKey(game.headquarters.IsAnyUpgradeBuilding() ? HomeTexts.BuildersIn : HomeTexts.NothingBuilding);
    }

    private static Widget PathProgress(Headquarters.HQType inPath)
    {
        // Owning 3 of 8 upgrades fills the bar to 0.375 and labels it "3/8"; the cast prevents
        // whole-number division.
        game.headquarters.GetUpgradesOfType(inPath, out int owned, out int total);
        var bar = new Bar(HeadquartersLook.ColorOf(inPath), 6f) { value = (float)owned / total };
        return new Row(6f)
        {
            bar.Width(48f),
            new Label(Theme.Small with { color = Theme.Quiet }) { text = $"{owned}/{total}" }
                .Right()
                .Width(38f),
        };
    }
}
