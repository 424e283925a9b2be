/*
 * Runs the design of one part, from giving the engineers roles and a lead to placing the order.
 * OnEnter takes the type from the part builder, so that must be set before the screen opens. It
 * then makes a PartDesign, which holds the choices, and resets the controls to match. Each later
 * edit goes through Change to Refresh, which reads the design again and updates figures,
 * engineers, hint and the continue button.
 */
namespace Pitwall.View.Cars.Design;

/// <summary>Sets the engineers to work on the type of part that the builder has been given.</summary>
public sealed partial class DesignPartsScreen : UIScreen
{
    private const float COUNT_SECONDS = 0.5f;

    private PartDesign mDesign = null!;

    public DesignPartsScreen()
    {
        screenName = DesignTexts.Title;
        navBarSettings = new() { defaultContinueButtonLabel = DesignTexts.Build };
    }

    private static Engineer[] engineers => PlayerGarage.team.engineers;

    public override void OnEnter()
    {
        base.OnEnter();
        // Set on every entry, because OnHQButton turns it off to let the player come back here
        // from the headquarters.
        dontAddToBackStack = true;
        CarPart.PartType type = Game.instance.partBuilder.GetTypeToBuild();
        bool isTutorial = Game.instance.tutorialManager.isRunningPartBuildTutorial;
        backButtonActive = !isTutorial;

        // Back from a save the design is as the player left it: saving is no reason to give the engineers their roles again.
        if (ui.navigationType == NavigationType.Return && mDesign is { } design && design.type == type)
        {
            Refresh();
            return;
        }

        // Replaced before the check below, so a type that can't be designed sends the player to
        // the part list without leaving the previous design in place.
        mDesign = new PartDesign(type);
        if (!PartDesign.CanDesign(mDesign.type))
        {
            ui.ChangeScreen<PartDesignScreen>();
            return;
        }

        mPartName.text = CarPart.Describe(DesignTexts.NewPart, mDesign.type);

        mPartImage.SetCarPart(mDesign.type, PlayerGarage.series);
        mPartCost.value.text = GameUtility.GetCurrencyString(PartDesign.GetPrice(mDesign.type));
        mBuildTime.value.text = PlayerGarage.BuildTime(mDesign.type);
        mBackstory.label.text = Words.Say(DesignTexts.Backstory, PartBuilder.BACKSTORY_BONUS);
        mBackstory.SetActive(Game.instance.player.backstory == Player.Backstory.Engineer);
        mGoToHQButton.SetActive(!PartDesign.canHaveLead && !isTutorial);
        SetupBoost(inIsOffered: !isTutorial);

        // Clears the lead only; each engineer's own role toggles are cleared by the widget's Setup
        // in the loop below.
        mLeadToggles.SetAllOff();
        foreach ((UIDesignPartStaffWidget widget, Engineer engineer) in mStaff.Zip(engineers))
            widget.Setup(engineer, mDesign.type);
        // Placed directly first, so the count that Refresh starts begins at this design's estimate
        // and not at a number left from the last one.
        mPerformance.value = mDesign.Estimate(CarPart.StatType.Performance).value;
        mReliability.value = mDesign.Estimate(CarPart.StatType.Reliability).value;
        Refresh();
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        // The back action is handed over as a delegate, not called here.
        mDesign.Order(ui.OnBackAction);
        return NavigationButtonEvent.HandledByScreen;
    }

    private void SetupBoost(bool inIsOffered)
    {
        InfluenceAction boost = PartDesign.boost;
        mBoostPartToggle.SetActive(inIsOffered);
        // Silent, because the switch's handler would write to the design and pulse the part image
        // while the screen is still being set up.
        mBoostPartToggle.SetSilently(false);
        mBoostPartToggle.interactable = boost.CanExecuteAction(null);
        mBoostPartToggle.label.key = boost.GetButtonLabel();
        // This is a static value, put in place before the terms are worded below, so keep the
        // order.
        StringVariableParser.intValue2 = PartBuildBonusInfluenceAction.performanceBonus;
        // When the boost can't be used, the same label gives the reason and the races left to wait
        // in place of the cost.
        mBoostTerms.text = mBoostPartToggle.interactable
            ? Words.Say(DesignTexts.BoostTerms, boost.GetInfluenceCost(null))
            : Words.Say(boost.GetCantExecuteString(null), boost.cooldownRemainingRaces);
        mBoostTerms.SetActive(inIsOffered);
    }

    /// <summary>
    /// The edit must come first, since Refresh takes everything it shows from the design.
    /// </summary>
    private void Change(Action inChange)
    {
        inChange();
        Refresh();
        mPartImage.Pulse();
    }

    private void Refresh()
    {
        int performance = Project(mPerformance, CarPart.StatType.Performance);
        Project(mReliability, CarPart.StatType.Reliability);
        mPerformance.label.color = PartColours.ForPerformance(mDesign.type, performance);
        // Without a lead this passes null, which only clears the icons of the previous lead.
        mPartBonuses.Setup(mDesign.lead?.stats.bonuses);
        // A missing lead makes the comparison null > 0, which is false, so the caption hides along
        // with the icons.
        mBonusCaption.SetActive(mDesign.lead?.stats.bonuses.total > 0);
        // Engineers take turns in slot order. With no roles given only slot 0 may choose; with one
        // given, slots 0 and 1 may, so earlier choices stay open to change.
        for (int slot = 0; slot < mStaff.Length; slot++)
            mStaff[slot].Refresh(engineers[slot], mDesign, inHasTurn: slot <= mDesign.rolesGiven);

        mHint.key = PartDesign.canHaveLead ? DesignTexts.LeadExplanation : DesignTexts.LeadLocked;
        // The reason shown follows the order of work: roles are asked for until all are given, and
        // only then a lead.
        RequireForContinue(mDesign.isComplete, mDesign.hasEveryRole ? DesignTexts.ChooseLead : DesignTexts.GiveRoles);
    }

    /// <summary>
    /// Shows one estimate and its gain, and returns the value so that Refresh can colour the
    /// performance figure without estimating again.
    /// </summary>
    private int Project(PartFigure inFigure, CarPart.StatType inStat)
    {
        (int value, int gain) = mDesign.Estimate(inStat);
        inFigure.CountTo(value, COUNT_SECONDS);
        inFigure.Compare(gain);
        return value;
    }

    private void OnHQButton()
    {
        dontAddToBackStack = false;
        HeadquartersOverviewScreen.Open(Headquarters.Upgrade.AdvancedPartDevelopment);
    }
}
