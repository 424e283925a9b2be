/*
 * Builds chains of driver moves and carries them out. A chain starts in mRootNodes, goes to
 * mPendingChains once ConstructDriverMoveChain has found a hire for its last seat, and ends in
 * mCompleteChains when CompleteDriverMoveChain has dealt with its entries. A hire who drives for
 * the player halts completion until the bid is settled, after which the same method is called
 * again.
 */
namespace Pitwall.Model.People.Market;

public sealed partial class DriverMovementManager
{
    public void AddPlayerDriverToPickUpInPreseason(Driver inDriver) => mExpiredPlayerDrivers.Add(inDriver);

    public void ClearPlayerDriversToPickUpList() => mExpiredPlayerDrivers.Clear();

    /// <summary>A driver who walked out on the player had somewhere better to go.</summary>
    public void PutDriversWhoLeftThePlayerInNewTeams()
    {
        foreach (Driver driver in mExpiredPlayerDrivers.Where(driver => driver.IsFreeAgent() && driverManager.IsDriverManaged(driver)))
        {
            TeamDriverData seats = GetTeamToHireDriver(driver).driverData;
            Driver first = seats.GetDriverForCar(Team.firstCar);
            Driver second = seats.GetDriverForCar(Team.secondCar);
            // The weaker of the two drivers makes way: ratings of 0.6 and 0.5 cost the second
            // their seat, and a tie costs the first.
            DriverMovementChain chain = AddRoot(
                new DriverMovementEntry(first.stats.GetRating01() > second.stats.GetRating01() ? second : first, driver)
            );
            ConstructDriverMoveChain(chain);
            CompleteDriverMoveChain(chain);
        }

        mExpiredPlayerDrivers.Clear();
    }

    /// <summary>Finds a driver for each seat that opens up, until the hire is a free agent or one of the player's.</summary>
    private void ConstructDriverMoveChain(DriverMovementChain inChain)
    {
        while (true)
        {
            DriverMovementEntry entry = inChain.lastEntry;
            // True for a missing hire as well as an inactive one, so a hire named when the entry
            // was made is kept while still active.
            if (entry.driverToHire?.IsInactive() != false)
            {
                entry.driverToHire = FindReplacementCandidate(entry.GetSubjectTeam());
                NotePlayerDriverWanted(inChain);
            }

            // A free agent leaves no seat behind, and a player's driver cannot be moved without an
            // answer. Any other hire opens a seat at their present team, which the next turn
            // fills.
            if (entry.driverToHire.IsFreeAgent() || entry.driverToHire.IsPlayersDriver())
                break;
            inChain.AddEntry(new DriverMovementEntry(entry.driverToHire));
        }

        // A chain rebuilt after a failed bid is no longer a root, so this check keeps it from
        // being listed as pending twice.
        if (mRootNodes.Remove(inChain))
            mPendingChains.Add(inChain);
    }

    private void CompleteAllPendingChains()
    {
        foreach (DriverMovementChain chain in LastFirst(mPendingChains))
        {
            DriverMovementEntry root = chain.rootEntry;
            // Read before completion, which marks the root complete. The hire is read afterwards,
            // because completion may replace or clear it.
            bool isNews = root is { complete: false, wasRetired: false } && root.GetSubjectTeam().championship == playerTeam.championship;
            CompleteDriverMoveChain(chain);
            if (isNews && root.driverToHire != null)
                driversMovedThisRound.Add(root.driverToHire);
        }
    }

    /// <summary>Works backwards, so that each hire has already given up their old seat. Stops at a driver of the player's.</summary>
    private void CompleteDriverMoveChain(DriverMovementChain inChain)
    {
        if (!inChain.rootEntry.wasRetired)
            inChain.rootEntry.driverToReplace.PreferAllSeries();

        // If A takes B's seat and free agent C takes A's, C signs first and A second. Skipping
        // complete entries lets a halted chain resume where it stopped.
        foreach (DriverMovementEntry entry in inChain.entries.Reverse().Where(entry => !entry.complete))
        {
            if (entry.driverToHire?.IsPlayersDriver() == true)
            {
                ApproachPlayerDriver(inChain, entry.driverToHire);
                // The chain stays pending here; the callbacks of the bid call this method again.
                return;
            }

            CompleteDriverMovementEntry(entry);
        }

        if (mPendingChains.Remove(inChain))
            mCompleteChains.Add(inChain);
    }

    private static void CompleteDriverMovementEntry(DriverMovementEntry inEntry)
    {
        Driver outgoing = inEntry.driverToReplace;
        if (outgoing.GetTeam() == inEntry.GetSubjectTeam() && inEntry.driverToHire is { } hire)
        {
            DriverContractController contracts = outgoing.GetTeam().driverContractController;
            var length = (DriverContract.ContractLength)RandomUtility.GetRandomInc(0, (int)DriverContract.ContractLength.Long);
            contracts.SignDriverContract(hire, outgoing, contracts.CreateAIOffer(hire, outgoing, length));
        }
        else
        {
            // The seat has changed hands some other way since the chain was built.
            inEntry.driverToHire = null;
            if (inEntry.wasRetired && outgoing.IsFreeAgent())
                driverManager.RemoveDriverFromGame(outgoing);
        }

        // Set on both paths, so an entry that came to nothing is not tried again.
        inEntry.complete = true;
    }
}
