namespace Pitwall.Model.People.Market;

public sealed partial class DriverMovementManager
{
    // In championship places between team-mates.
    private const int TOLERATED_GAP = 2;
    private const int SACKING_GAP = 6;

    /// <summary>Good teams drop a driver who trailed their team-mate, for one who outshone theirs in a poorer car.</summary>
    public void GeneratePreseasonDriverChangeRequests()
    {
        foreach (Championship championship in Game.instance.championshipManager.championships)
        {
            if (championship.standingsHistory.GetEntryYear(Game.instance.time.now.Year) is { } season)
                GenerateChangeRequests(season);
        }

        RandomUtility.Shuffle(mRootNodes);
    }

    private void GenerateChangeRequests(ChampionshipStandingsHistoryEntry inSeason)
    {
        List<Driver> candidates = [];
        List<(Driver driver, int position, int gap)> drops = [];
        WeighTeamMates(inSeason, candidates, drops);
        Driver.SortByAbility(candidates, inASC: false);
        ReplaceDrops(inSeason, candidates, drops);
    }

    /// <summary>
    /// Sets each pair of team-mates of the season side by side: a driver who wants to leave is on the market; a good team drops the one
    /// who trailed the other by too many places; in a poorer car, the one who outshone the other may be wanted elsewhere.
    /// </summary>
    private void WeighTeamMates(
        ChampionshipStandingsHistoryEntry inSeason,
        List<Driver> outCandidates,
        List<(Driver driver, int position, int gap)> outDrops
    )
    {
        List<Team> teams = [];
        inSeason.GetTeamList(teams);
        foreach (Team team in teams)
        {
            Driver first = team.driverData.GetRandomDriverForCar(Team.firstCar);
            Driver second = team.driverData.GetRandomDriverForCar(Team.secondCar);
            if (
                inSeason.GetTeamEntry(team)?.championshipPosition is not { } teamPosition
                || inSeason.GetDriverEntry(first)?.championshipPosition is not { } firstPosition
                || inSeason.GetDriverEntry(second)?.championshipPosition is not { } secondPosition
                || !IsEligibleToMovePreseason(first)
                || !IsEligibleToMovePreseason(second)
            )
                continue;

            int gap = Math.Abs(secondPosition - firstPosition);
            (Driver better, Driver worse) = firstPosition < secondPosition ? (first, second) : (second, first);
            bool isUpperHalf = 2 * (teamPosition - 1) < teams.Count - 1;

            if (first.traits.HasTrait(TraitID.WantsToLeave))
                outCandidates.Add(first);
            else if (gap > TOLERATED_GAP && isUpperHalf && !team.IsPlayersTeam())
                outDrops.Add((worse, Math.Max(firstPosition, secondPosition), gap));
            else if (gap > TOLERATED_GAP && RandomUtility.GetCoinFlip() && !IsNewToPlayersTeam(better))
                outCandidates.Add(better);
        }
    }

    /// <summary>
    /// Gives each dropped driver's seat to the ablest candidate rated above them, who then moves; a drop whom nobody better can
    /// replace is fired all the same when far behind, or, by the toss of a coin, when in the lower half of the table.
    /// </summary>
    private void ReplaceDrops(
        ChampionshipStandingsHistoryEntry inSeason,
        List<Driver> inCandidates,
        List<(Driver driver, int position, int gap)> inDrops
    )
    {
        foreach ((Driver drop, int position, int gap) in inDrops)
        {
            Driver? successor = inCandidates.Find(candidate =>
                candidate.stats.GetRatingUIStars() > drop.stats.GetRatingUIStars()
                && !(candidate.IsPlayersDriver() && mPlayerDilemmaChain != null)
            );
            if (successor != null)
            {
                inCandidates.Remove(successor);
                NotePlayerDriverWanted(AddRoot(new DriverMovementEntry(drop, successor)));
            }
            else if (gap >= SACKING_GAP || (RandomUtility.GetCoinFlip() && position > inSeason.driverEntryCount / 2))
            {
                AddRoot(new DriverMovementEntry(drop) { wasFired = true });
            }
        }
    }

    private bool IsEligibleToMovePreseason(Driver inDriver) =>
        IsOnTheMarket(inDriver) && inDriver.GetCurrentChampionshipEntry()?.races == inDriver.GetTeam().championship.eventCount;

    private bool IsOnTheMarket(Driver inDriver) =>
        !inDriver.IsReplacementPerson() && !inDriver.IsRetiringThisSeason() && !IsAlreadyInDriverMovementList(inDriver);

    /// <summary>Nobody bids for a driver whom the player signed after the last race.</summary>
    private static bool IsNewToPlayersTeam(Driver inDriver) =>
        inDriver.IsPlayersDriver() && !playerTeam.previousChampionship.GetCurrentEventDetails().WasPlayerDriverAtEvent(inDriver);

    private void QueueRetirements()
    {
        List<Driver> retiring =
        [
            .. driverManager
                .activeDrivers.Where(driver => driver.IsRetiringThisSeason())
                .OrderByDescending(driver => driver.IsPlayersDriver())
                .ThenBy(driver => driver.stats.GetAverageBaseRating()),
        ];

        foreach (Driver driver in retiring)
        {
            if (driver.IsFreeAgent())
            {
                driverManager.RemoveDriverFromGame(driver);
            }
            else if (driver.IsPlayersDriver())
            {
                Driver standIn = playerTeam.driverContractController.ReleaseDriver(driver);
                mCompleteChains.Add(new(new DriverMovementEntry(driver, standIn, playerTeam) { wasRetired = true, complete = true }));
            }
            else
            {
                AddRoot(new DriverMovementEntry(driver) { wasRetired = true });
            }
        }

        driverManager.CheckRegenScoutingPool();
        foreach (DriverMovementChain chain in LastFirst(mRootNodes).Where(chain => chain.rootEntry.wasRetired))
            ConstructDriverMoveChain(chain);
    }

    private void QueueFractionOfDriverMovement(float inFraction)
    {
        foreach (DriverMovementChain chain in LastFirst(mRootNodes).Take(Maths.CeilToInt(mRootNodes.Count * inFraction)))
        {
            Driver outgoing = chain.rootEntry.driverToReplace;
            if (outgoing.IsPlayersDriver() || outgoing.IsFreeAgent())
                mRootNodes.Remove(chain);
            else
                ConstructDriverMoveChain(chain);
        }
    }

    private DriverMovementChain AddRoot(DriverMovementEntry inEntry)
    {
        DriverMovementChain chain = new(inEntry);
        mRootNodes.Add(chain);
        return chain;
    }

    /// <summary>A copy, as chains move between the lists while they are walked.</summary>
    private static List<DriverMovementChain> LastFirst(List<DriverMovementChain> inChains) => [.. Enumerable.Reverse(inChains)];
}
