namespace Pitwall.View.Scene.Movies;

/// <summary>One of the circuits, live behind the main menu. Its still picture shows until the circuit is built, and wherever none can be drawn.</summary>
public sealed class FrontEndBackdrop : Widget, ISceneSource
{
    private const float SHOT_SECONDS = 14f;
    private const float REVEAL_SECONDS = 1.2f;

    // The vista drifts a few pixels a second and looks as smooth at half the frames, which halves what a software renderer spends on
    // the title behind its menu; the pursuit sweeps the ground past at speed, and needs every frame.
    private const float VISTA_PICTURES_PER_SECOND = 15f;
    private const float PURSUIT_PICTURES_PER_SECOND = 1f / Clock.FRAME_TIME;

    /// <summary>The menu covers the left of the picture.</summary>
    private static readonly Vector2 sShift = new(0.21f, 0f);

    private readonly Widget mStill;
    private Task<Diorama>? mBuilding;
    private FlyOver? mFlyOver;

    public FrontEndBackdrop(Widget inStill) => Add(mStill = inStill);

    public RenderScene? scene => mFlyOver is null ? null : mBuilding!.Result.scene;

    protected override void OnCreated() => Build();

    /// <summary>Starts building a circuit, unless one is built or being built.</summary>
    public void Build()
    {
        if (mBuilding is not null || !RenderScene.hasRenderer)
            return;

        // The wall clock chooses, so that the game's own random numbers are left alone.
        var layouts = App.instance.database.locationsDatabase.entries;
        var layout = layouts[(int)Clock.now.TimeOfDay.TotalSeconds % layouts.Count];
        var signage = Signage.Stock(Localisation.Localise(layout.venue.nameID));
        mBuilding = Task.Run(() =>
        {
            var diorama = Diorama.Of(layout, signage);
            diorama.parade.Start(Championship.Series.SingleSeater, signage.garages.Select(garage => garage.colors));
            return diorama;
        });
    }

    /// <inheritdoc cref="DioramaPresenter.WaitForBuild"/>
    public void WaitForBuild() => mBuilding?.Wait();

    /// <summary>
    /// Lets go of the circuit, which holds megabytes that nothing shows while a race is drawn: the still picture stands in until
    /// <see cref="Build"/> is asked again.
    /// </summary>
    public void LetGo()
    {
        (mBuilding, mFlyOver) = (null, null);
        mStill.alpha = 1f;
    }

    protected override void Update()
    {
        if (mBuilding is { Exception: { } error })
        {
            Log.Error("The circuit behind the main menu could not be built.", error);
            mBuilding = null;
        }
        if (mBuilding is not { IsCompletedSuccessfully: true, Result: var diorama })
            return;

        mFlyOver ??= new FlyOver(diorama);
        diorama.Step(GameTimer.deltaTime);
        mStill.alpha = 1f - Maths.Clamp01(diorama.scene.time / REVEAL_SECONDS);

        float shots = diorama.scene.time / SHOT_SECONDS;
        bool isVista = (int)shots % 2 == 0;
        CameraPose pose = isVista ? mFlyOver.GetVista(shots % 1f) : mFlyOver.GetPursuit(shots % 1f);
        diorama.scene.camera.pose = diorama.skyline.Clear(pose with { shift = sShift });
        diorama.scene.picturesPerSecond = isVista ? VISTA_PICTURES_PER_SECOND : PURSUIT_PICTURES_PER_SECOND;
    }
}
