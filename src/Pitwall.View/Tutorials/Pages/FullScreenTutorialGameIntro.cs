/*
 * Introduces the sport in four sections: season, factory, weekend and tyres, with pictures drawn
 * from the player's own team and championship. On closing, it starts the guided part build and
 * turns to the page that presents it, provided the part can be designed and paid for.
 */
namespace Pitwall.View.Tutorials.Pages;

/// <summary>Motor racing in four pictures, for someone who has never watched any.</summary>
public sealed class FullScreenTutorialGameIntro() : FullScreenTutorial(IDOf(TutorialTexts.IntroTitle), TutorialTexts.IntroTitle)
{
    private const float PICTURE_MARGIN = 110f;

    /// <summary>
    /// Gives a new page on each read, or null when the build is out of reach, which ends the
    /// reading here.
    /// </summary>
    protected override FullScreenTutorial? next => FullScreenTutorialBuildPart.canBuild ? new FullScreenTutorialBuildPart() : null;

    public override void OnClose()
    {
        // Set before the base call, which turns to the next page, so the flag is already in place
        // when that page comes up. Both ask canBuild, so the flag and the page agree.
        manager.SetIsRunningPartBuildTutorial(FullScreenTutorialBuildPart.canBuild);
        base.OnClose();
    }

    protected override Widget[] BuildSections()
    {
        var circuit = new UICircuitImage();
        circuit.SetCircuitIcon(team.championship.GetCurrentEventDetails().circuit);
        var trophy = new Picture(PrizeArt.Trophy(team.championship.tier)).Margin(0f, PICTURE_MARGIN);
        TyreSet.Compound[] compounds =
        [
            TyreSet.Compound.SuperSoft,
            TyreSet.Compound.Soft,
            TyreSet.Compound.Intermediate,
            TyreSet.Compound.Wet,
        ];
        var tyres = new Grid(2, Theme.Margin) { compounds.Select(compound => new Picture(PartArt.Tyre(compound)).Height(240f)) };
        return
        [
            Section(trophy, TutorialTexts.SeasonHeading, TutorialTexts.Season),
            Section(TeamCar(), TutorialTexts.FactoryHeading, TutorialTexts.Factory),
            Section(circuit.Margin(0f, PICTURE_MARGIN), TutorialTexts.WeekendHeading, TutorialTexts.Weekend),
            Section(tyres.AlignY(Align.Centre), TutorialTexts.TyresHeading, TutorialTexts.Tyres),
        ];
    }
}
