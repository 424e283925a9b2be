namespace Pitwall.View.Cars.Design;

/// <summary>One engineer, with what they would add to a part in each role and as its lead.</summary>
public sealed class UIDesignPartStaffWidget : Column
{
    private const float WAITING_ALPHA = 0.35f;

    private readonly Slant mBackdrop = new(0.7f, Align.Start) { hasStripe = false };
    private readonly UICharacterPortrait mPortrait = new();
    private readonly Label mName = new(Theme.Heading);
    private readonly Label mSpeciality = new(Theme.Caption);
    private readonly ToggleGroup mRoles = new();
    private readonly Detail mPerformance = new(PartCardTexts.Performance);
    private readonly Detail mReliability = new(PartCardTexts.Reliability);
    private readonly Detail mLeadership = new(DesignTexts.Leadership);
    private readonly UICarBonuses mBonuses = new();
    private readonly Choice mLead;

    public UIDesignPartStaffWidget(int inSlot, ToggleGroup inLeads, Action<CarPart.StatType> inOnRole, Action inOnLead)
    {
        Widget Role(CarPart.StatType inRole, Glyph inIcon, Detail inDetail) =>
            new Choice(mRoles, () => inOnRole(inRole))
            {
                new Row(10f) { new Icon(inIcon), inDetail.Grow() },
            }
                .Named($"{inRole}{inSlot}")
                .Height(60f);

        mLead = new Choice(inLeads, inOnLead)
        {
            new Column(6f)
            {
                new Row(10f) { new Icon(Glyph.AccountStar), new Label(Theme.Strong, DesignTexts.Lead).Grow(), mBonuses },
                mLeadership,
            },
        }.Named($"Lead{inSlot}");
        mBackdrop.Add(mPortrait.Margin(new Insets(0f, Theme.Gap, 0f, 0f)));
        this.Fill(Theme.Panel, Theme.Radius);
        Add([
            mBackdrop.Grow(),
            new Column(Theme.SmallGap)
            {
                new Column(2f) { mName, mSpeciality }.Margin(Theme.TinyGap),
                Role(CarPart.StatType.Performance, Glyph.Speedometer, mPerformance),
                Role(CarPart.StatType.Reliability, Glyph.ShieldCheck, mReliability),
                mLead.Margin(new Insets(0f, Theme.SmallGap, 0f, 0f)),
            }.Pad(Theme.Gap),
        ]);
    }

    public void Setup(Engineer inEngineer, CarPart.PartType inType)
    {
        CarPart.PartType speciality = inEngineer.stats.partSpeciality;
        mRoles.SetAllOff();
        mBackdrop.color = PlayerGarage.team.teamColors.primaryColor;
        mPortrait.SetPortrait(inEngineer);
        mName.text = inEngineer.name;
        mSpeciality.text = UIEngineerStatsWidget.DescribeSpeciality(speciality);
        mSpeciality.color = speciality == inType ? Theme.Good : Theme.Quiet;
        mLeadership.value.text = PlayerGarage.Signed(inEngineer.stats.leadershipLevel);
        mLeadership.value.color = Theme.Signed(inEngineer.stats.leadershipLevel);
        mBonuses.Setup(inEngineer.stats.bonuses);
    }

    /// <summary>An engineer waits, faded, until those before them have their roles.</summary>
    public void Refresh(Engineer inEngineer, PartDesign inDesign, bool inHasTurn)
    {
        FindAll<Choice>(inIncludeInactive: true).ForEach(choice => choice.interactable = inHasTurn);
        mLead.interactable = inDesign.hasEveryRole && PartDesign.canHaveLead;
        mBackdrop.FadeTo(inHasTurn ? 1f : WAITING_ALPHA);
        ShowContribution(mPerformance, CarPart.StatType.Performance, "");
        ShowContribution(mReliability, CarPart.StatType.Reliability, UIConstants.PERCENT);

        void ShowContribution(Detail inDetail, CarPart.StatType inRole, string inUnit)
        {
            int led = PartBuilder.GetEngineerContribution(inEngineer, inRole, inDesign.lead, inDesign.type);
            int alone = PartBuilder.GetEngineerContribution(inEngineer, inRole, null, inDesign.type);
            inDetail.value.text = PlayerGarage.Signed(led) + inUnit;
            inDetail.value.color = led == alone ? Theme.Ink : Theme.Signed(led - alone);
        }
    }
}
