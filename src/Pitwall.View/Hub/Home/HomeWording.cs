namespace Pitwall.View.Hub.Home;

/// <summary>The home screen's texts that hold numbers.</summary>
public static class HomeWording
{
    public static string Round(Championship inChampionship) =>
        Words.Say(BarTexts.Round, inChampionship.eventNumber + 1, inChampionship.eventCount);
}
