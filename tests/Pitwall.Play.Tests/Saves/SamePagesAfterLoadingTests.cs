/*
 * Reads the text of a career's main screens, saves, restarts, loads the career and reads them
 * again, expecting the same lines in the same order. ReadPages fixes the order of the screens, and
 * Read opens one and collects its labels.
 */
namespace Pitwall.Play.Tests.Saves;

/// <summary>Catches whatever is shown from an unsaved cache that has gone stale, or that a load draws afresh.</summary>
public sealed class SamePagesAfterLoadingTests : OwnPlaytest
{
    // Long enough for figures that count up to arrive.
    private const float ENTRANCE_SECONDS = 2f;

    [Theory]
    [InlineData(Championship.Series.SingleSeater, 0)]
    [InlineData(Championship.Series.GT, 3)]
    public void TheCareersPagesReadTheSameAfterARestart(Championship.Series inSeries, int inRaces)
    {
        mPlay.StartCareer(inSeries);
        mPlay.SkipRaces(inRaces);
        mPlay.CloseDialogs();

        // The first visit clears the badges that mark what is new.
        ReadPages();
        // Only this second reading is kept, since the first may show badges that the reading after
        // the load would lack.
        List<string> before = ReadPages();
        mPlay.app.saveSystem.Save();
        mPlay.Settle();
        mPlay.Restart();
        mPlay.app.ContinueGame(SaveSystem.Slot.One);
        mPlay.Settle();

        Assert.Equal(string.Join('\n', before), string.Join('\n', ReadPages()));
    }

    private List<string> ReadPages() =>
        [
            .. Read<HomeScreen>(),
            .. Read<ChampionshipComparisonScreen>(),
            .. Read<StandingsScreen>(),
            .. Read<CalendarScreen>(),
            .. Read<CarScreen>(),
            .. Read<PartDesignScreen>(),
            .. Read<BuyPartsScreen>(),
            .. Read<AllDriversScreen>(),
            .. Read<AllStaffScreen>(),
            .. Read<StaffScreen>(mPlay.team.driverData.GetDriver(0)),
            .. Read<StaffScreen>(mPlay.team.engineers[0]),
            .. Read<ScoutingScreen>(),
            .. Read<HeadquartersOverviewScreen>(),
            .. Read<SponsorsScreen>(),
            .. Read<FinancesScreen>(),
            .. Read<RulesScreen>(),
        ];

    private List<string> Read<T>(Entity? inFocus = null)
        where T : UIScreen, new()
    {
        // The navigation bars are read again with each page, so what they show beside it is
        // compared too.
        Widget[] page = [mPlay.Open<T>(inFocus), mPlay.ui.navigationBars];
        mPlay.Wait(ENTRANCE_SECONDS);
        // The screen's name leads each line, so a mismatch tells which page differs.
        return [.. page.SelectMany(part => part.FindAll<Label>()).Select(label => $"{typeof(T).Name}: {label.text}")];
    }
}
