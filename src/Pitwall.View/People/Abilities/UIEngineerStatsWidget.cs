namespace Pitwall.View.People.Abilities;

public sealed class UIEngineerStatsWidget : Column
{
    private readonly UIStatsWidget mStats = new(inColumns: 1);
    private readonly UILeadershipSlot mLeadership = new();
    private readonly UICarPartIcon mSpeciality = new();
    private readonly UICarBonuses mBonuses = new();
    private readonly Label mNoBonuses = new(Theme.Muted) { text = UIConstants.MINUS };

    public UIEngineerStatsWidget()
        : base(12f) =>
        Add([
            mStats.Stretch().Grow(),
            new Row(Theme.SmallGap)
            {
                Captioned(PersonTexts.Leadership, mLeadership).Tip(PersonTexts.AboutLeadership),
                Captioned(PersonTexts.Speciality, mSpeciality),
                Captioned(PersonTexts.Bonuses, new Row { mBonuses, mNoBonuses }),
            },
        ]);

    public void Setup(Engineer inEngineer)
    {
        EngineerStats stats = inEngineer.stats;
        mStats.Setup(inEngineer);
        mLeadership.Setup(stats.leadershipLevel);
        mSpeciality.SetCarPart(stats.partSpeciality, Game.instance.player.team.championship.series);
        mBonuses.Setup(stats.bonuses);
        mNoBonuses.SetActive(stats.bonuses.total == 0);
    }

    private static Column Captioned(string inKey, Widget inValue) =>
        new Column(Theme.TinyGap)
        {
            new Label(Theme.Caption, inKey).Centred(),
            new Widget { inValue.At(Anchor.Centre) }.Height(Icon.Normal),
        }.Grow();
}
