using static Pitwall.Model.People.Contracts.DriverContract;

namespace Pitwall.Model.People.Hiring;

/// <summary>One sitting with a driver. Every offer refused costs patience, and sitting down at all uses up the driver's goodwill for some months.</summary>
public sealed class DriverNegotiation
{
    public const float offerTolerance = 0.01f;

    private DriverNegotiation(Driver inDriver)
    {
        Team team = Game.instance.player.team;
        Championship.Series series = team.championship.series;
        DriverContract contract = inDriver.contract;
        driver = inDriver;
        patienceLeft = contract.patience;
        threshold = contract.GetContractThresholdNormalised();
        statuses = team.RacesEndurance() ? [Status.WorstCar, Status.BestCar] : [Status.Two, Status.Equal, Status.One];
        wages = Steps(
            MathsUtility.RoundToNearestThousand(contract.GetDriverMinWage(series)),
            MathsUtility.RoundToNearestThousand(contract.GetDriverMaxWage(series))
        );
        signingFees = Steps(contract.GetDriverMinSigningFee(series), contract.GetDriverMaxSigningFee(series));
        teammates = team.SeatedDrivers().FindAll(other => other != inDriver);
        lengths = GetLengthsOnOffer(inDriver);
    }

    public Driver driver { get; }
    public float threshold { get; }
    public int patienceLeft { get; private set; }
    public int refusals => driver.contract.patience - patienceLeft;

    /// <summary>What the driver thought of the last offer, from 0 to 1.</summary>
    public float opinion { get; private set; }
    public Contract.ContractOffer? agreedOffer { get; private set; }
    public bool isOpen => agreedOffer is null && patienceLeft > 0;
    public IReadOnlyList<Status> statuses { get; }
    public IReadOnlyList<ContractLength> lengths { get; }
    public IReadOnlyList<int> wages { get; }
    public IReadOnlyList<int> signingFees { get; }
    public List<Driver> teammates { get; }
    public Driver? numberOneTeammate => teammates.Find(other => other.contract.status == Status.One);

    public static DriverNegotiation Open(Driver inDriver)
    {
        inDriver.contract.SetCooldown(GameStatsConstants.contractNegotiationCooldownMonths, CooldownType.PlayerOffended);
        inDriver.contract.butteredUp = false;
        inDriver.contract.SetForcedToNegotiateWithPlayerOnce(false);
        return new DriverNegotiation(inDriver);
    }

    public bool WouldAccept(Contract.ContractOffer inOffer) =>
        driver.contract.GetOfferOpinionNormalised(inOffer) >= threshold - offerTolerance;

    public void Propose(Contract.ContractOffer inOffer)
    {
        if (!isOpen)
            return;

        opinion = driver.contract.GetOfferOpinionNormalised(inOffer);
        if (WouldAccept(inOffer))
            agreedOffer = inOffer;
        else
            patienceLeft--;
    }

    /// <summary>The key of the driver's answer to the last offer.</summary>
    public string GetCommentID() =>
        (agreedOffer is not null, patienceLeft) switch
        {
            _ when refusals == 0 => HiringTexts.FirstOfferAccepted,
            (true, 1) => HiringTexts.LastOfferAccepted,
            (true, _) => HiringTexts.OfferAccepted,
            (false, 0) => HiringTexts.WalksOut,
            (false, 1) => HiringTexts.LastChance,
            (false, _) => HiringTexts.OfferRefused,
        };

    public void BackOut() =>
        PeopleTweets.Send(patienceLeft > 0 ? TweetData.DriverNegotiationPlayerBackedOut : TweetData.DriverNegotiationFailed, driver);

    /// <summary>The driver has run out of patience, and tells the world.</summary>
    public void Fail(Action inOnTweetClosed)
    {
        if (driver.contract.status == Status.YoungDriver)
            DriverSigning.TurnDownGraduate(driver, inOnTweetClosed);
        else
            PeopleTweets.Send(TweetData.DriverNegotiationFailed, driver, inOnTweetClosed);
    }

    /// <summary>
    /// Every length, except that a renewal offers only those that end after the contract already does: a shorter one would take
    /// its fee for no season more. A contract that no length can outlast is offered them all, as it would be without this rule.
    /// </summary>
    private static ContractLength[] GetLengthsOnOffer(Driver inDriver)
    {
        ContractLength[] all = Enum.GetValues<ContractLength>();
        if (!inDriver.IsPlayersDriver())
            return all;

        DriverContract contract = inDriver.contract;
        ContractLength[] longer = [.. all.Where(length => contract.GetExpiryYearForProposedContractLength(length) > contract.endYear)];
        return longer.Length > 0 ? longer : all;
    }

    private static int[] Steps(int inMin, int inMax)
    {
        const int COUNT = GameStatsConstants.numberOfWageSliderIntervalsInNegotiation;
        return
        [
            .. Enumerable
                .Range(0, COUNT)
                .Select(i => MathsUtility.RoundToNearestThousand(Maths.RoundToInt(Maths.Lerp(inMin, inMax, i / (COUNT - 1f))))),
        ];
    }
}
