namespace Pitwall.View.Kit.Meters;

/// <summary>A ranking: full for first place, empty for last.</summary>
public class UIStatBar(string? inCaptionKey = null) : StatBar(inCaptionKey)
{
    public void Setup(int inPosition, int inCount, bool inIsEqual = false, bool inAnimated = false, bool inFromZero = false)
    {
        float level = inCount > 1 ? 1f - Maths.InverseLerp(1f, inCount, inPosition) : 0f;
        ShowPlace(inPosition, inIsEqual, level, inAnimated, inFromZero);
    }

    /// <summary>The place of the thing that the caption names, which agrees with the caption's word ("Vettura 1 · 12ª").</summary>
    public void SetupForCaption(int inPosition, int inCount, bool inIsEqual, bool inAnimated, bool inFromZero)
    {
        Setup(inPosition, inCount, inIsEqual, inAnimated, inFromZero);
        if (caption.key is { } key)
            value.text = (inIsEqual ? "=" : "") + GameUtility.OrdinalString(inPosition, key);
    }

    /// <summary>The place of a thing shown beside it rather than named by the caption, which agrees with the word for it, given as its key.</summary>
    public void SetupFor(string inHolderKey, int inPosition, int inCount, bool inIsEqual, bool inAnimated, bool inFromZero)
    {
        Setup(inPosition, inCount, inIsEqual, inAnimated, inFromZero);
        value.text = (inIsEqual ? "=" : "") + GameUtility.OrdinalString(inPosition, inHolderKey);
    }

    public void Hide() => Set("", 0f);

    /// <summary>A place that a person holds agrees with them where the language asks for it (17.ª for a woman in Spanish).</summary>
    protected void ShowPlace(int inPosition, bool inIsEqual, float inLevel, bool inAnimated, bool inFromZero, Person? inHolder = null)
    {
        bar.color = GameColours.GetFrontEndStatColor(inLevel, 1f);
        Set((inIsEqual ? "=" : "") + GameUtility.OrdinalString(inPosition, inHolder), inLevel, inAnimated, inFromZero);
    }
}

/// <summary>
/// A ranking that leaves last place a sliver, or a plain value out of a maximum. The place of a thing agrees with the word for
/// it, given as a caption's key (<see cref="UtilityTexts.Car"/>: "Vettura 9ª").
/// </summary>
public class UIStatFill(string? inCaptionKey = null) : UIStatBar(inCaptionKey)
{
    public void Setup(
        float inValue,
        float inMax,
        bool inFormatForPosition,
        bool inIsEqual,
        bool inAnimated,
        bool inFromZero,
        Person? inHolder = null,
        string? inHolderCaptionKey = null
    )
    {
        if (inMax == 0f)
            return;
        float level = inFormatForPosition ? 1f - Maths.Clamp01((inValue - 1f) / inMax) : Maths.Clamp01(inValue / inMax);
        ShowPlace(Maths.RoundToInt(inValue), inIsEqual, level, inAnimated, inFromZero, inHolder);
        if (!inFormatForPosition)
            value.text = $"{Maths.RoundToInt(inValue)}";
        else if (inHolderCaptionKey is not null)
            value.text = (inIsEqual ? "=" : "") + GameUtility.OrdinalString(Maths.RoundToInt(inValue), inHolderCaptionKey);
    }
}
