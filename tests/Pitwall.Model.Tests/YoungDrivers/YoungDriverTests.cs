/*
 * Puts recruits of the young driver programme through whole seasons and checks the events drawn,
 * the limits on each quality, and what graduation, release, saving and naming leave behind. The
 * long tests share one cycle: Recruit fills the slots, the season is played race by race, and
 * Graduate turns each recruit into a driver, which empties the slot for the next intake. Much of
 * the draw is random, so those tests repeat it many times and then assert that the rare cases did
 * occur.
 */
namespace Pitwall.Model.Tests.YoungDrivers;

public sealed class YoungDriverTests : IDisposable
{
    private readonly TestGame mTest = TestGame.NewCareer();

    /// <summary>
    /// Looked up through the game on each use, so after SaveAndLoad it gives the loaded programme
    /// and not the one held before.
    /// </summary>
    private YoungDriverProgramme programme => mTest.game.youngDriverProgramme;

    public void Dispose() => mTest.Dispose();

    /// <summary>
    /// Checks hold at three levels: each recruit's own season, the class as a whole, and all
    /// intakes together. LiveSeason adds its own check of greatness after every race.
    /// </summary>
    [Fact]
    public void ThousandsOfIntakesLiveAFullSeasonWithinTheirTalent()
    {
        var table = mTest.app.database.ydpEventsDatabase;
        (int sequel, int story)[] sequels = [(3, 2), (19, 18), (191, 176), (188, 187)];
        HashSet<int> everDrawn = [];
        for (int intake = 0; intake < 2000; intake++)
        {
            var recruits = Recruit();
            List<int> drawn = [];
            foreach (var recruit in recruits)
            {
                Assert.Equal(0f, recruit.greatness);
                var events = LiveSeason(recruit);
                Assert.All(recruit.greatnessHistory, week => Assert.InRange(week.greatness, 0f, YoungDriver.MAX_GREATNESS));
                Assert.DoesNotContain(YoungDriver.NO_EVENT, events);
                Assert.All(events, id => Assert.True(table.GetEvent(id)!.IsBackgroundType(recruit.background)));
                Assert.All(events.Take(2), id => Assert.False(table.GetEvent(id)!.isNegative));
                // IndexOf gives -1 for a story that was never drawn, so the lower bound of 0 fails
                // a sequel without its story, and the upper bound fails one told before it.
                foreach (var (sequel, story) in sequels.Where(pair => events.Contains(pair.sequel)))
                    Assert.InRange(events.IndexOf(story), 0, events.IndexOf(sequel));
                drawn.AddRange(events);
            }
            // The list spans the whole class, so no two recruits of one intake may live the same
            // event, nor one recruit the same event twice.
            Assert.Distinct(drawn);
            everDrawn.UnionWith(drawn);

            foreach (var recruit in recruits)
                Graduate(recruit);
            Assert.False(programme.HasYoungDrivers());
        }

        // Without this the check of story order could pass simply because no sequel ever came up.
        Assert.All(sequels, pair => Assert.Contains(pair.sequel, everDrawn));
    }

