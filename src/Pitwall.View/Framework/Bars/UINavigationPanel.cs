/*
 * A drawer that slides in from the left over a scrim, with entries to resume, save, load, change
 * preferences or leave for the title. Open fits the entries to the current game, holds the pause
 * and slides the drawer in. Resume and a click on the scrim slide it out again, and only then does
 * Close hide it and release the pause. Entries that leave the current game ask for confirmation
 * first.
 */
namespace Pitwall.View.Framework.Bars;

/// <summary>The side menu. A race stands still while it is open.</summary>
public sealed class UINavigationPanel : Widget
{
    private const float WIDTH = 440f;

    private readonly SessionPause mPause = new();
    private readonly Label mPlayerName = new Label(Theme.Display).Wrap();
    private readonly Label mPlayerTeam = new(Theme.Lead with { color = Theme.Quiet });
    private readonly TutorialToggle mTips = new();
    private readonly MenuEntry mSave;
    private readonly MenuEntry mLoad;
    private readonly Column mEntries;
    private readonly Column mDrawer;

    public UINavigationPanel()
    {
        // These two are kept in fields because Open shows, hides or renames them to suit the game;
        // the other entries stay as they are built here.
        mSave = new MenuEntry(Glyph.ContentSave, SideMenuTexts.Save, OnSaveButton);
        mLoad = new MenuEntry(Glyph.FolderOpen, SideMenuTexts.Load, OnLoadButton);
        mEntries = new Column(Theme.SmallGap)
        {
            new MenuEntry(Glyph.Play, SideMenuTexts.Resume, SlideShut),
            mSave,
            mLoad,
            new MenuEntry(Glyph.Cog, SideMenuTexts.Preferences, () => Visit(nameof(PreferencesScreen))),
            new MenuEntry(Glyph.ExitToApp, SideMenuTexts.MainMenu, OnMainMenuButton),
        };
        mDrawer = new Column(Theme.Margin)
        {
            new Wordmark(30f).AlignX(Align.Start),
            new Divider(),
            new Column(Theme.TinyGap) { mPlayerName, mPlayerTeam },
            mEntries,
            mTips,
        }
            .Width(WIDTH)
            .AlignX(Align.Start)
            .Pad(Theme.Margin)
            .Fill(Theme.Panel);

        this.Named("SideMenu").Hidden();
        Add([new ClickCatcher(SlideShut).Fill(Theme.Scrim), mDrawer]);
    }

    public bool isOpen => activeSelf;

    private static GenericConfirmationDialogBox confirmation =>
        UIManager.instance.dialogBoxManager.GetDialog<GenericConfirmationDialogBox>();
    /// <summary>
    /// False as well when there is no game, since a null never equals true.
    /// </summary>
    private static bool isInChallenge => Game.instance?.challengeManager.isChallengeActive == true;

    public void Open()
    {
        // Null without a game, outside a career and while a new career is still being set up. The
        // names are then hidden, and so is Load.
        Game? career = Game.instance is { isCareer: true, stateManager.currentState: not NewGameSetupState } game ? game : null;
        // The parent is the column that holds both labels, so name and team go together, along
        // with the gap they would take.
        mPlayerName.parent!.SetActive(career is not null);
        (mPlayerName.text, mPlayerTeam.text) = (career?.player.name ?? "", career?.player.team.name ?? "");

        mSave.SetActive(App.instance.saveSystem.canSaveOnRequest);
        // Load is offered only in a career's FrontendState, so not during a race session. A null
        // career fails the test too.
        mLoad.SetActive(career?.stateManager.currentState is FrontendState);
        // In a challenge the entry reloads the current slot instead of opening the list of slots,
        // and its label has to say so. OnLoadButton makes the same choice.
        mLoad.label.key = isInChallenge ? SideMenuTexts.Reload : SideMenuTexts.Load;

        mTips.Setup();
        // Close releases this hold, so every way of shutting the menu has to end there; hiding the
        // panel alone would leave it held.
        mPause.Hold();
        SetActive(true);
        this.Animate("Slide", Motion.Normal, Pose);
        mEntries.Cascade();
        Presenters.sound?.Play(SoundID.ScreenTransition);
    }

