/*
 * Moves drivers into and out of a team's seats and carries out what has to follow.
 * SignDriverContract either renews or hands over to SignNewDriver, which makes the old team
 * release the driver before enlisting and seating him here. ReleaseDriver first contracts a
 * replacement, and a change of driver in an occupied seat goes through AssignDriverToSlot, which
 * ends the old contract in DestroyDriverContract. One signing can therefore change two teams, each
 * through its own controller. Start must set the team before other calls.
 */
namespace Pitwall.Model.People.Contracts;

/// <summary>Signs and releases a team's drivers, and keeps its seats filled and its standings, traits and wage bill in step.</summary>
public sealed partial class DriverContractController
{
    private const int PROGRAMME_IMPROVEMENT_POINTS = 5;

    private Team mTeam = null!;

    /// <summary>The driver who has agreed to <see cref="draftContract"/>, while the player chooses whose seat they take.</summary>
    public Driver? driverProspect;
    public Contract.ContractOffer? draftContract;

    /// <summary>Set only while the dilemma about a lost number-one status is being started.</summary>
    public Driver? demotedDriver;

    private Championship championship => mTeam.championship;

    public void Start(Team inTeam) => mTeam = inTeam;

    /// <summary>Renews a driver's contract or, given somebody to replace, brings the driver in from wherever they are.</summary>
    public void SignDriverContract(
        Driver inDriver,
        Driver? inDriverToReplace,
        Contract.ContractOffer inContractOffer,
        bool inIsDriverTradeOrPoach = false
    )
    {
        // A driver who already has a place in the team is renewed, even if somebody to replace was
        // given.
        bool isNewSigning = inDriverToReplace != null && mTeam.driverData.GetDriverIndex(inDriver) < 0;
        if (isNewSigning)
            SignNewDriver(inDriver, inDriverToReplace!, inContractOffer, inIsDriverTradeOrPoach);
        else
            inDriver.contract.Renew(inContractOffer);

        // Renewals depend on this call, since they do not pass through AssignDriverToSlot, which
        // makes the same one for new signings.
        UpdateTeammateStatus(inDriver);
        foreach (Driver driver in mTeam.SeatedDrivers())
        {
            bool isSigned = driver == inDriver;
            // The second flag tells the others that a teammate was replaced, so it stays false on
            // a renewal.
            driver.traits.OnTeamDriverContractSigned(isSigned, !isSigned && isNewSigning);
        }

        if (!inDriver.IsReplacementPerson())
            inDriver.SetPrefersSeries(championship.series, inPrefers: true);
        if (mTeam.IsPlayersTeam())
            Game.instance.financeManager.UpdateDriverPerRaceCosts();
    }

    /// <returns>Whoever takes the seat: a stand-in at the player's team, a free agent at any other.</returns>
    public Driver ReleaseDriver(Driver inDriverToReplace) => ReleaseDriver(inDriverToReplace, inHasNewSeat: false);

    public void ReleaseDriverNoReplacement(Driver inDriver)
    {
        // Unlike ReleaseDriver, this leaves the seat empty, to be filled by one of the two
        // empty-slot methods below.
        mTeam.driverData.SetDriver(inDriver.carID, null, inDriver);
        DestroyDriverContract(inDriver, inHasNewSeat: false);
    }

    public void GenerateAndHireTempDriverForEmptySlot()
    {
        TakeEmptySeat(ContractTempDriver());
        Game.instance.financeManager.UpdateDriverPerRaceCosts();
    }

    public void AITeamFindAndHireDriverForEmptySlot()
    {
        // With nobody to compare against, a newcomer outside endurance comes in as Equal.
        if (mTeam.IsAITeam())
            TakeEmptySeat(ContractFreeAgent(null));
    }

    /// <summary>The terms on which a computer team takes a driver: the wage they ask, and no fee.</summary>
    public Contract.ContractOffer CreateAIOffer(Driver inDriver, Driver? inDriverToReplace, DriverContract.ContractLength inLength) =>
        Contract.ContractOffer.CreateDriverContractOffer(
            inDriver.contract.GetDesiredPerRaceWage(championship.series),
            0,
            DriverContract.CalculateIncomingAIDriverStatus(mTeam, inDriver, inDriverToReplace),
            inLength
        );

