using System.Text;
using System.Text.RegularExpressions;

namespace Pitwall.Model.Tests.Cars;

public sealed class ResearchTests : IDisposable
{
    private readonly TestGame mTest = TestGame.NewCareer();

    private ResearchManager research => mTest.game.researchManager;

    public void Dispose() => mTest.Dispose();

    // A save written before the bought share of the points a race was kept loads with the money it spent still buying the points
    // above the base; one that spent nothing buys none, and one written since keeps its own share.
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ACareerSavedBeforeTheBoughtShareWasKeptStillShowsWhatItsMoneyBought(int inMillions)
    {
        research.OnSeasonStart();
        if (inMillions > 0)
            research.Invest(inMillions);
        int bought = research.GetBoughtInvestmentPointsPerRace();
        Assert.Equal(inMillions > 0, bought > 0);
        Assert.Equal(research.GetInvestmentPointsPerRace() - ResearchManager.BASE_INVESTMENT_POINTS, bought);

        byte[] now = SaveFileFormat.serializer.Serialize(mTest.game);
        Game older = SaveFileFormat.serializer.Deserialize<Game>(WithoutBoughtShare(now));
        Game kept = SaveFileFormat.serializer.Deserialize<Game>(now);

        Assert.Equal(
            (bought, bought),
            (older.researchManager.GetBoughtInvestmentPointsPerRace(), kept.researchManager.GetBoughtInvestmentPointsPerRace())
        );
    }

    private static byte[] WithoutBoughtShare(byte[] inJson)
    {
        string json = Encoding.UTF8.GetString(inJson);
        string body = json[..json.LastIndexOf(",\"$checksum\"", StringComparison.Ordinal)] + "}";
        string older = Regex.Replace(body, ",?\"mBoughtInvestmentPointsPerRace\":-?\\d+", "");
        Assert.NotEqual(body, older);
        return GraphChecksum.Seal(Encoding.UTF8.GetBytes(older));
    }
}
