/*
 * Edits a driver's peak improvement rate with a stepper. Read copies the stat into mPercent, the
 * buttons change only that copy, and Write puts it back into the stat.
 */
namespace Pitwall.View.People.Editors.Abilities;

public sealed class UIEditDriverImprovementRateWidget : UIPersonBaseEditorWidget<Driver>
{
    private const int STEP = 5;

    private readonly Label mValue = new(Theme.Strong);
    private readonly Stepper mButtons;
    private int mPercent;

    public UIEditDriverImprovementRateWidget()
        : base(EditorTexts.ImprovementRate) => Add(mButtons = new Stepper(mValue, OnStep));

    private PercentageStat stat => person.stats.peakImprovementStat;

    protected override void Read() => mPercent = stat.GetIntStat();

    protected override void Write() => stat.SetStat(mPercent);

    protected override void Refresh()
    {
        mValue.text = Signs.Percent(mPercent);
        mButtons.SetLimits(mPercent, stat.GetMin(), stat.GetMax());
    }

    private void OnStep(int inDirection)
    {
        // The clamp can shorten the last step: with a maximum of 100, a step up from 98 gives 100,
        // not 103.
        mPercent = Math.Clamp(mPercent + inDirection * STEP, stat.GetMin(), stat.GetMax());
        OnEdited();
    }
}
