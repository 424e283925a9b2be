namespace Pitwall.View.Kit.Art;

/// <summary>A drawn place, in its owner's colour, for a car, a part or a person to stand in. It is cropped to any shape.</summary>
public class Room : Picture
{
    public enum Kind
    {
        Garage,
        Workshop,
        TestCell,
        Boardroom,
        Stage,
    }

    // Shares of the room's height.
    private const float FOOTROOM = 0.07f;
    private const float HEADROOM = 0.25f;

    private readonly Kind mKind;

    public Room(Kind inKind)
    {
        mKind = inKind;
        (covers, gravity, cornerRadius) = (true, Anchor.Bottom, Theme.Radius);
    }

    public Color color
    {
        set => sprite = Sprite.Load("rooms", $"rooms#{mKind}", (ArtColours.PRIMARY, Theme.Legible(value)));
    }

    /// <summary>Stands pictures side by side on the floor, as large as fit.</summary>
    public Room Stand(float inSideMargin, params IEnumerable<Picture> inSubjects)
    {
        var subjects = new Row { inSubjects.Select(subject => subject.With(picture => picture.gravity = Anchor.Bottom).Grow()) };
        Add(new Column { new Spacer(HEADROOM), subjects.Grow(1f - HEADROOM - FOOTROOM), new Spacer(FOOTROOM) }.Margin(inSideMargin, 0f));
        return this;
    }
}
