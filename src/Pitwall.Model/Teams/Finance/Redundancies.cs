namespace Pitwall.Model.Teams.Finance;

/// <summary>A round of cuts that the player's team cannot avoid.</summary>
public sealed class Redundancies(Redundancies.Cause inCause)
{
    public enum Cause
    {
        /// <summary>People go until the team breaks even, and stand-ins take their places.</summary>
        Bankruptcy,

        /// <summary>Four of the six drivers go, and nobody replaces them.</summary>
        LeavingEndurance,
    }

    public Cause cause => inCause;
    public Person[] candidates { get; } =
        inCause == Cause.Bankruptcy ? [.. team.SeatedDrivers(), .. team.engineers, .. team.mechanics] : [.. team.SeatedDrivers()];
    public int surplusDrivers => candidates.Length - Team.mainDriverCount;

    /// <summary>Not even letting go everybody whose going saves money would do.</summary>
    public bool isHopeless => inCause == Cause.Bankruptcy && !IsEnough([.. candidates.Where(person => GetSaving(person) > 0)]);

    private static Team team => Game.instance.player.team;

    /// <summary>
    /// What the books gain each race once this person is gone: their wage, less what a pay driver's backers bring, which goes with
    /// him. Letting such a driver go may cost more than it saves.
    /// </summary>
    public static int GetSaving(Person inPerson) =>
        (inPerson.GetBaseContract()?.perRaceCost ?? 0) - (inPerson is Driver driver ? (int)driver.traits.perRacePayment : 0);

    public long GetPerRaceTotalWithout(Person[] inLeaving) =>
        Game.instance.financeManager.GetPerRaceCostTotal() + inLeaving.Sum(person => (long)GetSaving(person));

    public bool IsEnough(Person[] inLeaving) =>
        inCause == Cause.Bankruptcy ? GetPerRaceTotalWithout(inLeaving) >= 0 : inLeaving.Length == surplusDrivers;

    public void CarryOut(Person[] inLeaving, Action inOnDone)
    {
        Array.ForEach(inLeaving, Release);
        Game.instance.financeManager.UpdateAllPerRaceCosts();

        if (inCause == Cause.Bankruptcy)
            Game.instance.tweetManager.SendTweet(TweetData.FinancialDifficultiesSorted, null, inOnDone);
        else
            inOnDone();
    }

    private void Release(Person inPerson)
    {
        switch (inPerson)
        {
            case Driver driver when inCause == Cause.LeavingEndurance:
                team.driverContractController.ReleaseDriverNoReplacement(driver);
                break;
            case Driver driver:
                team.driverContractController.ReleaseDriver(driver);
                break;
            case Engineer engineer:
                team.engineerContractController.Release(engineer, inSilent: true);
                break;
            case Mechanic mechanic:
                team.mechanicContractController.Release(mechanic, inSilent: true);
                break;
        }
    }
}
