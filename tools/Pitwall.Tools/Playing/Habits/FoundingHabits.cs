/*
 * Takes a career from the save slots through the player's creation, then picks level rewards and
 * funds the robot. Each habit answers one screen by clicking or typing through the Playtest. The
 * player's creation has two steps on one screen, so its Act looks at which is showing and leaves
 * the other to another call.
 */
namespace Pitwall.Tools.Playing.Habits;

/// <summary>Continues the first slot's career, or starts one there.</summary>
public sealed class SaveSlotsHabit : Habit<SaveGameSlotsScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, SaveGameSlotsScreen inPage) =>
        inPlay.TryClick(inPage.FindAll<Button>().Find(button => button.name == "Play"));
}

public sealed class CreatePlayerHabit : Habit<CreatePlayerScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, CreatePlayerScreen inPage)
    {
        if (inPage.isChoosingBackstory)
            inPlay.Click(nameof(Player.Backstory.Engineer));
        else
        {
            inPlay.Type(inPlay.Find<TextField>(field => field.name == "FirstName"), "Robin");
            inPlay.Type(inPlay.Find<TextField>(field => field.name == "Surname"), "Ashdown");
            inPlay.Type(inPlay.Find<TextField>(field => field.name == "Age"), "38");
        }
        inPlay.Continue();
    }
}

public sealed class LevelRewardHabit : Habit<XPBonusSelect>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, XPBonusSelect inPage)
    {
        // The first reward is taken whatever it is, so the page must hold at least one Choice;
        // Continue is tried only if that click landed.
        if (inPlay.TryClick(inPage.FindAll<Choice>()[0]))
            inPlay.TryClick("Continue");
    }
}

/// <summary>Feeds the robot a million whenever there is one to spare.</summary>
public sealed class RobotHabit : Habit<RobotScreen>
{
    /// <summary>Late in the season, the robot has no time left to learn.</summary>
    public static bool hasBusiness =>
        Game.instance.challengeManager.challengeAsNoSponsors is { totalPoints: < NoSponsorsChallenge.ROBO_DRIVER_RESEARCH_CAP }
        && Game.instance.player.team.championship is var championship
        && championship.eventNumber < championship.eventCount / 2
        && Budget.spare > NoSponsorsChallenge.INVESTMENT_STEP;

    protected override void Act(Autoplayer inPlayer, Playtest inPlay, RobotScreen inPage)
    {
        // Testing hasBusiness before Once keeps a visit with nothing to spare from using up the
        // key. Plus is pressed a single time, and Invest only if that press landed.
        if (hasBusiness && inPlayer.Once("Robot") && inPlay.TryClick(inPage.FindAll<Stepper>().FirstOrDefault()?.plus))
            inPlay.Click(ChallengeScreenTexts.Invest);
        else
            inPlay.TryClick("Continue");
    }
}
