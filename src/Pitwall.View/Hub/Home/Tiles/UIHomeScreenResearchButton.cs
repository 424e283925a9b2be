/*
 * Shows research progress as a ring and a status line, or the robot driver's progress in the
 * no-sponsors challenge. GetLockedReason decides whether ShowNews runs at all, and both read the
 * managers afresh on each Setup.
 */
namespace Pitwall.View.Hub.Home.Tiles;

public sealed class UIHomeScreenResearchButton : HomeTile
{
    private readonly Ring mProgress = new(inSize: 36f, inColor: Theme.Info);

    public UIHomeScreenResearchButton()
        : base("ResearchTile", Glyph.Flask, HomeTexts.Research, ResearchButton.destination) => corner.Add(mProgress);

    private static ResearchManager research => game.researchManager;

    /// <summary>
    /// Winter is asked about only after the unlocked, no-sponsors and challenge cases, so it never
    /// shuts research that is already open.
    /// </summary>
    protected override string? GetLockedReason(Team inTeam) =>
        research.IsResearchUnlocked() || game.challengeManager.isNoSponsors ? null
        : ResearchManager.IsResearchLockedByChallenge() ? Localisation.Localise(HomeTexts.NotInChallenge)
        : ShutInWinter() ?? Words.Count(research.GetRacesTillUnlock(), HomeTexts.OpensInRace, HomeTexts.OpensInRaces);

    protected override void ShowNews(Team inTeam)
    {
        // This branch must return, or the research figures below would overwrite the ring and the
        // status.
        if (game.challengeManager.challengeAsNoSponsors is { } challenge)
        {
            mProgress.value = challenge.totalPoints / (float)NoSponsorsChallenge.ROBO_DRIVER_RESEARCH_CAP;
            SetStatus(Words.Say(ChallengeScreenTexts.RobotRate, challenge.GetRobotDriverImprovementPercent()), Theme.Accent);
            return;
        }

        // The status percentage is taken from the ring's value, so set the ring first.
        mProgress.value = (float)research.GetTotalResearch() / research.GetResearchCap();
        if (research.isChassisUpgradeOnOffer)
            SetStatusKey(HomeTexts.ChassisUpgradeReady, Theme.Accent);
        else
            SetStatus(Words.Say(HomeTexts.Researched, Maths.RoundToInt(mProgress.value * 100f)));
    }
}
