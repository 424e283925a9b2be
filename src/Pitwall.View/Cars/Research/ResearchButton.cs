/*
 * A garage shortcut that looks up its destination when pressed and fills its ring and status each
 * time it is enabled. The challenge with a robot driver takes a path of its own and returns early;
 * otherwise the figures come from the season's research.
 */
namespace Pitwall.View.Cars.Research;

/// <summary>How next year's car is coming on or, in the challenge that has one, the robot driver.</summary>
public sealed class ResearchButton()
    : GarageShortcut(Glyph.Flask, CarScreenTexts.Research, () => UIManager.instance.ChangeScreen(destination))
{
    public static string destination => Game.instance.challengeManager.isNoSponsors ? ScreenNames.Robot : ScreenNames.Research;

    protected override void OnEnable()
    {
        ResearchManager research = Game.instance.researchManager;
        interactable = research.IsResearchUnlocked();
        if (Game.instance.challengeManager.challengeAsNoSponsors is { } challenge)
        {
            interactable = true;
            // The cast makes this a fractional division: 50 points against a cap of 200 fill a
            // quarter of the ring.
            ring.value = challenge.totalPoints / (float)NoSponsorsChallenge.ROBO_DRIVER_RESEARCH_CAP;
            title.key = ResearchTexts.RobotDriver;
            status.text = Signs.Percent(challenge.GetRobotDriverImprovementPercent());
            return;
        }

        ring.value = UIResearchBar.progress;
        // The challenge's lock is tested before the countdown, so it is never shown as a number of
        // races to wait.
        status.text =
            interactable ? $"{research.GetTotalResearch()} · {Localisation.Localise(UIResearchBar.status)}"
            : ResearchManager.IsResearchLockedByChallenge() ? Localisation.Localise(ResearchTexts.NoNextYear)
            : Words.Say(ResearchTexts.OpensLater, Words.Races(research.GetRacesTillUnlock()));
    }
}
