namespace Pitwall.View.Hub.Home;

/// <summary>The home screen's texts that hold numbers.</summary>
public static class HomeWording
{
    public static string Count(int inCount, string inOneKey, string inManyKey) => Words.Say(inCount == 1 ? inOneKey : inManyKey, inCount);

    public static string Round(Championship inChampionship) =>
        Words.Say(BarTexts.Round, inChampionship.eventNumber + 1, inChampionship.eventCount);
}
