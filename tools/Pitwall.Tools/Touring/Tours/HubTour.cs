/*
 * Follows the home screen from the first day to the winter, and puts up the payment, message and
 * dilemma dialogs along the way. HubTour joins six stages with Concat; each runs when the one
 * before is used up, on the same career, so what a stage changes must be undone or be harmless to
 * the next. ComeHome brings any career to a home screen with nothing in front of it, and other
 * tours call it too. EnduranceHubTour is a short tour of its own for the endurance series.
 */
namespace Pitwall.Tools.Touring.Tours;

/// <summary>The home screen through a season and its winter, and the dialogs that every flow passes through.</summary>
public sealed class HubTour : ITour
{
    public IEnumerable<string> Visit(Playtest inPlay) =>
        FirstDay(inPlay)
            .Concat(Payments(inPlay))
            .Concat(MidSeason(inPlay))
            .Concat(Mail(inPlay))
            .Concat(Dilemmas(inPlay))
            .Concat(Winter(inPlay));

    /// <summary>To the home screen on a Sunday, with no news waiting.</summary>
    public static void ComeHome(Playtest inPlay)
    {
        // Experience events still queued could otherwise open over the home screen.
        inPlay.game.player.XPEventsQueue.Clear();
        // Both conditions must hold at the same moment, so a Sunday with news waiting is passed
        // over.
        inPlay.SkipUntil(() => !inPlay.game.player.homeScreenNotificationQueue.HasUnshownNotifications() && inPlay.game.time.IsSunday());
        inPlay.Open<HomeScreen>();
        inPlay.CloseDialogs();
        inPlay.Wait(1f);
    }

    private static IEnumerable<string> FirstDay(Playtest inPlay)
    {
        inPlay.StartCareer();
        inPlay.Wait(1f);
        yield return "hub-home-first-day";

        ConsoleCommands.isConsoleAllowed = true;
        inPlay.Press(Key.Console);
        // Flipped twice, the switch is left as it was, and the console says how the last command went.
        inPlay.Click(ConsoleTexts.SkipRaces);
        inPlay.Click(ConsoleTexts.SkipRaces);
        yield return "hub-console";
        inPlay.Press(Key.Console);
        // The switch is static and would outlast this tour, so it is turned off again.
        ConsoleCommands.isConsoleAllowed = false;

        new Autoplayer(inPlay) { isDiligent = false }.PlayUntil(() =>
            inPlay.front is CalendarDialogBox && inPlay.game.player.isRaceEventWeek
        );
        inPlay.Wait(0.8f);
        yield return "hub-calendar-dialog";
        inPlay.dialogs.HideAll();
    }

    private static IEnumerable<string> Payments(Playtest inPlay)
    {
        ComeHome(inPlay);
        string[] items =
        [
            HomeTexts.Research,
            HomeTexts.Sponsors,
            HomeTexts.Headquarters,
            HomeTexts.Drivers,
            HomeTexts.Staff,
            HomeTexts.Suppliers,
        ];
        // Six lines of 125,000 to 750,000, with the two transaction types taking turns by index %
        // 2 so that both are shown on one bill.
        List<Transaction> bill =
        [
            .. items.Select(
                (item, index) =>
                    new Transaction(
                        125_000 * (index + 1),
                        Transaction.Group.Headquarters,
                        (Transaction.Type)(index % 2),
                        Localisation.Localise(item),
                        -10_000,
                        index
                    )
            ),
        ];
        inPlay.game.financeManager.ProcessTransactions(inOnSuccess: null, inOnFail: null, bill);
        inPlay.WaitFor<FinanceDialogBox>();
        yield return "hub-payment";
        inPlay.Back();

        // A financier's bill books the refund under the name that the finances give it.
        Player player = inPlay.game.player;
        // Kept and put back after the stop, because the later stages play on with the same player.
        Player.Backstory backstory = player.backstory;
        player.backstory = Player.Backstory.Financial;
        inPlay.game.financeManager.ProcessTransactions(inOnSuccess: null, inOnFail: null, bill[..2]);
        inPlay.WaitFor<FinanceDialogBox>();
        yield return "hub-payment-financier";
        inPlay.Back();
        player.backstory = backstory;

        // Far more than the career can pay, so the dialog shows a refusal.
        inPlay.game.financeManager.ProcessTransaction(
            inOnSuccess: null,
            inOnFail: null,
            new Transaction(90_000_000, Transaction.Group.Headquarters, Transaction.Type.Debit, "")
        );
        inPlay.WaitFor<FinanceDialogBox>();
        yield return "hub-payment-refused";
        inPlay.Back();
    }

