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
        var answers = inPlay.game.dilemmaManager.GetActiveDilemma()!.GetButtonOptions().Index();
        UIDilemmaOption best = inPlay.All<UIDilemmaOption>()[answers.MaxBy(answer => answer.Item.GetImpacts().Sum(Worth)).Index];
        inPlay.TryClick(best.isOn ? inPlay.Control("Continue") : best);
    }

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
    // Income first, then the things that spend it, from the longest lasting to the shortest.
    // csharpier-ignore
    private static readonly (string control, Func<bool> isDue)[] sErrands =
    [
        ("RewardsButton",       () => true),
        ("SponsorsTile",        () => true),
        ("ResearchTile",        () => ResearchHabit.millionsToInvest > 0),
        ("DriversTile",         () => true),
        ("ScoutingLink",        () => ScoutingHabit.ChooseDriver() != null),
        ("StaffTile",           () => ApplicationsHabit.FindBusiness() != null),
        ("HeadquartersTile",    () => HeadquartersHabit.ChooseUpgrade() != null),
        ("BuyPartsTile",        () => BuyPartsHabit.ChooseItem() != null),
        ("DesignPartsTile",     () => PartDesignHabit.ChoosePart() != null),
        ("SupplierNetworkTile", SupplierNetworkHabit.HasBusiness),
    ];

    protected override void Act(Autoplayer inPlayer, Playtest inPlay, HomeScreen inPage)
    {
        bool hasTime = inPlayer.isDiligent && inPlay.game.stateManager.currentState is FrontendState && inPlay.game.time.IsSunday();
        if (!hasTime || !sErrands.Any(errand => inPlayer.Once(errand.control) && errand.isDue() && inPlay.TryClick(errand.control)))
            inPlay.TryClick("Continue");
    }
}
