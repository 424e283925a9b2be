namespace Pitwall.Model.Tests;

internal static class SeasonSkipping
{
    /// <summary>Plays on without driving a lap or going bust: races are simulated and invitationals declined.</summary>
    public static void SkipUntil(this TestGame inTest, Func<bool> inIsDone)
    {
        ConsoleCommands.isSkippingEvents = true;
        inTest.game.financeManager.SetInitialBalance(500_000_000);
        inTest.ContinueUntil(() =>
        {
            if (FrontendState.IsInvitationalWeekend())
                inTest.game.invitationalChampionshipManager.OnRefuse();
            return inIsDone();
        });
    }
}
