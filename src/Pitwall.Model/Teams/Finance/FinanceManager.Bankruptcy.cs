namespace Pitwall.Model.Teams.Finance;

public sealed partial class FinanceManager
{
    public enum BankruptcyState
    {
        None,
        BankWarning,
    }

    private const int RACES_OF_GRACE = 3;

    private BankruptcyState mBankruptcyState;
    private int mBankruptcyRacesLeft;

    /// <summary>The bank minds only a team that is in the red and still losing money.</summary>
    public bool IsGoingBankrupt() => mBalance < 0 && GetPerRaceCostTotal() < 0;

    public int GetBankruptcyRacesRemaining() => mBankruptcyRacesLeft;

    /// <summary>A reprieve at the last moment puts the team back under warning, for that one race.</summary>
    public void AddExtraBankruptcyRace()
    {
        mBankruptcyRacesLeft++;
        if (IsGoingBankrupt())
            mBankruptcyState = BankruptcyState.BankWarning;
    }

    public void ResetBankruptcyState() => mBankruptcyState = BankruptcyState.None;

    /// <summary>Moves the bank's countdown on by one event, and continues once the player has dealt with the news.</summary>
    public void CheckBankruptcyState(Action inOnSuccess)
    {
        TweetManager tweets = Game.instance.tweetManager;
        bool wasWarned = mBankruptcyState == BankruptcyState.BankWarning;
        if (!IsGoingBankrupt())
        {
            ResetBankruptcyState();
            if (wasWarned)
                tweets.SendTweet(TweetData.FinancialDifficultiesSorted);
            inOnSuccess();
            return;
        }

        mBankruptcyRacesLeft = wasWarned ? mBankruptcyRacesLeft - 1 : RACES_OF_GRACE;
        if (mBankruptcyRacesLeft <= 0)
        {
            ResetBankruptcyState();
            tweets.SendTweet(TweetData.FinancialDifficultiesBankrupt, null, () => GoBankrupt(inOnSuccess));
            return;
        }

        mBankruptcyState = BankruptcyState.BankWarning;
        int news = mBankruptcyRacesLeft == RACES_OF_GRACE ? TweetData.FinancialDifficultiesBegin : TweetData.FinancialDifficultiesContinue;
        tweets.SendTweet(news, null, () => Warn(inOnSuccess));
    }

    private static void Warn(Action inOnContinue)
    {
        if (Presenters.finance is { } presenter)
            presenter.ShowBankruptcyWarning(inOnContinue);
        else
            inOnContinue();
    }

    private static void GoBankrupt(Action inOnContinue)
    {
        if (Game.instance.challengeManager.isNoSponsors)
            App.instance.stateManager.LoadInto(EGameState.EndChallengeState);
        else if (Presenters.finance is { } presenter)
            presenter.ShowBankruptcy(inOnContinue);
        else
            inOnContinue();
    }
}
