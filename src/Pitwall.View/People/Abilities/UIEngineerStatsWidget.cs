/*
 * Stacks an engineer's stats over a captioned line of leadership, part speciality and bonuses. The
 * constructor builds the tree once, and Setup refills it for each engineer. Speciality and bonuses
 * each share their place with a dash, which Setup shows when there is nothing to display.
 */
namespace Pitwall.View.People.Abilities;

public sealed class UIEngineerStatsWidget : Column
{
    private readonly UIStatsWidget mStats = new(inColumns: 1);
    private readonly UILeadershipSlot mLeadership = new();
    private readonly UICarPartIcon mSpeciality = new();
    private readonly Label mNoSpeciality = new(Theme.Muted) { text = Signs.MINUS };
    private readonly UICarBonuses mBonuses = new();
    private readonly Label mNoBonuses = new(Theme.Muted) { text = Signs.MINUS };

    public UIEngineerStatsWidget()
        : base(12f)
    {
        var captioned = new CaptionedValues(Theme.SmallGap);
        // The last argument is the least width its column asks for; a longer caption widens it.
        captioned.Add(PersonTexts.Leadership, mLeadership.Tip(PersonTexts.AboutLeadership), 2 * Icon.Normal);
        captioned.Add(PersonTexts.Speciality, new Row { mSpeciality, mNoSpeciality }, Icon.Normal);
        captioned.Add(PersonTexts.Bonuses, new Row { mBonuses, mNoBonuses }, 3 * Icon.Normal);
        Add([mStats.Stretch().Grow(), captioned]);
    }

    /// <summary>
    /// The type is passed on in both cases; IsRealType only chooses which text describes it.
    /// </summary>
    public static string DescribeSpeciality(CarPart.PartType inType) =>
        CarPart.Describe(CarPart.IsRealType(inType) ? DesignTexts.Specialist : DesignTexts.NoSpeciality, inType);

    public void Setup(Engineer inEngineer)
    {
        EngineerStats stats = inEngineer.stats;
        mStats.Setup(inEngineer);
        mLeadership.Setup(stats.leadershipLevel);
        mSpeciality.SetCarPart(stats.partSpeciality, Game.instance.player.team.championship.series);
        mSpeciality.tooltip = () => DescribeSpeciality(stats.partSpeciality);
        // Read after SetCarPart, so that the dash follows the icon's state for this engineer and
        // not for the one before.
        mNoSpeciality.SetActive(!mSpeciality.activeSelf);
        mBonuses.Setup(stats.bonuses);
        mNoBonuses.SetActive(stats.bonuses.total == 0);
    }
}
