/*
 * Builds a podium afresh from a race's results on each Setup, one column for each place, with the
 * crew's portraits above the step. The steps differ in height through paired paddings, and the
 * order from left to right is fixed in sPlacesFromLeft. The flag given to the constructor decides
 * how much is shown: the grand form adds endurance team-mates, the car, the nationality and the
 * championship position, and uses larger type.
 */
namespace Pitwall.View.RaceWeekend.Results;

/// <summary>The first three of a race, standing on their steps with the winner in the middle.</summary>
public sealed class PodiumWidget : Row
{
    /// <summary>
    /// Used twice for each place: as empty space above the column and as extra depth below the
    /// step's face. The two always add up to two rises, 88: first has 0 and 88, second 44 and 44,
    /// third 88 and 0.
    /// </summary>
    private const float STEP_RISE = 44f;

    /// <summary>
    /// Places, not indexes, so one is subtracted to look up a result. The length also stands for
    /// the lowest step in the sums for height and animation.
    /// </summary>
    private static readonly int[] sPlacesFromLeft = [2, 1, 3];

    private readonly bool mIsGrand;

    /// <param name="inIsGrand">Fills a page, with the cars and the championship positions too.</param>
    public PodiumWidget(bool inIsGrand)
        : base(Theme.SmallGap) => mIsGrand = inIsGrand;

    /// <summary>
    /// Expects results in finishing order. With two results only places 2 and 1 are built, and with
    /// none the podium stays empty.
    /// </summary>
    public void Setup(List<RaceEventResults.ResultData> inResults)
    {
        DestroyChildren();
        foreach (int place in sPlacesFromLeft.Where(place => place <= inResults.Count))
        {
            RaceEventResults.ResultData result = inResults[place - 1];
            Column step = new Column { Crew(result).Grow(), Step(result, place) }.Grow();
            step.padding = new Insets(0f, (place - 1) * STEP_RISE, 0f, 0f);
            Add(step);
            // Third place gets 0, second one Motion.Normal and the winner two, so the steps arrive
            // from the lowest to the highest.
            step.SlideIn((sPlacesFromLeft.Length - place) * Motion.Normal);
        }
    }

    // Team-mates stand half a pace behind whoever took the flag.
    private Widget Crew(RaceEventResults.ResultData inResult)
    {
        var crew = new Widget();

        // The spacer keeps each mate to one half of the width: the first on the left, any later
        // one on the right.
        foreach (var (index, mate) in GetTeamMates(inResult).Index())
            crew.Add(index == 0 ? new Row { Portrait(mate).Grow(), new Spacer() } : new Row { new Spacer(), Portrait(mate).Grow() });
        // Added last, to stand in front of the mates. The side margin leaves them room to show,
        // and is 0 when the driver stands alone.
        crew.Add(Portrait(inResult.driver).Margin(crew.children.Count > 0 ? 64f : 0f, 0f));

        return crew;
    }

    private static UICharacterPortrait Portrait(Driver inDriver) =>
        new UICharacterPortrait(PortraitArt.Framing.Half).With(portrait => portrait.SetPortrait(inDriver));

    private static Row TeamMate(Driver inDriver) =>
        new(6f)
        {
            new Flag(14f).With(flag => flag.SetNationality(inDriver.nationality.country)),
            new Label(Theme.Tag) { text = inDriver.shortName },
        };

    /// <summary>
    /// Empty except on a grand podium for an endurance series, where it is everyone sharing the car
    /// apart from the driver named in the result. Both Crew and Face rely on it, so portraits and
    /// names agree.
    /// </summary>
    private Driver[] GetTeamMates(RaceEventResults.ResultData inResult) =>
        mIsGrand && inResult.team.championship.series == Championship.Series.Endurance
            ? [.. inResult.team.driverData.GetDriversInCar(inResult.driver.carID).Where(driver => driver != inResult.driver)]
            : [];

    private Widget Step(RaceEventResults.ResultData inResult, int inPlace)
    {
        Driver driver = inResult.driver;
        Color metal = PrizeArt.ColorOf(PrizeArt.MetalFor(inPlace));
        Column face = Face(inResult, inPlace, metal);
        // The lower padding makes up for the gap above the column: two rises for the winner, one
        // for second, none for third.
        face.Pad(new Insets(12f, 4f, 12f, Theme.Gap + (sPlacesFromLeft.Length - inPlace) * STEP_RISE));
        Chip playersDriver = new Chip(ResultsTexts.OurCar, Theme.Ink, inIsSolid: true).At(Anchor.TopLeft).Margin(12f);
        playersDriver.SetActive(mIsGrand && driver.IsPlayersDriver());
        return new Column
        {
            new Widget().Fill(metal).Height(8f),
            new Widget { face, playersDriver },
        }.Fill(driver.IsPlayersDriver() ? Theme.Wash(driver.GetTeamColor()) : Theme.Raised);
    }

    /// <summary>The place, the driver and the team on the step; on a podium that fills a page, their team-mates and car too.</summary>
    private Column Face(RaceEventResults.ResultData inResult, int inPlace, Color inMetal)
    {
        Driver driver = inResult.driver;
        var face = new Column(Theme.TinyGap)
        {
            new Label(mIsGrand ? Theme.Hero : Theme.Display) { text = $"{inPlace}" }
                .Tint(inMetal)
                .Centred(),
            new Label(mIsGrand ? Theme.Title : Theme.Strong) { text = mIsGrand ? driver.name : driver.lastName }.Centred(),
            new Label(mIsGrand ? Theme.Muted : Theme.Caption) { text = inResult.team.name }.Centred(),
        };
        if (mIsGrand)
        {
            // The pattern matches only when there is at least one mate, so no empty row takes up a
            // gap in the column.
            if (GetTeamMates(inResult) is [_, ..] mates)
                face.Add(new Row(Theme.Gap) { mates.Select(TeamMate) }.AlignX(Align.Centre));
            face.Add(new UICar().With(car => car.SetupForTeam(inResult.team)).Height(72f));
        }
        face.Add(Chips(inResult));
        return face;
    }

    private Row Chips(RaceEventResults.ResultData inResult)
    {
        Driver driver = inResult.driver;
        var chips = new Row(Theme.SmallGap) { justify = Align.Centre };
        chips.Add(new Chip().Set(Words.Say(ResultsTexts.PointsGained, inResult.points), Theme.Good));
        if (mIsGrand)
        {
            // Outside a career the championship chip is hidden, not left out, so the driver's
            // championship position is still read there.
            chips.Add([
                new Chip()
                    .Set(
                        Words.Say(
                            BuildUpTexts.InChampionship,
                            GameUtility.GetPositionText(driver.GetCurrentChampionshipPosition(), driver)
                        ),
                        Theme.Ink
                    )
                    .With(chip => chip.SetActive(Game.instance.isCareer)),
                new Flag().With(flag => flag.SetNationality(driver.nationality.country)),
            ]);
        }
        return chips;
    }
}
