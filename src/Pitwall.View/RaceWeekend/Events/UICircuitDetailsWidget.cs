namespace Pitwall.View.RaceWeekend.Events;

/// <summary>How twisting a layout is, and how fast.</summary>
public sealed class UICircuitDetailsWidget : Column
{
    private readonly LevelHighlight mCorners = new(EventTexts.Corners);
    private readonly LevelHighlight mThrottle = new(EventTexts.FullThrottle);

    public UICircuitDetailsWidget()
        : base(Theme.Gap) => Add([mCorners, mThrottle]);

    public void SetupForCircuit(Circuit inCircuit)
    {
        mCorners.Show($"{inCircuit.numberOfCorners}", (GameEnums.Level)inCircuit.GetCornersLevelRating());
        mThrottle.Show(Signs.Percent(inCircuit.fullThrottlePct), (GameEnums.Level)inCircuit.GetThrottleLevelRating());
    }

    /// <summary>A figure, over the words low, medium and high with its own lit.</summary>
    private sealed class LevelHighlight : Column
    {
        private static readonly GameEnums.Level[] sLevels = [GameEnums.Level.Low, GameEnums.Level.Medium, GameEnums.Level.High];

        private readonly string mCaptionKey;
        private readonly Detail mFigure;
        private readonly Label[] mLevels = [.. sLevels.Select(_ => new Label(Theme.Tag).Centred())];

        public LevelHighlight(string inCaptionKey)
            : base(6f)
        {
            mCaptionKey = inCaptionKey;
            Add([mFigure = new Detail(inCaptionKey), new Row(Theme.TinyGap) { mLevels.Select(label => label.Grow()) }.Height(28f)]);
        }

        public void Show(string inFigure, GameEnums.Level inLevel)
        {
            mFigure.value.text = inFigure;
            int lit = Math.Clamp(inLevel - sLevels[0], 0, sLevels.Length - 1);
            foreach (var (index, label) in mLevels.Index())
            {
                // The words agree with the caption's noun: "Pleine charge" is low, medium or high in the feminine.
                label.text = Localisation.Localise(sLevels[index], mCaptionKey);
                label.Fill(index == lit ? Theme.Info : Theme.Raised, Theme.SmallRadius).Tint(index == lit ? Theme.Ground : Theme.Quiet);
            }
        }
    }
}
