namespace Pitwall.View.RaceWeekend.BuildUp;

/// <summary>The last stop before a race weekend, where the player picks the sponsor whose bonus to race for.</summary>
public sealed partial class TravelArrangementsScreen : UIScreen
{
    private List<SponsorContract> mEventBonusSponsors = [];
    private SponsorContract? mSponsorSelected;

    public TravelArrangementsScreen() => screenName = BuildUpTexts.Travel;

    private static Team team => Game.instance.player.team;

    // The choice is kept by the team as soon as it is made, so that leaving the screen (the menu, a save, a reload) keeps it.
    private SponsorContract? heldSponsor =>
        team.sponsorController.GetRaceSponsor() is { } held && mEventBonusSponsors.Contains(held) ? held : null;

    public override void OnEnter()
    {
        base.OnEnter();
        mEventBonusSponsors = team.sponsorController.GetEventBonusSponsors();
        Game.instance.sessionManager.SetChampionship(team.championship);
        mSeriesDetails.Setup(team.championship);
        mCar.SetupForTeam(team);
        mStage.color = team.teamColors.carColor;
        mFitParts.SetActive(PartFitting.HasWaitingItem());
        // An empty place on the car that offers wait for is money left unsigned, which the player hears of before racing.
        int waiting = team.sponsorController.CountEmptySlotsWithOffers();
        mOffersWaiting.SetActive(waiting > 0);
        mSignSponsors.SetActive(waiting > 0);
        mOffersWaiting.text = Words.Count(waiting, BuildUpTexts.OffersWaitOne, BuildUpTexts.OffersWait);
        mAdvice.key = mEventBonusSponsors.Count > 0 ? BuildUpTexts.RaceSponsorBlurb : BuildUpTexts.NoBonusSponsors;

        SetupSponsorObjectives();
        SelectSponsor(heldSponsor);
    }

    public override void OnExit()
    {
        (mEventBonusSponsors, mSponsorSelected) = ([], null);
        topBar.HideProgressError();
        base.OnExit();
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        if (mSponsorSelected != null)
            team.sponsorController.SetRaceSponsor(mSponsorSelected);
        return FrontendState.IsRaceWeekend()
            ? ContinueIn<FrontendState>(week => week.TravelToRace())
            : NavigationButtonEvent.LetGameStateHandle;
    }

    public void SelectSponsor(SponsorContract? inContract)
    {
        mSponsorSelected = inContract;
        team.sponsorController.SetRaceSponsor(inContract);
        RefreshFinancialBreakdown();
        RequireForContinue(inContract != null || mEventBonusSponsors.Count == 0, BuildUpTexts.ChooseSponsor);
    }

    private void SetupSponsorObjectives()
    {
        mSponsorObjectives.DestroyChildren();
        var group = new ToggleGroup { allowsNone = true };
        for (int i = 0; i < SponsorManager.maxRaceBonusSponsors; i++)
            mSponsorObjectives.Add(mEventBonusSponsors.ElementAtOrDefault(i) is { } contract ? Offer(contract, group) : Vacancy());
    }

    private void RefreshFinancialBreakdown()
    {
        long income = Game.instance.financeManager.GetPerRaceNet() + (mSponsorSelected?.GetTotalEventPayment() ?? 0);
        (mPotentialIncome.text, mPotentialIncome.color) = (GameUtility.GetCurrencyString(income), GameColours.GetCurrencyColor(income));
        mSponsorChosen.SetActive(mSponsorSelected != null);
    }
}
