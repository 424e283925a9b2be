namespace Pitwall.Model.Cars.Research;

public sealed partial class ResearchManager
{
    /// <summary>Money and points can be moved only while the season is running.</summary>
    public bool isOpenForInvestment => !Game.instance.stateManager.IsInState(EGameState.PreSeasonState) && !championship.HasSeasonEnded();

    public bool isChassisUpgradeOnOffer =>
        isOpenForInvestment
        && CanUpgradeChassis()
        && GetAmountForChassisUpgrade() > 0
        && Game.instance.headquarters.HasUpgrade(Headquarters.Upgrade.UnlockChassisUpgrade);

    /// <summary>The points a race that there would be after investing so many millions more.</summary>
    public int GetRateAfterInvesting(int inMillions) =>
        GetInvestmentPointsPerRace() + inMillions * championship.GetResearchRatePerMillionInvested();

    /// <summary>Asks for the money. The action runs when the matter is settled, paid or not.</summary>
    public void Invest(int inMillions, Action? inOnSettled = null)
    {
        long sum = inMillions * GameStatsConstants.millionScalar;
        var price = new Transaction(
            sum,
            Transaction.Group.ResearchAndDevelopment,
            Transaction.Type.Debit,
            Localisation.Localise(CarTexts.ResearchInvestment)
        );
        Game.instance.financeManager.ProcessTransaction(OnPaid, inOnSettled, price, GameEnums.Opinion.Good);

        void OnPaid()
        {
            int bought = inMillions * championship.GetResearchRatePerMillionInvested();
            mSeasonInvestment += sum;
            mBoughtInvestmentPointsPerRace += bought;
            AddInvestmentResearchRate(bought, inOnSettled);
        }
    }

    /// <summary>Spends the investment points on the upgrade last drawn, if the season's one upgrade is still to be had.</summary>
    public void UpgradeChassis()
    {
        if (!isChassisUpgradeOnOffer)
            return;
        SetCanUpgradeChassis(false);
        AddToResearch(-GetAmountForChassisUpgrade());
        DistributePointsToTeamsCars(playerTeam, GetChassisUpgradeAmount());
        championship.statistics.RegenerateStats();
    }

    /// <summary>Gives the new cars their chassis bonuses, the first time that it is asked, and answers what they got.</summary>
    public IReadOnlyList<BonusToAssign> FitChassisBonuses()
    {
        if (mCarDevelopmentResults.chassisBonuses is { } fitted)
            return fitted;

        Array.ForEach(playerTeam.cars, car => car.ClearChassisBonuses(inUpdateActiveBonuses: true));
        List<BonusToAssign> bonuses = mCarDevelopmentResults.chassisBonuses = GenerateBonuses();
        bonuses.ForEach(point => playerTeam.cars[point.carIndex].AddChassisBonus(point.bonus));
        return bonuses;
    }

    /// <summary>The player has seen the new car, and the press have their say before the pre-season moves on.</summary>
    public void FinishCarReveal()
    {
        if (isPreseasonCarDevFinished)
            return;
        FitChassisBonuses();
        isPreseasonCarDevFinished = true;
        App.instance.playerExperience.AddPlayerExperience(PlayerExperience.GameEventType.CarReveal);
        Game.instance.tweetManager.SendMediaTweet(TweetData.PostTesting, Game.instance.stateManager.OnContinueButton);
    }
}
