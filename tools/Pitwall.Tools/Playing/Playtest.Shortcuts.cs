namespace Pitwall.Tools.Playing;

// Ways round the screens, for tours and tests that are about something further on. The autoplayer uses none of them.
public sealed partial class Playtest
{
    public void StartCareer(Championship.Series inSeries = Championship.Series.SingleSeater) =>
        StartCareer(Championship.GetLowestCategory(inSeries));

    /// <summary>A new career on its first day at the home screen, with nothing in the way.</summary>
    public void StartCareer(Championship.Category inCategory, SaveSystem.Slot inSlot = SaveSystem.Slot.One)
    {
        if (Game.IsActive())
            SettleTutorialsMet();
        if (!app.StartCareer(inSlot))
            throw new PlaytestException($"slot {inSlot} could not be cleared for a new career");
        Settle();
        game.player.SetName("Robin", "Ashdown");
        var setup = game.stateManager.GetState<NewGameSetupState>();
        setup.category = inCategory;
        new TeamEditVariables { teamName = "Ashdown Racing" }.ApplyChanges();
        setup.AssignPlayerTeamAndStartCareer();
        game.stateManager.SetState(EGameState.Frontend);
        Settle();
        CloseDialogs();
    }

    /// <summary>A single race with its circuit loaded, before its first session.</summary>
    public void StartSingleRace(
        Championship.Category inCategory = Championship.Category.OpenWheelRookies,
        SingleRaceSetupState.SetupType inSetup = SingleRaceSetupState.SetupType.RaceOnly,
        int inCircuitID = 0
    )
    {
        app.StartSingleRace();
        Settle();
        var setup = game.stateManager.GetState<SingleRaceSetupState>();
        setup.category = inCategory;
        setup.team = game.championshipManager.GetChampionshipByCategory(inCategory)!.GetTeamList()[0];
        setup.SetSetupType(inSetup);
        setup.StartRace(game.circuitManager.GetCircuitByID(inCircuitID)!);
        WaitUntil(() => game.stateManager.currentState is PreSessionState);
        Settle();
    }

    /// <summary>
    /// Plays the career on with the view unplugged, so that every dialog answers itself, races are simulated and invitations are declined.
    /// The game state's own first screen is not opened afterwards: <see cref="Open{T}"/> the one wanted.
    /// </summary>
    public void SkipUntil(Func<bool> inIsDone)
    {
        const int MOST_PRESSES = 100_000;
        var slots = typeof(Presenters).GetProperties().ToDictionary(slot => slot, slot => slot.GetValue(null));
        ui.LeaveScreenEarlyReadyForNextScreen();
        slots.Keys.ToList().ForEach(slot => slot.SetValue(null, null));
        ConsoleCommands.isSkippingEvents = true;
        try
        {
            for (int presses = 0; !inIsDone(); presses++)
            {
                if (presses > MOST_PRESSES)
                    throw new PlaytestException($"Skipping never got there; it stopped on {whereabouts}.");
                if (game.stateManager.currentState is FrontendState && FrontendState.IsInvitationalWeekend())
                    game.invitationalChampionshipManager.SitOutTheWeek();
                else
                    game.stateManager.OnContinueButton();
                Settle();
            }
        }
        finally
        {
            ConsoleCommands.isSkippingEvents = false;
            foreach (var (slot, presenter) in slots)
                slot.SetValue(null, presenter);
        }
    }

    /// <summary>Skips to the days after one of the player's races.</summary>
    public void SkipRaces(int inCount)
    {
        int last = team.championship.eventNumber + inCount;
        SkipUntil(() => team.championship.eventNumber >= last && game.stateManager.currentState is FrontendState);
    }

    /// <summary>Skips to the end of the season with money, cars and drivers that nobody can live with.</summary>
    public void SkipToTitleWin()
    {
        game.financeManager.SetInitialBalance(1_000_000_000);
        foreach (Driver driver in team.driverData.drivers)
            driver.stats.SetAllStatsNormalized(1f);
        foreach (CarPart part in team.cars.SelectMany(car => CarPart.allTypes.Select(type => car.GetPart(type)!)))
            (part.performance, part.reliability) = ((int)team.championship.maxPartStatValue, CarPart.MAX_RELIABILITY);
        SkipUntil(() => team.championship.HasSeasonEnded() && game.stateManager.currentState is FrontendState);
    }

    public T Open<T>(Entity? inFocus = null)
        where T : UIScreen, new()
    {
        ui.ChangeScreen<T>(inFocus);
        Settle();
        return ui.GetScreen<T>();
    }

    /// <summary>Answers every open dialog with Continue, as far as that goes.</summary>
    public void CloseDialogs()
    {
        WaitUntil(() =>
        {
            dialogs.OnContinueButton();
            return dialogs.topmost == null;
        });
    }

    public void SaveAndLoad()
    {
        if (app.saveSystem.currentSlot == SaveSystem.Slot.None)
            app.saveSystem.SetCurrentSlot(SaveSystem.Slot.One);
        app.saveSystem.Save();
        Settle();
        app.ContinueGame(app.saveSystem.currentSlot);
        Settle();
        if (app.saveSystem.lastError != "")
            throw new PlaytestException($"Saving and loading failed: {app.saveSystem.lastError}");
    }
}
