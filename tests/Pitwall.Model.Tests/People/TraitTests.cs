/*
 * Checks the traits of drivers: what they add to stats and texts, how they compete for slots, how
 * long they last and how they come through a save. A trait changes the driver's numbers when it is
 * given and must take the same amount back when it goes. Several tests therefore put those numbers
 * into one string, change the traits and compare the strings. OnEventEnd on the trait controller
 * stands for a race having passed, so most tests need no race to be run.
 */
namespace Pitwall.Model.Tests.People;

public sealed class TraitTests : IDisposable
{
    private readonly TestGame mTest = TestGame.NewCareer();

    /// <summary>
    /// Looks the driver up at each use, so after a load it gives the loaded one. Trait controllers
    /// kept in a local variable still belong to the driver from before.
    /// </summary>
    private Driver driver => mTest.team.SeatedDrivers()[0];

    public void Dispose() => mTest.Dispose();

    /// <summary>Every point of modifier on a driver's stats belongs to something that the player can be shown.</summary>
    internal static void AssertModifiersAreExplained(Driver inDriver)
    {
        var shown = inDriver.stats.GetCurrentModifiersList(inDriver.traits, inDriver.IsPlayersDriver());
        // Adds up the entries shown under any of the given keys.
        int Explained(params string[] inKeys) => shown.Where(entry => inKeys.Contains(entry.modifiedStatID)).Sum(entry => entry.modifier);

        // An entry for all stats counts towards braking too, so both keys are needed to account
        // for its modifier. Marketability is accounted for by its own key alone.
        Assert.Equal(
            Explained(DriverStatTexts.Braking, DriverStatTexts.AllStats),
            inDriver.stats.GetPerformanceStat(DriverStats.RacingStat.Braking).modifier
        );
        Assert.Equal(Explained(DriverStatTexts.Marketability), inDriver.stats.marketabilityStat.modifier);
    }

    /// <summary>
    /// Goes through the game's traits one at a time, giving and taking away each. The effects must
    /// then read as they did with the plain permanent trait, so a trait that takes back less than
    /// it gave is caught before the next one is tried.
    /// </summary>
    [Fact]
    public void NoTraitLeavesAnythingBehind()
    {
        PersonalityTraitController traits = driver.traits;
        // A local function reads the current values at each call, and one string lets a single
        // comparison cover them all.
        string Effects() =>
            $"{driver.stats.GetAverageRating()} {driver.stats.marketability01} {driver.contract.GetDesiredPerRaceWage(mTest.championship.series)} "
            + $"{traits.perRacePayment} {traits.improveRateWhenUnhappy} {traits.firstLapHero} {traits.lastLapHero} {traits.fuelRate} {traits.staminaRate} "
            + $"{traits.influencePerRace} {traits.relationshipCap} {traits.relationshipRate} {traits.bonusImprovementPointsPerRace}";

        traits.SetPermanentTrait(TraitID.RegularJoe);
        string plain = Effects();
        foreach (PersonalityTrait trait in mTest.game.traitManager.traits)
        {
            Assert.True(traits.TryAssignTrait(trait.traitID));
            AssertModifiersAreExplained(driver);
            // An opening brace or angle bracket, or the prefix of a text key, would mean that part
            // of the text was not filled in.
            Assert.DoesNotMatch("VKR_|[{<]", trait.GetTraitDescription(driver) + trait.GetPurgeDescription(driver));

            // A permanent trait is not removed but replaced, since the driver goes back to the one
            // he had.
            if (trait.isPermanentTrait)
                traits.SetPermanentTrait(TraitID.RegularJoe);
            else
                traits.ForceRemoveTraitByID(trait.traitID);
            Assert.Equal(plain, Effects());
            // The trait is gone by now, and its text must not count a negative number of races.
            Assert.DoesNotMatch(@"-\d", trait.GetPurgeDescription(driver));
        }
    }

