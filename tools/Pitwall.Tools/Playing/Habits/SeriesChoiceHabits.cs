/*
 * Steers from the title screen to the chosen kind of game and championship. The player's
 * playsSingleRace, challenge and series settings decide the clicks, and a single race takes
 * precedence over a challenge.
 */
namespace Pitwall.Tools.Playing.Habits;

public sealed class TitleHabit : Habit<TitleScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, TitleScreen inPage) =>
        inPlay.TryClick(
            inPlayer.playsSingleRace ? TitleTexts.SingleRace
            : inPlayer.challenge == Challenge.ChallengeType.None ? TitleTexts.Career
            : TitleTexts.Challenges
        );
}

public sealed class ChallengeSlotsHabit : Habit<ChallengeSlotsScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, ChallengeSlotsScreen inPage) =>
        inPlay.TryClick(inPlayer.challenge == Challenge.ChallengeType.None ? "Back" : $"{inPlayer.challenge}");
}

/// <summary>
/// Starts at the foot of the chosen series; endurance has no bottom tier, and is joined after a season elsewhere.
/// A diligent player climbs as the tiers open.
/// </summary>
public sealed class ChooseSeriesHabit : Habit<ChooseSeriesScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, ChooseSeriesScreen inPage)
    {
        var open = inPlay.All<UIChampionshipDetails>().FindAll(card => card.interactable && card.championship.series == inPlayer.series);
        // A higher tier number is a lower rung, so MaxBy starts at the foot and MinBy climbs at
        // the end of a season. A player who is not diligent and is already in the wanted series
        // picks nothing then, and just continues.
        if (inPlay.game.stateManager.currentState is not EndSeasonState)
            Pick(inPlay, open.MaxBy(card => card.championship.tier));
        else if (inPlayer.isDiligent || inPlay.team.championship.series != inPlayer.series)
            Pick(inPlay, open.MinBy(card => card.championship.tier));
        inPlay.TryClick("Continue");
    }

    private static void Pick(Playtest inPlay, UIChampionshipDetails? inCard)
    {
        // A card that is already on is left alone, so repeated calls do not click it again.
        if (inCard is { isOn: false })
            inPlay.Click(inCard);
    }
}
