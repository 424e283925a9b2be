/*
 * Draws a centred number on a hexagon, at two fifths of its size; setting the level fills in the
 * number and both colours.
 */
namespace Pitwall.View.Hub.Experience;

/// <summary>A level's number on a hexagon of its colour.</summary>
public sealed class LevelBadge : Icon
{
    private readonly Label mNumber;

    public LevelBadge(float inSize)
        : base(Glyph.Hexagon, inSize) => Add(mNumber = new Label(Theme.Title with { size = inSize * 0.4f }).Centred());

    public int level
    {
        get;
        set
        {
            field = value;
            // Must precede the next line, which picks an ink to suit the new tint.
            tint = App.instance.playerExperience.GetLevelColor(value);
            (mNumber.text, mNumber.color) = ($"{value}", Theme.InkOn(tint));
        }
    }
}
