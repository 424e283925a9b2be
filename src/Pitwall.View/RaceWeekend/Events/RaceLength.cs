namespace Pitwall.View.RaceWeekend.Events;

/// <summary>How long a timed race runs, as every page that names a race's length says it.</summary>
public static class RaceLength
{
    public static string InMinutes(ChampionshipRules inRules) =>
        Words.Say(BarTexts.Minutes, Maths.RoundToInt(GameUtility.SecondsToMinutes(inRules.raceDuration)));
}