    // An event's gains are what it moved: the whole of each change, unless that quality met its bound (for greatness the ceiling of
    // natural talent, which the event may itself have lowered, or zero; for talent 100 or zero; for a level its highest or lowest).
    [Fact]
    public void AnEventGivesNoMoreThanEachQualityHasRoomFor()
    {
        const float ROUNDING = 0.001f;
        var table = mTest.app.database.ydpEventsDatabase;
        float multiplier = mTest.championship.ydpMultiplier;
        string[] qualities = ["greatness", "talent", "work ethic", "stability", "ego"];
        var stopped = new int[qualities.Length];
        for (int intake = 0; intake < 300; intake++)
        {
            foreach (var recruit in Recruit())
            {
                for (int race = 0; race < mTest.championship.eventCount; race++)
                {
                    // No OnNonEventWeek comes between races here, unlike in LiveSeason, so the
                    // values read below are those the event left.
                    recruit.OnEventEnd(race, multiplier);
                    var week = recruit.GetMostRecentWeek();
                    // Each row pairs the change that the table asks for with the gain recorded,
                    // the value afterwards and its upper bound. Greatness is scaled and then
                    // rounded, so a delta of 3 at a multiplier of 1.25 asks for 4. Its bound is
                    // the talent as it stands after the event.
                    var row = table.GetEvent(week.eventIndex)!;
                    (float nominal, float gain, float value, float top)[] changes =
                    [
                        (Maths.RoundToInt(row.GetGreatnessDelta() * multiplier), week.eventGain, recruit.greatness, recruit.naturalTalent),
                        (row.GetNaturalTalent(), week.talentGain, recruit.naturalTalent, YoungDriver.MAX_GREATNESS),
                        (row.GetWorkEthic(), week.workEthicGain, (int)recruit.workEthic, (int)GameEnums.Level.VeryHigh),
                        (row.GetStability(), week.stabilityGain, (int)recruit.stability, (int)GameEnums.Level.VeryHigh),
                        (row.GetEgo(), week.egoGain, (int)recruit.ego, (int)GameEnums.Level.VeryHigh),
                    ];
                    for (int quality = 0; quality < changes.Length; quality++)
                    {
                        var (nominal, gain, value, top) = changes[quality];
                        if (Math.Abs(gain - nominal) < ROUNDING)
                            continue;
                        // A talent of 97 offered 5 gains 3 and ends at 100: the gain differs from
                        // the 5, so it counts as stopped, and the value must equal a bound.
                        stopped[quality]++;
                        Assert.True(value == 0f || value == top, $"{qualities[quality]} stopped short at {value}");
                        // Greatness alone may move further than its own change, when the event pulls the ceiling down past it.
                        if (quality > 0)
                            Assert.InRange(gain, Math.Min(nominal, 0f), Math.Max(nominal, 0f));
                    }
                }
                Graduate(recruit);
            }
        }
        // A quality that never met a bound would leave its checks above unexercised, so each must
        // have been stopped at least once.
        Assert.All(
            Enumerable.Range(0, qualities.Length),
            quality => Assert.True(stopped[quality] > 0, $"no event met a bound of {qualities[quality]}")
        );
    }

    [Fact]
    public void ARaceBeyondTheDrawnSeasonIsAQuietWeek()
    {
        // Races count from 0, so the event count itself is the first index past the season.
        var recruit = Recruit()[0];
        recruit.OnEventEnd(mTest.championship.eventCount, 1f);

        Assert.Equal(YoungDriver.NO_EVENT, recruit.GetMostRecentEventIndex());
        Assert.Equal(1, recruit.GetImprovementPoints());
    }

    [Fact]
    public void AReleasedDriverKeepsTheSlotButFreesUpFocus()
    {
        // This list is a copy taken while the class is full, so the name check below shows both
        // that the extra recruit was turned away and that the released one still holds the middle
        // place.
        var recruits = Recruit();
        programme.AddYoungDriver(programme.CreateYoungDriver());
        programme.ReleaseYoungDriver(recruits[1]);
        mTest.SaveAndLoad();

        Assert.Equal(recruits.Select(recruit => recruit.name), programme.youngDrivers.Select(recruit => recruit.name));
        Assert.Equal(2, programme.GetNumberOfFocusPoints());
        // Stepping back from the first slot wraps round to the last.
        Assert.Same(programme.GetYoungDriver(2), programme.GetPreviousYoungDriver(programme.GetYoungDriver(0)!));
        // The recruit from before the save and his loaded copy each live a season; equal lists
        // show that the drawn events were saved with him.
        Assert.Equal(LiveSeason(recruits[0]), LiveSeason(programme.GetYoungDriver(0)!));
    }

    [Fact]
    public void OneOfAReleasedClassSaysGoodbye()
    {
        // Names are taken before the release, which leaves the programme empty.
        var names = Recruit().ConvertAll(recruit => recruit.name);
        // Has to be installed before the release, or the goodbye would go unrecorded.
        var tweets = Media.RecordingTweets.Install();
        programme.ReleaseAll(() => { });

        Assert.False(programme.HasYoungDrivers());
        Assert.Contains(Assert.IsType<TweetQueueEntryPerson>(Assert.Single(tweets.shown)).person.name, names);
    }

