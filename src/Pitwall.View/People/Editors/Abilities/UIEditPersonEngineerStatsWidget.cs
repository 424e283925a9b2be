/*
 * Edits an engineer's three ability stats, one dial for each. Read gives every dial its stat by
 * position, so the dials must keep the order of the enum, and Write lets each dial store its own
 * value.
 */
namespace Pitwall.View.People.Editors.Abilities;

public sealed class UIEditPersonEngineerStatsWidget : UIPersonBaseEditorWidget<Engineer>
{
    // In the order of EngineerAbilityStat.
    private readonly StatDial[] mDials;

    public UIEditPersonEngineerStatsWidget()
        : base(EditorTexts.Abilities)
    {
        mDials =
        [
            new(EditorTexts.Performance, Glyph.Speedometer, OnEdited),
            new(EditorTexts.Reliability, Glyph.ShieldCheck, OnEdited),
            new(EditorTexts.RaceDay, Glyph.FlagCheckered, OnEdited),
        ];
        Add(new Row(Theme.Gap) { mDials.Select(dial => dial.Grow()) }.Grow());
    }

    protected override void Read()
    {
        foreach (var (index, dial) in mDials.Index())
            dial.Read(person.stats.GetPerformanceStat((EngineerStats.EngineerAbilityStat)index));
    }

    protected override void Write()
    {
        Array.ForEach(mDials, dial => dial.Write());
        // Called after the dials have written, so that it runs on the new stats.
        person.OnStatsEdited();
    }
}
