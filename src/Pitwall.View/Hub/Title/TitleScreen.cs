namespace Pitwall.View.Hub.Title;

/// <summary>The main menu.</summary>
[CoreScreen]
public sealed partial class TitleScreen : UIScreen, ISceneSource
{
    private readonly Label mLevel = new(Theme.Strong);
    private readonly Bar mExperience = new Bar().Width(160f);
    private readonly FrontEndBackdrop mBackdrop = new(new StartingGrid());
    private Column mMenu = null!;

    public TitleScreen() => (navBarSettings, padding, backgroundType) = (NavigationBarSettings.Hidden, 0f, UIBackground.Type.Scene);

    public RenderScene? scene => mBackdrop.scene;

    private static App app => App.instance;

    public override void OnEnter()
    {
        base.OnEnter();
        if (app.stateManager.currentState is not TitleAppState)
            app.stateManager.ChangeState(AppState.StateType.Title);

        StringVariableParser.intValue1 = app.playerExperience.level;
        mLevel.text = Localisation.Localise(TitleTexts.Level);
        (mExperience.value, mExperience.color) = (app.playerExperience.normalized, app.playerExperience.GetLevelColor());
        mMenu.Cascade();
        mBackdrop.Build();

        if (GlobalDataSaveSystem.TakeResetNote() is { Length: > 0 } note)
            dialogs.GetDialog<GenericConfirmationDialogBox>().Tell(SaveFileTexts.ProgressResetTitle, note);
        // A damaged file's notice says already that some settings are back to how they were at first.
        bool isUnusable = PreferenceStore.TakeUnusableNote();
        if (PreferenceStore.TakeDamageNote())
            dialogs.GetDialog<GenericConfirmationDialogBox>().Tell(PreferencesTexts.DamagedTitle, PreferencesTexts.Damaged);
        else if (isUnusable)
            dialogs.GetDialog<GenericConfirmationDialogBox>().Tell(PreferencesTexts.DamagedTitle, PreferencesTexts.Unusable);
    }

    /// <summary>A race's own circuit is to be drawn: the title's is let go until the title is entered again.</summary>
    public void LetGoOfBackdrop() => mBackdrop.LetGo();

    /// <inheritdoc cref="DioramaPresenter.WaitForBuild"/>
    public void WaitForBackdrop() => mBackdrop.WaitForBuild();
}
