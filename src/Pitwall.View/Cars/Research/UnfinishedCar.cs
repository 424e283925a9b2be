/*
 * Lays a car in the team's paint over a tinted ghost of itself. Show sets up both, then PaintTo
 * animates how much of the painted one is filled.
 */
namespace Pitwall.View.Cars.Research;

/// <summary>Next year's car: a ghost, which takes on its paint as the work goes on.</summary>
public sealed class UnfinishedCar : UICar
{
    private readonly UICar mPainted = new();

    public UnfinishedCar(Color inGhostColor)
    {
        tint = inGhostColor;
        Add(mPainted);
    }

    public void Show(float inProgress)
    {
        // Cloned because the colours are overwritten below, which would otherwise change the
        // team's own.
        TeamColor chalk = PlayerGarage.team.teamColors.Clone();
        chalk.primaryColor = chalk.trimColor = Color.white;
        chalk.secondaryColor = chalk.tertiaryColor = Theme.Info;
        Setup(PlayerGarage.series, chalk, PlayerGarage.team.liveryID);
        mPainted.SetupForTeam(PlayerGarage.team);
        mPainted.gravity = gravity;
        PaintTo(inProgress);
    }

    public void PaintTo(float inProgress, float inSeconds = Meter.FILL_SECONDS)
    {
        // A car in view goes on from its present fill; a hidden one starts from nought.
        float from = activeInHierarchy ? mPainted.fillAmount : 0f;
        this.Animate("Paint", inSeconds, t => mPainted.fillAmount = Maths.Lerp(from, inProgress, t));
    }
}
