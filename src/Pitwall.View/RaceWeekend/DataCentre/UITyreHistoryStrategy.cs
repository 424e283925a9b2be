namespace Pitwall.View.RaceWeekend.DataCentre;

/// <summary>One car's sets of tyres as bars along the race distance.</summary>
public sealed class UITyreHistoryStrategy : Widget
{
    private const float BADGE_ROOM = 30f;
    private const float NUMBER_ROOM = 26f;
    private const float BAR_GAP = 3f;

    private int mCircuitLaps = 1;

    /// <summary>The laps that the car has begun.</summary>
    private int mVehicleLaps;

    public UITyreHistoryStrategy() => this.Fill(Theme.Ground.WithAlpha(0.5f), Theme.Round);

    public IReadOnlyList<TyreRun> runs { get; private set; } = [];

    public void Setup(RacingVehicle inVehicle)
    {
        SessionManager session = Game.instance.sessionManager;
        mCircuitLaps = TyreRun.GetDistance(session);
        mVehicleLaps = Math.Min(inVehicle.timer.lap + (inVehicle.timer.hasSeenChequeredFlag ? 0 : 1), mCircuitLaps);
        runs = TyreRun.From(inVehicle.stints.GetStintsForSession(session.sessionType), mCircuitLaps);
        Repaint();
    }

    protected override void Draw(Painter inPainter)
    {
        base.Draw(inPainter);
        float left = 0f;
        foreach (var (index, run) in runs.Index())
        {
            int lastLap = index == runs.Count - 1 ? mVehicleLaps : run.firstLap + run.laps;
            float right = MathF.Min(MathF.Max(rect.width * lastLap / mCircuitLaps, left + BADGE_ROOM), rect.width);
            DrawRun(inPainter, run, new Rect(left, 0f, right - left - BAR_GAP, rect.height));
            left = right;
        }
    }

    private static void DrawRun(Painter inPainter, TyreRun inRun, Rect inBar)
    {
        if (inBar.width < inBar.height)
            return;

        Color color = UIColors.GetTyreSetColor(inRun.compound);
        Rect badge = inBar with { width = inBar.height };
        inPainter.Fill(inBar.Inset(new Insets(0f, 2f)), color, Theme.Round);
        inPainter.Circle(badge.centre, badge.width / 2f + 1f, Theme.Ground);
        inPainter.Draw(PartArt.TyreBadge(inRun.compound), badge);
        if (inRun.laps > 0 && inBar.width >= BADGE_ROOM + NUMBER_ROOM)
            inPainter.Text(
                $"{inRun.laps}",
                new Vector2(inBar.right - 10f, inBar.centre.Y),
                Theme.Small with
                {
                    color = Theme.InkOn(color),
                },
                Align.End
            );
    }
}
