/*
 * Shows a mechanic's skill as a row of spanners, then the relationship bar and the bonus slots.
 * Setup stores the mechanic and fills everything without animation;
 * PopulateMechanicRelationshipDetails can be called again later to move the bar to a changed
 * relationship. Both it and DrawSpanners read the stored mechanic, so Setup has to come first.
 */
namespace Pitwall.View.People.Abilities;

/// <summary>A mechanic's skill, how they get on with their car's drivers, and the bonuses which that earns.</summary>
public sealed class UIMechanicStatsWidget : Column
{
    private const float RELATIONSHIP_SECONDS = 0.5f;

    private const string SPANNER = "M3 0V5H7V0A5 5 0 0 1 7 9V20A2 2 0 0 1 3 20V9A5 5 0 0 1 3 0Z";

    private static readonly Vector2 sSpannerSize = new(10f, 22f);

    private readonly StatBar mSkill = new(PersonTexts.Skill);
    private readonly StatBar mRelationship = new StatBar(inColor: Theme.Info).Tip(PersonTexts.AboutRelationship);
    private readonly UIGridList<UIMechanicBonusIcon> mBonuses = new(() => new UIMechanicBonusIcon());
    private Mechanic mMechanic = null!;

    public UIMechanicStatsWidget()
        : base(Theme.SmallGap)
    {
        // The stat's own bar gives way to the sketch of spanners added below.
        mSkill.bar.SetActive(false);
        mSkill.Add(new Sketch(DrawSpanners).Height(sSpannerSize.Y));
        Add([mSkill, mRelationship, mBonuses.Stretch().Grow()]);
    }

    public void Setup(Mechanic inMechanic)
    {
        mMechanic = inMechanic;
        mSkill.value.text = $"{inMechanic.stats.skill}/{PerformanceStat.MAX}";
        // The spanners read the skill only while being drawn, so a new mechanic needs a repaint to
        // show.
        Repaint();
        PopulateMechanicRelationshipDetails(inAnimate: false);
    }

    /// <summary>
    /// A free agent has no relationship to show: the bar is hidden and only bonus slot 0 is set up
    /// as unlocked. For an employed mechanic, each slot asks the relationship whether it is
    /// unlocked.
    /// </summary>
    public void PopulateMechanicRelationshipDetails(bool inAnimate)
    {
        bool isEmployed = !mMechanic.IsFreeAgent();
        mRelationship.SetActive(isEmployed);
        mBonuses.Show(
            Enumerable.Range(0, MechanicBonuses.NUMBER_OF_BONUSES),
            (row, slot) =>
                row.Setup(isEmployed ? mMechanic.relationships.HasUnlockedBonus(slot) : slot == 0, mMechanic.bonuses.GetBonus(slot))
        );
        // What follows needs a team and a car, which a free agent lacks.
        if (!isEmployed)
            return;

        Team team = mMechanic.GetTeam();
        int car = mMechanic.relationships.GetCarIndex();
        string partner = team.RacesEndurance() ? Localisation.Localise(CarName(car)) : team.driverData.GetDriverForCar(car).shortName;
        mRelationship.caption.text = $"{Markup.Icon(Glyph.Handshake)} {partner}";
        (float from, float to) = (mRelationship.bar.value, mMechanic.relationships.GetRelationshipWithCurrentCarForSlider());
        // The animation starts from the value the bar holds now, so it continues from what is on
        // screen. From 0.2 to 0.6, halfway gives 0.4, and the percentage text moves with the bar.
        if (inAnimate)
            this.Animate(nameof(mRelationship), RELATIONSHIP_SECONDS, progress => ShowRelationship(Maths.Lerp(from, to, progress)));
        else
            ShowRelationship(to);
    }

    /// <summary>
    /// Any index other than the first car's counts as the second car.
    /// </summary>
    public static string CarName(int inCarIndex) => inCarIndex == Team.firstCar ? PersonTexts.FirstCar : PersonTexts.SecondCar;

    private void DrawSpanners(Painter inPainter, Rect inArea)
    {
        // Painted white so that the colour given to each Draw below decides how it looks.
        Sprite spanner = Sprite.Paint(SPANNER, sSpannerSize, painter => painter.Shape(SPANNER, Color.white));
        // Taking one spanner off the width and dividing by the gaps puts the first spanner at the
        // left edge and the last flush with the right. If MAX were 20, a width of 200 would give
        // (200 - 10) / 19 = 10.
        float pitch = (inArea.width - sSpannerSize.X) / (PerformanceStat.MAX - 1);
        for (int i = 0; i < PerformanceStat.MAX; i++)
        {
            Color color = i < mMechanic.stats.skill ? UIColors.instance.mechanicSpannerOn : UIColors.instance.mechanicSpannerOff;
            inPainter.Draw(spanner, new Rect(inArea.position + new Vector2(i * pitch, 0f), sSpannerSize), color);
        }
    }

    private void ShowRelationship(float inLevel) => mRelationship.Set(GameUtility.FormatForPercentage(inLevel), inLevel);
}
