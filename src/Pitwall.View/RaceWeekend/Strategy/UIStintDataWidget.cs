/*
 * Lists up to three of a car's setup runs, ranked by average lap time. Setup does all the work: it
 * reads the stints from the persistent event data, drops those with no completed lap, and hands
 * the rest to a grid list that fills one entry row per run. Either the average heading or the
 * no-time label is showing, depending on whether the list ended up with rows.
 */
namespace Pitwall.View.RaceWeekend.Strategy;

/// <summary>A car's qualifying runs, quickest first, each timed by its average lap: the best lap alone stands above them.</summary>
public sealed class UIStintDataWidget : Column
{
    private const int MOST_SHOWN = 3;

    private readonly UIGridList<UIStintDataEntry> mList = new(() => new UIStintDataEntry(), inGap: Theme.TinyGap);
    private readonly Label mNoTimeSet = new(Theme.Muted, StrategyTexts.NoTimeSet);
    private readonly Label mAverage = new Label(Theme.Section, StrategyTexts.RunsAverage).Right();

    public UIStintDataWidget()
        : base(Theme.SmallGap)
    {
        var heading = new Row { new Label(Theme.Section, StrategyTexts.Runs).Grow(), mAverage };
        Add([new Divider(), heading, mList, mNoTimeSet]);
    }

    public void Setup(RacingVehicle inVehicle)
    {
        var stints = Game
            .instance.persistentEventData.GetSetupStintData(inVehicle)
            .Where(stint => stint.lapCount > 0)
            .OrderBy(stint => stint.averageLapTime)
            .Take(MOST_SHOWN);
        // Runs are already sorted, so index 0 is the lowest average and the only row to get the
        // star.
        mList.Show(stints, (entry, stint, index) => entry.Setup(stint, inIsFastest: index == 0));
        // Asks the list what it shows, so this has to come after Show.
        mNoTimeSet.SetActive(!mList.shownItems.Any());
        mAverage.SetActive(!mNoTimeSet.activeSelf);
    }

    private sealed class UIStintDataEntry : Row
    {
        private readonly UITyreWearIcon mTyre = new(32f);
        private readonly Label mSetup = new(Theme.Caption);
        private readonly Icon mFastest = new(Glyph.TimerStar, Icon.Small, Theme.Special);
        private readonly Label mTime = new Label(Theme.Strong).Right();

        public UIStintDataEntry()
            : base(10f) => Add([mTyre, mSetup.Grow(), mFastest, mTime]);

        public void Setup(SetupStintData inStint, bool inIsFastest)
        {
            mTyre.SetTyre(inStint.tyreCompound, inStint.tyreCondition);
            // The quality is a fraction shown as a whole percentage: 0.87 reads as 87.
            mSetup.text = Words.Say(StrategyTexts.RunSetup, Maths.RoundToInt(inStint.setupQualityNormalized * 100f));
            mFastest.SetActive(inIsFastest);
            mTime.text = HudFormat.LapTime(inStint.averageLapTime);
        }
    }
}
