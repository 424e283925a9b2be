/*
 * Edits a driver's racing stats and marketability through one DriverStatsEdit, which each Read
 * makes anew. The rows and the stepper change the stats inside it, and Refresh takes the stars and
 * the stamina from it again. Write calls its Apply and hands the result to the staff screen as the
 * driver's delta.
 */
namespace Pitwall.View.People.Editors.Abilities;

/// <summary>The racing stats or their potentials, marketability, and the stamina that follows from focus.</summary>
public sealed class UIEditPersonDriverStatsEdit : UIPersonBaseEditorWidget<Driver>
{
    private readonly Segments mEditMode = new(EditorTexts.Current, EditorTexts.Potential);
    private readonly PersonStars mStars = new();
    private readonly UIDriverMarketabilityWidget mMarketabilityWidget = new(EditorTexts.Marketability);
    private readonly StatBar mStamina = new(EditorTexts.Stamina);
    private readonly UIPerformanceStat[] mPerformanceStatsGrid;
    private readonly Stepper mMarketabilityButtons;
    /// <summary>
    /// Null until the first Read, so Refresh and AddMarketability must not run before it.
    /// </summary>
    private DriverStatsEdit mEdit = null!;

    public UIEditPersonDriverStatsEdit()
        : base(EditorTexts.RacingStats)
    {
        mPerformanceStatsGrid =
        [
            .. DriverStats.racingStatList.Select(_ => new UIPerformanceStat(UIPerformanceStat.Steps.Both) { includeModifiers = false }),
        ];
        Array.ForEach(mPerformanceStatsGrid, row => row.OnStatChanged += OnEdited);
        mMarketabilityButtons = new Stepper(mMarketabilityWidget, AddMarketability);

        Aside(mStars.Margin(Theme.Gap, 0f)).Aside(mEditMode.WhenSelected(_ => Refresh()).Width(300f));
        var gap = new Vector2(40f, Theme.SmallGap);
        Add([
            new Grid(2) { mPerformanceStatsGrid }
                .With(grid => (grid.gap, grid.fillsHeight) = (gap, true))
                .Grow(),
            new Row(gap.X) { new Field(EditorTexts.Marketability) { mMarketabilityButtons }.Grow(), mStamina.AlignY(Align.Centre).Grow() },
        ]);
    }

    protected override void Read()
    {
        mEdit = new DriverStatsEdit(person);
        // Each Read goes back to the current values. It selects silently because a normal
        // selection calls Refresh, and the rows do not hold the new stats yet.
        mEditMode.SelectSilently((int)UIPerformanceStat.EditMode.BaseStat);
        foreach (var (index, row) in mPerformanceStatsGrid.Index())
        {
            // Row, name and stat share one index, so mEdit.stats must keep the order of
            // racingStatList.
            row.Setup(Localisation.GetEnumLocalisationID(DriverStats.racingStatList[index]), mEdit.stats[index]);
            row.SetImproveStats(true);
        }
    }

    protected override void Write() => UIManager.instance.GetScreen<StaffScreen>().SetStatEditorModificationsDelta(person, mEdit.Apply());

    protected override void Refresh()
    {
        // The segment's index is cast straight to EditMode, so the segments must keep the order of
        // that enum.
        Array.ForEach(mPerformanceStatsGrid, row => row.SetupEditMode((UIPerformanceStat.EditMode)mEditMode.index));
        (mStars.value, mStars.potential) = (mEdit.rating01 * PersonStars.COUNT, mEdit.potential01 * PersonStars.COUNT);
        mMarketabilityWidget.Setup(mEdit.marketability.baseValue, mEdit.marketability.GetStatRange());
        mMarketabilityButtons.SetLimits(mEdit.marketability.baseValue, 0, mEdit.marketability.GetMax());

        int fitness = Maths.RoundToInt(mEdit.maxStamina * DriverStamina.UI_STAMINA_MULTIPLIER);
        // The fraction of a minute is dropped. The two parser values set next span a minute either
        // side: 20 gives 19 and 21, while 0 gives 0 and 1, as Math.Max stops the lower one from
        // going negative.
        int minutes = (int)GameUtility.SecondsToMinutes(DriverStamina.GetSecondsToSpendStamina(mEdit.maxStamina, person));
        (StringVariableParser.intValue1, StringVariableParser.intValue2) = (Math.Max(minutes - 1, 0), minutes + 1);
        mStamina.Set($"{fitness}/{fitness} · {Localisation.Localise(EditorTexts.TrackTime)}", mEdit.maxStamina);
    }

    private void AddMarketability(int inStep)
    {
        mEdit.marketability.SetStat(mEdit.marketability.baseValue + inStep);
        OnEdited();
    }
}
