/*
 * Draws a car's tyre sets as bars along the race distance, each with a compound badge and a lap
 * count where there is room. Setup reads the running session and the car's stints, stores the runs
 * and both distances, then asks for a repaint. Draw turns them into bars, because only then is the
 * strip's width at hand, so bars lags behind runs until the next draw.
 */
namespace Pitwall.View.RaceWeekend.DataCentre;

/// <summary>One car's sets of tyres as bars along the race distance.</summary>
public sealed class UITyreHistoryStrategy : Widget
{
    private const float NUMBER_ROOM = 56f;

    private float mVehicleLaps = 1f;
    private float mCircuitLaps = 1f;

    public UITyreHistoryStrategy() => this.Fill(Theme.Ground.WithAlpha(0.5f), Theme.Round);

    public IReadOnlyList<TyreRun> runs { get; private set; } = [];

    /// <summary>The bars as they were last drawn, at the width the strip had then.</summary>
    public IReadOnlyList<TyreHistoryBar> bars { get; private set; } = [];

    public void Setup(RacingVehicle inVehicle)
    {
        SessionManager session = Game.instance.sessionManager;
        mCircuitLaps = TyreRun.GetDistance(session);
        // The lap under way counts as driven: lap 0 gives 1, and lap 50 of 50 gives 51, held to
        // 50. Math.Clamp throws if the distance is below 1.
        mVehicleLaps = Math.Clamp(inVehicle.timer.lap + 1, 1f, mCircuitLaps);
        runs = TyreRun.From(inVehicle.stints.GetStintsForSession(session.sessionType), (int)mCircuitLaps);
        Repaint();
    }

    protected override void Draw(Painter inPainter)
    {
        base.Draw(inPainter);
        bars = TyreHistoryBar.Place(runs, mVehicleLaps, mCircuitLaps, rect.width);
        foreach (TyreHistoryBar bar in bars)
            DrawBar(inPainter, bar, new Rect(bar.x, 0f, bar.width, rect.height));
    }

    private static void DrawBar(Painter inPainter, TyreHistoryBar inBar, Rect inArea)
    {
        Color color = UIColors.GetTyreSetColor(inBar.run.compound);
        inPainter.Fill(inArea.Inset(new Insets(0f, 2f)), color, Theme.Round);
        // A bar narrower than it is high cannot hold the round badge, so it keeps its colour
        // alone.
        if (inArea.width < inArea.height)
            return;

        Rect badge = inArea with { width = inArea.height };
        inPainter.Circle(badge.centre, badge.width / 2f + 1f, Theme.Ground);
        inPainter.Draw(PartArt.TyreBadge(inBar.run.compound), badge);
        if (inBar.run.laps > 0 && inArea.width >= NUMBER_ROOM)
            inPainter.Text(
                $"{inBar.run.laps}",
                new Vector2(inArea.right - 10f, inArea.centre.Y),
                Theme.Small with
                {
                    color = Theme.InkOn(color),
                },
                Align.End
            );
    }
}