    /// <summary>
    /// The steps build on one another, and -1 marks an empty slot. Optimistic keeps Unhappy out
    /// even by force. The good interview takes the slot of the bad one, and InTheZone the free one.
    /// Happy is then refused, and gets the first slot only by force. WantsNewPart takes that slot
    /// without force.
    /// </summary>
    [Fact]
    public void MoodsCompeteForTwoSlots()
    {
        PersonalityTraitController traits = driver.traits;
        traits.SetPermanentTrait(TraitID.Optimistic);
        (int trait, bool force, int[] moods)[] steps =
        [
            (TraitID.Unhappy, true, [-1, -1]),
            (TraitID.BadInterview, false, [TraitID.BadInterview, -1]),
            (TraitID.GoodInterview, false, [TraitID.GoodInterview, -1]),
            (TraitID.InTheZone, false, [TraitID.GoodInterview, TraitID.InTheZone]),
            (TraitID.Happy, false, [TraitID.GoodInterview, TraitID.InTheZone]),
            (TraitID.Happy, true, [TraitID.Happy, TraitID.InTheZone]),
            (TraitID.WantsNewPart, false, [TraitID.WantsNewPart, TraitID.InTheZone]),
        ];

        foreach ((int trait, bool force, int[] moods) in steps)
        {
            // The expected answer is derived from the row: an assignment succeeds if the trait is
            // among the moods listed after it. This holds only while no row gives a trait that the
            // driver already has.
            Assert.Equal(moods.Contains(trait), traits.TryAssignTrait(trait, force));
            Assert.Equal(moods, traits.traits.Take(PersonalityTraitController.TEMPORARY_TRAIT_COUNT));
        }

        traits.OnPartFitted(false);
        Assert.True(traits.HasTrait(TraitID.WantsNewPart));
        traits.OnPartFitted(true);
        Assert.False(traits.HasTrait(TraitID.WantsNewPart));
    }

    [Fact]
    public void AHotStreakSaysWhatKeepsItGoingInEveryLanguage()
    {
        PersonalityTraitController traits = driver.traits;
        Assert.True(traits.TryAssignTrait(TraitID.HotStreak, inForceAssignTrait: true));
        PersonalityTrait streak = mTest.game.traitManager.GetTraitByID(TraitID.HotStreak)!;

        try
        {
            foreach (Language language in Localisation.releasedTranslations.Prepend(Language.English))
            {
                Localisation.ForceLanguage(language);
                // The target closes in by a place before the next result is judged, so a target of 4th asks for 3rd; one of 2nd or
                // 1st asks for a win, as no place is ahead of first.
                foreach (int target in (int[])[1, 2])
                {
                    traits.traitTargetPosition = target;
                    Assert.Equal(Localisation.Localise(TraitTexts.HotStreakMustWin), streak.GetTraitDescription(driver));
                }
                traits.traitTargetPosition = 4;
                Assert.Contains(GameUtility.OrdinalString(3), streak.GetTraitDescription(driver));
                Assert.DoesNotContain(GameUtility.OrdinalString(4), streak.GetTraitDescription(driver));
            }
        }
        finally
        {
            // The forced language is static and would outlive this test, so it is lifted even when
            // a check fails.
            Localisation.ForceLanguage(null);
        }

        // The place named is the one that the next race's result is held to.
        traits.traitTargetPosition = 12;
        // The text is read before the event ends, because ending it moves the target on.
        string promised = streak.GetTraitDescription(driver);
        traits.OnEventEnd();
        Assert.Contains(GameUtility.OrdinalString(traits.traitTargetPosition), promised);
    }

