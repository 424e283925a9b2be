/*
 * Edits a mechanic's Skill stat as a whole number of lit spanners. Read copies the base value into
 * mCurrentSpanners, the stepper moves that copy, and Write turns it back into a change to the
 * stat.
 */
namespace Pitwall.View.People.Editors.Abilities;

/// <summary>A mechanic's skill, as a rack of spanners.</summary>
public sealed class UIEditMechanicSpannersWidget : UIPersonBaseEditorWidget<Mechanic>
{
    private readonly Picture[] mSpanners = [.. Enumerable.Range(0, PerformanceStat.MAX).Select(_ => new Picture(Glyph.Wrench))];
    private readonly Label mTotal = new(Theme.Title);
    private readonly Stepper mButtons;
    private int mCurrentSpanners;

    public UIEditMechanicSpannersWidget()
        : base(EditorTexts.Skill)
    {
        Aside(mButtons = new Stepper(mTotal, OnStep).Width(260f));
        Add(
            new Grid(PerformanceStat.MAX / 2, Theme.Gap) { mSpanners }
                .With(grid => grid.fillsHeight = true)
                .Margin(0f, Theme.Gap)
                .Grow()
        );
    }

    private PerformanceStat skill => person.stats.GetPerformanceStat(MechanicStats.MechanicStat.Skill);

    protected override void Read() => mCurrentSpanners = skill.baseValue;

    /// <summary>
    /// The stat takes a difference, not a new value: a base of 3 edited to 5 passes 2, and one
    /// lowered to 1 passes -2.
    /// </summary>
    protected override void Write() => skill.AddToBaseStatAndIncreasePotentialIfNecessary(mCurrentSpanners - skill.baseValue);

    protected override void Refresh()
    {
        mTotal.text = $"{mCurrentSpanners}/{PerformanceStat.MAX}";
        mButtons.SetLimits(mCurrentSpanners, PerformanceStat.MIN, PerformanceStat.MAX);
        // Indexes start at 0, so a skill of 3 lights spanners 0, 1 and 2.
        foreach (var (index, spanner) in mSpanners.Index())
            spanner.tint = index < mCurrentSpanners ? UIColors.instance.mechanicSpannerOn : UIColors.instance.mechanicSpannerOff;
    }

    private void OnStep(int inStep)
    {
        // The range rests on the limits that Refresh gives the stepper.
        mCurrentSpanners += inStep;
        OnEdited();
    }
}
