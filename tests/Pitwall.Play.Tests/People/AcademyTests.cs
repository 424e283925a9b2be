/*
 * Plays the young driver programme through its pages, from the fee to a graduate's seat in the
 * team, and checks its state, its words and the room that its chart and cards leave for them.
 * Every test first calls PayFee, which leaves the applicants' page open, and then Enrol, which
 * picks three of them there, so the two cannot change places. Some tests then play on through
 * races, while the card tests write a chosen event into a driver's private list and measure the
 * page once it has been drawn.
 */
using System.Reflection;

namespace Pitwall.Play.Tests.People;

public sealed class AcademyTests : PeoplePlay
{
    /// <summary>
    /// Read through the game on each use and not kept in a field, so that a check after SaveAndLoad
    /// asks the programme that the game then holds.
    /// </summary>
    private YoungDriverProgramme programme => game.youngDriverProgramme;

    [Fact]
    public void TheFeeAndTheRaceStepHappenOnceWhateverIsReloaded()
    {
        // Worked out before PayFee, so that the balance after the reload and the enrolment must be
        // lower by exactly one fee.
        long expected = balance - YoungDriverProgramme.fee;
        PayFee();
        string[] applicants = [.. programme.applicants.Select(applicant => applicant.name)];
        mPlay.SaveAndLoad();
        mPlay.Open<YoungDriverApplicationsScreen>();
        Assert.Equal(applicants, mPlay.All<YoungDriverChoice>().Select(choice => choice.card.youngDriver.name));
        Enrol();
        Assert.Equal((expected, 3), (balance, programme.GetNumberOfYoungDrivers()));

        mPlay.SkipRaces(1);
        mPlay.SkipUntil(() => game.stateManager.currentState is PostEventState);
        mPlay.Open<YoungDriverUpdateScreen>();
        mPlay.Click("Focus");
        mPlay.Continue();
        mPlay.CloseDialogs();
        mPlay.SaveAndLoad();
        mPlay.Open<YoungDriverUpdateScreen>();
        // Each of the three has one point from the race and the one given the focus has a second,
        // four in all. They are sorted because the test does not fix which driver the click on
        // "Focus" reaches.
        Assert.Equal([1, 1, 2], programme.youngDrivers.Select(youngDriver => youngDriver.GetImprovementPoints()).Order());
        Assert.False(mPlay.TryClick("Focus"));
    }

    [Fact]
    public void AGraduateTakesASeatInTheWinter()
    {
        PayFee();
        Enrol();
        // Stops one race short of the full calendar; SkipUntil then goes on to the season's end.
        mPlay.SkipRaces(team.championship.eventCount - 1);
        mPlay.SkipUntil(() => game.stateManager.currentState is EndSeasonState);
        mPlay.Open<HomeScreen>();
        var player = new Autoplayer(mPlay) { isDiligent = true };
        player.PlayUntil<YoungDriverGraduationScreen>();
        // The replace page carries the graduate as its data, which is how the test knows whom to
        // look for among the seated drivers.
        var graduate = (Driver)player.PlayUntil<YoungDriverReplaceScreen>().data!;
        player.PlayUntil<HomeScreen>();

        Assert.Contains(graduate, team.SeatedDrivers());
        Assert.False(programme.HasYoungDrivers());
        player.PlayUntil(() => game.stateManager.currentState is FrontendState);
        // The programme was empty a moment ago and the test enrols nobody itself: the new three
        // must come in while the autoplayer plays through the winter.
        Assert.Equal(3, programme.GetNumberOfYoungDrivers());
    }

    [Fact]
    public void TheLastYoungDriverCannotBeReleased()
    {
        PayFee();
        Enrol();
        mPlay.Open<YoungDriverScreen>();
        // The loop ends only when the release is refused. The first driver goes, then the second,
        // and on the third TryClick returns false, which gives true, true, false below.
        while (mPlay.TryClick(AcademyTexts.Release))
        {
            mPlay.CloseDialogs();
            mPlay.Click("Next");
        }

        Assert.Equal([true, true, false], programme.youngDrivers.Select(youngDriver => youngDriver.released));
    }

