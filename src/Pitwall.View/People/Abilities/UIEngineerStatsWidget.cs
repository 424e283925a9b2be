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
        : base(12f) =>
        Add([
            mStats.Stretch().Grow(),
            new Row(Theme.SmallGap)
            {
                Captioned(PersonTexts.Leadership, mLeadership, inValueWidth: 2 * Icon.Normal).Tip(PersonTexts.AboutLeadership),
                Captioned(PersonTexts.Speciality, new Row { mSpeciality, mNoSpeciality }),
                Captioned(PersonTexts.Bonuses, new Row { mBonuses, mNoBonuses }, inValueWidth: 3 * Icon.Normal),
            },
        ]);

    public static string DescribeSpeciality(CarPart.PartType inType) =>
        CarPart.Describe(CarPart.IsRealType(inType) ? DesignTexts.Specialist : DesignTexts.NoSpeciality, inType);

    public void Setup(Engineer inEngineer)
    {
        EngineerStats stats = inEngineer.stats;
        mStats.Setup(inEngineer);
        mLeadership.Setup(stats.leadershipLevel);
        mSpeciality.SetCarPart(stats.partSpeciality, Game.instance.player.team.championship.series);
        mSpeciality.tooltip = () => DescribeSpeciality(stats.partSpeciality);
        mNoSpeciality.SetActive(!mSpeciality.activeSelf);
        mBonuses.Setup(stats.bonuses);
        mNoBonuses.SetActive(stats.bonuses.total == 0);
    }

    // Each takes a share of the width as long as its caption, which in some languages is much longer than the others.
    private static Column Captioned(string inKey, Widget inValue, float inValueWidth = Icon.Normal)
    {
        Label caption = new Label(Theme.Caption, inKey).Centred();
        return new Column(Theme.TinyGap) { caption, new Widget { inValue.At(Anchor.Centre) }.Height(Icon.Normal) }.Grow(
            MathF.Max(inValueWidth, caption.Measure(new Vector2(float.PositiveInfinity)).X)
        );
    }
}
