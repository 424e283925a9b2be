/*
 * Lays out the headquarters map at fixed coordinates and keeps its tiles and connecting lines in
 * step with the game. The constructor places everything once from HeadquartersMap: bands, then
 * links, then tiles, so that the tiles come after the lines that run to their centres. It leaves
 * state unset, so Refresh must run before the map is shown and again after each change. Positions
 * come from the two Locate overloads and become relative pins in Place.
 */
using static Pitwall.View.Hub.Campus.HeadquartersLook;

namespace Pitwall.View.Hub.Campus;

/// <summary>The headquarters laid out: the hub at the left, and a band for each path running from it to its end tile.</summary>
public sealed class CampusMap : Widget
{
    private const float COLUMN = 270f;
    private const float LANE = 152f;
    private const float BAND_HEADING = 44f;
    private const float HUB_X = 150f;
    private const float FIRST_COLUMN_X = 470f;
    private const float END_TILE_X = 1580f;

    // A link that is still being built stops visibly short.
    private const float UNFINISHED_FILL = 0.95f;

    private static readonly Vector2 sSize = new(1760f, 1790f);
    /// <summary>
    /// Vertical middle of each band, indexed by the number of the HQType. A further path would need
    /// an entry here.
    /// </summary>
    private static readonly float[] sBandMiddles = [314f, 918f, 1522f];

    /// <summary>
    /// Kept so that Refresh can set each line's fill. A from of None marks a line that has no
    /// parent upgrade, as those to starting nodes and end tiles.
    /// </summary>
    private readonly List<(UIConnector line, Headquarters.Upgrade from, Headquarters.Upgrade to)> mLinks = [];
    private readonly Picture mHub = new();

    public CampusMap(Action<UIHQNode> inOnNode, Action<UIHeadquartersEndBonusEntry> inOnEndTile)
    {
        HeadquartersMap map = HeadquartersMap.instance;
        var hubAt = new Vector2(HUB_X, sBandMiddles[1]);
        this.Size(sSize.X, sSize.Y);
        Add(new Sketch(DrawBands));

        foreach (HeadquartersMap.Node node in map.nodes)
        {
            // A node without parents still gets one link, with None as its parent. Only a starting
            // node may lack parents, since others look up the parent's position. The line ends at
            // the tile's left edge, 108 before its centre.
            foreach (Headquarters.Upgrade parent in node.parents.DefaultIfEmpty(Headquarters.Upgrade.None))
                Link(
                    node.isStartingNode ? hubAt : Locate(parent),
                    Locate(node.upgrade) - Vector2.UnitX * UIHQNode.WIDTH / 2f,
                    parent,
                    node.upgrade
                );
        }
        // The line to an end tile is filled by the progress of the path's last building, so that
        // building is passed as the target.
        foreach (HeadquartersMap.EndTile tile in map.endTiles)
            Link(Locate(tile.parent), Locate(tile.path), Headquarters.Upgrade.None, tile.parent);

        // Keeps the order of map.nodes, which the overview screen relies on when it cycles through
        // the plots.
        nodes = [.. map.nodes.Select(node => Place(new UIHQNode(node.upgrade, selection, inOnNode), Locate(node.upgrade)))];
        endTiles =
        [
            .. map.endTiles.Select(tile => Place(new UIHeadquartersEndBonusEntry(tile.path, selection, inOnEndTile), Locate(tile.path))),
        ];
        Place(new Card { mHub.Grow(), logo.Height(48f) }.Size(240f, 270f), hubAt);
    }

    public ToggleGroup selection { get; } = new();
    public UIHQNode[] nodes { get; }
    public UIHeadquartersEndBonusEntry[] endTiles { get; }

    private UITeamLogo logo { get; } = new();

    /// <summary>From here, a view takes in all the plots of a path.</summary>
    public static Vector2 MiddleOf(Headquarters.HQType inPath) => new(FIRST_COLUMN_X + 1.5f * COLUMN, sBandMiddles[(int)inPath]);

