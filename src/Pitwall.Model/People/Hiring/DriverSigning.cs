namespace Pitwall.Model.People.Hiring;

/// <summary>The player's dealings with drivers: the money, the contract and the news of it. Nothing changes until the payment is confirmed.</summary>
public static class DriverSigning
{
    private static Team team => Game.instance.player.team;
    private static FinanceManager finances => Game.instance.financeManager;

    public static void Renew(Driver inDriver, Contract.ContractOffer inOffer, Action inOnSigned, Action inOnCancelled)
    {
        string description = PeopleWords.About(HiringTexts.NewContract, inDriver);
        Transaction[] costs =
        [
            Debit(0, description, inDriver.contract.perRaceCost),
            Debit(inOffer.signingFee, description, -inOffer.perRaceCost),
        ];
        finances.ProcessTransactions(OnPaid, inOnCancelled, costs, GameEnums.Opinion.Good, inTryHideCancel: true);

        void OnPaid()
        {
            team.driverContractController.SignDriverContract(inDriver, null, inOffer);
            inOnSigned();
            PeopleTweets.Send(TweetData.DriverRenewed, inDriver);
        }
    }

    public static void Hire(Driver inDriver, Driver inDriverToReplace, Contract.ContractOffer inOffer)
    {
        DriverContract leaving = inDriverToReplace.contract;
        Transaction[] costs =
        [
            Debit(inOffer.signingFee, PeopleWords.About(HiringTexts.NewContract, inDriver), Payment(inDriver) - inOffer.perRaceCost),
            Debit(
                leaving.GetReleaseSettlementCost(),
                PeopleWords.About(HiringTexts.Settlement, inDriverToReplace),
                leaving.perRaceCost - Payment(inDriverToReplace)
            ),
        ];
        finances.ProcessTransactions(
            () => Seat(inDriver, inDriverToReplace, inOffer),
            null,
            costs,
            inTitleText: PeopleWords.About(HiringTexts.HireTitle, inDriver),
            inSubtitleText: PeopleWords.About(HiringTexts.HireSubtitle, inDriverToReplace, inDriver)
        );
    }

    /// <summary>Walks away from terms that the driver had agreed to. The news is picked while the deal still stands, since it tells of one.</summary>
    public static void BackOut(Driver inProspect)
    {
        DriverContractController controller = team.driverContractController;
        PeopleTweets.Send(TweetData.DriverNegotiationPlayerBackedOut, inProspect);
        (controller.driverProspect, controller.draftContract) = (null, null);
    }

    /// <summary>Lets a driver, an engineer or a mechanic go. A stand-in takes their place.</summary>
    public static void Fire(Person inPerson)
    {
        Contract contract = inPerson.GetBaseContract()!;
        (int standInWage, Action release) = inPerson switch
        {
            Driver driver => (GameConstants.tempDriverPerRaceCost, () => Release(driver)),
            Engineer engineer => (GameConstants.tempEngineerPerRaceCost, () => team.engineerContractController.Release(engineer)),
            _ => (GameConstants.tempMechanicPerRaceCost, new Action(() => team.mechanicContractController.Release((Mechanic)inPerson))),
        };
        finances.ProcessTransaction(
            release,
            null,
            Debit(
                contract.GetReleaseSettlementCost(),
                Localisation.Localise(HiringTexts.FireCost),
                contract.perRaceCost - standInWage - (inPerson is Driver leaving ? Payment(leaving) : 0)
            ),
            GameEnums.Opinion.Poor,
            inDontCheckCosts: inPerson is not Driver,
            inTitleText: PeopleWords.About(inPerson is Driver ? HiringTexts.FireDriverTitle : HiringTexts.FireStaffTitle, inPerson),
            inSubtitleText: PeopleWords.About(HiringTexts.FireSubtitle, inPerson),
            inIsIrreversible: true
        );
    }

    /// <summary>
    /// The last season of a contract of this length from the player, as signing it sets it. A renewal counts from next season; a new
    /// signing counts seasons as the team's championship does, from the next one once its final round is the current one.
    /// </summary>
    public static int GetEndYear(Driver inDriver, DriverContract.ContractLength inLength) =>
        inDriver.IsPlayersDriver()
            ? inDriver.contract.GetExpiryYearForProposedContractLength(inLength)
            : team.championship.GetSeasonEndYear((int)inLength);

    /// <summary>The fixed junior terms. A graduate asks for less than other drivers until they sign or are turned down.</summary>
    public static Contract.ContractOffer OfferToGraduate(Driver inGraduate)
    {
        Championship.Series series = team.championship.series;
        inGraduate.contract.status = DriverContract.Status.YoungDriver;
        int wage = MathsUtility.RoundToNearestThousand(inGraduate.contract.GetDriverMinWage(series));
        return Contract.ContractOffer.CreateDriverContractOffer(
            wage,
            0,
            DriverContract.GetLowestStatus(series),
            DriverContract.ContractLength.Medium
        );
    }

    public static void SignGraduate(Driver inGraduate, Driver inDriverToReplace, Contract.ContractOffer inOffer, Action inOnTweetClosed)
    {
        team.driverContractController.SignDriverContract(inGraduate, inDriverToReplace, inOffer);
        PeopleTweets.Send(TweetData.YDPDriverHired, inGraduate, inOnTweetClosed);
    }

    public static void TurnDownGraduate(Driver inGraduate, Action inOnTweetClosed)
    {
        inGraduate.contract.status = DriverContract.Status.Equal;
        PeopleTweets.Send(TweetData.YDPInitialNegotiationFail, inGraduate, inOnTweetClosed);
    }

    private static void Seat(Driver inDriver, Driver inDriverToReplace, Contract.ContractOffer inOffer)
    {
        Driver? teammate = team.RacesEndurance() ? null : inDriverToReplace.GetTeammateBestInOtherCar();
        bool isDemotion = teammate?.contract.status == DriverContract.Status.One && inOffer.status == DriverContract.Status.One;
        DriverContractController controller = team.driverContractController;
        controller.SignDriverContract(inDriver, inDriverToReplace, inOffer);
        (controller.driverProspect, controller.draftContract) = (null, null);
        Presenters.screens?.ChangeScreen(ScreenNames.AllDrivers);
        int news = inOffer.status == DriverContract.Status.YoungDriver ? TweetData.YDPDriverHired : TweetData.DriverHired;
        PeopleTweets.Send(news, inDriver, OnTweetClosed);

        void OnTweetClosed()
        {
            Presenters.staff?.AnimateNewDriver(team.driverData.GetDriverIndex(inDriver));
            if (!isDemotion)
                return;

            controller.demotedDriver = teammate;
            Game.instance.dilemmaManager.StartDilemma(DriverContract.DEMOTED_DRIVER_DILEMMA_INDEX);
            controller.demotedDriver = null;
        }
    }

    private static void Release(Driver inDriver)
    {
        int seat = team.driverData.GetDriverIndex(inDriver);
        PeopleTweets.Send(TweetData.DriverFired, inDriver, () => Presenters.staff?.AnimateNewDriver(seat));
        team.driverContractController.ReleaseDriver(inDriver);
        ScreenFlow.OpenOrRefresh(ScreenNames.AllDrivers);
    }

    // What a pay driver's backers give the team each race: a change of driver gains or loses it as surely as a wage.
    private static long Payment(Driver inDriver) => (long)inDriver.traits.perRacePayment;

    private static Transaction Debit(long inAmount, string inDescription, long inPerRaceChange) =>
        new(inAmount, Transaction.Group.Drivers, Transaction.Type.Debit, inDescription, inPerRaceChange);
}
