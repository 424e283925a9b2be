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
        if (inPlay.TryClick(inPage.FindAll<Choice>()[0]))
            inPlay.TryClick("Continue");
    }
}

/// <summary>Feeds the robot a million whenever there is one to spare.</summary>
public sealed class RobotHabit : Habit<RobotScreen>
{
    private const long RESERVE = 2_000_000;

    protected override void Act(Autoplayer inPlayer, Playtest inPlay, RobotScreen inPage)
    {
        bool canSpare = inPlay.game.financeManager.GetBalance() > RESERVE + NoSponsorsChallenge.INVESTMENT_STEP;
        if (canSpare && inPlayer.Once("Robot") && inPlay.TryClick(inPage.FindAll<Stepper>().FirstOrDefault()?.plus))
            inPlay.Click(ChallengeScreenTexts.Invest);
        else
            inPlay.TryClick("Continue");
    }
}
