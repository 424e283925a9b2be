namespace Pitwall.Tools.Playing.Habits;

/// <summary>Spends improvement points, and renews a contract in its last season.</summary>
public sealed class AllDriversHabit : Habit<AllDriversScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, AllDriversScreen inPage)
    {
        if (!inPlayer.isDiligent || !inPlay.All<UIPersonSummaryWidget>().Any(TryErrand))
            inPlay.Continue();

        bool TryErrand(UIPersonSummaryWidget inCard)
        {
            var driver = (Driver)inCard.person!;
            return (driver.improvement.pointsToSpend > 0 && Try("SpendPoints")) || (driver.contract.IsExpiringThisSeason() && Try("Renew"));

            bool Try(string inButton) =>
                inPlayer.Once($"{inButton} {driver.id}")
                && inPlay.TryClick(inCard.FindAll<Button>().Find(button => button.name == inButton));
        }
    }
}

public sealed class DistributePointsHabit : Habit<DistributePointsDialog>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, DistributePointsDialog inPage)
    {
        // The stats that count most for pace are listed first.
        if (!inPlay.All<IconButton>().Any(button => button.name == "AddStat" && inPlay.TryClick(button)) && !inPlay.TryClick("Continue"))
            inPlay.Back();
    }
}

public sealed class InfluenceDriversHabit : Habit<InfluenceDriversDialogBox>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, InfluenceDriversDialogBox inPage) => inPlay.Back();
}

public sealed class ScoutingHabit : Habit<ScoutingScreen>
{
    private const float WORTHWHILE_STARS = 0.6f;

    /// <summary>The best of those who would come, if they are affordable and a clear step up from the team's weakest.</summary>
    public static Driver? ChooseDriver(Autoplayer inPlayer)
    {
        Team team = Game.instance.player.team;
        Championship.Series series = team.championship.series;
        Driver weakest = team.SeatedDrivers().MinBy(driver => driver.stats.GetRating01())!;
        var candidates = new ScoutingSearch { view = ScoutingSearch.Scope.Interested }
            .Run()
            .Where(driver => driver.stats.GetRatingUIStars() > weakest.stats.GetRatingUIStars() + WORTHWHILE_STARS)
            .Where(driver => weakest.IsReplacementPerson() || !driver.IsPassedPeakAge())
            .Where(driver =>
                Budget.CanReplace(
                    weakest.contract,
                    (driver.contract.GetDriverMinSigningFee(series) + driver.contract.GetDriverMaxSigningFee(series)) / 2,
                    driver.contract.GetDesiredPerRaceWage(series)
                )
            );
        return inPlayer.Choose(candidates, "driver");
    }

    protected override void Act(Autoplayer inPlayer, Playtest inPlay, ScoutingScreen inPage)
    {
        if (inPlayer.isDiligent && ChooseDriver(inPlayer) is { } driver && inPlayer.Once($"Scout {driver.id}"))
        {
            // Changing the view takes the list back to its top.
            inPlay.Click(inPlay.Find<Segments>(), ScoutingTexts.Recommended);
            inPlay.Click(inPlay.Find<Segments>(), ScoutingTexts.Interested);
            inPlay.Click(inPlay.ScrollTo<UIScoutingStaffEntry>(row => row.driver == driver));
        }
        else
            inPlay.Continue();
    }
}

public sealed class StaffScreenHabit : Habit<StaffScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, StaffScreen inPage)
    {
        bool isTarget = inPage.person is Driver driver && !driver.IsPlayersDriver();
        if (!isTarget || !inPlayer.Once($"Approach {inPage.person!.id}") || !inPlay.TryClick("Renew"))
            inPlay.Continue();
    }
}

/// <summary>
/// Offers the length that the driver wants, then raises the other terms in turn until they are good enough or can go no higher, and
/// walks away from terms that the budget cannot meet: a star's renewal can ask for more a race than the team will earn.
/// </summary>
public sealed class NegotiationHabit : Habit<ContractNegotiationScreen>
{
    private int mRaises;

    protected override void Act(Autoplayer inPlayer, Playtest inPlay, ContractNegotiationScreen inPage)
    {
        var offer = inPlay.Find<UIContractNegotiationWidget>();
        if (!offer.interactable)
            return;
        if (!Budget.CanAfford(inPage.talks.driver, offer.contractOffer))
        {
            inPlay.Back();
            return;
        }
        if (
            offer.contractOffer.length < inPage.talks.driver.contract.GetDesiredContractLength()
            && inPlay.TryClick(offer.lengthSelection.incrementButton)
        )
            return;

        Button[] money = [offer.signingFeeSelection.incrementButton, offer.wageSelection.incrementButton];
        Button[] raises = [money[mRaises++ % money.Length], .. money, offer.statusSelection.incrementButton];
        bool hasRaised = !inPage.talks.WouldAccept(offer.contractOffer) && raises.Any(inPlay.TryClick);
        if (!hasRaised && !inPlay.TryClick("Continue"))
            inPlay.Back();
    }
}

public sealed class ReplaceDriverHabit : Habit<ReplaceDriverScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, ReplaceDriverScreen inPage) =>
        inPlay.Click(inPlayer.Once($"Sign {inPlay.team.driverContractController.driverProspect?.id}") ? "Continue" : "Back");
}

public sealed class DriverTradeHabit : Habit<DriverTradeDialogBox>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, DriverTradeDialogBox inPage) => inPlay.Back();
}