    public void Close()
    {
        SetActive(false);
        mPause.Release();
    }

    /// <summary>
    /// Runs the pose backwards, from open to shut. Close waits for the end, so the pause holds
    /// until the drawer is out of sight.
    /// </summary>
    private void SlideShut() => this.Animate("Slide", Motion.Quick, t => Pose(1f - t)).Then(Close);

    /// <summary>
    /// From 0, shut, to 1, open. At 0.25 the panel has a quarter of its opacity and the drawer sits
    /// 330 to the left of its place; at 0 it is moved by its full width.
    /// </summary>
    private void Pose(float inOpenness) => (alpha, mDrawer.offset) = (inOpenness, new Vector2((inOpenness - 1f) * WIDTH, 0f));

    // Back has to lead here again, even if this screen is otherwise never returned to.
    private static void Visit(string inScreenName)
    {
        UIManager.instance.currentScreen?.SetAddToBackStack(true);
        UIManager.instance.ChangeScreen(inScreenName);
    }

    // The menu stays open behind the question, so that the race stays still. A single race has no save to fall back on; a career
    // that its slot holds as it stands, just saved or loaded, loses nothing by going, and is not warned that it would.
    private void OnMainMenuButton()
    {
        // Handed to the dialog as the action to confirm, so choosing the entry does not leave the
        // game by itself.
        Action toTitle = App.instance.stateManager.ReturnToTitle;
        if (Game.instance?.gameType == Game.GameType.SingleRace)
            confirmation.AskIrreversible(SideMenuTexts.MainMenu, SideMenuTexts.MainMenuWarningSingleRace, toTitle);
        else if (isCareerSaved)
            confirmation.Ask(SideMenuTexts.MainMenu, SideMenuTexts.MainMenuSaved, toTitle);
        else
            confirmation.AskIrreversible(SideMenuTexts.MainMenu, SideMenuTexts.MainMenuWarning, toTitle);
    }

    /// <summary>
    /// A save still being written does not count as saved, and neither does a career in setup or a
    /// game that is no career: those get the warning.
    /// </summary>
    private static bool isCareerSaved =>
        Game.instance is { isCareer: true, stateManager.currentState: not NewGameSetupState }
        && App.instance.saveSystem is { isWorking: false, hasUnsavedChanges: false };

    private void OnSaveButton()
    {
        // Shuts at once, without the slide, so the menu is hidden and its pause released before
        // the save is requested.
        Close();
        App.instance.saveSystem.Save(EGameState.None, inClearBackStack: true);
    }

    private void OnLoadButton()
    {
        if (isInChallenge)
            confirmation.Show(
                null,
                SideMenuTexts.Cancel,
                LoadCurrentSlot,
                SideMenuTexts.Confirm,
                SideMenuTexts.ReloadWarning,
                SideMenuTexts.ReloadTitle
            );
        else
            Visit(ScreenNames.SaveGameSlots);
    }

    private void LoadCurrentSlot()
    {
        // The current screen is left before the slot is loaded, while the game that it belongs to
        // is still the current one.
        UIManager.instance.LeaveScreenEarlyReadyForNextScreen();
        App.instance.ContinueGame(App.instance.saveSystem.currentSlot);
    }

    private sealed class MenuEntry : Pressable
    {
        /// <summary>
        /// The key goes to the label, which is exposed so that Open can change the wording of an
        /// entry already built.
        /// </summary>
        public MenuEntry(Glyph inIcon, string inKey, Action inOnClick)
            : base(inOnClick)
        {
            label = new Label(Theme.Heading, inKey);
            this.Height(68f).Pad(20f, 0f).Fill(Theme.Raised, Theme.Radius);
            Add(new Row(Theme.Gap) { new Icon(inIcon, Icon.Normal, Theme.Accent), label.Grow() });
        }

        public Label label { get; }
    }
}
