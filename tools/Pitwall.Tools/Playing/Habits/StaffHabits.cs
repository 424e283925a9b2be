namespace Pitwall.Tools.Playing.Habits;

public sealed class ReplaceStaffHabit : Habit<ReplaceStaffScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, ReplaceStaffScreen inPage) =>
        inPlay.Click(inPlayer.Once($"Sign {inPage.data!.id}") ? "Continue" : "Back");
}

public sealed class AllStaffHabit : Habit<AllStaffScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, AllStaffScreen inPage) =>
        inPlay.Click(
            inPlayer.isDiligent && ApplicationsHabit.FindBusiness() is { } applicant && inPlayer.Once($"Look at {applicant.id}")
                ? applicant is Engineer
                    ? "FindEngineers"
                    : "FindMechanics"
                : "Continue"
        );
}

/// <summary>Hires anybody affordable who would clearly improve the staff, and turns the worst of a full pool away to make room.</summary>
public sealed class ApplicationsHabit : Habit<StaffJobApplicationsScreen>
{
    private const float WORTHWHILE_STARS = 0.4f;

    private static Team team => Game.instance.player.team;

    /// <summary>An applicant to hire or to reject.</summary>
    public static StaffMember? FindBusiness() =>
        FindBusiness(team.engineerContractController.applicantEngineers)
        ?? FindBusiness(team.mechanicContractController.applicantMechanics);

    protected override void Act(Autoplayer inPlayer, Playtest inPlay, StaffJobApplicationsScreen inPage)
    {
        StaffMember? applicant = inPlayer.isDiligent ? FindBusiness() : null;
        if (applicant is null || !inPlayer.Once($"Answer {applicant.id}"))
        {
            inPlay.Continue();
            return;
        }
        inPlay.Click(inPlay.Find<Segments>(), applicant is Engineer ? RosterTexts.Engineers : RosterTexts.Mechanics);
        string answer = IsWanted(applicant) ? RosterTexts.Hire : RosterTexts.Reject;
        inPlay.Click(inPlay.Find<UIPersonSummaryWidget>(card => card.person == applicant), answer);
    }

    private static StaffMember? FindBusiness(IReadOnlyList<StaffMember> inPool) =>
        inPool.Where(IsWanted).MaxBy(GetStars)
        ?? (inPool.Count < EngineerContractController.APPLICANT_COUNT ? null : inPool.MinBy(GetStars));

    private static bool IsWanted(StaffMember inApplicant)
    {
        StaffMember weakest = (inApplicant is Engineer ? team.engineers : (StaffMember[])team.mechanics).MinBy(GetStars)!;
        return GetStars(inApplicant) > GetStars(weakest) + WORTHWHILE_STARS
            && Budget.CanReplace(weakest.contract, inApplicant.contract.signingFee, inApplicant.contract.perRaceCost);
    }

    private static float GetStars(StaffMember inPerson) => inPerson.personStats.GetRatingUIStars();
}

/// <summary>A diligent player keeps those who are not yet past their best.</summary>
public sealed class ExpiringContractsHabit : Habit<StaffContractsExpiringScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, StaffContractsExpiringScreen inPage)
    {
        bool renews = inPlayer.isDiligent && inPlayer.Once("RenewStaff");
        foreach (ExpiringContractWidget card in inPlay.All<ExpiringContractWidget>())
        {
            if (card.renew.isOn != (renews && !((StaffMember)card.person!).HasPeaked()))
                inPlay.Click(card.renew);
        }
        inPlay.Continue();
    }
}
