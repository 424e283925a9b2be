namespace Pitwall.View.RaceWeekend.Hud.Drivers;

/// <summary>In the race: how far the next car is ahead, and the one after behind. A car near enough to pass, or be passed, lights its line.</summary>
public sealed class UISessionGapsWidget : UISessionInfoWidget
{
    private const float FIGHTING_SECONDS = 1f;

    private readonly LiveLabel<float> mAhead = CreateLabel(Glyph.MenuUp);
    private readonly LiveLabel<float> mBehind = CreateLabel(Glyph.MenuDown);

    public UISessionGapsWidget() =>
        Add(new Column { mAhead.Tip(StrategyTexts.CarAhead), mBehind.Tip(StrategyTexts.CarBehind) }.AlignY(Align.Centre));

    protected override void UpdateWidgetImpl(RacingVehicle inVehicle)
    {
        Show(mAhead, inVehicle.ahead is null ? 0f : session.GetShownGapToAhead(inVehicle), Theme.Good);
        Show(mBehind, session.GetShownGapToBehind(inVehicle), Theme.Caution);
    }

    private static LiveLabel<float> CreateLabel(Glyph inArrow) =>
        new(Theme.Tag with { size = 15f }, gap => HudFormat.Gap(gap) + Markup.Icon(inArrow)) { textAlign = Align.End };

    private static void Show(LiveLabel<float> inLabel, float inGap, Color inFightingColor)
    {
        inLabel.Show(inGap);
        inLabel.alpha = inGap == 0f ? 0f : 1f;
        inLabel.color = inGap is > 0f and < FIGHTING_SECONDS ? inFightingColor : Theme.Quiet;
    }
}
