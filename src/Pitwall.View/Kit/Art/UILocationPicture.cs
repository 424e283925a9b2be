namespace Pitwall.View.Kit.Art;

/// <summary>A view of a circuit's surroundings, with a stretch of its road along the bottom. It is cropped to whatever area it is given.</summary>
public sealed class UILocationPicture : Picture
{
    // Both as shares of the whole view's height.
    private const float CAR_HEIGHT = 0.27f;
    private const float CAR_CLEARANCE = 0.02f;

    private readonly UICar mCar = new UICar { gravity = Anchor.Bottom }.Hidden();

    public UILocationPicture()
    {
        (covers, cornerRadius) = (true, Theme.Radius);
        Add(mCar);
    }

    public static Sprite Draw(Circuit inCircuit) => Sprite.Load("places", $"places#{CircuitPlan.GetFileName(inCircuit.scene)}");

    /// <param name="inTeam">Whose car is on the road, if anybody's.</param>
    public void SetCircuit(Circuit inCircuit, Team? inTeam = null)
    {
        if (inTeam != null)
            mCar.SetupForTeam(inTeam);
        SetCircuit(inCircuit, inTeam == null ? null : mCar.sprite);
    }

    public void SetCircuit(Circuit inCircuit, Sprite? inCar)
    {
        (sprite, mCar.sprite, gravity) = (Draw(inCircuit), inCar, inCar == null ? Anchor.Centre : Anchor.Bottom);
        mCar.SetActive(inCar != null);
    }

    protected override void ArrangeContent(Rect inArea)
    {
        float whole = inArea.Cover(sprite?.aspect ?? 1f).height;
        Rect road = inArea with { y = inArea.bottom - whole * (CAR_HEIGHT + CAR_CLEARANCE), height = whole * CAR_HEIGHT };

        mCar.Arrange(road.Inset(new Insets(Theme.SmallGap, 0f)), Vector2.Zero);
    }
}
