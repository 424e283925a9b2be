/*
 * Edits which series a driver prefers, with one toggle for each. The toggles are the working copy:
 * Read sets them, Write stores every one, on or off, and the handler made in Toggle stops the last
 * one from being switched off.
 */
namespace Pitwall.View.People.Editors.Abilities;

/// <summary>The series that a driver likes, of which there is always at least one.</summary>
public sealed class UIEditSeriesWidget : UIPersonBaseEditorWidget<Driver>
{
    // In the order of Championship.Series.
    private readonly Choice[] mSeriesToggles;

    public UIEditSeriesWidget()
        : base(EditorTexts.PreferredSeries)
    {
        mSeriesToggles = [Toggle(EditorTexts.SingleSeater), Toggle(EditorTexts.GT), Toggle(EditorTexts.Endurance)];
        Add(new Row(Theme.SmallGap) { mSeriesToggles }.Height(52f));
    }

    protected override void Read()
    {
        foreach (var (series, toggle) in mSeriesToggles.Index())
            toggle.SetSilently(person.PrefersSeries((Championship.Series)series));
    }

    protected override void Write()
    {
        foreach (var (series, toggle) in mSeriesToggles.Index())
            person.SetPrefersSeries((Championship.Series)series, toggle.isOn);
    }

    private Choice Toggle(string inKey)
    {
        Choice toggle = new Choice { new Label(Theme.Tag, inKey).Centred() }.Grow();
        toggle.OnValueChanged += _ =>
        {
            // The toggle has already changed when this runs. If that leaves none on, it is
            // switched back silently, so no edit is reported for a click that changed nothing.
            if (mSeriesToggles.Any(other => other.isOn))
                OnEdited();
            else
                toggle.SetSilently(true);
        };
        return toggle;
    }
}
