namespace Pitwall.View.Scene.Traffic;

/// <summary>A racing car in a scene, with the spray that it throws up.</summary>
public sealed class CarProp
{
    /// <summary>A car is drawn larger than life, up to this much, so that it stays a few units long on the screen.</summary>
    private const float MAX_SCALE = 1.6f;
    private const float LEAST_UNITS_PER_METRE = 7f;

    /// <summary>Metres a second at which the spray is thickest.</summary>
    private const float SPRAY_SPEED = 50f;

    private readonly RenderScene mScene;
    private readonly Prop mBody;
    private readonly Prop mSpray;

    public CarProp(RenderScene inScene, Championship.Series inSeries, TeamColor inColors, bool inIsFloodlit, bool inHasBeacons = false)
    {
        var (body, spray) = (new MeshBuilder { lampLight = _ => 1f }, new MeshBuilder());
        Color trim =
            MathF.Abs(inColors.secondaryColor.luminance - inColors.carColor.luminance) > 0.15f
                ? inColors.secondaryColor
                : Theme.InkOn(inColors.carColor);
        RaceCarShapes.Build(body, inSeries, inColors.carColor, trim);
        RaceCarShapes.BuildSpray(spray);
        if (inHasBeacons)
            RaceCarShapes.BuildBeacons(body);
        if (inIsFloodlit && inSeries != Championship.Series.SingleSeater)
            RaceCarShapes.BuildHeadlightBeams(body);

        (mScene, mBody, mSpray) = (inScene, new Prop(body.Build()), new Prop(spray.Build()));
        inScene.props.AddRange([mBody, mSpray]);
        Hide();
    }

    public void Show(Vector3 inPosition, Quaternion inRotation, float inSpeed)
    {
        mBody.position = mSpray.position = inPosition;
        mBody.rotation = mSpray.rotation = inRotation;
        mBody.scale = mSpray.scale = Math.Clamp(LEAST_UNITS_PER_METRE / mScene.camera.GetScaleAt(inPosition), 1f, MAX_SCALE);
        mSpray.alpha = Maths.Clamp01(1.5f * mScene.atmosphere.wetness) * Maths.Clamp01(inSpeed / SPRAY_SPEED);
        (mBody.isVisible, mSpray.isVisible) = (true, mSpray.alpha > 0f);
    }

    public void Hide() => mBody.isVisible = mSpray.isVisible = false;

    public void Remove() => mScene.props.RemoveAll(prop => prop == mBody || prop == mSpray);
}
