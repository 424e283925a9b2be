namespace Pitwall.View.Hub.Home.Tiles;

public sealed class DesignPartsTile() : HomeTile("DesignPartsTile", Glyph.Wrench, HomeTexts.DesignParts, ScreenNames.PartDesign)
{
    protected override string? GetLockedReason(Team inTeam) => ShutInWinter();

    protected override void ShowNews(Team inTeam)
    {
        int builds = game.partBuilder.partsInProgress.Count;
        if (builds > 0)
            SetStatus(Words.Say(HomeTexts.PartsInBuild, builds));
        else if (CarPart.allTypes.Any(PartDesign.CanDesign))
            SetStatusKey(HomeTexts.ReadyToBuild, Theme.Accent);
        else
            // Every part the team could draw without a department is bought in (a supplier's, or the series' own).
            SetStatusKey(HomeTexts.NeedsDepartment);
    }
}