    /// <summary>
    /// A second try without force is refused and the time keeps running, so one race is gone. With
    /// force it is accepted and the time is back to full. Either way there is one copy, and the
    /// stats don't rise a second time.
    /// </summary>
    [Theory]
    [InlineData(TraitID.HotStreak, true)]
    [InlineData(TraitID.HotStreak, false)]
    [InlineData(TraitID.Champion, true)]
    [InlineData(TraitID.InTheZone, true)]
    public void ATraitIsHeldOnceAndForcingItAgainStartsItsTimeAgain(int inTrait, bool inForce)
    {
        Driver agent = driver;
        PersonalityTraitController traits = agent.traits;
        Assert.True(traits.TryAssignTrait(inTrait, inForce));
        int full = traits.GetRacesTillExpiry(inTrait);
        // A race must pass before the second try, otherwise a restarted time would look the same
        // as an untouched one.
        traits.OnEventEnd();
        string once = $"{agent.stats.GetAverageRating()} {agent.stats.marketability01} {traits.bonusImprovementPointsPerRace}";

        Assert.Equal(inForce, traits.TryAssignTrait(inTrait, inForce));
        Assert.Single(traits.traits, id => id == inTrait);
        Assert.Equal(once, $"{agent.stats.GetAverageRating()} {agent.stats.marketability01} {traits.bonusImprovementPointsPerRace}");
        Assert.Equal(inForce ? full : full - 1, traits.GetRacesTillExpiry(inTrait));
    }

    /// <summary>
    /// Builds such a save by hand, loads it and expects one copy with the stats of one. Effects is
    /// read with no trait, with one copy and with two, so the loaded driver can be compared with
    /// the first two readings.
    /// </summary>
    [Theory]
    [InlineData(TraitID.Champion)]
    [InlineData(TraitID.HotStreak)]
    public void ASaveThatHoldsATraitTwiceLoadsWithItOnceAndItsStatsOnce(int inTrait)
    {
        // Saves written before a trait could be held only once may hold one twice, each copy with the stats it gave: a status in a
        // slot of its own, a mood in both temporary slots.
        PersonalityTraitController traits = driver.traits;
        string Effects(Driver inDriver) =>
            $"{inDriver.stats.GetAverageRating()} {inDriver.stats.marketability01} "
            + $"{inDriver.contract.GetDesiredPerRaceWage(mTest.championship.series)} {inDriver.traits.bonusImprovementPointsPerRace}";
        string plain = Effects(driver);
        Assert.True(traits.TryAssignTrait(inTrait, inForceAssignTrait: true));
        string once = Effects(driver);
        int full = traits.GetRacesTillExpiry(inTrait);
        var flags = System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic;
        // These are the controller's own lists and not copies, so writing to them changes the
        // driver. Index by index they describe the same slot, which is why both grow together
        // below.
        var slots = (List<int>)typeof(PersonalityTraitController).GetField("mTraits", flags)!.GetValue(traits)!;
        var times = (List<int>)typeof(PersonalityTraitController).GetField("mTraitTimeRaces", flags)!.GetValue(traits)!;
        // The first copy is left with 2 races while the second starts with the full time. The load
        // must keep the longer of the two.
        times[slots.IndexOf(inTrait)] = 2;
        int copy = slots.IndexOf(PersonalityTrait.nullTraitID);
        if (mTest.game.traitManager.GetTraitByID(inTrait)!.isStatusTrait)
        {
            copy = slots.Count;
            slots.Add(PersonalityTrait.nullTraitID);
            times.Add(0);
        }
        // TryAssignTrait would not make a second copy, so the private method that fills a slot and
        // applies the stats is called directly.
        typeof(PersonalityTraitController)
            .GetMethod("Replace", flags)!
            .Invoke(traits, [copy, mTest.game.traitManager.GetTraitByID(inTrait)!]);
        Assert.Equal(2, traits.traits.Count(id => id == inTrait));
        // Makes sure that the second copy did change the stats, as the load would otherwise have
        // nothing to put right.
        Assert.NotEqual(once, Effects(driver));

        mTest.SaveAndLoad();

        Driver loaded = mTest.team.SeatedDrivers()[0];
        Assert.Single(loaded.traits.traits, id => id == inTrait);
        Assert.Equal(once, Effects(loaded));
        Assert.Equal(full, loaded.traits.GetRacesTillExpiry(inTrait));
        // Removing the remaining copy must bring back the plain numbers, which shows that nothing
        // of the second one stayed in the stats.
        loaded.traits.ForceRemoveTraitByID(inTrait);
        Assert.Equal(plain, Effects(loaded));
    }