    private void SignNewDriver(Driver inDriver, Driver inDriverToReplace, Contract.ContractOffer inOffer, bool inIsTradeOrPoach)
    {
        // The replaced driver leaves through AssignDriverToSlot and not ReleaseDriver, so his
        // cooldown has to be set here.
        if (mTeam.IsPlayersTeam())
            Offend(inDriverToReplace);
        // The old team must let go before Enlist, because its DestroyDriverContract calls
        // SetUnemployed on this same contract and would undo the new terms. Passing true also
        // keeps a retiring driver from being removed from the game.
        if (!inDriver.IsFreeAgent())
            inDriver.GetTeam().driverContractController.ReleaseDriver(inDriver, inHasNewSeat: true);

        Enlist(inDriver, inOffer, inIsTemporary: false);
        int cooldownMonths = inIsTradeOrPoach
            ? GameStatsConstants.contractFiredCooldownMonths
            : GameStatsConstants.contractSignedCooldownMonths;
        // A contract holds one cooldown, so this replaces the PlayerOffended one that a release
        // from the player's team has just set.
        inDriver.contract.SetCooldown(cooldownMonths, DriverContract.CooldownType.SignedContract);
        AssignDriverToSlot(inDriver, inDriverToReplace, inHasNewSeat: false);
        Game.instance.driverManager.CheckRegenScoutingPool();

        // Only a computer team is reseated by ability; the player's new driver stays in the seat
        // chosen for him.
        if (mTeam.IsPlayersTeam())
            WelcomeToPlayersTeam(inDriver);
        else if (mTeam.RacesEndurance())
            PutBestDriversInBestCars();
    }

    private Driver ReleaseDriver(Driver inDriver, bool inHasNewSeat)
    {
        if (mTeam.IsAITeam())
        {
            // The free agent is contracted while the outgoing driver still has his seat, since the
            // status offered is measured against that driver's teammate.
            Driver freeAgent = ContractFreeAgent(inDriver);
            AssignDriverToSlot(freeAgent, inDriver, inHasNewSeat);
            freeAgent.contract.SetCooldown(GameStatsConstants.contractFiredCooldownMonths, DriverContract.CooldownType.SignedContract);
            Game.instance.driverManager.CheckRegenScoutingPool();
            if (mTeam.RacesEndurance())
                PutBestDriversInBestCars();
            return freeAgent;
        }

        Offend(inDriver);
        Driver standIn = ContractTempDriver();
        AssignDriverToSlot(standIn, inDriver, inHasNewSeat);
        standIn.traits.OnTeamDriverContractSigned(inIsThisDriversContract: true, inTeammateReplaced: false);
        Game.instance.financeManager.UpdateDriverPerRaceCosts();
        return standIn;
    }

    private Driver ContractTempDriver()
    {
        Driver driver = Game.instance.driverManager.CreateTemporaryDriver(
            Nationality.Country.Count,
            inRandomNationality: true,
            inAddDriverToManager: true
        );
        var offer = Contract.ContractOffer.CreateDriverContractOffer(
            GameConstants.tempDriverPerRaceCost,
            0,
            DriverContract.GetLowestStatus(championship.series),
            DriverContract.ContractLength.Medium
        );
        Enlist(driver, offer, inIsTemporary: true);
        return driver;
    }

    private Driver ContractFreeAgent(Driver? inDriverToReplace)
    {
        Driver driver = Game.instance.driverManager.driverMovementManager.FindFreeAgentDriverForTeam(mTeam);
        Enlist(driver, CreateAIOffer(driver, inDriverToReplace, DriverContract.ContractLength.Medium), inIsTemporary: false);
        return driver;
    }

    private void Enlist(Driver inDriver, Contract.ContractOffer inOffer, bool inIsTemporary)
    {
        inDriver.contract.CreateContract(inOffer, mTeam, inIsTemporary);
        // Whoever is contracted also gets a standings entry. It outlasts his release unless he
        // leaves the game, when DestroyDriverContract removes it.
        championship.standings.AddEntry(inDriver, championship);
    }

