/*
 * Offers one tile for each number of timed laps from 1 up to the plan's limit, in any session that
 * is not a race. A click on a tile goes through Change, which writes the number into the plan,
 * runs ShowPlan again and then raises OnChanged, so the marked tile is worked out from the plan
 * and not from the click.
 */
namespace Pitwall.View.RaceWeekend.PitOptions;

/// <summary>How many flying laps a qualifying run has.</summary>
public sealed class UILapSettingsWidget : UIPitOption
{
    private readonly UIGridList<LapChoice> mChoices;

    public UILapSettingsWidget()
        : base(PitOptionTexts.TimedLaps)
    {
        var group = new ToggleGroup();
        mChoices = new UIGridList<LapChoice>(() => new LapChoice(group, laps => Change(() => plan.timedLaps = laps)), inGap: 10f).Stretch();
        Add([mChoices.Grow(), new Label(Theme.Caption, PitOptionTexts.TimedLapsHint)]);
    }

    protected override bool isOffered => !session.isRace;

    protected override void ShowPlan()
    {
        mChoices.columns = plan.mostTimedLaps;
        // Range takes a start and a count, so a limit of 3 gives the tiles 1, 2 and 3.
        mChoices.Show(Enumerable.Range(1, plan.mostTimedLaps), (choice, laps) => choice.Setup(laps, laps == plan.timedLaps));
    }

    private sealed class LapChoice : Choice
    {
        private readonly Label mClockFaces = new Label(Theme.Display).Centred().Tint(Theme.Quiet);
        private readonly Label mCaption = new Label(Theme.Title).Centred();
        private int mLaps;

        public LapChoice(ToggleGroup inGroup, Action<int> inOnPicked)
            : base(inGroup)
        {
            // Reads mLaps at the moment of the click, so a tile given another count by a later
            // Setup reports the new one.
            OnClick += () => inOnPicked(mLaps);
            Add(new Column(Theme.TinyGap) { mClockFaces, mCaption }.AlignY(Align.Centre));
        }

        public void Setup(int inLaps, bool inIsOn)
        {
            mLaps = inLaps;
            name = $"TimedLaps{inLaps}";
            // One clock per lap: 3 laps show three in a row.
            mClockFaces.text = string.Concat(Enumerable.Repeat(Markup.Icon(Glyph.TimerOutline), inLaps));
            mCaption.text = StrategyFormat.Laps(inLaps);
            SetSilently(inIsOn);
        }
    }
}
