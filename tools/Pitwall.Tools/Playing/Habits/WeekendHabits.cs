/*
 * Clears two screens of the race weekend. Travel arrangements are continued if possible, and
 * otherwise the first choice is clicked so that a later call can continue; the sponsor objective
 * screen leads on to the session or skips qualifying.
 */
namespace Pitwall.Tools.Playing.Habits;

public sealed class TravelArrangementsHabit : Habit<TravelArrangementsScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, TravelArrangementsScreen inPage)
    {
        if (!inPlay.TryClick("Continue"))
            inPlay.TryClick(inPlay.All<Choice>().FirstOrDefault());
    }
}

/// <summary>Only a diligent player sits through qualifying.</summary>
public sealed class SponsorObjectiveHabit : Habit<SponsorObjectiveScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, SponsorObjectiveScreen inPage) =>
        inPlay.TryClick(inPlayer.isDiligent || inPlay.game.sessionManager.isRace ? "Continue" : BuildUpTexts.SkipQualifying);
}
