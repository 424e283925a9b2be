/*
 * Opens the editors for a driver, an engineer, a mechanic and the player within one career, then
 * turns to the experience dialogs. That second half works on the player's own XPRewards list,
 * which holds the levels whose reward is still to be chosen. The tour trims and refills the list
 * by hand, so that ShowRewardChoice has a known level to offer.
 */
namespace Pitwall.Tools.Touring.Tours;

/// <summary>The editors of people, with their pickers, and the experience dialogs.</summary>
public sealed class EditorsTour : ITour
{
    public IEnumerable<string> Visit(Playtest inPlay)
    {
        inPlay.StartCareer();
        inPlay.Open<EditPersonScreen>(inPlay.team.driverData.drivers.First());
        yield return "edit-driver-identity";
        inPlay.Click(EditorTexts.Abilities);
        yield return "edit-driver-abilities";
        inPlay.Click(EditorTexts.Change);
        yield return "trait-picker";
        inPlay.Back();

        inPlay.Open<HomeScreen>();
        inPlay.Open<EditPersonScreen>(inPlay.team.engineers.First());
        inPlay.Click(EditorTexts.Abilities);
        yield return "edit-engineer";

        inPlay.Open<HomeScreen>();
        inPlay.Open<EditPersonScreen>(inPlay.team.mechanics.First());
        inPlay.Click(EditorTexts.Abilities);
        yield return "edit-mechanic";
        inPlay.Click(EditorTexts.Change);
        yield return "bonus-picker";
        inPlay.Back();

        inPlay.Open<PlayerScreen>();
        inPlay.Click("Edit");
        yield return "edit-player";
        inPlay.Back();
        inPlay.Click("Faces");
        yield return "character-editor";
        inPlay.Click(EditorTexts.Mechanics);
        yield return "character-editor-mechanics";

        inPlay.Open<HomeScreen>();
        inPlay.game.player.UnlockXPEvent(XPEventsDatabase.XPEvents.FirstRaceWin);
        Presenters.experience!.ShowXPEvents();
        yield return "xp-event";
        inPlay.CloseDialogs();
        // Comes before ShowRewardChoice because the choice needs a level waiting in XPRewards.
        inPlay.app.playerExperience.AddPlayerExperience(PlayerExperience.GameEventType.SeriesPromotion);
        inPlay.Wait(1f);
        yield return "xp-bar";
        Presenters.experience.ShowRewardChoice();
        yield return "level-reward";
        inPlay.Click(inPlay.All<Choice>()[1]);
        yield return "level-reward-chosen";
        List<int> waiting = inPlay.game.player.XPRewards;
        // Keeps the first level and drops the rest, so that closing the dialogs is not followed by
        // further choices. At least one must be waiting: on an empty list the count would be -1
        // and RemoveRange would throw.
        waiting.RemoveRange(1, waiting.Count - 1);
        inPlay.CloseDialogs();

        // Between them these levels offer every kind of reward: each is shown as the choice words it and as its preview counts it.
        foreach (int level in sLevelsOfEveryReward)
        {
            waiting.Add(level);
            Presenters.experience.ShowRewardChoice();
            // Both options are clicked before the dialogs are closed, so one choice serves for two
            // stops: level 3 gives level-reward-3-1 and level-reward-3-2.
            for (int option = 0; option < 2; option++)
            {
                inPlay.Click(inPlay.All<Choice>()[option]);
                yield return $"level-reward-{level}-{option + 1}";
            }
            inPlay.CloseDialogs();
        }

        // Near the top of the ladder the count runs to six figures on each side.
        inPlay.app.playerExperience.SetPlayerExperienceData(1_899_000);
        // The amount is passed outright with the event type None: 1,899,000 and 60,000 make
        // 1,959,000.
        inPlay.app.playerExperience.AddPlayerExperience(PlayerExperience.GameEventType.None, 60_000);
        inPlay.Wait(3f);
        yield return "xp-bar-seasoned";
    }

    /// <summary>
    /// Eleven levels with two options each, so 22 stops.
    /// </summary>
    private static readonly int[] sLevelsOfEveryReward = [3, 5, 7, 8, 9, 10, 13, 16, 18, 19, 24];
}
