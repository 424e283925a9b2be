namespace Pitwall.View.Kit;

/// <summary>A picture that crosses the screen from one widget to another, over everything else, and is gone.</summary>
public sealed class Flight : Picture
{
    public const float SECONDS = 0.6f;

    private const float ARC_HEIGHT = 60f;

    private Flight(Picture inLike)
        : base(inLike.sprite) => (tint, ignoresPointer) = (inLike.tint, true);

    /// <summary>Flies a copy of one picture into the place of another, which is hidden until it lands.</summary>
    public static void Start(Picture inFrom, Picture inTo)
    {
        Rect from = OnStage(inFrom);
        Stage.instance.UpdateLayout();
        Rect to = OnStage(inTo);
        var flight = new Flight(inFrom).Size(to.width, to.height).At(Anchor.TopLeft);
        Stage.instance.popups.Add(flight);
        flight.Animate(nameof(Flight), SECONDS, Pose).Then(flight.Destroy);
        inTo.FadeIn(SECONDS - Motion.Quick, Motion.Quick);

        void Pose(float inProgress)
        {
            Vector2 lift = new(0f, -ARC_HEIGHT * MathF.Sin(inProgress * MathF.PI));
            flight.offset = Vector2.Lerp(from.centre, to.centre, inProgress) - to.size / 2f + lift;
            flight.scale = Maths.Lerp(from.width / to.width, 1f, inProgress);
        }
    }

    private static Rect OnStage(Picture inPicture) =>
        Rect.Between(
            inPicture.ToStage(inPicture.spriteRect.position),
            inPicture.ToStage(inPicture.spriteRect.position + inPicture.spriteRect.size)
        );
}
