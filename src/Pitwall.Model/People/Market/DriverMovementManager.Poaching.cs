/*
 * Handles a chain that wants one of the player's drivers. NotePlayerDriverWanted records the chain
 * and the driver, and GetPlayerMovementChain checks that the bid still holds before anything acts
 * on it. ApproachPlayerDriver then passes the bid to the trade controller, whose callbacks finish
 * the chain with the sale made or with another hire, send the news and move on to the next state.
 */
namespace Pitwall.Model.People.Market;

public sealed partial class DriverMovementManager
{
    // Each winter, at most one chain may come for one of the player's drivers.
    private DriverMovementChain? mPlayerDilemmaChain;
    /// <summary>
    /// Kept apart from the chain, whose last hire may change, so that a bid gone stale can be told
    /// by comparing the two.
    /// </summary>
    private Driver? mPlayerDilemmaDriver;
    private int mCachedPlayerDriverIndex = -1;

    /// <summary>The chain that is still waiting for the player's answer, if any.</summary>
    public DriverMovementChain? GetPlayerMovementChain() =>
        mPlayerDilemmaChain is { lastEntry: { complete: false } bid }
        && bid.driverToHire == mPlayerDilemmaDriver
        && mPlayerDilemmaDriver?.IsPlayersDriver() == true
        && bid.driverToReplace.GetTeam() == bid.GetSubjectTeam()
            ? mPlayerDilemmaChain
            : null;

    private void NotePlayerDriverWanted(DriverMovementChain inChain)
    {
        if (inChain.lastEntry.driverToHire?.IsPlayersDriver() == true)
            (mPlayerDilemmaChain, mPlayerDilemmaDriver) = (inChain, inChain.lastEntry.driverToHire);
    }

    private void TweetForeshadowingPlayerDilemma()
    {
        if (GetPlayerMovementChain()?.lastEntry is { driverToHire: { } driver } bid)
            PeopleTweets.Send(TweetData.DriverPoachingForeshadowing, driver, GoToNextState, bid.GetSubjectTeam());
        else
            GoToNextState();
    }

    /// <summary>Plays out, before any other, the chain of moves that bids for one of the player's drivers, which the player answers.</summary>
    private void CompletePlayersChainAlone()
    {
        if (GetPlayerMovementChain() is not { } chain)
        {
            GoToNextState();
            return;
        }

        // A chain noted when its root was created may not have been constructed yet. It must be
        // pending for CompleteDriverMoveChain to file it as complete.
        if (mRootNodes.Remove(chain))
            mPendingChains.Add(chain);
        CompleteDriverMoveChain(chain);
    }

    private void ApproachPlayerDriver(DriverMovementChain inChain, Driver inDriver)
    {
        // Any chain but the recorded one finds somebody else without asking the player, and does
        // not advance the state here.
        if (inChain != GetPlayerMovementChain())
        {
            SubOutPlayerDriverAndFinish(inChain);
            return;
        }

        DriverMovementEntry bid = inChain.lastEntry;
        // Read while the driver still holds the seat; after a sale it is the way to find who sits
        // there now.
        mCachedPlayerDriverIndex = playerTeam.driverData.GetDriverIndex(inDriver);
        playerTeam.driverTradeController.TryBuyDriver(
            inDriver,
            bid.GetSubjectTeam(),
            bid.driverToReplace,
            () => SuccessfullyBoughtPlayerDriver(inChain, inDriver),
            () => PlayerDriverPurchaseFailed(inChain, inDriver)
        );
    }

    private void SuccessfullyBoughtPlayerDriver(DriverMovementChain inChain, Driver inDriver)
    {
        // The sale has already moved the driver, so this entry must not be signed again. The added
        // entry only records who took the player's vacant seat, and the call below carries out the
        // earlier moves.
        inChain.lastEntry.complete = true;
        inChain.AddEntry(
            new DriverMovementEntry(inDriver, playerTeam.driverData.GetDriver(mCachedPlayerDriverIndex), playerTeam) { complete = true }
        );
        CompleteDriverMoveChain(inChain);
        PeopleTweets.Send(TweetData.DriverPoachingSold, inDriver, GoToNextState, inDriver.GetTeam());
    }

    private void PlayerDriverPurchaseFailed(DriverMovementChain inChain, Driver inDriver)
    {
        // Taken first, because the new search may add entries and make lastEntry another team's
        // seat.
        Team bidder = inChain.lastEntry.GetSubjectTeam();
        SubOutPlayerDriverAndFinish(inChain);
        PeopleTweets.Send(TweetData.DriverPoachingRefused, inDriver, GoToNextState, bidder);
    }

    private void SubOutPlayerDriverAndFinish(DriverMovementChain inChain)
    {
        // Marking the winter's one bid as made keeps the new search away from the player's team.
        mPlayerDilemmaChain ??= inChain;
        // Clearing the hire makes ConstructDriverMoveChain search again for this same seat.
        inChain.lastEntry.driverToHire = null;
        ConstructDriverMoveChain(inChain);
        CompleteDriverMoveChain(inChain);
    }
}
