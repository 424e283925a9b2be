namespace Pitwall.View.Tutorials.Pages;

/// <summary>Shows what the guided build is about to make.</summary>
public sealed class FullScreenTutorialBuildPart() : FullScreenTutorial(IDOf(TutorialTexts.BuildTitle), TutorialTexts.BuildTitle)
{
    private const CarPart.PartType PART = CarPart.PartType.FrontWing;

    /// <summary>The lesson must not lead to a button that does nothing, or to a bill that cannot be paid.</summary>
    public static bool canBuild => PartDesign.CanDesign(PART) && PartDesign.GetPrice(PART) <= Game.instance.financeManager.GetBalance();

    protected override string lastButtonKey => TutorialTexts.ShowMe;

    protected override Widget[] BuildSections()
    {
        var part = new UICarPartImage();
        part.SetCarPart(PART, team.championship.series);
        var pictures = new Column(Theme.Margin) { part.Height(340f), TeamCar().Height(140f) };
        // The heading names the part as the factory does in this series: a front wing, a splitter or a nose.
        var heading = new Label(headingStyle) { text = CarPart.Describe(TutorialTexts.BuildHeading, PART) };
        return [Section(pictures.AlignY(Align.Centre), heading, TutorialTexts.Build)];
    }
}
