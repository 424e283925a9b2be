namespace Pitwall.View.Hub.Title;

/// <summary>Switches take effect as they are thrown; the language and the graphics quality wait for Continue.</summary>
public sealed partial class PreferencesScreen : UIScreen
{
    private const int NEUTRAL_DIFFICULTY = 5;
    private const int HARDEST_DIFFICULTY = 10;

    private GameTimer? mPausedTimer;

    public PreferencesScreen()
    {
        screenName = SideMenuTexts.Preferences;
        navBarSettings = NavigationBarSettings.Plain;
    }

    private static PlayerPreferences preferences => App.instance.playerPreferences;
    private static Player? player => Game.instance?.player;

    public override void OnEnter()
    {
        base.OnEnter();
        dontAddToBackStack = true;
        mPausedTimer = Game.instance?.stateManager.currentState.IsSimulation() == true ? Game.instance.time : null;
        mPausedTimer?.Pause(GameTimer.PauseType.UI);

        mMusic.SetSilently(preferences.music);
        mEffects.SetSilently(preferences.soundEffects);
        mAutoERS.SetSilently(preferences.autoManageERS);
        mAutoRadio.SetSilently(preferences.autoOpenRadioMessages);

        List<Language> languages = Localisation.supportedLanguages;
        mLanguage.Setup(languages, OnChanged, null, languages.IndexOf(Localisation.currentLanguage), inTurnOffButtonsIfSingular: true);
        // A game's texts were written in its language, so the choice waits for the title; its arrows look as dead as they are.
        mLanguage.interactable = player is null;
        if (player is not null)
            mLanguage.SetInteractable(false);
        mLanguageLocked.SetActive(player is not null);
        List<string> qualities = GraphicsQualitySettings.qualityLevels.ConvertAll(level =>
            Localisation.Localise(level, PreferencesTexts.Quality)
        );
        mQuality.Setup(GraphicsQualitySettings.qualityLevels, OnChanged, qualities, GraphicsQualitySettings.GetCurrentSettingIdx());

        mGameSettings.interactable = player is not null;
        mGameSettings.alpha = player is null ? 0.4f : 1f;
        // Without a game the setting slows nobody, so the note that says whom it slows gives way to the one that says where it is.
        mNeedsGame.SetActive(player is null);
        mDifficultyNote.SetActive(player is not null);
        mDifficulty.SetSilently(player?.difficultyPreference ?? NEUTRAL_DIFFICULTY);
        ShowDifficultyNote(player?.difficultyPreference ?? NEUTRAL_DIFFICULTY);
        // New Game Plus plays hard whatever the player's own switch says, so the switch shows it on and cannot be thrown.
        bool isAlwaysHard = Game.instance?.challengeManager.isNewGamePlus == true;
        mHardMode.SetSilently(isAlwaysHard || (player?.hardMode ?? false));
        mHardMode.interactable = !isAlwaysHard;
        mHardModeNote.key = isAlwaysHard ? PreferencesTexts.HardModeInChallenge : PreferencesTexts.HardModeNote;
        mTutorials.SetSilently(Game.instance?.tutorialManager.areTutorialsActive ?? true);
    }

    public override void OnExit()
    {
        mPausedTimer?.UnPause(GameTimer.PauseType.UI);
        mPausedTimer = null;
        base.OnExit();
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        if (mLanguage.GetValue() != Localisation.currentLanguage)
            Localisation.SetCurrentLanguage(mLanguage.GetValue());
        if (mQuality.GetValue() != GraphicsQualitySettings.GetCurrentSetting())
            GraphicsQualitySettings.SetCurrentSetting(mQuality.GetValue());
        ui.OnBackButton();
        return NavigationButtonEvent.HandledByScreen;
    }

    protected override UITopBar.EContinueButtonState GetContinueButtonState() => UITopBar.EContinueButtonState.Continue;

    // Only the language and the graphics quality wait for Continue: a switch or the slider has already done its work.
    private void OnChanged()
    {
        bool isWaiting =
            mLanguage.GetValue() != Localisation.currentLanguage || mQuality.GetValue() != GraphicsQualitySettings.GetCurrentSetting();
        if (isWaiting)
            SetContinueButtonLabelLocalise(PreferencesTexts.Apply);
        else
            SetContinueButtonLabelLocalise(GetContinueButtonState());
    }

    private void OnDifficultySlider(float inValue)
    {
        player?.difficultyPreference = Maths.FloorToInt(inValue);
        ShowDifficultyNote(Maths.FloorToInt(inValue));
        OnChanged();
    }

    // The slider alone says only which way is harder; the note says whose cars pay for it.
    private void ShowDifficultyNote(int inDifficulty) =>
        mDifficultyNote.key = inDifficulty switch
        {
            > NEUTRAL_DIFFICULTY => PreferencesTexts.DifficultyHarder,
            < NEUTRAL_DIFFICULTY => PreferencesTexts.DifficultyEasier,
            _ => PreferencesTexts.DifficultyNeutral,
        };

    private static void OnTutorialsToggle(bool inIsOn)
    {
        player?.tutorials = inIsOn;
        Game.instance?.tutorialManager.SetTutorialsOn(inIsOn);
    }
}
