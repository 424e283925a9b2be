/*
 * Presents one engineer with two role toggles and a choice to make them lead. Setup fills in what
 * depends on the engineer and part type, once for each new design. Refresh runs after every change
 * and updates only what depends on the state of the design. Choices are reported through the
 * callbacks given to the constructor; the widget doesn't alter the design itself.
 */
namespace Pitwall.View.Cars.Design;

/// <summary>One engineer, with what they would add to a part in each role and as its lead.</summary>
public sealed class UIDesignPartStaffWidget : Column
{
    private const float WAITING_ALPHA = 0.35f;

    private readonly Slant mBackdrop = new(0.7f, Align.Start) { hasStripe = false };
    private readonly UICharacterPortrait mPortrait = new();
    private readonly Label mName = new(Theme.Heading);
    private readonly Label mSpeciality = new(Theme.Caption);
    /// <summary>
    /// Belongs to this engineer alone, so picking one role drops the other. The lead choice is in a
    /// group passed in from outside, which spans all the engineers.
    /// </summary>
    private readonly ToggleGroup mRoles = new();
    private readonly UIDesignRoleToggle[] mRoleToggles;
    private readonly Chip mNoRole = new(DesignTexts.NoRole, Theme.Warning, inIsSolid: true);
    private readonly IconDisc mLeadershipSelected = new IconDisc(Glyph.AccountStar, 44f, Theme.Ground).Fill(Theme.Accent, Theme.Round);
    private readonly Detail mLeadership = new(DesignTexts.Leadership);
    private readonly UICarBonuses mBonuses = new();
    private readonly Label mLeadName = new(Theme.Strong);
    private readonly Choice mLead;

    public UIDesignPartStaffWidget(int inSlot, ToggleGroup inLeads, Action<CarPart.StatType> inOnRole, Action inOnLead)
    {
        // Ties each toggle to its role and names it by role and slot, such as Performance0 for the
        // first engineer.
        UIDesignRoleToggle Role(CarPart.StatType inRole) =>
            new UIDesignRoleToggle(inRole, mRoles, () => inOnRole(inRole)).Named($"{inRole}{inSlot}");

        mRoleToggles = [Role(CarPart.StatType.Performance), Role(CarPart.StatType.Reliability)];

        mLead = new Choice(inLeads, inOnLead)
        {
            new Column(6f)
            {
                new Row(10f) { new Icon(Glyph.AccountStar), mLeadName.Grow(), mBonuses },
                mLeadership,
            },
        }.Named($"Lead{inSlot}");
        mBackdrop.Add([
            mPortrait.Margin(new Insets(0f, Theme.Gap, 0f, 0f)),
            mNoRole.At(Anchor.Bottom).Margin(Theme.SmallGap),
            mLeadershipSelected.At(Anchor.TopLeft).Margin(12f),
        ]);
        this.Fill(Theme.Panel, Theme.Radius);
        Add([
            mBackdrop.Grow(),
            new Column(Theme.SmallGap)
            {
                new Column(2f) { mName, mSpeciality }.Margin(Theme.TinyGap),
                mRoleToggles,
                mLead.Margin(new Insets(0f, Theme.SmallGap, 0f, 0f)),
            }.Pad(Theme.Gap),
        ]);
    }

    public void Setup(Engineer inEngineer, CarPart.PartType inType)
    {
        CarPart.PartType speciality = inEngineer.stats.partSpeciality;
        // Done here and not in Refresh, which follows every choice and would wipe out the one just
        // made.
        mRoles.SetAllOff();
        mBackdrop.color = PlayerGarage.team.teamColors.primaryColor;
        mPortrait.SetPortrait(inEngineer);
        mName.text = inEngineer.name;
        // The lead is this engineer, and agrees with them where the language asks for it.
        mLeadName.text = Localisation.Localise(DesignTexts.Lead, inEngineer);
        mSpeciality.text = UIEngineerStatsWidget.DescribeSpeciality(speciality);
        // Marks an engineer whose speciality is the type being designed.
        mSpeciality.color = speciality == inType ? Theme.Good : Theme.Quiet;
        mLeadership.value.text = PlayerGarage.Signed(inEngineer.stats.leadershipLevel);
        mLeadership.value.color = Theme.Signed(inEngineer.stats.leadershipLevel);
        mBonuses.Setup(inEngineer.stats.bonuses);
    }

    /// <summary>An engineer waits, faded, until those before them have their roles.</summary>
    public void Refresh(Engineer inEngineer, PartDesign inDesign, bool inHasTurn)
    {
        // Covers every choice in the widget, the lead included, and gives each the rule about
        // turns.
        FindAll<Choice>(inIncludeInactive: true).ForEach(choice => choice.Require(inHasTurn, DesignTexts.WaitsForRoles));
        // Must follow the line above, which has just set the turn rule on mLead as well; this
        // stricter rule is the one that has to stand. The reason names the missing headquarters
        // unlock first, since giving roles wouldn't help without it.
        mLead.Require(
            inDesign.hasEveryRole && PartDesign.canHaveLead,
            PartDesign.canHaveLead ? DesignTexts.GiveRoles : DesignTexts.LeadLocked
        );
        mBackdrop.FadeTo(inHasTurn ? 1f : WAITING_ALPHA);
        // Prompts only the engineers whose turn has come and who have no role; those still waiting
        // are faded instead.
        mNoRole.SetActive(inHasTurn && mRoles.selected is null);
        mLeadershipSelected.SetActive(mLead.isOn);
        // Refreshed for both roles each time, as a choice made for one engineer changes the design
        // that the others are measured against.
        Array.ForEach(mRoleToggles, toggle => toggle.Refresh(inEngineer, inDesign));
    }
}
