namespace Pitwall.View.Cars.Research;

/// <summary>Next year's car on the drawing board: a ghost, which takes on its paint as the work goes on.</summary>
public sealed class UIResearchBlueprint : Widget
{
    private const float GRID_PITCH = 40f;

    private static readonly Color sPaper = Color.Hex("0d2140");

    private readonly UICar mGhost = new() { tint = Theme.Info.WithAlpha(0.4f) };
    private readonly UICar mPainted = new();

    public UIResearchBlueprint(float inHeadroom = Theme.Margin)
    {
        this.Fill(sPaper, Theme.Radius);
        Add(new Widget { mGhost, mPainted }.Margin(new Insets(Theme.Gap, inHeadroom, Theme.Gap, Theme.Margin)));
    }

    public void Show(float inProgress)
    {
        TeamColor chalk = PlayerGarage.team.teamColors.Clone();
        chalk.primaryColor = chalk.trimColor = Color.white;
        chalk.secondaryColor = chalk.tertiaryColor = Theme.Info;
        mGhost.Setup(PlayerGarage.series, chalk, PlayerGarage.team.liveryID);
        mPainted.SetupForTeam(PlayerGarage.team);
        PaintTo(inProgress);
    }

    public void PaintTo(float inProgress, float inSeconds = Meter.FILL_SECONDS)
    {
        float from = activeInHierarchy ? mPainted.fillAmount : 0f;
        this.Animate("Paint", inSeconds, t => mPainted.fillAmount = Maths.Lerp(from, inProgress, t));
    }

    protected override void Draw(Painter inPainter)
    {
        base.Draw(inPainter);
        Color rule = Theme.Info.WithAlpha(0.1f);
        for (float x = GRID_PITCH; x < rect.width; x += GRID_PITCH)
            inPainter.Fill(new Rect(x, 0f, 1f, rect.height), rule);
        for (float y = GRID_PITCH; y < rect.height; y += GRID_PITCH)
            inPainter.Fill(new Rect(0f, y, rect.width, 1f), rule);
    }
}
