namespace Pitwall.View.Kit.Art;

/// <summary>The parts of a car, and its tyres.</summary>
public static class PartArt
{
    /// <summary>How the drawings name each series' cars.</summary>
    internal static readonly string[] seriesNames = ["single-seater", "gt", "prototype"];

    /// <summary>Square and white, to be tinted.</summary>
    public static Sprite Icon(CarPart.PartType inType, Championship.Series inSeries) =>
        (inType, inSeries == Championship.Series.SingleSeater) switch
        {
            (CarPart.PartType.Brakes, _) => Sprite.Load("parts", "icons#brakes"),
            (CarPart.PartType.Engine, _) => Glyph.Engine,
            (CarPart.PartType.FrontWing, bool isOpenWheel) => Sprite.Load("parts", isOpenWheel ? "icons#front-wing" : "icons#splitter"),
            (CarPart.PartType.Gearbox, _) => Glyph.CarShiftPattern,
            (CarPart.PartType.RearWing, bool isOpenWheel) => Sprite.Load("parts", isOpenWheel ? "icons#rear-wing" : "icons#spoiler"),
            (CarPart.PartType.Suspension, _) => Sprite.Load("parts", "icons#suspension"),
            _ => Glyph.Wrench,
        };

    /// <summary>A drawing half as wide again as it is high, in a team's colours.</summary>
    public static Sprite Picture(CarPart.PartType inType, Championship.Series inSeries, TeamColor inColors)
    {
        string series = seriesNames[(int)inSeries];
        string name = inType switch
        {
            CarPart.PartType.Brakes => "brakes",
            CarPart.PartType.Engine => $"engine-{series}",
            CarPart.PartType.FrontWing => $"front-wing-{series}",
            CarPart.PartType.Gearbox => "gearbox",
            CarPart.PartType.RearWing => $"rear-wing-{series}",
            _ => $"suspension-{series}",
        };
        return Sprite.Load(
            "parts",
            $"pictures#{name}",
            (ArtColours.PRIMARY, inColors.primaryColor),
            (ArtColours.SECONDARY, inColors.secondaryColor)
        );
    }

    /// <summary>A store of recovered energy, the same shape as a part's picture.</summary>
    public static Sprite Picture(Car.AdvancedERSBatteryType inType, Color inColor) =>
        Sprite.Load("parts", $"pictures#{inType}", (ArtColours.PRIMARY, inColor));

    /// <summary>A ring in the compound's colour round its letters, legible from 22 units up.</summary>
    public static Sprite TyreBadge(TyreSet.Compound inCompound)
    {
        string letters = TyreSet.GetShortName(inCompound);
        return Sprite.Paint(
            (inCompound, letters, "Badge"),
            new Vector2(100f),
            painter =>
            {
                painter.Circle(new Vector2(50f), 48f, Theme.Ground);
                painter.Circle(new Vector2(50f), 43f, UIColors.GetTyreSetColor(inCompound), 13f);
                painter.Text(letters, new Vector2(50f), new TextStyle(Typeface.Black, letters.Length > 1 ? 44f : 58f, Theme.Ink));
            }
        );
    }

    /// <summary>A whole wheel, turned a little to show its tread.</summary>
    public static Sprite Tyre(TyreSet.Compound inCompound) =>
        Sprite.Load(
            "parts",
            inCompound switch
            {
                TyreSet.Compound.Intermediate => "tyres#intermediate",
                TyreSet.Compound.Wet => "tyres#wet",
                _ => "tyres#slick",
            },
            (ArtColours.PRIMARY, UIColors.GetTyreSetColor(inCompound))
        );
}