    // The draw of a name avoids every name in use, and an applicant is in use from the moment that the batch draws him, so that
    // the class to choose from never shows two of one name. With every pool cut to nine names, most batches would repeat one.
    [Fact]
    public void NoTwoApplicantsOfABatchShareAName()
    {
        NameBuilder names = mTest.app.nameBuilder;
        // A few countries draw from one of two pools, so each is asked often enough to name both.
        foreach (
            string pool in Enum.GetValues<Nationality.Country>()
                .SelectMany(country => Enumerable.Repeat(country, 20).Select(NameSources.DrawPool))
        )
        {
            // The lists are changed in place, and a pool comes round many times; clearing before
            // filling leaves it the same each time. Both sexes share three first names, so with
            // three surnames there are 3 x 3 = 9 full names.
            CountryNamesObject cut = names.GetPool(pool);
            foreach (List<string> list in (List<string>[])[cut.m_Male, cut.m_Female, cut.m_Surnames])
                list.Clear();
            cut.m_FemaleSurnames.Clear();
            cut.m_Male.AddRange(["Sasha", "Robin", "Kim"]);
            cut.m_Female.AddRange(["Sasha", "Robin", "Kim"]);
            cut.m_Surnames.AddRange(["Vale", "Orme", "Hask"]);
        }

        for (int batch = 0; batch < 200; batch++)
        {
            // Refilled for each batch, so that 200 fees cannot run the team out of money.
            mTest.game.financeManager.SetInitialBalance(100_000_000);
            bool isPaid = false;
            programme.PayFee(() => isPaid = true);
            Assert.True(isPaid);
            Assert.Distinct(programme.applicants.Select(applicant => applicant.name));
            // Choosing nobody leaves the slots empty while batch after batch is drawn.
            programme.Recruit([], () => { });
        }
    }

    /// <summary>
    /// Expects empty slots, since a full programme turns newcomers away and the old class would
    /// come back. The result is a new list, so callers can go through it while graduations change
    /// the programme.
    /// </summary>
    private List<YoungDriver> Recruit()
    {
        for (int slot = 0; slot < YoungDriverProgramme.NUM_YOUNG_DRIVERS; slot++)
            programme.AddYoungDriver(programme.CreateYoungDriver());
        return [.. programme.youngDrivers];
    }

    /// <summary>
    /// Plays a quiet week and then a race for each event of the championship, and returns one event
    /// id per race in race order, so an index in the list is a race number. The recruit is changed
    /// for good: a second call would carry on from the greatness he has reached.
    /// </summary>
    private List<int> LiveSeason(YoungDriver inRecruit)
    {
        List<int> events = [];
        for (int race = 0; race < mTest.championship.eventCount; race++)
        {
            inRecruit.OnNonEventWeek(mTest.championship.ydpMultiplier);
            inRecruit.OnEventEnd(race, mTest.championship.ydpMultiplier);
            Assert.InRange(inRecruit.greatness, 0f, inRecruit.naturalTalent);
            events.Add(inRecruit.GetMostRecentEventIndex());
        }
        return events;
    }

    /// <summary>
    /// Turns the recruit into a driver and checks what he carries over. Greatness sets the summed
    /// potential of the first eight racing stats: 50 gives 80 + 0.8 x 50 = 120, and a sum from
    /// 114.5 to 120.5 passes.
    /// </summary>
    private void Graduate(YoungDriver inRecruit)
    {
        var driver = programme.CreateDriverFromYoungDriver(inRecruit);
        var stats = Enum.GetValues<DriverStats.RacingStat>().Take(8).Select(driver.stats.GetPerformanceStat).ToList();

        float expectedPotential = 80f + 0.8f * inRecruit.greatness;
        Assert.InRange(stats.Sum(stat => stat.potential), expectedPotential - 5.5f, expectedPotential + 0.5f);
        Assert.Equal(inRecruit.GetImprovementPoints(), driver.improvement.pointsToSpend);
        Assert.Equal(inRecruit.name, driver.name);
        Assert.True(driver.IsFreeAgent());

        // Thousands of free agents would make every later graduation slower.
        mTest.game.driverManager.RemoveDriverFromGame(driver);
    }
}