    /// <summary>
    /// Brings the whole map up to date with the player's team. The hub is no upgrade, so it is
    /// drawn directly as a finished building: plan 0 adds a floor to the 4 asked for, giving a
    /// tower of 5.
    /// </summary>
    public void Refresh()
    {
        Team team = Game.instance.player.team;
        logo.SetTeam(team);
        mHub.sprite = BuildingArt.Draw(Headquarters.State.Owned, Theme.Legible(team.teamColors.carColor), inStoreys: 4, inPlan: 0);
        Array.ForEach(nodes, node => node.Refresh());
        Array.ForEach(endTiles, tile => tile.Refresh());
        foreach (var (line, from, to) in mLinks)
        {
            bool isBuilding = headquarters.HasUpgrade(from) && headquarters.GetState(to) == Headquarters.State.Building;
            // Nothing flows from a parent that is not owned yet. With 3 of 12 time units left,
            // Progress gives 1 - 3 / 12 = 0.75.
            float fill = headquarters.HasUpgrade(from) ? Progress(to) : 0f;
            line.ActivateDottedSlider(isBuilding);
            // While building, the line grows to its fill times 0.95: progress of 0.5 stops at
            // 0.475. fill is declared inside the loop, so each animation holds its own value.
            if (isBuilding)
                line.Animate("Fill", 1f, t => line.SetSliderValue(t * fill * UNFINISHED_FILL));
            else
                line.SetSliderValue(fill);
        }
    }

    private static Vector2 Locate(Headquarters.Upgrade inUpgrade)
    {
        HeadquartersMap.Node node = HeadquartersMap.instance.GetNode(inUpgrade)!;
        // Depth counts from 1 and sets the column; lane shifts the tile from the band's middle.
        // Depth 3 and lane 1 in the middle band give (1010, 1070).
        return new Vector2(FIRST_COLUMN_X + (node.depth - 1) * COLUMN, sBandMiddles[(int)RowOf(inUpgrade).GetHQType()] + node.lane * LANE);
    }

    private static Vector2 Locate(Headquarters.HQType inPath) => new(END_TILE_X, sBandMiddles[(int)inPath]);

    private static void DrawBands(Painter inPainter, Rect inArea)
    {
        foreach (Headquarters.HQType path in Enum.GetValues<Headquarters.HQType>())
        {
            // The Financial band is four lanes high, the others three.
            float height = (path == Headquarters.HQType.Financial ? 4f : 3f) * LANE + Theme.Gap;
            // The heading's height is added above, so the space below it stays centred on the
            // band's middle. The band runs from x 330 to 20 short of the right edge.
            var band = new Rect(330f, sBandMiddles[(int)path] - height / 2f - BAND_HEADING, inArea.width - 350f, height + BAND_HEADING);
            inPainter.Fill(band, ColorOf(path).WithAlpha(0.07f), Theme.Margin);
            inPainter.Text(
                Words.Say(NameOf(path)),
                band.position + new Vector2(32f, 30f),
                Theme.Title with
                {
                    color = ColorOf(path),
                },
                Align.Start
            );
        }
    }

    private void Link(Vector2 inStart, Vector2 inEnd, Headquarters.Upgrade inFrom, Headquarters.Upgrade inTo)
    {
        // The line takes the colour of the path it leads into.
        var line = new UIConnector(inStart, inEnd) { regularColor = ColorOf(RowOf(inTo).GetHQType()) };
        mLinks.Add((line, inFrom, inTo));
        Add(line);
    }

    private T Place<T>(T inWidget, Vector2 inAt)
        where T : Widget
    {
        // A pin is a fraction of the map's size, so the hub at (150, 918) is pinned at about
        // (0.085, 0.513).
        inWidget.pin = inAt / sSize;
        Add(inWidget);
        return inWidget;
    }
}
