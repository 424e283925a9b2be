/*
 * Builds the calendar card for one championship round on top of the frame and heading that
 * EventCard provides. The look decides the content: a completed round is dimmed and shows its
 * winner and how the player's cars fared, while any other shows the key parts and tyre options.
 * All of it is built in the constructor, so a change in the race afterwards needs a new card.
 */
namespace Pitwall.View.Hub.Season;

/// <summary>A round of the championship: how it went, or what to prepare for it.</summary>
public sealed class UIEventCalendarEntry : EventCard
{
    /// <summary>
    /// A minimum for the foot, whichever content it holds, so that a short one does not leave the
    /// picture and map above it taller than on neighbouring cards.
    /// </summary>
    private const float FOOT_HEIGHT = 250f;

    /// <param name="inDate">When its weekend begins: over the winter, in the season to come, which the event is not yet dated for.</param>
    public UIEventCalendarEntry(Championship inChampionship, int inRound, DateTime inDate, Look inLook)
        : base(inLook, Words.Say(SeasonCalendarTexts.Round, inRound + 1), inDate)
    {
        // The round is an index from zero here, while the heading adds one: index 0 reads as round
        // 1.
        RaceEventDetails race = inChampionship.races[inRound];
        Circuit circuit = race.circuit;
        var flag = new Flag(24f).With(flag => flag.SetNationality(circuit.nationalityKey));
        var map = new UICircuitImage { color = inLook == Look.Completed ? Theme.Quiet : Theme.Ink };
        map.SetCircuitIcon(circuit);
        var foot = new Column(Theme.SmallGap)
        {
            inLook == Look.Completed ? Results(inChampionship, race) : Preparations(inChampionship, circuit),
        };
        body.Add([
            Title(circuit.GetGPName()),
            new Row(10f) { flag, new Label(Theme.Muted, circuit.countryNameID) },
            new UILocationPicture { tint = inLook == Look.Completed ? Theme.Quiet : Color.white }
                .With(view => view.SetCircuit(circuit))
                .Grow(1.3f),
            map.Grow(),
            new Divider(),
            foot.Min(inHeight: FOOT_HEIGHT),
        ]);
    }

    private static IEnumerable<Widget> Preparations(Championship inChampionship, Circuit inCircuit) =>
        [
            new KeyPartsWidget().With(parts => parts.Setup(inCircuit, inChampionship.series)),
            new Spacer(),
            new UIFrontendCircuitTyreOptions().With(tyres => tyres.Setup(inCircuit, inChampionship.rules.compoundsAvailable)),
        ];

    /// <summary>
    /// An iterator, so its body runs as the column takes the widgets in; a part that has no data
    /// yields nothing and leaves no gap.
    /// </summary>
    private static IEnumerable<Widget> Results(Championship inChampionship, RaceEventDetails inRace)
    {
        // The winner's block is left out when the results name no winner, and the rows for the
        // player's cars are still tried.
        if (inRace.results.winner is { } winner)
        {
            // The heading is the winner's own word where the language gives one ("Ganadora", "Vincitrice").
            yield return new Label(Theme.Section) { text = Localisation.Localise(SeasonCalendarTexts.Winner, winner.driver) };
            var face = UICharacterPortrait.Thumbnail(56f).With(portrait => portrait.SetPortrait(winner.driver));
            var names = new Column
            {
                new Label(Theme.Strong) { text = winner.driver.name },
                new Label(Theme.Caption) { text = winner.team.name },
            };
            yield return new Row(12f) { face, names.Grow().AlignY(Align.Centre) };
            yield return new Spacer();
        }

        for (int car = 0; car < CarManager.carCount; car++)
        {
            // A car gets a row only if a driver was recorded for it at this event, that driver can
            // still be found by id, and the latest session holds a result for them with the
            // player's team. Going by the recorded id names whoever drove then, even if the car
            // has another driver now.
            if (
                inRace.GetPlayerDriverAtEvent(car, 0) is int id
                && Game.instance.driverManager.GetDriverByID(id) is { } driver
                && inRace.results.GetLatestSessionResults()?.GetResultForDriver(driver, Game.instance.player.team) is { } result
            )
            {
                // A car state of None means that nothing befell the car. Any other state is passed
                // on as a mishap, which Result puts before the place, as in "mishap (place)", in
                // the warning colour.
                bool hasFinished = result.carState == RaceEventResults.ResultData.CarState.None;
                // In an endurance series CarNames gives the car's name and no person, so the place
                // agrees with the word for a car; elsewhere it agrees with the driver.
                yield return Result(
                    CarNames.Of(inChampionship, car, driver),
                    result.position,
                    CarNames.PersonOf(inChampionship, driver),
                    UtilityTexts.Car,
                    hasFinished ? null : Localisation.Localise(result.carState)
                );
            }
        }
    }
}
