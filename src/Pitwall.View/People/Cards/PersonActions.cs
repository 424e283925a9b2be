namespace Pitwall.View.People.Cards;

/// <summary>The buttons at the foot of a person's card.</summary>
public sealed class PersonActions : Column
{
    /// <summary>
    /// A compact card has smaller buttons and shows neither the attitude line nor the influence
    /// button.
    /// </summary>
    private readonly bool mIsCompact;
    private readonly Label mAttitude = new(Theme.Tag);
    private readonly Button mDetails;
    private readonly Button mPoints;
    private readonly Button mInfluence;
    private readonly Badge mPointsCount = new Badge()
        .Fill(Theme.Special, Theme.Round)
        .With(badge => badge.color = Theme.InkOn(Theme.Special));
    private readonly Badge mInfluenceCount = new Badge().Fill(Theme.Caution, Theme.Round).With(badge => badge.color = Theme.Ground);
    private readonly Button mFire;
    private readonly Button mRenew;
    /// <summary>
    /// Null until the first Setup. The handlers read it at the click, so the same buttons serve
    /// whoever was set up last.
    /// </summary>
    private Person mPerson = null!;

    public PersonActions(bool inIsCompact)
        : base(12f)
    {
        mIsCompact = inIsCompact;
        mDetails = Tool(Glyph.CardAccountDetails, PersonTexts.Details, OnShowDetailsButton).Named("Details");
        mPoints = Tool(Glyph.TrendingUp, PersonTexts.SpendPoints, OnSpendPointsButton).Named("SpendPoints");
        mInfluence = Tool(Glyph.Handshake, PersonTexts.Influence, OnInfluenceDialogClick).Named("InfluenceDriver");
        mPoints.Add(mPointsCount.With(badge => badge.offset = new Vector2(6f, -7f)));
        mInfluence.Add(mInfluenceCount.With(badge => badge.offset = new Vector2(6f, -7f)));
        mFire = new Button(null, OnFireStaffButton, Button.Kind.Danger).Named("Fire").Grow(inIsCompact ? 1f : 0.6f);
        mRenew = Button.Primary(null, OnRenewContractButton).Named("Renew").Grow();
        if (inIsCompact)
            Array.ForEach([mFire, mRenew], button => button.Small().Pad(Theme.TinyGap, 0f));

        Add([mAttitude, buttons = new Row(Theme.SmallGap) { mDetails, mPoints, mInfluence, mFire, mRenew }]);
    }

    public Row buttons { get; }

    private static UIManager ui => UIManager.instance;
    private static UIDialogBoxManager dialogs => ui.dialogBoxManager;

    public void Setup(Person inPerson)
    {
        mPerson = inPerson;
        var driver = inPerson as Driver;
        bool isTemporary = inPerson.IsReplacementPerson();
        // A free agent ends the test before GetTeam, whose result is used without a null check.
        bool isOurs = !inPerson.IsFreeAgent() && inPerson.GetTeam()!.IsPlayersTeam();
        // Details leads to the staff screen, so it is left out there. The current screen is looked
        // at only during Setup.
        mDetails.SetActive(ui.currentScreen is not StaffScreen);
        // Staff and drivers outside the player's team count zero, which hides the button below.
        // That is what lets OnSpendPointsButton cast the person to Driver.
        mPointsCount.count = isOurs ? driver?.improvement.pointsToSpend ?? 0 : 0;
        mPoints.SetActive(mPointsCount.count > 0);
        mInfluence.SetActive(driver is not null && !isTemporary && !mIsCompact);
        mInfluenceCount.count = driver is null ? 0 : GetNumberOfInfluenceActions(driver);
        mFire.SetActive(isOurs);
        mFire.label.key = isTemporary ? PersonTexts.Replace : PersonTexts.Fire;
        mFire.kind = isTemporary ? Button.Kind.Primary : Button.Kind.Danger;
        mFire.Require(driver is null || !Game.instance.challengeManager.isNoSponsors, PersonTexts.CannotFire);
        mRenew.SetActive(!isTemporary && (isOurs || driver is not null));
        mRenew.label.key =
            driver is null ? PersonTexts.RenewStaff
            : isOurs ? PersonTexts.RenewDriver
            : PersonTexts.Approach;
        // A driver decides for himself; the right-hand side is reached only for staff, whose
        // contract must be close to its end. It is evaluated even while the button is hidden, so
        // staff need a base contract here.
        mRenew.Require(
            driver?.contract.WantsToNegotiateWithPlayer() ?? inPerson.GetBaseContract()!.IsExpiringSoon(),
            PersonTexts.TooEarlyToRenew
        );
        mAttitude.SetActive(driver is not null && !mIsCompact);
        if (driver is null)
            return;

        bool refuses = !isTemporary && !mRenew.interactable;
        mAttitude.text = refuses
            ? ExplainRefusal(driver)
            : Localisation.Localise(isTemporary ? PersonTexts.KeepingSeatWarm : PersonTexts.OpenToTalks);
        mAttitude.color = refuses ? Theme.Warning : Theme.Quiet;
        // A compact card hides the attitude line, so there the tooltip is what gives the reason.
        // It reads the label when asked, not now.
        mRenew.tooltip = refuses ? () => mAttitude.text : null;
    }