    private void TakeEmptySeat(Driver inDriver)
    {
        mTeam.driverData.AddDriver(inDriver, inDriver.contract.status);
        inDriver.traits.OnTeamChanged();
    }

    private void AssignDriverToSlot(Driver inDriver, Driver inDriverToReplace, bool inHasNewSeat)
    {
        // The seat is found by the outgoing driver's carID and changes hands first.
        // UpdateTeammateStatus then sees only the newcomer and those who stay, and cannot pick the
        // driver who has left.
        mTeam.driverData.SetDriver(inDriverToReplace.carID, inDriver, inDriverToReplace);
        DestroyDriverContract(inDriverToReplace, inHasNewSeat);
        UpdateTeammateStatus(inDriver);
        inDriver.traits.OnTeamChanged();
        championship.statistics.GenerateStats();
    }

    /// <param name="inHasNewSeat">The driver is being signed elsewhere, and so stays in the game even if ready to retire.</param>
    private void DestroyDriverContract(Driver inDriver, bool inHasNewSeat)
    {
        DriverManager manager = Game.instance.driverManager;
        bool isWanted = inHasNewSeat || manager.driverMovementManager.IsAboutToBeHired(inDriver);
        bool leavesGame = !isWanted && (inDriver.IsReplacementPerson() || inDriver.IsRetiringThisSeason());
        if (mTeam.IsPlayersTeam())
            TakeLeaveOfPlayersTeam(inDriver);

        if (leavesGame)
        {
            championship.standings.RemoveEntry(inDriver);
            manager.RemoveDriverFromGame(inDriver);
        }
        else
        {
            // The career entry is made before SetUnemployed resets the contract, and a release in
            // pre-season adds none.
            if (Game.instance.stateManager.currentState is not PreSeasonState)
                inDriver.careerHistory.CreateDriverHistoryEntry(false);
            inDriver.contract.SetUnemployed();
        }

        inDriver.traits.OnTeamChanged();
        championship.standings.UpdateStandings();
    }

    private void WelcomeToPlayersTeam(Driver inDriver)
    {
        Game.instance.player.playerStats.OnDriverHired();
        inDriver.stats.OnSignedHQStatBonuses();
        ApplySupplierBonus(inDriver, 1);
        // Comparing with true also covers a missing headquarters, which gives null and so no
        // points. The points are added to those he has yet to spend.
        if (Game.instance.headquarters?.HasUpgrade(Headquarters.Upgrade.ImproveDriversProgramme) == true)
            inDriver.improvement.SetImprovementPoints(inDriver.improvement.pointsToSpend + PROGRAMME_IMPROVEMENT_POINTS, inAnimate: false);
        mTeam.mechanicContractController.OnDriverHired(inDriver);
    }

    private void TakeLeaveOfPlayersTeam(Driver inDriver)
    {
        ApplySupplierBonus(inDriver, -1);
        inDriver.stats.ClearHQBonuses();
        mTeam.mechanicContractController.OnDriverReleased(inDriver);
    }

    /// <summary>
    /// inSign is 1 on arrival and -1 on departure, so the amount added is the amount taken away.
    /// </summary>
    private static void ApplySupplierBonus(Driver inDriver, int inSign)
    {
        if (Game.instance.supplierNetworkManager.HasActiveBonus(SupplierNetworkManufacturer.ManufacturerBonus.PlusTwoRaceStarts))
            inDriver.stats.ModifyStat(DriverStats.RacingStat.RaceStarts, inSign * SupplierNetworkManufacturer.raceStartBonus);
    }

    /// <summary>
    /// Until this cooldown ends, IsOnNegotiationCooldown is true and the driver does not count as
    /// recently signed.
    /// </summary>
    private static void Offend(Driver inDriver) =>
        inDriver.contract.SetCooldown(GameStatsConstants.contractFiredCooldownMonths, DriverContract.CooldownType.PlayerOffended);
}
