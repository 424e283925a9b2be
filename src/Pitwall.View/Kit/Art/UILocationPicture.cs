namespace Pitwall.View.Kit.Art;

/// <summary>A view of a circuit's surroundings, with a stretch of its road along the bottom. It is cropped to whatever area it is given.</summary>
public sealed class UILocationPicture : Picture
{
    public UILocationPicture() => (covers, cornerRadius) = (true, Theme.Radius);

    public static Sprite Draw(Circuit inCircuit) => Sprite.Load("places", $"places#{inCircuit.scene.ToLowerInvariant().Replace(' ', '-')}");

    public void SetCircuit(Circuit inCircuit) => sprite = Draw(inCircuit);
}
