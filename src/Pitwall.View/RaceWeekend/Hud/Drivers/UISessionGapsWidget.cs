namespace Pitwall.View.RaceWeekend.Hud.Drivers;

/// <summary>In the race: how far the next car is ahead, and the one after behind. A car near enough to pass, or be passed, lights its line.</summary>
public sealed class UISessionGapsWidget : UISessionInfoWidget
{
    private const float FIGHTING_SECONDS = 1f;

    private static readonly TextStyle sGapStyle = Theme.Tag with { size = 15f };

    private readonly LiveLabel<(float seconds, int laps)?> mAhead = CreateLabel(Glyph.MenuUp, HudFormat.Gap);
    private readonly LiveLabel<(float seconds, int laps)?> mBehind = CreateLabel(Glyph.MenuDown, HudFormat.GapBehind);

    public UISessionGapsWidget() =>
        Add(new Column { mAhead.Tip(StrategyTexts.CarAhead), mBehind.Tip(StrategyTexts.CarBehind) }.AlignY(Align.Centre));

    protected override void UpdateWidgetImpl(RacingVehicle inVehicle)
    {
        Show(
            mAhead,
            session.HasShownGapToAhead(inVehicle),
            (session.GetShownGapToAhead(inVehicle), session.GetShownLapsToAhead(inVehicle)),
            Theme.Good
        );
        Show(
            mBehind,
            session.HasShownGapToBehind(inVehicle),
            (session.GetShownGapToBehind(inVehicle), session.GetShownLapsToBehind(inVehicle)),
            Theme.Caution
        );
    }

    private static LiveLabel<(float seconds, int laps)?> CreateLabel(Glyph inArrow, Func<float, int, string> inFormat) =>
        new(sGapStyle, gap => (gap is var (seconds, laps) ? inFormat(seconds, laps) : Signs.MINUS) + Markup.Icon(inArrow))
        {
            textAlign = Align.End,
        };

    /// <summary>
    /// A dash where there is no car to give a gap to: the leader's, the last car's, and every car's before the timing has a gap for it.
    /// A car level with this one, at a gap of nought, is the closest fight of all; a car a lap away is no fight, however close it is on
    /// the road.
    /// </summary>
    private static void Show(
        LiveLabel<(float seconds, int laps)?> inLabel,
        bool inHasCar,
        (float seconds, int laps) inGap,
        Color inFightingColor
    )
    {
        inLabel.Show(inHasCar ? inGap : null);
        inLabel.color = inHasCar && inGap is (>= 0f and < FIGHTING_SECONDS, 0) ? inFightingColor : Theme.Quiet;
    }
}
