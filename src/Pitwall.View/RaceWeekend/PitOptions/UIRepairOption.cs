/*
 * Shows the condition of a part as a ring with a percentage inside, and a choice between leaving
 * and repairing it. Subclasses supply the levels and the place where the order is kept. Selecting
 * a segment sets isOrdered through Change, whose ShowPlan sends the ring to the matching level,
 * while LateUpdate keeps the figure and colour in step with the ring.
 */
namespace Pitwall.View.RaceWeekend.PitOptions;

/// <summary>Something worn that the crew can mend. Choosing the repair runs the figure up to what it will be.</summary>
public abstract class UIRepairOption : UIPitOption
{
    private const float COUNT_SECONDS = 1f;

    private readonly Ring mRing = new(null, 92f);
    private readonly LiveText<float> mLevel;
    private readonly Segments mChoice = new(PitOptionTexts.Leave, PitOptionTexts.Repair);

    protected UIRepairOption(string inTitleKey)
        : base(inTitleKey)
    {
        var level = new Label(Theme.Heading).Centred();
        mLevel = new(level, value => GameUtility.FormatForPercentage(value));
        mRing.Add(level);
        // The segments follow the constructor's order: index 0 leaves the part, index 1 repairs
        // it.
        mChoice.OnSelected += index => Change(() => isOrdered = index == 1);
        Add([
            new Row(Theme.Gap)
            {
                mRing,
                new Column(2f) { headline, description }
                    .Grow()
                    .AlignY(Align.Centre),
            }.Grow(),
            mChoice,
        ]);
    }

    public Tab repairToggle => mChoice[1];

    protected Label headline { get; } = new(Theme.Strong);
    protected Label description { get; } = new Label(Theme.Caption).Wrap();
    protected abstract bool isOrdered { get; set; }
    protected abstract float level { get; }
    protected abstract float repairedLevel { get; }

    protected override void ShowPlan()
    {
        repairToggle.interactable = isStage;
        mChoice.SelectSilently(isOrdered ? 1 : 0);
        mRing.preview = repairedLevel;
        // Cuts to whole percents before aiming the ring, so a level of 0.876 becomes 87 and then
        // 0.87.
        float target = ShownPercent(isOrdered ? repairedLevel : level) / 100f;
        // Counts up or down only when the ring is on show and has a width; otherwise the value is
        // set at once.
        if (activeInHierarchy && mRing.rect.width > 0f)
            mRing.AnimateTo(target, inSeconds: COUNT_SECONDS);
        else
            mRing.value = target;
    }

    /// <summary>A level in whole percents, cut down, as the ring and the car's readouts show it.</summary>
    protected static int ShownPercent(float inLevel) => (int)MathF.Floor(inLevel * 100f);

    protected override void LateUpdate()
    {
        // Takes the ring's present value, not the target, so the figure and colour pass through
        // the steps in between.
        mLevel.Show(mRing.value);
        mRing.color = CarCondition.GetCarConditionTextColor(mRing.value);
    }
}
