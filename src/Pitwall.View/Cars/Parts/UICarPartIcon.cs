namespace Pitwall.View.Cars.Parts;

public sealed class UICarPartIcon(float inSize = Icon.Normal) : Icon(null, inSize)
{
    public void SetCarPart(CarPart.PartType inType, Championship.Series inSeries)
    {
        sprite = PartArt.Icon(inType, inSeries);
        SetActive(CarPart.IsRealType(inType));
    }
}

/// <summary>A drawing of a part in the player's colours. Give it a size or let it grow.</summary>
public sealed class UICarPartImage : Picture
{
    public void SetCarPart(CarPart.PartType inType, Championship.Series inSeries)
    {
        sprite = PartArt.Picture(inType, inSeries, PlayerGarage.team.teamColors);
        SetActive(CarPart.IsRealType(inType));
    }
}
