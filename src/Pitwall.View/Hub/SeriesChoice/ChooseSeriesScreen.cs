/*
 * Runs the choice of a championship in three settings, told apart by the game's current state: a
 * new career, a single race and the end of a season. OnEnter unlocks what it should, marks the
 * ladder and preselects a championship; picking a card goes through SetCategoryChosen, which keeps
 * the choice and its summary in step. Continue then either asks for confirmation or stores the
 * category in the setup state and plays the championship's film before the next screen. View
 * remembers the choice across a visit to another screen.
 */
namespace Pitwall.View.Hub.SeriesChoice;

/// <summary>The ladder of championships: for a new career, for a single race, and for next season.</summary>
public sealed partial class ChooseSeriesScreen : UIScreen
{
    private const Championship.Category DEFAULT_CAREER = Championship.Category.OpenWheelRookies;
    private const Championship.Category DEFAULT_SINGLE_RACE = Championship.Category.GTChallengerSeries;

    private const float UNLOCK_SECONDS = 2f;

    /// <summary>
    /// Null until ShowLadder first runs; OnContinueButton and the buttons rely on OnEnter having
    /// set it.
    /// </summary>
    private Championship? mChosen;

    // The choice is kept while the player is away looking at its rules or its calendar.
    private Championship? mStored;

    public ChooseSeriesScreen() => (screenName, navBarSettings) = (SeriesTexts.ChooseSeries, NavigationBarSettings.Plain);

    private static Game game => Game.instance;
    private static GameState state => game.stateManager.currentState;

    public override void OnEnter()
    {
        base.OnEnter();
        // Tried before the top tier is read on the next line, so that a tier unlocked just now
        // already counts.
        bool hasNewTier = state is EndSeasonState endSeason && endSeason.TryUnlockNextTier();
        // Outside a career nothing is locked: with Tier.One as the top, every tier passes the test
        // in ShowLadder.
        Championship.Tier topTier = game.isCareer ? App.instance.playerExperience.topTierUnlocked : Championship.Tier.One;
        // A choice put aside by View wins over the default for the state.
        ShowLadder(topTier, mStored ?? game.championshipManager.GetChampionshipByCategory(GetOpeningCategory()));
        if (hasNewTier)
            StartRoutine(RevealTier(topTier));

        mInvitationals.SetActive(state is NewGameSetupState);
        mCalendar.SetActive(game.isCareer);
        // Side by side, every button is as wide as the others.
        mSeriesButtons.grow = game.isCareer ? 2f : 1f;
        // At the end of a season the choice has to be made, so there is no way back. A new career
        // returns to creating the player, and a single race to the title.
        if (state is EndSeasonState)
            backButtonActive = false;
        else if (game.isCareer)
            ui.SetBackStackAction(() => ui.ChangeScreen(ScreenNames.CreatePlayer, inNavigationType: NavigationType.Back));
        else
        {
            ui.SetBackStackAction(App.instance.stateManager.ReturnToTitle);
            ExplainSingleRace();
        }
    }

    public override void OnExit()
    {
        // The back action belongs to this screen's state and would otherwise still apply on the
        // screen that follows.
        ui.ClearBackStackAction();
        base.OnExit();
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        // The choice is being used, so a later visit starts from the default for its state again.
        mStored = null;
        // A local copy, so that the confirmation acts on the championship it asked about even if
        // mChosen changes.
        Championship chosen = mChosen!;
        if (game.isCareer)
        {
            App.instance.playerExperience.SetTopTierUnlocked(chosen.tier, inResolveAnalytics: true);
            // A single-seater series is logged in two words and the others by their enum name, for
            // example "Endurance Championship".
            AnalyticsManager.LogEvent(
                $"{(chosen.series == Championship.Series.SingleSeater ? "Single Seater" : chosen.series)} Championship"
            );
        }

        switch (state)
        {
            case EndSeasonState endSeason:
                Confirm(chosen, () => endSeason.ChooseChampionship(chosen.category));
                break;
            case SingleRaceSetupState singleRace:
                singleRace.category = chosen.category;
                PlayIdent(chosen, nameof(ChooseTeamScreen));
                break;
            case NewGameSetupState newGame:
                newGame.category = chosen.category;
                PlayIdent(chosen, nameof(CreateTeamScreen));
                break;
        }
        return NavigationButtonEvent.HandledByScreen;
    }

    /// <summary>
    /// Called by the cards and by ShowLadder, and the only place that sets mChosen, so the summary
    /// cannot fall behind it.
    /// </summary>
    public void SetCategoryChosen(Championship inChampionship)
    {
        mChosen = inChampionship;
        mSummary.Setup(inChampionship);
    }