    [Fact]
    public void TheChartNamesOnlyTheLinesItDrawsAndAnEmptyStorySaysWhy()
    {
        PayFee();
        Enrol();
        mPlay.Open<YoungDriverScreen>();
        Assert.DoesNotContain(mPlay.All<Label>(), label => label.key == AcademyTexts.GraphKey);
        Assert.Contains(mPlay.All<Label>(), label => label.key == AcademyTexts.NoEvents);

        mPlay.SkipRaces(1);
        // Runs the programme's step directly, without playing on to the state after the race, so
        // that there is a story and a line to draw.
        programme.RunRaceStep();
        mPlay.Open<YoungDriverScreen>();
        Assert.Contains(mPlay.All<Label>(), label => label.key == AcademyTexts.GraphKey);
        Assert.NotEmpty(mPlay.All<YDEventEntry>());

        // Once released, the story is no longer told, and no race weekend will add to it; the greyed focus says why.
        YoungDriver released = programme.GetFirstValidYoungDriver()!;
        mPlay.Click(AcademyTexts.Release);
        mPlay.CloseDialogs();
        // Also proves that the page was showing the driver fetched above, on which the remaining
        // checks rest.
        Assert.True(released.released);
        Assert.Empty(mPlay.All<YDEventEntry>());
        Assert.DoesNotContain(mPlay.All<Label>(), label => label.key == AcademyTexts.NoEvents);
        Assert.Contains(mPlay.All<Label>(), label => label.text == PeopleWords.About(AcademyTexts.StoryEnded, released));
        mPlay.Open<YoungDriverUpdateScreen>();
        var card = mPlay.Find<YoungDriverUpdateWidget>(widget => widget.youngDriver == released);
        Assert.Contains(card.FindAll<Label>(), label => label.text == PeopleWords.About(AcademyTexts.StoryEnded, released));
        mPlay.Settle();
        mPlay.stage.UpdateLayout();
        // Clicked by its place on the stage, so the layout has to be up to date before the
        // rectangle is read.
        mPlay.ClickAt(card.FindAll<Button>().Single(button => button.name == "Focus").stageRect.centre);
        Assert.Equal(Localisation.Localise(AcademyTexts.ReleasedTakesNoFocus), mPlay.stage.popups.FindAll<Tooltip>()[0].shown);
    }

    [Fact]
    public void TheTalentsCaptionKeepsBesideItsLineAndClearOfTheWeeksNumbers()
    {
        PayFee();
        Enrol();
        mPlay.Open<YoungDriverScreen>();
        mPlay.Settle();
        mPlay.Draw();
        YDGreatnessGraphWidget chart = mPlay.All<YDGreatnessGraphWidget>().MaxBy(graph => graph.rect.height)!;
        float floor = chart.Locate(Vector2.Zero).Y;
        // Stage Y grows downwards, so the floor has the larger value. A chart without real height
        // would make the distances below meaningless.
        Assert.True(floor - chart.Locate(Vector2.UnitY).Y > 200f);
        // The low talents are the hard ones. At 0 the line lies on the floor, so a caption one gap
        // below it would fail and only one above it passes; higher up either side will do.
        foreach (float talent in (float[])[0f, 4f, 10f, 60f, 100f])
        {
            Vector2 caption = chart.TalentCaptionAt(talent);
            float line = chart.Locate(new Vector2(1f, talent / YoungDriver.MAX_GREATNESS)).Y;
            Assert.True(caption.Y + Theme.Tag.size / 2f <= floor, $"talent {talent}: caption at {caption.Y}, floor at {floor}");
            Assert.Equal(Theme.Gap, MathF.Abs(caption.Y - line), 0.01f);
        }
    }

