namespace Pitwall.View.Cars.Bonuses;

/// <summary>One bonus point. Each category has a shape of its own as well as a colour.</summary>
public sealed class UICarBonusIcon(float inSize = Icon.Small) : Icon(null, inSize)
{
    public static Sprite GetShape(PartBonus.Category inType) =>
        inType switch
        {
            PartBonus.Category.Aero => Glyph.Rhombus,
            PartBonus.Category.Mechanical => Glyph.Circle,
            _ => Glyph.SquareRounded,
        };

    public static Color GetColour(PartBonus.Category inType) =>
        inType switch
        {
            PartBonus.Category.Aero => Theme.Info,
            PartBonus.Category.Mechanical => Theme.Caution,
            _ => Theme.Special,
        };

    public void SetBonusType(PartBonus.Category inType)
    {
        (sprite, tint) = (GetShape(inType), GetColour(inType));
        tooltip = () => Localisation.Localise(inType);
        SetActive(PartBonus.IsRealCategory(inType));
    }
}

/// <summary>The bonus points of a part, an engineer or a chassis, in a row.</summary>
public sealed class UICarBonuses(float inIconSize = Icon.Small) : Row(2f)
{
    public void Setup(PartBonus? inBonuses)
    {
        DestroyChildren();
        for (int i = 0; i < inBonuses?.total; i++)
            Add(new UICarBonusIcon(inIconSize).With(icon => icon.SetBonusType(inBonuses.GetBonusAtIndex(i))));
    }
}
