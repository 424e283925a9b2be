namespace Pitwall.Tools.Playing.Habits;

/// <summary>Spends improvement points, and renews a contract in its last season or replaces a stand-in.</summary>
public sealed class AllDriversHabit : Habit<AllDriversScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, AllDriversScreen inPage)
    {
        foreach (UIPersonSummaryWidget card in inPlayer.isDiligent ? inPlay.All<UIPersonSummaryWidget>() : [])
        {
            var driver = (Driver)card.person!;
            string? errand =
                driver.IsReplacementPerson() ? "Fire"
                : driver.improvement.pointsToSpend > 0 ? "SpendPoints"
                : driver.contract.IsExpiringThisSeason() ? "Renew"
                : null;
            if (
                errand is not null
                && inPlayer.Once($"{errand} {driver.id}")
                && inPlay.TryClick(card.FindAll<Button>().Find(button => button.name == errand))
            )
                return;
        }

        inPlay.Continue();
    }
}

public sealed class DistributePointsHabit : Habit<DistributePointsDialog>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, DistributePointsDialog inPage)
    {
        if (!inPlay.TryClick("AddStat") && !inPlay.TryClick("Continue"))
            inPlay.Back();
    }
}

public sealed class InfluenceDriversHabit : Habit<InfluenceDriversDialogBox>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, InfluenceDriversDialogBox inPage) => inPlay.Back();
}

public sealed class ScoutingHabit : Habit<ScoutingScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, ScoutingScreen inPage)
    {
        if (!inPlayer.Once("Scout") || !inPlay.TryClick(inPlay.All<UIScoutingStaffEntry>().MinBy(row => row.driver.stats.GetRating01())))
            inPlay.Continue();
    }
}

public sealed class StaffScreenHabit : Habit<StaffScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, StaffScreen inPage)
    {
        bool isTarget = inPage.person is Driver driver && !driver.IsPlayersDriver();
        if (!isTarget || !inPlayer.Once("Approach") || !inPlay.TryClick("Renew"))
            inPlay.Continue();
    }
}

/// <summary>Raises the offer until it is good enough, or can go no higher.</summary>
public sealed class NegotiationHabit : Habit<ContractNegotiationScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, ContractNegotiationScreen inPage)
    {
        var offer = inPlay.Find<UIContractNegotiationWidget>();
        if (!offer.interactable)
            return;

        Button[] raises =
        [
            offer.wageSelection.incrementButton,
            offer.statusSelection.incrementButton,
            offer.signingFeeSelection.incrementButton,
        ];
        bool hasRaised = !inPage.talks.WouldAccept(offer.contractOffer) && raises.Any(inPlay.TryClick);
        if (!hasRaised && !inPlay.TryClick("Continue"))
            inPlay.Back();
    }
}

public sealed class ReplaceDriverHabit : Habit<ReplaceDriverScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, ReplaceDriverScreen inPage) =>
        inPlay.Click(inPlayer.Once("Sign") ? "Continue" : "Back");
}

public sealed class ReplaceStaffHabit : Habit<ReplaceStaffScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, ReplaceStaffScreen inPage) =>
        inPlay.Click(inPlayer.Once($"Sign {inPage.data!.id}") ? "Continue" : "Back");
}

/// <summary>Replaces stand-ins.</summary>
public sealed class AllStaffHabit : Habit<AllStaffScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, AllStaffScreen inPage)
    {
        if (!inPlayer.isDiligent || inPlay.Control(PersonTexts.Replace) is null || !inPlayer.Once("FindStaff"))
            inPlay.Continue();
        else
            inPlay.Click(PersonTexts.Replace);
    }
}

public sealed class ApplicationsHabit : Habit<StaffJobApplicationsScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, StaffJobApplicationsScreen inPage)
    {
        if (!inPlayer.isDiligent || !inPlayer.Once("HireStaff") || !inPlay.TryClick(RosterTexts.Hire))
            inPlay.Continue();
    }
}

public sealed class ExpiringContractsHabit : Habit<StaffContractsExpiringScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, StaffContractsExpiringScreen inPage)
    {
        bool renews = inPlayer.isDiligent && inPlayer.Once("RenewStaff");
        inPlay.All<Switch>().FindAll(renewal => renewal.isOn != renews).ForEach(inPlay.Click);
        inPlay.Continue();
    }
}

public sealed class DriverTradeHabit : Habit<DriverTradeDialogBox>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, DriverTradeDialogBox inPage) => inPlay.Back();
}

public sealed class YoungDriverApplicationsHabit : Habit<YoungDriverApplicationsScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, YoungDriverApplicationsScreen inPage)
    {
        List<YoungDriverChoice> applicants = inPlay.All<YoungDriverChoice>();
        if (applicants.Count == 0)
            inPlay.Click(inPlayer.isDiligent && inPlay.game.financeManager.GetBalance() > YoungDriverProgramme.fee ? "Join" : "Decline");

        foreach (
            YoungDriverChoice applicant in applicants
                .Where(choice => !choice.isOn)
                .OrderByDescending(choice => choice.card.youngDriver.naturalTalent)
        )
            inPlay.TryClick(applicant);

        inPlay.Continue();
    }
}

public sealed class YoungDriverUpdateHabit : Habit<YoungDriverUpdateScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, YoungDriverUpdateScreen inPage)
    {
        if (!inPlay.TryClick("Continue"))
            inPlay.Click("Focus");
    }
}

public sealed class GraduationHabit : Habit<YoungDriverGraduationScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, YoungDriverGraduationScreen inPage)
    {
        if (
            inPlayer.isDiligent
            && inPlay.All<YoungDriverChoice>().Where(choice => choice.interactable).MaxBy(choice => choice.card.youngDriver.greatness)
                is { isOn: false } best
        )
            inPlay.Click(best);

        inPlay.TryClick("Continue");
    }
}