    private static IEnumerable<string> MidSeason(Playtest inPlay)
    {
        inPlay.SkipRaces(3);
        ComeHome(inPlay);
        Game game = inPlay.game;

        // A part in progress, a building begun and a reward waiting give the home screen something
        // to report. First throws if no upgrade can be started.
        game.partBuilder.partsInProgress.Add(new() { part = new CarPart(CarPart.PartType.FrontWing, 100, 50), weeksToCompletion = 1 });
        game.headquarters.BuyUpgrade(Enum.GetValues<Headquarters.Upgrade>().First(game.headquarters.CanStart), 1);
        game.player.XPRewards.Add(2);
        inPlay.CloseDialogs();
        inPlay.Wait(1f);
        yield return "hub-home";
        // Taken out again so that the part is not finished during a later stage.
        game.partBuilder.RemovePart(CarPart.PartType.FrontWing);

        inPlay.Click("NextRaceTile");
        inPlay.WaitFor<CalendarScreen>();
        yield return "hub-calendar";
        inPlay.Back();
        inPlay.WaitFor<HomeScreen>();
    }

    private static IEnumerable<string> Mail(Playtest inPlay)
    {
        TweetManager tweets = inPlay.game.tweetManager;
        // The messages are sent in the order in which the stops show them: the plain one, the
        // press, then the driver's trait.
        tweets.SendTweet(TweetData.RandDUnlocked, inExtraData: new(TweetManager.TweetDecoration.ResearchUnlocked));
        tweets.SendMediaTweet(TweetData.PreTesting, null);
        Driver driver = inPlay.team.driverData.GetBestDriver();
        // Forced on the driver, so that SendTraitTweets has a trait to write about.
        driver.traits.TryAssignTrait(TraitID.Happy, inForceAssignTrait: true);
        driver.traits.SendTraitTweets();
        tweets.SendTweets(TweetData.EndSeason, 2, inSender: null, inOnClose: null, inGetBestTweet: false);
        inPlay.WaitFor<TweetDialogBox>();
        yield return "hub-tweet";
        inPlay.Continue();
        inPlay.Wait(Motion.Slow);
        yield return "hub-tweet-press";
        inPlay.Continue();
        inPlay.Wait(Motion.Slow);
        yield return "hub-tweet-trait";

        inPlay.Click("CloseAll");
        inPlay.Continue();
        inPlay.WaitFor<MailScreen>();
        yield return "hub-mail";
        inPlay.Back();
    }

    /// <summary>Stops at the first answer to show each kind of preview.</summary>
    private static IEnumerable<string> Dilemmas(Playtest inPlay)
    {
        // The kinds of preview shown so far, shared by all the dilemmas, so a kind met in one is
        // not stopped at again in another.
        HashSet<Type> seen = [];
        for (int index = 0; index < inPlay.game.dilemmaManager.GetNumberOfDilemmasAvailable(); index++)
        {
            inPlay.game.dilemmaManager.StartDilemma(index);
            // A dilemma that does not bring up its dialog is passed over.
            if (inPlay.front is not DilemmaDialogBox dialog)
                continue;

            inPlay.WaitFor<DilemmaDialogBox>();
            // True until a first preview has been recorded, so the plain dialog is shown before
            // any option is clicked.
            if (seen.Count == 0)
                yield return "hub-dilemma";
            foreach (UIDilemmaOption option in inPlay.All<UIDilemmaOption>())
            {
                inPlay.Click(option);
                // Count goes through all the previews and records each kind; Any would stop at the
                // first new one. With A already seen, an option showing A and B adds one and gets
                // a stop, and a later option showing B alone gets none.
                if (inPlay.All<UIDilemmaImpact>().Count(impact => seen.Add(impact.GetType())) == 0)
                    continue;
                inPlay.Wait(1f);
                yield return $"hub-dilemma-{index}-{option.siblingIndex}";
            }
            dialog.Hide();
        }
    }

    private static IEnumerable<string> Winter(Playtest inPlay)
    {
        // The stage before hides its dilemmas without answering them, so an answer is given here
        // before time is skipped.
        inPlay.game.dilemmaManager.AnswerDilemma(0);
        inPlay.CloseDialogs();
        inPlay.SkipUntil(() =>
            inPlay.game.stateManager.currentState is PreSeasonState { preSeasonState: PreSeasonState.EPreSeasonState.DriverMoveStart }
        );
        inPlay.Open<HomeScreen>();
        inPlay.CloseDialogs();
        inPlay.Wait(1f);
        yield return "hub-home-winter";
        inPlay.Open<TeamScreen>(inPlay.team);
        yield return "hub-team-winter";
        inPlay.Open<HomeScreen>();
        inPlay.CloseDialogs();

        inPlay.Continue();
        // Catches the winter road a little after Continue has set it going.
        inPlay.Wait(2.2f);
        yield return "hub-winter-road";
    }
}

public sealed class EnduranceHubTour : ITour
{
    public IEnumerable<string> Visit(Playtest inPlay)
    {
        inPlay.StartCareer(Championship.Series.Endurance);
        inPlay.SkipRaces(1);
        // Called after one race, so the home screen is that of a season under way.
        HubTour.ComeHome(inPlay);
        yield return "hub-home-endurance";

        inPlay.Click("NextRaceTile");
        inPlay.WaitFor<CalendarScreen>();
        yield return "hub-calendar-endurance";
    }
}
