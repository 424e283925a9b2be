/*
 * Handles the hiring, replacement and renewal of engineers and mechanics. AllStaffHabit asks
 * ApplicationsHabit.FindErrand whether a visit to the applications is worthwhile, and
 * ApplicationsHabit then asks again to decide what to do there. Both pass the errand to Once under
 * different wording, so looking at an errand does not use up the chance to answer it. Nothing is
 * cached: staff, applicants and influence are read afresh from the current game.
 */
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
            inPlayer.isDiligent && ApplicationsHabit.FindErrand() is { } errand && inPlayer.Once($"Look at {errand}")
                ? "FindEngineers"
                : "Continue"
        );
}

/// <summary>
/// Hires anybody affordable who would clearly improve the staff, turns the worst of a full pool away to make room, and spends influence on
/// finding engineers while a stand-in holds a post.
/// </summary>
public sealed class ApplicationsHabit : Habit<StaffJobApplicationsScreen>
{
    private const float WORTHWHILE_STARS = 0.4f;

    private static Team team => Game.instance.player.team;

    /// <summary>
    /// All is true for an empty pool, so having no applicants does not prevent a search. One
    /// engineer whom the team cannot afford is enough to hold it back.
    /// </summary>
    private static bool needsHeadhunter =>
        team.engineers.Any(engineer => engineer.IsReplacementPerson())
        && Game.instance.influenceManager.GetInfluence(InfluenceAction.InfluenceType.FillEngineerSlot).CanExecuteAction(null)
        && team.engineerContractController.applicantEngineers.All(CanAfford);

    /// <summary>What there is to do here, in a form that changes once it has been done.</summary>
    public static object? FindErrand() =>
        (object?)FindApplicant()?.id ?? (needsHeadhunter ? Game.instance.influenceManager.influence : null);

    protected override void Act(Autoplayer inPlayer, Playtest inPlay, StaffJobApplicationsScreen inPage)
    {
        if (!inPlayer.isDiligent || FindErrand() is not { } errand || !inPlayer.Once($"Answer {errand}"))
        {
            inPlay.Continue();
            return;
        }
        // With an errand but no applicant, the errand can only be the influence total, so the
        // influence is spent on the engineers' tab.
        if (FindApplicant() is not { } applicant)
        {
            inPlay.Click(inPlay.Find<Segments>(), RosterTexts.Engineers);
            inPlay.Click(nameof(InfluenceAction.InfluenceType.FillEngineerSlot));
            return;
        }
        inPlay.Click(inPlay.Find<Segments>(), applicant is Engineer ? RosterTexts.Engineers : RosterTexts.Mechanics);
        // FindApplicant returns both people to hire and people to turn away, so IsWanted is asked
        // again to tell them apart.
        string answer = IsWanted(applicant) ? RosterTexts.Hire : RosterTexts.Reject;
        inPlay.Click(inPlay.Find<UIPersonSummaryWidget>(card => card.person == applicant), answer);
    }

    /// <summary>An applicant to hire or to reject.</summary>
    private static StaffMember? FindApplicant() =>
        FindApplicant(team.engineerContractController.applicantEngineers)
        ?? FindApplicant(team.mechanicContractController.applicantMechanics);

    /// <summary>
    /// The best wanted applicant comes first. Failing that, a pool below APPLICANT_COUNT gives null
    /// and is left to fill, while a full one gives its lowest rated, who is then rejected.
    /// </summary>
    private static StaffMember? FindApplicant(IReadOnlyList<StaffMember> inPool) =>
        inPool.Where(IsWanted).MaxBy(GetStars)
        ?? (inPool.Count < EngineerContractController.APPLICANT_COUNT ? null : inPool.MinBy(GetStars));

    /// <summary>
    /// The margin is strict: if the weakest peer has 2 stars, an applicant with 2.5 passes and one
    /// with 2.3 does not.
    /// </summary>
    private static bool IsWanted(StaffMember inApplicant) =>
        GetStars(inApplicant) > GetStars(GetWeakestPeer(inApplicant)) + WORTHWHILE_STARS && CanAfford(inApplicant);

    private static bool CanAfford(StaffMember inApplicant) =>
        Budget.CanReplace(GetWeakestPeer(inApplicant).contract, inApplicant.contract.signingFee, inApplicant.contract.perRaceCost);

    /// <summary>
    /// Anyone who is not an Engineer is measured against the mechanics. The team must have at least
    /// one person in that role, as the callers use the result without a null check.
    /// </summary>
    private static StaffMember GetWeakestPeer(StaffMember inApplicant) =>
        (inApplicant is Engineer ? team.engineers : (StaffMember[])team.mechanics).MinBy(GetStars)!;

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
            // Clicks only where the toggle differs from the wanted state, so a correct one is not
            // flipped. Renewal is switched off for anyone who has peaked, and for everyone when
            // renews is false.
            if (card.renew.isOn != (renews && !((StaffMember)card.person!).HasPeaked()))
                inPlay.Click(card.renew);
        }
        inPlay.Continue();
    }
}
