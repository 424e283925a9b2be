namespace Pitwall.Tools.Playing.Habits;

public sealed class TitleHabit : Habit<TitleScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, TitleScreen inPage) =>
        inPlay.TryClick(inPlayer.playsSingleRace ? TitleTexts.SingleRace : TitleTexts.Career);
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
        if (inPlay.game.stateManager.currentState is not EndSeasonState)
            Pick(inPlay, open.MaxBy(card => card.championship.tier));
        else if (inPlayer.isDiligent || inPlay.team.championship.series != inPlayer.series)
            Pick(inPlay, open.MinBy(card => card.championship.tier));
        inPlay.TryClick("Continue");
    }

    private static void Pick(Playtest inPlay, UIChampionshipDetails? inCard)
    {
        if (inCard is { isOn: false })
            inPlay.Click(inCard);
    }
}
