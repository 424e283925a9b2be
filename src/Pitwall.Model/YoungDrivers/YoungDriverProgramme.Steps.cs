namespace Pitwall.Model.YoungDrivers;

// The player's decisions through a programme's year. A screen may be entered again, or its save loaded, without a step repeating.
public partial class YoungDriverProgramme
{
    private const int NUM_APPLICANTS = 5;

    private List<YoungDriver> mApplicants = [];
    private DateTime mLastRaceStepDate;
    private bool mIsAwaitingFocus;

    public static int fee =>
        Game.instance.time.isFirstYear ? GameConstants.firstTimeYDPCost : GameConstants.YDPCosts[(int)championship.tier];

    /// <summary>Empty until the fee is paid, and again once the recruits are chosen.</summary>
    public IReadOnlyList<YoungDriver> applicants => mApplicants;
    public bool isAwaitingFocus => mIsAwaitingFocus;

    public void PayFee(Action inOnPaid)
    {
        var payment = new Transaction(
            fee,
            Transaction.Group.Drivers,
            Transaction.Type.Debit,
            Localisation.Localise(HiringTexts.ProgrammeFee)
        );
        Game.instance.financeManager.ProcessTransaction(OnPaid, null, payment, GameEnums.Opinion.Good);

        void OnPaid()
        {
            // One at a time into the list, which the name draw reads, so that a batch holds no two of the same name.
            mApplicants = [];
            for (int i = 0; i < NUM_APPLICANTS; i++)
                mApplicants.Add(CreateYoungDriver());
            inOnPaid();
        }
    }

    public void Recruit(IEnumerable<YoungDriver> inRecruits, Action inOnTweetClosed)
    {
        foreach (YoungDriver recruit in inRecruits)
            AddYoungDriver(recruit);

        mApplicants = [];
        Game.instance.tweetManager.SendTweet(TweetData.YDPStarted, null, inOnTweetClosed);
    }

    public void RunRaceStep()
    {
        if (mLastRaceStepDate == Game.instance.time.now.Date)
            return;

        mLastRaceStepDate = Game.instance.time.now.Date;
        mIsAwaitingFocus = true;
        OnEventEnd();
    }

    /// <summary>Ends the race step, and sends its tweets.</summary>
    public void GiveFocus(YoungDriver inYoungDriver)
    {
        if (!mIsAwaitingFocus)
            return;

        mIsAwaitingFocus = false;
        inYoungDriver.ApplyFocusBoost();
        foreach (var (youngDriver, source) in mYoungDrivers.Zip(mTweets))
        {
            if (source != NO_TWEET)
                PeopleTweets.Send(source, youngDriver!);
        }
    }

    public void Cut(YoungDriver inYoungDriver, Action inOnTweetClosed)
    {
        ReleaseYoungDriver(inYoungDriver);
        PeopleTweets.Send(TweetData.YDPDriverCut, inYoungDriver, inOnTweetClosed);
    }

    /// <summary>Turns the whole class into free agents, and answers the driver that the chosen one has become.</summary>
    public Driver Graduate(YoungDriver inChosen)
    {
        Driver graduate = GraduateAll()[inChosen];
        Game.instance.player.UnlockXPEvent(XPEventsDatabase.XPEvents.FirstYDPGraduate);
        return graduate;
    }

    public void ReleaseAll(Action inOnTweetClosed)
    {
        List<Driver> released = [.. GraduateAll().Values];
        Driver? speaker = released.Count > 0 ? released[EngineRandom.Range(0, released.Count)] : null;
        Game.instance.tweetManager.SendTweet(TweetData.YDPDriverReleased, speaker, inOnTweetClosed);
    }

    private Dictionary<YoungDriver, Driver> GraduateAll() =>
        youngDrivers.ToList().ToDictionary(youngDriver => youngDriver, CreateDriverFromYoungDriver);
}
