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
        inPlay.app.playerExperience.AddPlayerExperience(PlayerExperience.GameEventType.SeriesPromotion);
        inPlay.Wait(1f);
        yield return "xp-bar";
        Presenters.experience.ShowRewardChoice();
        yield return "level-reward";
        inPlay.Click(inPlay.All<Choice>()[1]);
        yield return "level-reward-chosen";
    }
}
