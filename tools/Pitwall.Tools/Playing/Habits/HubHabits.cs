/*
 * Answers the home screen and the payment and dilemma boxes that ask for a decision. HomeHabit is
 * the hub: it walks a fixed list of errands, asks the other habits whether they have business, and
 * opens the first department that does. That department's own habit then acts on its screen, and a
 * later call to HomeHabit looks for the next errand.
 */
namespace Pitwall.Tools.Playing.Habits;

public sealed class PaymentHabit : Habit<FinanceDialogBox>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, FinanceDialogBox inPage) =>
        inPlay.TryClick(inPage.request!.isAffordable ? "Continue" : "Back");
}

/// <summary>Ticks the answer that leaves the most money, so long as it dismisses nobody.</summary>
public sealed class DilemmaHabit : Habit<DilemmaDialogBox>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, DilemmaDialogBox inPage)
    {
        // Index pairs each answer with its position, which picks the option on screen, so both
        // lists must run in the same order.
        var answers = inPlay.game.dilemmaManager.GetActiveDilemma()!.GetButtonOptions().Index();
        UIDilemmaOption best = inPlay.All<UIDilemmaOption>()[answers.MaxBy(answer => answer.Item.GetImpacts().Sum(Worth)).Index];
        // One call ticks the answer; a later one finds it on and presses Continue.
        inPlay.TryClick(best.isOn ? inPlay.Control("Continue") : best);
    }

    /// <summary>
    /// Negative infinity outweighs any sum of money, so an answer that brings 5 million but
    /// dismisses somebody loses to one that costs 1 million.
    /// </summary>
    private static float Worth(DilemmaResult inImpact) =>
        inImpact.key switch
        {
            Dilemma.Result.Transaction => inImpact.value,
            Dilemma.Result.FireSubject => float.NegativeInfinity,
            _ => 0f,
        };
}

/// <summary>Before moving on, a diligent player calls on each department that has something for them.</summary>
public sealed class HomeHabit : Habit<HomeScreen>
{
    /// <summary>
    /// Stands for business that never varies, so its key stays the same. The two research errands
    /// keep apart as "ResearchTile as usual" and "ResearchTile robot".
    /// </summary>
    private const string ROUTINE = "as usual";

    // Income first, then the things that spend it, from the longest lasting to the shortest.
    // csharpier-ignore
    private static readonly (string control, Func<Autoplayer, object?> findBusiness)[] sErrands =
    [
        ("RewardsButton",       _ => ROUTINE),
        ("SponsorsTile",        _ => ROUTINE),
        ("ResearchTile",        _ => ResearchHabit.hasBusiness ? ROUTINE : null),
        ("DriversTile",         _ => ROUTINE),
        ("ScoutingLink",        player => ScoutingHabit.ChooseDriver(player)?.id),
        ("StaffTile",           _ => ApplicationsHabit.FindErrand()),
        ("HeadquartersTile",    _ => HeadquartersHabit.ChooseUpgrade()),
        ("BuyPartsTile",        player => BuyPartsHabit.ChooseItem(player)?.partType),
        ("DesignPartsTile",     player => PartDesignHabit.ChoosePart(player)),
        ("ResearchTile",        _ => RobotHabit.hasBusiness ? "robot" : null),
        ("SupplierNetworkTile", _ => SupplierNetworkHabit.HasBusiness() ? ROUTINE : null),
    ];

    protected override void Act(Autoplayer inPlayer, Playtest inPlay, HomeScreen inPage)
    {
        // Any stops at the first errand whose click lands, so a call opens at most one department.
        // An errand with null business is skipped before Once is asked.
        bool hasTime = inPlayer.isDiligent && inPlay.game.stateManager.currentState is FrontendState && inPlay.game.time.IsSunday();
        if (
            !hasTime
            || !sErrands.Any(errand =>
                errand.findBusiness(inPlayer) is { } business
                && inPlayer.Once($"{errand.control} {business}")
                && inPlay.TryClick(errand.control)
            )
        )
            inPlay.TryClick("Continue");
    }
}
