/*
 * Checks the media's tweets from the table to the mailbox: how a row is picked, how the queue
 * passes through the dialog or into the mail, and how the texts are worded in several languages.
 * Each test starts from a new career. Queue tests install RecordingTweets, send, then dismiss or
 * mail the entries and compare the history, the badge and the actions that ran. Selection tests
 * rely on used rows being passed over while fresh ones fit. Wording tests search texts whose name
 * tokens are still unfilled. Presenters, StringVariableParser and ConsoleCommands are static, so a
 * test sets what it needs there before it sends or asks.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Pitwall.Model.Tests.Media;

public sealed class TweetTests : IDisposable
{
    /// <summary>
    /// A source without rows: a tweet sent from it has nothing to show, yet its action must still
    /// run.
    /// </summary>
    private const int UNKNOWN_SOURCE = 1;

    private readonly TestGame mTest = TestGame.NewCareer();

    private TweetManager tweets => mTest.game.tweetManager;
    private int mailBadge => mTest.game.notificationManager.GetNotificationNumber(NotificationsManager.Notification.Mail);

    public void Dispose() => mTest.Dispose();

    /// <summary>
    /// The counts pin the size of each table, so adding or removing a source or a row means
    /// changing the numbers here too.
    /// </summary>
    [Theory]
    [InlineData(typeof(TweetData), 244, 1494)]
    [InlineData(typeof(RadioMessagesData), 90, 490)]
    [InlineData(typeof(CommentaryData), 33, 47)]
    public void SourcesAreTheHashesOfTheirNamesAndShareNoKeys(Type inTable, int inSources, int inRows)
    {
        var table = (CriteriaTextTable)Activator.CreateInstance(inTable)!;
        // Each public static field, constants included, is taken for a source, so a field of
        // another kind would break the match. The hash multiplies by 31 and adds the next letter:
        // "AB" gives 65, then 31 * 65 + 66 = 2081. Long names overflow, and unchecked lets them
        // wrap round.
        var hashes = inTable
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.Name.Aggregate(0, (hash, letter) => unchecked(31 * hash + letter)));

        Assert.Equal(hashes.Order(), table.sources.Order());
        Assert.Equal(inSources, table.sources.Count());
        // Rows are counted by distinct text key, so two rows that shared one would leave the count
        // short of inRows.
        Assert.Equal(inRows, table.sources.SelectMany(table.GetRows).DistinctBy(row => row.GetLocalisationID()).Count());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryWaitingActionRunsOnceInOrder(bool inSendToMail)
    {
        var dialog = RecordingTweets.Install();
        List<string> ran = [];
        int badge = mailBadge;
        // Four entries come of these sends: one for the upgrade, one for the testing and two for
        // the vote. The unknown source and the tweet without a sender make none, but their actions
        // keep their turn among the others.
        tweets.SendTweet(TweetData.HQUpgradeStarted, null, () => ran.Add("first"));
        tweets.SendTweet(UNKNOWN_SOURCE, null, () => ran.Add("no row"));
        tweets.SendTweet(TweetData.YDPDriverCut, null, () => ran.Add("no sender"));
        tweets.SendTweet(TweetData.PreTesting, null, () => ran.Add("second"));
        tweets.SendTweets(TweetData.ForceVote, 2, null, () => ran.Add("last"));
        tweets.SetPostTweetQueueAction(() => ran.Add("post"));
        // Sending runs nothing by itself, even for a tweet that cannot be shown: actions wait for
        // the player.
        Assert.Empty(ran);

        // Six presses are more than the four entries need; the surplus ones must neither fail nor
        // run an action again.
        for (int press = 0; press < 6; press++)
        {
            if (inSendToMail)
                tweets.SendTweetsInQueueToMail();
            else
                tweets.DismissTweet();
        }

        // The action for the end of the queue comes before the last tweet's own action, though it
        // was set after it.
        Assert.Equal(["first", "no row", "no sender", "second", "post", "last"], ran);
        Assert.False(dialog.isOpen);
        // The first tweet opens as soon as it is sent. Mailing the queue then leaves that one as
        // the only one shown and puts the other three in the mail unread; dismissing shows all
        // four and leaves the badge as it was.
        Assert.Equal(inSendToMail ? 1 : 4, dialog.shown.Count);
        Assert.Equal(inSendToMail ? 3 : 0, mailBadge - badge);
        // All four entries end up in the history, in the order sent. By mail only the first was
        // shown, so only the first of the four is compared.
        Assert.Equal(
            dialog.shown.Select(entry => entry.localisedString),
            tweets.GetHistory().TakeLast(4).Take(dialog.shown.Count).Select(entry => entry.tweetText)
        );
    }

    [Fact]
    public void APostQueueActionCanStoreItsSuccessor()
    {
        RecordingTweets.Install();
        int finished = 0;
        tweets.SendTweet(TweetData.PreTesting);
        // The action queues a tweet and stores another action while it is itself running. The
        // manager must not clear the stored action after the call, or the successor would be lost
        // and finished would stay at 0.
        tweets.SetPostTweetQueueAction(() =>
        {
            tweets.SendTweet(TweetData.PostTesting);
            tweets.SetPostTweetQueueAction(() => finished++);
        });

        tweets.DismissTweet();
        // The first dismissal ran the outer action only: its new tweet is now waiting, and the
        // inner action waits for that one.
        Assert.Equal(0, finished);
        tweets.DismissTweet();
        Assert.Equal(1, finished);
    }

    [Fact]
    public void MailThatIsPushedOutUnreadLeavesTheBadge()
    {
        tweets.AddMessages(TweetData.NewTeamCreated, 14);
        // More messages are sent than the history keeps. Those pushed out were never read, so the
        // badge has to drop them as they go and settle at the number of entries kept.
        Assert.Equal(TweetManager.HISTORY_COUNT, mailBadge);

        foreach (var entry in tweets.GetHistory())
            entry.MarkAsSeen();
        Assert.Equal(0, mailBadge);
        Assert.False(tweets.HasUnseenTweets());
    }

    // The calendar stays on a weekend's Friday until the player is home; what the media say at the circuit carries its session's day,
    // where a race's tweets read "Friday 22 March, 2 days ago" at home on the Sunday.
    [Fact]
    public void MailFromARaceWeekendIsDatedTheDayOfItsSession()
    {
        const DayOfWeek FRIDAY = DayOfWeek.Friday,
            SATURDAY = DayOfWeek.Saturday,
            SUNDAY = DayOfWeek.Sunday;
        List<(EGameState state, DayOfWeek calendar, DayOfWeek dated)> posts = [];
        List<TweetHistoryEntry> mail = [];
        mTest.ContinueUntil(() =>
        {
            bool isWeekend = FrontendState.IsRaceWeekend() || mTest.game.stateManager.currentState is WeekendState or PostEventState;
            // One message is posted on entering each state. Only the last state is compared, not
            // all earlier ones, so SessionWinner is recorded twice: after qualifying and after the
            // race.
            if (isWeekend && (posts.Count == 0 || posts[^1].state != mTest.state))
            {
                tweets.AddMessages(TweetData.NewTeamCreated, 1);
                mail.Add(tweets.GetHistory().Last());
                posts.Add((mTest.state, mTest.game.time.now.DayOfWeek, mail[^1].recordedTime.DayOfWeek));
            }
            mTest.game.time.SetSpeed(GameTimer.Speed.Fast);
            // Checked after the posting above, so PostEvent still gets its own message before the
            // run stops.
            return mTest.state == EGameState.PostEvent;
        });

        Assert.Equal(
            [
                (EGameState.Frontend, FRIDAY, FRIDAY),
                (EGameState.PreEvent, FRIDAY, FRIDAY),
                (EGameState.QualifyingPreSession, FRIDAY, SATURDAY),
                (EGameState.Qualifying, FRIDAY, SATURDAY),
                (EGameState.SessionWinner, FRIDAY, SATURDAY),
                (EGameState.QualifyingPostSession, FRIDAY, SATURDAY),
                (EGameState.RacePreSession, FRIDAY, SUNDAY),
                (EGameState.RaceGrid, FRIDAY, SUNDAY),
                (EGameState.Race, FRIDAY, SUNDAY),
                (EGameState.SessionWinner, FRIDAY, SUNDAY),
                (EGameState.RacePostSession, FRIDAY, SUNDAY),
                (EGameState.PostEvent, FRIDAY, SUNDAY),
            ],
            posts
        );

        mTest.ContinueUntil(() => mTest.state == EGameState.Frontend && mTest.game.time.IsSunday());
        // Counted from the Sunday at home, in the order posted: the two Friday messages are 2 days
        // old, the four of Saturday 1 day, and the six of Sunday 0.
        Assert.Equal([2, 2, 1, 1, 1, 1, 0, 0, 0, 0, 0, 0], mail.Select(entry => entry.timeSinceTweet.Days));
    }

    [Fact]
    public void NoRowRepeatsUntilAllHaveBeenUsedEvenAcrossALoad()
    {
        // Three rows are used before the save and two after it. Five different texts are possible
        // only if the save remembers which rows were used.
        tweets.SendTweets(TweetData.ForceVote, 3);
        mTest.SaveAndLoad();
        tweets.SendTweets(TweetData.ForceVote, 2);

        Assert.Equal(5, tweets.GetHistory().TakeLast(5).DistinctBy(entry => entry.tweetText).Count());
    }

    // The decider's build-up said "X leads by 0 going into the decider" when the top two came to it level on points.
    [Theory]
    [InlineData(0, false)]
    [InlineData(7, true)]
    public void TheDeciderSaysWhoLeadsOnlyWhenSomebodyDoes(int inLead, bool inMayBeSaid)
    {
        const string LEADS_BY = "VKR_Tweets_10000596";
        Championship championship = mTest.championship;
        mTest.SkipUntil(() => championship.eventsRemainingAfterCurrent == 0);
        // Switched off once the last event is reached, so that its weekend is run through state by
        // state up to the race.
        ConsoleCommands.isSkippingEvents = false;
        mTest.ContinueUntil(() => mTest.state == EGameState.RacePreSession);
        ChampionshipEntry first = championship.standings.driverEntries[0];
        ChampionshipEntry second = championship.standings.driverEntries[1];
        // Brings the second driver to exactly inLead points behind. With 200 against 180 and a
        // lead of 7 he is given 200 - 180 - 7 = 13, which makes 193; with a lead of 0 he is given
        // 20 and draws level.
        second.RecordPoints(first.GetCurrentPoints() - second.GetCurrentPoints() - inLead);
        championship.standings.UpdateStandings();
        // The title must still be open, or this would not be a decider.
        Assert.False(championship.IsDriverChampionshipWon());

        // Draws as many times as the source has rows. Used rows are passed over while others fit,
        // so a row that holds gets its turn, and one that never appears was ruled out by its
        // criteria.
        var table = new TweetData();
        List<string> said =
        [
            .. Enumerable
                .Range(0, table.GetNumberOfTweets(TweetData.PreSessionTweet))
                .Select(_ => table.GetTweetWithMostMatchingCriteria(TweetData.PreSessionTweet, tweets, null)!.Value.tweet)
                .Select(tweet => tweet.GetLocalisationID()),
        ];

        Assert.Equal(inMayBeSaid, said.Contains(LEADS_BY));
    }

    [Fact]
    public void TheBestMatchIsTheMostSpecificRowThatHolds()
    {
        // The sponsor's conditions read this static subject, so it is set before the first draw.
        StringVariableParser.sponsor = mTest.game.sponsorManager.sponsors.First(candidate => candidate.prestige == 3);
        var table = new TweetData();

        var conditions = Enumerable
            .Range(0, 7)
            .Select(_ => table.GetTweetWithMostMatchingCriteria(TweetData.SponsorSigned, tweets, null)!.Value.tweet.GetCriteriaCount());

        // Five rows with two conditions hold for this sponsor and go first. Only when they are
        // used up do the rows without conditions follow.
        Assert.Equal([2, 2, 2, 2, 2, 0, 0], conditions);
    }

    [Fact]
    public void FansInTheMailKeepTheirIdentityOnceThePoolHasBeenSwept()
    {
        tweets.SendTweets(TweetData.ReversedGrids, 2);
        // Takes one fan more than NUM_FANS without giving any back, so that the pool runs out and
        // the next load has to sweep it.
        for (int leaked = 0; leaked <= FanManager.NUM_FANS; leaked++)
            mTest.game.fanManager.GetFan();
        mTest.SaveAndLoad();
        Assert.True(mTest.game.fanManager.HasResetFanPool());
        // Described after the load that swept the pool. The next save and load must not sweep
        // again, and must bring back the same names and handles.
        var before = DescribeFans();

        mTest.SaveAndLoad();

        Assert.False(mTest.game.fanManager.HasResetFanPool());
        Assert.Equal(before, DescribeFans());
        // Both fans' tweets must be in the list, since two empty lists would also be equal.
        Assert.True(before.Count >= 2);

        List<string> DescribeFans() =>
            [
                .. tweets
                    .GetHistory()
                    .OfType<TweetHistoryEntryPerson>()
                    .Select(entry => entry.person)
                    .OfType<Fan>()
                    .Select(fan => $"{fan.name} {fan.GetTwitterHandle()}"),
            ];
    }

    // A handle is made of plain letters: a name's accents, hyphens and apostrophes, and a team's spaces and signs, are not a handle's.
    [Fact]
    public void AHandleMadeFromANameIsPlainLetters()
    {
        (string first, string last, string handle)[] people =
        [
            ("Céline", "Faure", "@CelineFaure"),
            ("Lars", "Ødegaard", "@LarsOdegaard"),
            ("Amara", "Adeyemi-Cole", "@AmaraAdeyemiCole"),
            ("Seán", "O'Brien", "@SeanOBrien"),
            ("Jürgen", "Groß", "@JurgenGross"),
            ("Zoë", "Łukaszewicz", "@ZoeLukaszewicz"),
        ];
        // The expected handles put the first name before the last, so a driver whose name is
        // written the other way round will not do.
        Driver driver = mTest.game.driverManager.activeDrivers.First(each => !each.UseEasternNamingConvention());
        foreach (var (first, last, handle) in people)
        {
            driver.SetName(first, last);
            Assert.Equal(handle, driver.GetTwitterHandle());
        }
        // The leading @ stays, while accents, spaces and the ampersand go.
        Assert.Equal("@EcurieLumiereFils", TweetHandles.Plain("@Écurie Lumière & Fils"));
    }

    // Each fan's message comes from someone new; two strangers in one mailbox under one handle read as one person with two names.
    [Fact]
    public void FansWhoWriteOneAfterAnotherNeverShareAHandle()
    {
        // Both ends of the range belong to it, hence the 1: from 5 to 8 there are 8 - 5 + 1 = 4
        // handles. As many fans are drawn as there are handles, the longest run that can go
        // without a repeat.
        int handles = TweetHandles.LAST_FAN - TweetHandles.FIRST_FAN + 1;
        List<Fan> fans = [.. Enumerable.Range(0, handles).Select(_ => mTest.game.fanManager.GetFan())];

        var shared = fans.GroupBy(fan => fan.GetTwitterHandle()).Where(group => group.Count() > 1);

        // Lists the fans behind each shared handle, so that a failure names them.
        Assert.Empty(shared.Select(group => $"{group.Key}: {string.Join(", ", group.Select(fan => fan.name))}"));
    }

    // Teams, sponsors and suppliers often have plural names ("Stonebridge Speedsters", "Wan Chai Industries"), whose possessive
    // English writes without a second s; a tweet names what is theirs another way, and never reads "Industries's".
    [Fact]
    public void ATweetNeverPutsAnApostropheSOnTheNameOfAFirm()
    {
        // Finds a token in braces whose name contains one of these words and which is followed
        // directly by 's: "{PlayerTeam:Name}'s" is caught, "{PlayerTeam:Name}" alone is not.
        var firm = new Regex(@"\{[^}]*(Team|Sponsor|Supplier|Asset)[^}]*\}'s\b");
        var table = new TweetData();
        using var language = new ForcedLanguage(Language.English);
        Assert.DoesNotContain(
            table.sources.SelectMany(table.GetRows).Select(row => Localisation.GetText(row.GetLocalisationID())),
            text => firm.IsMatch(text)
        );
    }

    // A few places are named with an article ("the Ardennes", "the Black Sea") and most without ("Milan"): a tweet about the
    // race's place reads "at the Ardennes" and "at Milan", never "at Ardennes" nor "at the Milan".
    [Theory]
    [InlineData("VKR_Shared_10000158", true)]
    [InlineData("VKR_Shared_10000169", true)]
    [InlineData("VKR_Shared_10000163", false)]
    public void ATweetNamesAPlaceWithTheArticleThatItTakes(string inPlace, bool inTakesTheArticle)
    {
        Circuit place = mTest.game.circuitManager.circuits.First(circuit => circuit.locationNameID == inPlace);
        var token = new Regex(@"\{(CurrentTrack|CurrentCircuit|NextRace|AddedTrack|RemovedTrack):Name\}");
        var table = new TweetData();
        using var language = new ForcedLanguage(Language.English);
        // Only texts that speak of a single kind of place are kept, because the gender table is
        // given one subject for the whole text. The same token may occur more than once. The table
        // settles the article, while the tokens stay in place for the search below.
        List<string> texts =
        [
            .. table
                .sources.SelectMany(table.GetRows)
                .Select(row => Localisation.GetText(row.GetLocalisationID()))
                .Where(text => token.Matches(text).Select(match => match.Groups[1].Value).Distinct().Count() == 1)
                .Select(text => Localisation.genderTable.GetGenderText(text, place)),
        ];

        // Keeps the next check from passing on an empty list.
        Assert.NotEmpty(texts);
        // Looks at what stands just before each token: a text is wrong if "the " is there for a
        // place that takes no article, or absent for one that does. One wrong token is enough to
        // fail it.
        Assert.DoesNotContain(
            texts,
            text => token.Matches(text).Any(match => Regex.IsMatch(text[..match.Index], @"\b[Tt]he\s$") != inTakesTheArticle)
        );
    }

    // A national team is called by its country alone ("Norvège", "Türkei", "Brasil", "United Kingdom"), which these languages
    // put an article before after a preposition or as a subject: the invitational's rows call it a team, or set it apart after
    // a colon, in brackets or as a call. Before it starts, the player's team is still the one at home.
    [Theory]
    [InlineData(Language.English, "for|from|in|to|on|at|against|with|by|beat|beaten|brings|seeing|that|can|if")]
    [InlineData(Language.French, "pour|de|du|à|au|sur|contre|avec|par|voir")]
    [InlineData(Language.German, "für|gegen|mit|bei|von|über|bringt")]
    [InlineData(Language.Italian, "per|di|da|a|su|con|contro|vedere")]
    [InlineData(Language.Portuguese, "a|o|da|do|de|pela|pelo|para|com|contra|ver|no|na")]
    public void AnInvitationalNamesANationalTeamAsItsLanguageAllows(Language inLanguage, string inWordsBefore)
    {
        var table = new TweetData();
        // For each source, the tokens that can stand for a national team, as alternatives in a
        // pattern. "#\\dPlace:Team" covers any one-digit place, such as "{#1Place:Team}".
        var national = new Dictionary<int, string>
        {
            [TweetData.InvitationalStart] = "WildcardTeam|#\\dPlace:Team|WildCardTeamCountry",
            [TweetData.FirstEverInvitationalStart] = "WildcardTeam|#\\dPlace:Team",
            [TweetData.PreSessionTweetInvitational] = "PlayerTeam|WildcardTeam|#\\dPlace:Team",
            [TweetData.PostSessionTweetInvitational] = "PlayerTeam|WildcardTeam|#\\dPlace:Team|WildCardTeamCountry",
            [TweetData.RandomFanTweetInvitational] = "PlayerTeam|WildcardTeam|#\\dPlace:Team",
        };
        using var language = new ForcedLanguage(inLanguage);
        var wrong = national.SelectMany(source =>
        {
            // Catches a bare name in two spots: after one of the listed words, as in "for
            // {PlayerTeam}", or at the start of the text or of a sentence with a word straight
            // after it, as in "{PlayerTeam} wins". "{PlayerTeam}: ..." passes, since a colon
            // follows the token.
            var bare = new Regex(
                $@"(\b({inWordsBefore})\s|(^|[.!?]\s)(?=\{{[^}}]+\}}\s\p{{Ll}}))\{{({source.Value})(:Name)?\}}",
                RegexOptions.IgnoreCase
            );
            return table.GetRows(source.Key).Select(row => Localisation.GetText(row.GetLocalisationID())).Where(text => bare.IsMatch(text));
        });
        Assert.Empty(wrong);
    }
}
