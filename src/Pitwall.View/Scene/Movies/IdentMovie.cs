/*
 * Plays a championship's titles as a function of time: cars on a lit stage first, then a panel
 * with the logo and name. Named is the way in, pairing a design with the championship that asks
 * for it. Show then sets the stage and the title from the seconds given, keeping no progress of
 * its own between calls.
 */
namespace Pitwall.View.Scene.Movies;

/// <summary>A championship's opening titles: its cars, in its colour, and then its logo.</summary>
public sealed class IdentMovie : Movie
{
    private const float LOGO_CUE = 2.5f;

    // csharpier-ignore
    private static readonly Dictionary<string, IdentStage.Design> sDesigns = new()
    {
        ["IdentWorldGP"]  = new(gateSides: 24, twist: 0f,  abreast: 2, fromTheta: 0.46f,  fromPitch: 6f),
        ["IdentAsiaCup"]  = new(gateSides: 8,  twist: 9f,  abreast: 2, fromTheta: -0.4f,  fromPitch: 24f),
        ["IdentEuropean"] = new(gateSides: 5,  twist: 36f, abreast: 2, fromTheta: 0.25f,  fromPitch: 70f),
        ["OpenWheel"]     = new(gateSides: 4,  twist: 0f,  abreast: 1, fromTheta: -0.25f, fromPitch: 4f),
        ["GT"]            = new(gateSides: 6,  twist: 0f,  abreast: 2, fromTheta: -0.46f, fromPitch: 8f),
        ["GTchallenger"]  = new(gateSides: 4,  twist: 7f,  abreast: 2, fromTheta: 0.36f,  fromPitch: 35f),
        ["Young"]         = new(gateSides: 5,  twist: 0f,  abreast: 1, fromTheta: 0.28f,  fromPitch: 5f),
        ["IEC"]           = new(gateSides: 12, twist: 15f, abreast: 2, fromTheta: 0.5f,   fromPitch: 80f),
        ["IECB"]          = new(gateSides: 6,  twist: 12f, abreast: 1, fromTheta: -0.36f, fromPitch: 14f),
    };

    /// <summary>
    /// Null where there is no renderer. The title still plays then, over no scene.
    /// </summary>
    private readonly IdentStage? mStage;
    private readonly Column mTitle;

    private IdentMovie(Championship inChampionship, IdentStage.Design inDesign)
    {
        var logo = Logo.Of(inChampionship);
        // The logo's colour also tints the stage, so the logo has to be loaded first.
        mStage = RenderScene.hasRenderer ? new IdentStage(inDesign, inChampionship, logo.color) : null;
        mTitle = new Column(Theme.Gap)
        {
            new Picture(logo.full).Height(170f).AlignX(Align.Centre),
            new Label(Theme.Display) { text = inChampionship.name }.Centred(),
        };
        Add(mTitle.Pad(new Insets(64f, Theme.Margin, 64f, Theme.Margin)).Fill(Theme.Glass, Theme.Radius).Pin(0.5f, 0.27f));
    }

    /// <summary>
    /// In seconds. The title has settled by 3.5, which leaves 2 s to read it.
    /// </summary>
    public override float duration => 5.5f;
    public override RenderScene? scene => mStage?.scene;

    /// <summary>
    /// Gives null when the name has no design, no game is loaded or no championship in it uses that
    /// name, so a caller must be ready for no movie.
    /// </summary>
    public static IdentMovie? Named(string inName) =>
        sDesigns.TryGetValue(inName, out IdentStage.Design? design)
        && Game.instance?.championshipManager.championships.FirstOrDefault(series => series.GetIdentMovieString() == inName)
            is { } championship
            ? new IdentMovie(championship, design)
            : null;

    public override void Show(float inSeconds)
    {
        // The camera's swing ends at 2.5 + 0.6 = 3.1 s, just after the title has faded in at 3 s.
        mStage?.Show(inSeconds, Maths.SmoothStep(0f, 1f, inSeconds / (LOGO_CUE + 0.6f)));
        mTitle.alpha = Cue(inSeconds, LOGO_CUE, LOGO_CUE + 0.5f);
        // The slide takes twice as long as the fade, so the title is fully visible while it still
        // moves the last of its 40 units.
        mTitle.offset = new Vector2(0f, -40f * (1f - Cue(inSeconds, LOGO_CUE, LOGO_CUE + 1f)));
    }
}
