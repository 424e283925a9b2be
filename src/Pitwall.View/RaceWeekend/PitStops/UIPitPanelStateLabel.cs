/*
 * Shows one job of a stop as a ring with an icon and a caption. Setup binds the label to a step
 * and puts it back to Ready; after that UIPitPanelInfoWidget calls SetState on each update with
 * the job's state and level, and the label redraws everything from those two.
 */
namespace Pitwall.View.RaceWeekend.PitStops;

/// <summary>One job of a stop: faint while it waits, filling while it is done, and then ticked.</summary>
public sealed class UIPitPanelStateLabel : Column
{
    public enum State
    {
        Ready,
        InProgress,
        Complete,
    }

    private const float WAITING_ALPHA = 0.45f;

    // csharpier-ignore
    private static readonly Dictionary<PitStopTimeline.Step, (Glyph glyph, string key)> sLooks = new()
    {
        [PitStopTimeline.Step.Tyres]          = (Glyph.Tire,           StrategyTexts.Tyres),
        [PitStopTimeline.Step.SwapDriver]     = (Glyph.SwapHorizontal, StrategyTexts.Driver),
        [PitStopTimeline.Step.Fuel]           = (Glyph.GasStation,     StrategyTexts.Fuel),
        [PitStopTimeline.Step.Repairing]      = (Glyph.Wrench,         StrategyTexts.Repair),
        [PitStopTimeline.Step.RepairBodywork] = (Glyph.CarDoor,        StrategyTexts.Bodywork),
    };

    private readonly Ring mRing = new Ring(null, 48f).AlignX(Align.Centre);
    private readonly Label mCaption = new Label(Theme.Small).Centred();
    private PitStopTimeline.Step mStep;
    private State mState;

    public UIPitPanelStateLabel()
        : base(Theme.TinyGap) => Add([mRing, mCaption]);

    public PitStopTimeline.Step step => mStep;
    public State state => mState;

    /// <summary>
    /// Sets the state directly, so a label starting a new stop doesn't pulse.
    /// </summary>
    public void Setup(PitStopTimeline.Step inStep, Color? inColor) => (mStep, mRing.color, mState) = (inStep, inColor, State.Ready);

    public void SetState(State inState, float inLevel)
    {
        // SetState is called repeatedly with the same state, so the pulse is kept for a real
        // change and the old state is compared before it is overwritten.
        if (inState != mState)
            mRing.Pulse();
        mState = inState;

        // A step with no entry in sLooks would throw here, so a new step needs a look as well.
        var (glyph, key) = sLooks[mStep];
        // The two steps form one pattern, so InProgress is required for both. Fuel at 0.5 then
        // reads as a percentage, while the other jobs keep their names.
        bool showsLevel = inState == State.InProgress && mStep is PitStopTimeline.Step.Fuel or PitStopTimeline.Step.Repairing;
        alpha = inState == State.Ready ? WAITING_ALPHA : 1f;
        mRing.value = inLevel;
        mRing.icon.sprite = inState == State.Complete ? Glyph.CheckBold : glyph;
        mCaption.text = showsLevel ? GameUtility.FormatForPercentage(inLevel) : Localisation.Localise(key);
    }
}