    private static int GetNumberOfInfluenceActions(Driver inDriver) =>
        InfluenceDriversDialogBox.GetActions(inDriver).Count(action => action.CanExecuteAction(inDriver));

    /// <summary>
    /// The first reason that holds is the one given, so the order matters: a driver who is retiring
    /// and also on a negotiation cooldown is said to be retiring. The last line covers a refusal
    /// that none of the tests explains.
    /// </summary>
    private static string ExplainRefusal(Driver inDriver) =>
        Game.instance.challengeManager.isNoSponsors
            ? PeopleWords.About(inDriver.IsPlayersDriver() ? PersonTexts.CannotFire : ChallengeTexts.NobodyNegotiates, inDriver)
        : inDriver.IsRetiringThisSeason() ? PeopleWords.About(PersonTexts.Retiring, inDriver)
        // A signing's wait that outlasts the contract means that there will be no second season, however long ago it was; a
        // shorter one ends in time to talk about the next.
        : inDriver.contract.HasRecentlySignedContract()
            ? PeopleWords.About(inDriver.contract.IsSignedToTheEnd() ? PersonTexts.OneSeasonOnly : PersonTexts.JustSigned, inDriver)
        : inDriver.contract.IsOnNegotiationCooldown() ? Words.Say(PersonTexts.Offended, inDriver.contract.GetCooldownDaysRemaining())
        : PeopleWords.About(PersonTexts.NotInterested, inDriver);

    private IconButton Tool(Sprite inIcon, string inTipKey, Action inOnClick) =>
        new IconButton(inIcon, inOnClick, inSize: mIsCompact ? Theme.SmallControlHeight : Theme.ControlHeight).Tip(inTipKey);

    private void OnShowDetailsButton() => ui.ChangeScreen<StaffScreen>(mPerson);

    private void OnSpendPointsButton() => dialogs.GetDialog<DistributePointsDialog>().Show((Driver)mPerson);

    private void OnInfluenceDialogClick() => dialogs.GetDialog<InfluenceDriversDialogBox>().Show((Driver)mPerson);

    private void OnFireStaffButton()
    {
        if (!mPerson.IsReplacementPerson())
            DriverSigning.Fire(mPerson);
        else if (mPerson is Driver)
            ui.ChangeScreen<ScoutingScreen>();
        else
            StaffJobApplicationsScreen.Open(mPerson is Engineer ? StaffController.StaffRole.Engineer : StaffController.StaffRole.Mechanic);
    }

    /// <summary>
    /// Staff renew directly through the player's team, while a driver, ours or not, goes to the
    /// negotiation screen.
    /// </summary>
    private void OnRenewContractButton()
    {
        Team team = Game.instance.player.team;
        if (mPerson is Engineer engineer)
            team.engineerContractController.RenewContract(engineer);
        else if (mPerson is Mechanic mechanic)
            team.mechanicContractController.RenewContract(mechanic);
        else
            ui.ChangeScreen<ContractNegotiationScreen>(mPerson);
    }
}