    [Fact]
    public void TheWeeksStoryFitsOnItsCardWithEveryChangeItBrings()
    {
        PayFee();
        Enrol();
        mPlay.SkipRaces(1);
        YoungDriver youngDriver = programme.youngDrivers.First();
        youngDriver.SetName("Maximiliana", youngDriver.lastName);
        // Tries ids well past the number of entries, as ids need not run without gaps; OfType
        // drops each null.
        var stories = Enumerable
            .Range(0, 10 * YDPEventsDatabase.NumEntries)
            .Select(App.instance.database.ydpEventsDatabase.GetEvent)
            .OfType<YDPEventsDatabase.YDPEventsDBEntry>();
        // The field is found by its name in a string, so renaming it breaks this at run time and
        // not at compile time. The list is the driver's own, and changes to it reach the driver.
        var eventIDs =
            (List<int>)typeof(YoungDriver).GetField("mEventIDs", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(youngDriver)!;

        // French runs longest of the languages on these cards, and a long first name makes a story one line longer.
        using var language = new ForcedLanguage(Language.French);
        foreach (var row in stories)
        {
            // Cleared first, so that each round tests one story alone and not the sum of those
            // before it.
            eventIDs.Clear();
            eventIDs.Add(row.GetID());
            youngDriver.OnEventEnd(0, 1f);
            mPlay.Open<YoungDriverUpdateScreen>();
            // From the second story on, this page is already the current one when it is opened, so
            // it is refreshed to show the new story.
            mPlay.ui.RefreshCurrentPage();
            mPlay.Settle();
            mPlay.Draw();

            var update = mPlay.Find<YoungDriverUpdateWidget>(card => card.youngDriver == youngDriver);
            Card story = update.FindAll<Card>().Single(card => card.FindAll<YDEventEntry>().Count > 0);
            Assert.All(story.FindAll<Chip>(), change => Assert.True(change.stageRect.bottom <= story.stageRect.bottom, row.GetEventName()));
            Assert.True(
                update.FindAll<Button>().Single(button => button.name == "Focus").stageRect.bottom <= update.stageRect.bottom,
                row.GetEventName()
            );
        }
    }

    // A story with three changes takes a second row of them (in Spanish "Un fin de semana salvaje": potential, work ethic, stability),
    // which must take its room from every card's portrait, so that the three faces and banners stay level.
    [Fact]
    public void TheWeeksCardsKeepTheirFacesAndNamesLevelBesideALongStory()
    {
        PayFee();
        Enrol();
        mPlay.SkipRaces(1);
        // Sorted by how many of the five values a story changes, fewest first, and made a list
        // because both ends are picked by index.
        var stories = Enumerable
            .Range(0, 10 * YDPEventsDatabase.NumEntries)
            .Select(App.instance.database.ydpEventsDatabase.GetEvent)
            .OfType<YDPEventsDatabase.YDPEventsDBEntry>()
            .OrderBy(row =>
                new[] { row.GetGreatnessDelta(), row.GetNaturalTalent(), row.GetWorkEthic(), row.GetStability(), row.GetEgo() }.Count(
                    change => change != 0
                )
            )
            .ToList();
        List<YoungDriver> youngDrivers = [.. programme.youngDrivers];
        for (int i = 0; i < youngDrivers.Count; i++)
        {
            var eventIDs =
                (List<int>)
                    typeof(YoungDriver).GetField("mEventIDs", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(youngDrivers[i])!;
            eventIDs.Clear();
            // The first driver gets the story with the most changes and the other two the one with
            // the fewest.
            eventIDs.Add((i == 0 ? stories[^1] : stories[0]).GetID());
            youngDrivers[i].OnEventEnd(0, 1f);
        }

        using var language = new ForcedLanguage(Language.Spanish);
        mPlay.Open<YoungDriverUpdateScreen>();
        mPlay.ui.RefreshCurrentPage();
        mPlay.Settle();
        mPlay.Draw();

        List<YoungDriverUpdateWidget> cards = mPlay.All<YoungDriverUpdateWidget>();
        Assert.Equal(3, cards.Count);
        List<int> changes = cards.ConvertAll(card => card.FindAll<Chip>().Count(chip => chip.label.text.Contains('(')));
        // With equally many changes on every card the banners could be level by chance, and the
        // comparison below would prove nothing.
        Assert.True(changes.Max() > changes.Min(), $"the stories bring {string.Join(", ", changes)} changes: none stands out");
        // Where a name sits within its banner depends on what else the banner says (a trait, a background), so the banners are
        // compared, each from its own card's top, as the cards still slide in one after another.
        var banners = cards.ConvertAll(card =>
            (top: card.header.ToStage(Vector2.Zero).Y - card.ToStage(Vector2.Zero).Y, card.header.rect.height)
        );
        Assert.All(banners, banner => Assert.Equal(banners[0], banner));
    }

    private void PayFee()
    {
        mPlay.Open<YoungDriverApplicationsScreen>();
        mPlay.Click("Join");
        mPlay.Continue();
        Pay();
    }

    /// <summary>
    /// Needs the applicants' page open with at least three choices on it, as PayFee leaves it; with
    /// fewer, the slice throws.
    /// </summary>
    private void Enrol()
    {
        mPlay.All<YoungDriverChoice>()[..3].ForEach(mPlay.Click);
        mPlay.Continue();
        mPlay.CloseDialogs();
    }
}