    /// <summary>
    /// Category.Count marks a setup state in which nothing has been picked yet. Such a state fails
    /// its pattern and falls to the last arm, which gives the default for a career or a single
    /// race; a category picked earlier is offered again.
    /// </summary>
    private static Championship.Category GetOpeningCategory() =>
        state switch
        {
            EndSeasonState => game.player.team.championship.category,
            SingleRaceSetupState { category: not Championship.Category.Count and var category } => category,
            NewGameSetupState { category: not Championship.Category.Count and var category } => category,
            _ => game.isCareer ? DEFAULT_CAREER : DEFAULT_SINGLE_RACE,
        };

    private static void ExplainSingleRace()
    {
        if (App.instance.playerPreferences.singleRaceScreenSeen)
            return;

        // Noted before the dialog opens, so the introduction is shown once however it is closed.
        App.instance.playerPreferences.singleRaceScreenSeen = true;
        ScreenFlow.Confirm(
            inCancelAction: null,
            "",
            inConfirmAction: null,
            SeriesTexts.GotIt,
            SeriesTexts.SingleRaceIntro,
            SeriesTexts.SingleRace
        );
    }

    private static void Confirm(Championship inChosen, Action inOnYes)
    {
        var dialog = dialogs.GetDialog<GenericConfirmationDialogBox>();
        if (inChosen.isPlayerChampionship)
        {
            dialog.Ask(SideMenuTexts.Confirm, SeriesTexts.ConfirmStay, inOnYes);
            return;
        }

        // The text names the championship through this static, so it must be set while Localise
        // runs and the finished string, not the key, goes to the dialog. Afterwards it goes back
        // to Count, so that no later text picks up this championship.
        StringVariableParser.championshipCategory = inChosen.category;
        dialog.Ask(SeriesTexts.MoveTitle, Localisation.Localise(SeriesTexts.ConfirmMove), inOnYes);
        StringVariableParser.championshipCategory = Championship.Category.Count;
    }

    private static void PlayIdent(Championship inChampionship, string inNextScreen) =>
        ScreenFlow.PlayMovie(inChampionship.GetIdentMovieString(), MovieAudio.ChampionshipLogo, () => ui.ChangeScreen(inNextScreen));

    private void ShowLadder(Championship.Tier inTopTier, Championship inChosen)
    {
        // Once the season's championship has been chosen, the ladder can be looked at but not
        // changed.
        bool isSettled = state is EndSeasonState { hasChosenChampionship: true };
        foreach (UIChampionshipDetails card in mCards)
        {
            // A lower tier value is a higher championship, so a card is open when its value is at
            // or above the top tier's. The second argument marks the player's own championship, at
            // the end of a season only.
            card.SetUnlockedState(card.championship.tier >= inTopTier, state is EndSeasonState && card.championship.isPlayerChampionship);
            // The &= can only take interaction away, so a card that was already closed to it stays
            // closed.
            card.interactable &= !isSettled;
        }
        // There must be a card for the chosen championship; Find would otherwise give null and
        // this line would throw.
        mCards.Find(card => card.championship == inChosen)!.isOn = true;
        // Called directly, so the summary is right even if the card was already on and its toggle
        // reports no change.
        SetCategoryChosen(inChosen);

        foreach (var (tier, marker) in mTierMarkers)
        {
            // Locks mean something only in a career, so other games hide them.
            marker.SetActive(game.isCareer);
            (marker.sprite, marker.tint) = tier >= inTopTier ? (Glyph.LockOpenVariant, Theme.Good) : (Glyph.Lock, Theme.Quiet);
        }
        int unlocked = mCards.Count(card => card.championship.tier >= inTopTier);
        mUnlockedCount.text = Words.Say(SeriesTexts.Unlocked, unlocked, mCards.Count);
        mUnlockedPips.Show(unlocked, mCards.Count);
    }

    /// <summary>
    /// Holds the continue button back while the newly opened tier's cards play their unlocking,
    /// then enables it again.
    /// </summary>
    private System.Collections.IEnumerator RevealTier(Championship.Tier inTier)
    {
        WaitForContinue(false, SeriesTexts.Unlocking);
        mCards.ForEach(card => card.Unlock(inTier));
        Presenters.sound?.Play(SoundID.Applause);
        // Unscaled time passes at the same rate even if the game's clock is slowed or stopped.
        yield return Wait.UnscaledSeconds(UNLOCK_SECONDS);
        continueButtonInteractable = true;
    }

    private void View(string inScreenName, Entity? inSubject)
    {
        // Stored before the screen changes, so that OnEnter finds it on the way back.
        mStored = mChosen;
        ui.ChangeScreen(inScreenName, inSubject);
    }
}
