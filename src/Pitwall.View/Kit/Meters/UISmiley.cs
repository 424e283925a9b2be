namespace Pitwall.View.Kit.Meters;

public sealed class UISmiley(float inSize = Icon.Normal) : Icon(Glyph.EmoticonNeutral, inSize, Theme.Warning)
{
    public enum Type
    {
        Average,
        Angry,
        Happy,
        Unhappy,
    }

    public Type type { get; private set; }

    public void SetType(Type inType)
    {
        type = inType;
        (sprite, tint) = inType switch
        {
            Type.Angry => (Glyph.EmoticonAngry, Theme.Bad),
            Type.Unhappy => (Glyph.EmoticonSad, Theme.Caution),
            Type.Happy => (Glyph.EmoticonHappy, Theme.Good),
            _ => (Glyph.EmoticonNeutral, Theme.Warning),
        };
    }

    public void SetType(float inHappiness) =>
        SetType(
            inHappiness switch
            {
                < 0.25f => Type.Angry,
                < 0.5f => Type.Unhappy,
                < 0.75f => Type.Average,
                _ => Type.Happy,
            }
        );

    public void SetType(GameEnums.Happiness inHappiness) =>
        SetType(
            inHappiness switch
            {
                GameEnums.Happiness.Jealous => type,
                GameEnums.Happiness.Angry => Type.Angry,
                GameEnums.Happiness.Unhappy => Type.Unhappy,
                GameEnums.Happiness.Content => Type.Average,
                _ => Type.Happy,
            }
        );
}
