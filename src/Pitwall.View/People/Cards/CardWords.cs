namespace Pitwall.View.People.Cards;

/// <summary>What a card says beside or below its portrait: cards side by side give theirs one height, so that their names stay level.</summary>
public sealed class CardWords(float inGap) : Column(inGap)
{
    /// <summary>The height that the words take at the width they were last given, whatever height this is made to keep.</summary>
    public float naturalHeight => MeasureContent(new Vector2(rect.width - padding.total.X, float.PositiveInfinity)).Y + padding.total.Y;
}
