/*
 * Flies a camera through the diorama of the loaded circuit while a title with its map, flag and
 * names slides in. Named builds a movie when the asked name matches that circuit, and the
 * constructor sets up the camera and the parade. MoviePlayer then calls Show with the film's time,
 * and OnDestroy stops the parade and resets the environment, as the diorama belongs to its
 * presenter. Without a diorama the title still plays for the full duration.
 */
namespace Pitwall.View.Scene.Movies;

/// <summary>A flight over the event's circuit, under its name.</summary>
public sealed class LocationMovie : Movie
{
    private readonly Diorama? mDiorama = DioramaPresenter.instance.diorama;
    /// <summary>
    /// Set exactly when mDiorama is, which is what the ! in Show relies on.
    /// </summary>
    private readonly FlyOver? mFlyOver;
    private readonly Row mTitle;
    private float mShownSeconds;

    private LocationMovie(Circuit inCircuit)
    {
        if (mDiorama is not null)
        {
            Championship championship = Game.instance.sessionManager.championship;
            mFlyOver = new FlyOver(mDiorama);
            mDiorama.scene.camera = new SceneCamera();
            mDiorama.parade.Start(championship.series, championship.GetTeamList().Select(team => team.teamColors), FlyOver.PARADE_START);
        }

        mTitle = new Row(Theme.Margin)
        {
            new UICircuitImage().Size(190f, 120f).With(map => map.SetCircuitIcon(inCircuit)),
            new Column(Theme.TinyGap)
            {
                new Row(12f)
                {
                    new Flag(24f).With(flag => flag.SetNationality(inCircuit.nationalityKey)),
                    new Label(Theme.Command, inCircuit.countryNameID).Tint(Theme.Quiet),
                },
                new Label(Theme.Hero, inCircuit.locationNameID),
            }.AlignY(Align.Centre),
        };
        Add(
            mTitle
                .Pad(new Insets(Theme.Margin, Theme.Gap, 48f, Theme.Gap))
                .Fill(Theme.Glass, Theme.Radius)
                .At(Anchor.BottomLeft)
                .Margin(64f)
        );
    }

    public override float duration => FlyOver.SECONDS;
    public override RenderScene? scene => mDiorama?.scene;

    /// <summary>Only the loaded circuit can be flown over.</summary>
    public static LocationMovie? Named(string inName) =>
        Game.instance?.sessionManager is { isCircuitLoaded: true, eventDetails.circuit: var circuit }
        && circuit.GetLocationMovieString() == inName
            ? new LocationMovie(circuit)
            : null;

    public override void Show(float inSeconds)
    {
        // At 1.1 s, half way through the cue, the eased alpha is 0.875, so the title is 10 to the
        // left of its place.
        mTitle.alpha = Cue(inSeconds, 0.8f, 1.4f);
        mTitle.offset = new Vector2(-80f * (1f - mTitle.alpha), 0f);
        // Moves by the time since the last Show. A looping movie jumps back to its start, and that
        // negative difference counts as no time.
        mDiorama?.Step(MathF.Max(inSeconds - mShownSeconds, 0f));
        mDiorama?.scene.camera.pose = mDiorama.skyline.Clear(mFlyOver!.GetPose(inSeconds));
        mShownSeconds = inSeconds;
    }

    protected override void OnDestroy()
    {
        mDiorama?.parade.Stop();
        mDiorama?.environment.Reset();
    }
}
