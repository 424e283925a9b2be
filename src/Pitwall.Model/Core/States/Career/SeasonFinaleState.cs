namespace Pitwall.Model.Core.States.Career;

/// <summary>What the end of a season and the end of a challenge share. A loaded save replays their screens, but never their effects.</summary>
public abstract class SeasonFinaleState : OffSeasonState
{
    protected enum Settlement
    {
        Date,
        Titles,
        PodiumPrize,
        Awards,
        HardTeam,
        Honours,
        Championship,
        PromotionBonus,
    }

    private HashSet<Settlement> mSettled = [];

    protected static bool hasDriversTitle => playerChampionship.standings.GetDriverEntry(0).GetEntity<Driver>().IsPlayersDriver();
    protected static bool hasTeamsTitle => playerChampionship.standings.GetTeamEntry(0).GetEntity<Team>() == game.player.team;

    /// <summary>None when the player has won neither title.</summary>
    protected static string? championScreen =>
        hasDriversTitle ? ScreenNames.DriverChampion
        : hasTeamsTitle ? ScreenNames.TeamChampion
        : null;

    public override void OnEnter(bool inFromSave)
    {
        base.OnEnter(inFromSave);
        SkippingEventSimulation.SimulateNonPlayerChampionshipsUntilSeasonEnd(game.sessionContext);
        if (inFromSave)
            return;

        mSettled.Clear();
        CloseSeason();
    }

    protected abstract void CloseSeason();

    protected bool IsSettled(Settlement inSettlement) => mSettled.Contains(inSettlement);

    /// <summary>True only the first time it is asked in a season.</summary>
    protected bool Settle(Settlement inSettlement) => mSettled.Add(inSettlement);

    protected void CountTitles(int inTitles)
    {
        if (Settle(Settlement.Titles))
            game.player.careerHistory.currentEntry?.championships += inTitles;
    }

    /// <summary>Moves to the first Sunday of December.</summary>
    protected void AdvanceTime()
    {
        if (!Settle(Settlement.Date))
            return;

        var date = new DateTime(game.time.now.Year, 12, 1);
        if (date.DayOfWeek != DayOfWeek.Sunday)
            date = GameTimer.CalculateTheNextDayOfTheWeekForWeekNumber(DayOfWeek.Sunday, GameTimer.GetWeekNumber(date) + 1, date.Year);
        game.time.AdvanceToDate(date);
    }
}
