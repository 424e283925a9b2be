namespace Pitwall.View.People.Abilities;

/// <summary>A mechanic's skill, how they get on with their car's drivers, and the bonuses which that earns.</summary>
public sealed class UIMechanicStatsWidget : Column
{
    private const float RELATIONSHIP_SECONDS = 0.5f;

    private readonly StatBar mSkill = new(PersonTexts.Skill);
    private readonly StatBar mRelationship = new StatBar(inColor: Theme.Info).Tip(PersonTexts.AboutRelationship);
    private readonly UIGridList<UIMechanicBonusIcon> mBonuses = new(() => new UIMechanicBonusIcon());
    private Mechanic mMechanic = null!;

    public UIMechanicStatsWidget()
        : base(12f) => Add([mSkill, mRelationship, mBonuses.Stretch().Grow()]);

    public void Setup(Mechanic inMechanic)
    {
        mMechanic = inMechanic;
        int skill = inMechanic.stats.skill;
        mSkill.Set($"{skill}/{PerformanceStat.MAX}", (float)skill / PerformanceStat.MAX);
        PopulateMechanicRelationshipDetails(inAnimate: false);
    }

    public void PopulateMechanicRelationshipDetails(bool inAnimate)
    {
        bool isEmployed = !mMechanic.IsFreeAgent();
        mRelationship.SetActive(isEmployed);
        mBonuses.Show(
            Enumerable.Range(0, MechanicBonuses.NUMBER_OF_BONUSES),
            (row, slot) =>
                row.Setup(isEmployed ? mMechanic.relationships.HasUnlockedBonus(slot) : slot == 0, mMechanic.bonuses.GetBonus(slot))
        );
        if (!isEmployed)
            return;

        Team team = mMechanic.GetTeam();
        int car = mMechanic.relationships.GetCarIndex();
        string partner = team.RacesEndurance() ? Localisation.Localise(CarName(car)) : team.driverData.GetDriverForCar(car).shortName;
        mRelationship.caption.text = $"{Markup.Icon(Glyph.Handshake)} {partner}";
        (float from, float to) = (mRelationship.bar.value, mMechanic.relationships.GetRelationshipWithCurrentCarForSlider());
        if (inAnimate)
            this.Animate(nameof(mRelationship), RELATIONSHIP_SECONDS, progress => ShowRelationship(Maths.Lerp(from, to, progress)));
        else
            ShowRelationship(to);
    }

    public static string CarName(int inCarIndex) => inCarIndex == Team.firstCar ? PersonTexts.FirstCar : PersonTexts.SecondCar;

    private void ShowRelationship(float inLevel) => mRelationship.Set(GameUtility.FormatForPercentage(inLevel), inLevel);
}