    // A trait counts races, so one that outlasts the season says that it runs on into the next.
    [Fact]
    public void ATraitThatOutlastsTheSeasonSaysItRunsIntoTheNext()
    {
        PersonalityTraitController traits = driver.traits;
        PersonalityTrait zone = mTest.game.traitManager.GetTraitByID(TraitID.InTheZone)!;
        Assert.True(traits.TryAssignTrait(TraitID.InTheZone, inForceAssignTrait: true));
        // The number has to be placed in the static parser before the text is looked up, since the
        // text takes it from there.
        string InRaces(string inKey, int inRaces)
        {
            StringVariableParser.intValue1 = inRaces;
            return Localisation.Localise(inKey);
        }
        Assert.Equal(InRaces(TraitTexts.EndsInRaces, 3), zone.GetPurgeDescription(driver));

        // Two races left in the season: three races run into the next one, two do not.
        mTest.SkipUntil(() => mTest.championship.eventsRemainingAfterCurrent == 1);
        // Time has passed during the skip, so the trait is removed and given again to have its
        // full three races.
        traits.ForceRemoveTraitByID(TraitID.InTheZone);
        Assert.True(traits.TryAssignTrait(TraitID.InTheZone, inForceAssignTrait: true));
        Assert.Equal(InRaces(TraitTexts.EndsInRacesNextSeason, 3), zone.GetPurgeDescription(driver));
        // Only the trait moves on here, not the season: two races of trait against two left in the
        // season fit, and the text drops the next season.
        traits.OnEventEnd();
        Assert.Equal(InRaces(TraitTexts.EndsInRaces, 2), zone.GetPurgeDescription(driver));
    }

    /// <summary>
    /// After two events the fan tour has been lost, while the champion's trait, given at the same
    /// time, has one race to go. The driver has no team, so the countdown can't depend on one.
    /// </summary>
    [Fact]
    public void TraitsRunOutEvenForAFreeAgent()
    {
        PersonalityTraitController traits = mTest.game.driverManager.GetFreeAgents()[0].traits;
        traits.TryAssignTrait(TraitID.FanTour);
        traits.TryAssignTrait(TraitID.Champion);

        traits.OnEventEnd();
        traits.OnEventEnd();
        Assert.Equal([TraitID.FanTour], traits.traitsLostOnEventEnd);
        Assert.Equal(1, traits.GetRacesTillExpiry(TraitID.Champion));
    }

    [Fact]
    public void TwoSeasonsBringMoodsAndEachCrownsOneChampion()
    {
        // A win streak's mood comes to a fifth of the drivers on one, so a single season can pass without it.
        HashSet<int> seen = [];
        int seasonsEnded = 0;
        bool wasAtSeasonEnd = false;
        // The condition also serves to collect: it runs again and again during the skip and notes
        // the moods of all active drivers, which may be gone by the end.
        mTest.SkipUntil(() =>
        {
            seen.UnionWith(mTest.game.driverManager.activeDrivers.SelectMany(driver => driver.traits.newTraitsOnEventEnd));
            bool isAtSeasonEnd = mTest.state == EGameState.EndSeasonState;
            // The end of a season may be seen by several checks in a row, so only the step into
            // that state is counted.
            if (isAtSeasonEnd && !wasAtSeasonEnd)
                seasonsEnded++;
            wasAtSeasonEnd = isAtSeasonEnd;
            return seasonsEnded == 2;
        });

        // The first set is the one that must be contained, and other traits may have been seen
        // besides.
        Assert.Superset(new HashSet<int> { TraitID.Happy, TraitID.Unhappy, TraitID.HotStreak, TraitID.InTheZone }, seen);
        // Single fails on two holders as well as on none, so a title from the first season must
        // not linger with another driver. The skip stops at the season's end, while the table
        // still shows the holder in first place.
        Driver champion = Assert.Single(
            mTest.championship.GetTeamList().SelectMany(team => team.SeatedDrivers()),
            driver => driver.traits.HasTrait(TraitID.Champion)
        );
        Assert.Equal(1, champion.GetCurrentChampionshipPosition());
    }
}
