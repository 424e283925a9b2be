/*
 * Shows one upgrade as a tile with its building, title, path icon and a marker for its state. The
 * constructor sets what stays the same, and Refresh sets what follows the game, so a new tile
 * looks unfinished until its first Refresh. CampusMap creates and refreshes the tiles, and a click
 * hands the tile itself to the callback.
 */
using static Pitwall.View.Hub.Campus.HeadquartersLook;

namespace Pitwall.View.Hub.Campus;

/// <summary>One upgrade's plot on the map.</summary>
public sealed class UIHQNode : Choice
{
    /// <summary>
    /// Public because CampusMap ends its links at the tile's left edge, half this width from the
    /// centre.
    /// </summary>
    public const float WIDTH = 216f;

    private readonly Picture mBuilding = new();
    /// <summary>
    /// The fill is only a placeholder that gives the icon its round shape; Refresh puts the colour
    /// in.
    /// </summary>
    private readonly Icon mIcon = new Icon(null, 44f).Pad(9f).Fill(default, Theme.Round);
    private readonly Icon mMarker = new(null, Icon.Small);
    private readonly Label mTitle = new Label(Theme.Tag).Centred();

    public UIHQNode(Headquarters.Upgrade inUpgrade, ToggleGroup inGroup, Action<UIHQNode> inOnClick)
        : base(inGroup)
    {
        hqType = inUpgrade;
        mTitle.key = RowOf(inUpgrade).GetTitleID();
        this.Named(inUpgrade.ToString()).Size(WIDTH, 140f).Pad(Theme.SmallGap, 6f).Fill(Theme.Panel, Theme.Radius);
        Add([new Column { mBuilding.Grow(), mTitle }, mIcon.At(Anchor.TopLeft), mMarker.Margin(4f).At(Anchor.TopRight)]);
        OnClick += () => inOnClick(this);
    }

    public Headquarters.Upgrade hqType { get; }

    public void Refresh()
    {
        Headquarters.State state = headquarters.GetState(hqType);
        // Lock and state are read apart. The lock alone dims the tile, while the marker looks at
        // the state first, so the padlock appears only on an upgrade that is neither owned nor
        // being built.
        bool isLocked = !headquarters.IsUnlocked(hqType);
        Color color = ColorOf(RowOf(hqType).GetHQType());
        // The state picks ghost, site or finished building.
        mBuilding.sprite = BuildingArt.Of(hqType, state);
        mBuilding.alpha = isLocked ? 0.45f : 1f;
        background = isLocked ? Theme.Panel : Theme.Raised;
        mTitle.color = isLocked ? Theme.Quiet : Theme.Ink;
        (mIcon.sprite, mIcon.background, mIcon.tint) = (
            IconOf(hqType),
            isLocked ? Theme.Raised : color,
            isLocked ? Theme.Quiet : Theme.Ground
        );
        (mMarker.sprite, mMarker.tint) = state switch
        {
            Headquarters.State.Owned => (Glyph.CheckCircle, Theme.Good),
            Headquarters.State.Building => (Glyph.HammerWrench, Theme.Warning),
            _ => isLocked ? (Glyph.Lock, Theme.Quiet) : (Glyph.PlusCircle, Theme.Accent),
        };
    }
}
