namespace Pitwall.Play.Tests.Framework;

public sealed class FrameworkTests : OwnScope, IDisposable
{
    private readonly string mFolder = Directory.CreateTempSubdirectory("pitwall").FullName;
    private readonly GameShell mShell;

    public FrameworkTests()
    {
        Host.Begin(mFolder, 1);
        mShell = new GameShell();
        // Waiting for the screen alone would not do: a screen can be current while its fade still
        // runs, and a change asked for during a fade is put off, which would upset the tests that
        // expect theirs at once.
        StepUntil(() => ui.currentScreen is TitleScreen && !ui.isScreenFadeActive);
    }

    private UIManager ui => mShell.ui;
    private UIDialogBoxManager dialogs => ui.dialogBoxManager;
    private UITopBar topBar => ui.navigationBars.topBar;
    private GenericConfirmationDialogBox confirmation => dialogs.GetDialog<GenericConfirmationDialogBox>();

    public void Dispose()
    {
        // The shell goes first, so that it is no longer running when its folder is deleted.
        mShell.Dispose();
        Directory.Delete(mFolder, recursive: true);
    }

    // The game never looks at the warm-up's errors, so a renamed file would only make it slower.
    [Fact]
    public Task TheWarmUpFindsEverythingThatItLoads() => WarmUp.Start();

    /// <summary>
    /// Each callback notes the screen that is current as it runs, so the expected list proves both
    /// the order and that each callback waits for its own screen. The fade must also count as
    /// active until the change that was put off is made, or the wait would end with one name.
    /// </summary>
    [Fact]
    public void AChangeAskedForDuringAFadeFollowsItWithItsCallback()
    {
        List<string> entered = [];
        ui.ChangeScreen(nameof(AchievementsScreen), ScreenTransition.Fade, 1f, () => entered.Add(ui.currentScreenName));
        ui.ChangeScreen(nameof(LeaderboardsScreen), inOnChanging: () => entered.Add(ui.currentScreenName));
        Assert.IsType<TitleScreen>(ui.currentScreen);

        StepUntil(() => !ui.isScreenFadeActive);
        Assert.Equal([nameof(AchievementsScreen), nameof(LeaderboardsScreen)], entered);
    }

    /// <summary>
    /// The callback must run even though no screen changes, or a caller that carries on from it
    /// would be left hanging. The error count is static, so it is compared with its value
    /// beforehand and not with zero.
    /// </summary>
    [Fact]
    public void AnUnknownScreenIsAnErrorThatLosesNoCallback()
    {
        (int errors, bool wasCalled) = (Log.errorCount, false);
        ui.ChangeScreen("NoSuchScreen", inOnChanging: () => wasCalled = true);

        Assert.True(wasCalled);
        Assert.Equal(errors + 1, Log.errorCount);
        Assert.IsType<TitleScreen>(ui.currentScreen);
    }

    /// <summary>
    /// Both visits are to the same type of screen, so going back must restore the entity as well:
    /// from the second to the first, and only then to the title. Escape keeps to the lock on the
    /// top bar's button.
    /// </summary>
    [Fact]
    public void BackReturnsToTheEntityShownUnlessTheButtonIsLocked()
    {
        var (first, second) = (new Entity(), new Entity());
        ui.ChangeScreen<FormScreen>(first);
        ui.ChangeScreen<FormScreen>(second);

        topBar.SetBackInteractable(false);
        PressEscape();
        Assert.Same(second, ui.currentScreen!.data);

        topBar.SetBackInteractable(true);
        PressEscape();
        Assert.Same(first, ui.currentScreen.data);
        PressEscape();
        Assert.IsType<TitleScreen>(ui.currentScreen);
    }

    /// <summary>
    /// Having gone from title to form to title, Back would lead to the form. Unloading its set
    /// destroys it, so its entry must go too, and asking for the screen again must build a new one.
    /// </summary>
    [Fact]
    public void ScreensDieWithTheirSetAndLeaveTheBackStack()
    {
        ui.LoadScreens(ScreenSet.Frontend);
        ui.ChangeScreen<FormScreen>();
        UIScreen form = ui.currentScreen!;
        ui.ChangeScreen<TitleScreen>();
        ui.UnloadScreenSet(ScreenSet.Frontend);

        Assert.True(form.isDestroyed);
        Assert.NotSame(form, ui.GetScreen<FormScreen>());
        Assert.Equal(1, ui.backStackLength);
    }

    /// <summary>
    /// A dialog shown twice is still open only once, so one Escape leaves just the confirmation.
    /// The next closes that and goes no further: the screen beneath stays.
    /// </summary>
    [Fact]
    public void EscapeClosesOnlyTheTopmostDialogHoweverOftenItWasShown()
    {
        ui.ChangeScreen<AchievementsScreen>();
        confirmation.Ask("Title", "Text", () => { });
        dialogs.GetDialog<NoticeDialogBox>().Show();
        dialogs.GetDialog<NoticeDialogBox>().Show();

        PressEscape();
        Assert.Equal([confirmation], dialogs.openDialogs);
        PressEscape();
        Assert.False(dialogs.IsDialogOpen());
        Assert.IsType<AchievementsScreen>(ui.currentScreen);
    }

    [Fact]
    public void EnterAnswersOnlyWithAContinueThatThePlayerCouldPress()
    {
        List<string> answers = [];
        NoticeDialogBox notice = dialogs.GetDialog<NoticeDialogBox>();
        notice.Show(inOffersContinue: false);
        Press(Key.Enter);
        Assert.True(notice.IsActive());
        PressEscape();

        // Yes is grey until there is something to say yes to; No can always be said.
        confirmation.Show(() => answers.Add("no"), PopupTexts.No, null, PopupTexts.Yes, "Text", "Title");
        // Yes was given no action, so Enter does nothing. The Escape that follows answers No,
        // which is why "no" comes first in the answers.
        Press(Key.Enter);
        Assert.True(confirmation.IsActive());
        PressEscape();

        confirmation.Ask("Title", "Text", () => answers.Add("yes"));
        Press(Key.Enter);
        // Shown with its default, the notice offers Continue and Enter closes it; it adds no
        // answer.
        notice.Show();
        Press(Key.Enter);

        Assert.Equal(["no", "yes"], answers);
        Assert.False(dialogs.IsDialogOpen());
    }

    /// <summary>
    /// The ways of asking that Ask knows, one branch for each. It is public because a public test
    /// takes it as a parameter.
    /// </summary>
    public enum Asker
    {
        Question,
        Popup,
        Payment,
    }

    // A yes that destroys or gives up something for good waits for a click, whichever way it is asked; No and Escape still answer it.
    [Theory]
    [InlineData(Asker.Question, false)]
    [InlineData(Asker.Question, true)]
    [InlineData(Asker.Popup, false)]
    [InlineData(Asker.Popup, true)]
    [InlineData(Asker.Payment, false)]
    [InlineData(Asker.Payment, true)]
    public void EnterSaysYesOnlyToAQuestionWhoseYesCanBeHadBack(Asker inAsker, bool inIsIrreversible)
    {
        List<string> answers = [];
        Ask(inAsker, inIsIrreversible, () => answers.Add("yes"), () => answers.Add("no"));
        Assert.True(dialogs.IsDialogOpen());

        Press(Key.Enter);
        // The second Enter shows that a yes is given only once, and that an irreversible question
        // does not give way to a repeated key.
        Press(Key.Enter);
        if (inIsIrreversible)
        {
            Assert.Empty(answers);
            Assert.True(dialogs.IsDialogOpen());
            PressEscape();
        }
        StepUntil(() => !dialogs.IsDialogOpen());
        Assert.Equal([inIsIrreversible ? "no" : "yes"], answers);
    }

    private void Ask(Asker inAsker, bool inIsIrreversible, Action inOnYes, Action inOnNo)
    {
        switch (inAsker)
        {
            case Asker.Question:
                // No comes before Yes in this call, but after it in the two below; swapping the
                // actions would turn the answers round.
                confirmation.Show(inOnNo, PopupTexts.No, inOnYes, PopupTexts.Yes, "Text", "Title", inIsIrreversible);
                break;
            case Asker.Popup:
                MobilePopupManager.ShowDialog("Title", "Text", null, null, inOnYes, inOnNo, inIsIrreversible);
                break;
            case Asker.Payment:
                // The finance manager belongs to the current game, so one must exist before a
                // payment can be asked for.
                Game.CreateGame(Game.GameType.Career);
                Game.instance.financeManager.ProcessTransaction(
                    inOnYes,
                    inOnNo,
                    new Transaction(1_000, Transaction.Group.Parts, Transaction.Type.Credit, "Refund"),
                    inDontCheckCosts: true,
                    inIsIrreversible: inIsIrreversible
                );
                break;
        }
    }

    // A dialog in sight over a screen that is still fading in cannot answer yet; the Enter pressed at it is kept until it can, and is
    // dropped when another dialog has come on top in the meantime.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EnterPressedAtADialogStillFadingInIsKeptForIt(bool inIsCoveredMeanwhile)
    {
        List<string> answers = [];
        ui.ChangeScreen(nameof(AchievementsScreen), ScreenTransition.Fade, 1f);
        // The new screen becomes current while the fade is still running, which leaves the gap
        // this test needs: the dialog can be seen but cannot answer yet.
        StepUntil(() => ui.currentScreen is AchievementsScreen);
        confirmation.Ask("Title", "Text", () => answers.Add("yes"));
        mShell.Step();
        Assert.True(ui.isScreenFadeActive);

        Press(Key.Enter);
        Assert.Empty(answers);
        if (inIsCoveredMeanwhile)
            dialogs.GetDialog<NoticeDialogBox>().Show();
        StepUntil(() => !ui.isScreenFadeActive);
        // One more frame after the fade lets the kept Enter reach its dialog. If the notice has
        // covered it, nothing is answered and both stay open.
        mShell.Step();

        Assert.Equal(inIsCoveredMeanwhile ? [] : ["yes"], answers);
        Assert.Equal(inIsCoveredMeanwhile, dialogs.IsDialogOpen());
    }

    /// <summary>
    /// The field has the focus before the dialog opens and keeps it underneath. The first Enter
    /// only ends the typing; the second, with no field in focus, reaches the dialog.
    /// </summary>
    [Fact]
    public void EnterInATextFieldIsTheFieldsAndNotTheDialogsOnTop()
    {
        bool isAnswered = false;
        ui.ChangeScreen<FormScreen>();
        FormScreen form = ui.GetScreen<FormScreen>();
        form.nameField.Focus();
        confirmation.Ask("Title", "Text", () => isAnswered = true);

        Press(Key.Enter);
        Assert.False(form.nameField.hasFocus);
        Assert.False(isAnswered);
        Press(Key.Enter);
        Assert.True(isAnswered);
    }

    /// <summary>
    /// The first Continue answers "First", whose yes asks the follow-up; the second answers the
    /// follow-up, and Back says no to "Second". So a question raised by an answer comes before one
    /// that was already waiting, and neither loses its actions to the other.
    /// </summary>
    [Fact]
    public void EveryQuestionGetsItsOwnAnswer()
    {
        List<string> answers = [];
        confirmation.Ask("First", "Text", () => confirmation.Ask("Follow-up", "Text", () => answers.Add("follow-up")));
        MobilePopupManager.ShowDialog("Second", "Text", null, null, () => answers.Add("yes"), () => answers.Add("no"));

        dialogs.OnContinueButton();
        dialogs.OnContinueButton();
        dialogs.OnBackButton();

        Assert.Equal(["follow-up", "no"], answers);
        Assert.False(dialogs.IsDialogOpen());
    }

    /// <summary>
    /// Jumping to the last tab leaves the middle one unseen, so Continue opens page 1 instead of
    /// leaving. With every tab seen, the empty name still holds the player back; once it is filled
    /// in, the game may move on.
    /// </summary>
    [Fact]
    public void AGatedScreenShowsEveryTabAndWaitsForItsFields()
    {
        ui.ChangeScreen<FormScreen>();
        FormScreen form = ui.GetScreen<FormScreen>();
        ui.navigationBars.toggles.Select(2);

        Assert.Equal(UIScreen.NavigationButtonEvent.HandledByScreen, form.OnContinueButton());
        Assert.Equal([false, true, false], form.pages.Select(page => page.activeSelf));
        Assert.Equal(UIScreen.NavigationButtonEvent.HandledByScreen, form.OnContinueButton());

        form.nameField.text = "Ada";
        Assert.Equal(UIScreen.NavigationButtonEvent.LetGameStateHandle, form.OnContinueButton());
    }

    /// <summary>
    /// The start is too large for an int, and 16,777,217 is the first whole number that a float
    /// cannot hold, so a count kept in either would miss the sum of 3,016,777,218.
    /// </summary>
    [Fact]
    public void MoneyCountsToTheExactAmount()
    {
        Game.CreateGame(Game.GameType.Career);
        var counter = new UIAnimatedCurrencyHelper(UIAnimatedCurrencyHelper.Currency.TotalMoney, topBar);
        counter.Animate(3_000_000_001, 16_777_217);
        while (counter.isAnimating)
            counter.OnUpdate();

        Assert.Equal(3_016_777_218, topBar.GetFigure(UIAnimatedCurrencyHelper.Currency.TotalMoney).shown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARadialOptionIsChosenBySlidingOrByASecondClick(bool inSlides)
    {
        int chosen = 0;
        var option = new UIRadialSubButton(() => chosen++).Size(80f);
        var panel = new UIRadialPanel { option }.Pin(0.5f, 0.3f);
        var button = new UIRadialButton(panel).Size(80f).Pin(0.5f, 0.5f);
        ui.screenOverlay.Add([panel, button]);
        PointerInput pointer = mShell.stage.pointer;
        // The button's place on the stage is worked out by layout, and the pointer is aimed by it
        // just below.
        mShell.stage.UpdateLayout();

        pointer.Move(button.stageRect.centre);
        pointer.Press();
        if (!inSlides)
            pointer.Release();
        StepUntil(() => panel.isActive);
        // This is the point where the panel is pinned, so the pointer lands on its only option.
        // When sliding, the press that began on the button is still held, and the release below
        // makes the choice.
        pointer.Move(mShell.stage.size * new Vector2(0.5f, 0.3f));
        if (!inSlides)
            pointer.Press();
        pointer.Release();

        Assert.Equal(1, chosen);
        StepUntil(() => !panel.activeSelf);
    }

    private void PressEscape() => Press(Key.Escape);

    /// <summary>
    /// The step before the key lets what the test has just opened settle in; the step after it lets
    /// the key take effect, so a test can assert straight away.
    /// </summary>
    private void Press(Key inKey)
    {
        mShell.Step();
        mShell.stage.keyboard.Press(inKey);
        mShell.Step();
    }

    /// <summary>
    /// The condition is tried before each frame, so one that already holds costs none. The limit of
    /// 600 frames makes one that never comes true fail the test instead of hanging it.
    /// </summary>
    private void StepUntil(Func<bool> inCondition)
    {
        for (int frame = 0; frame < 600 && !inCondition(); frame++)
            mShell.Step();
        Assert.True(inCondition());
    }

    private sealed class FormScreen : UIScreenGatedFlow
    {
        public readonly Widget[] pages = [new(), new(), new()];
        public readonly TextField nameField = new();

        public FormScreen() => blockingInputFields.Add(nameField);

        protected override Widget Build() => new() { pages, nameField };

        /// <summary>
        /// Tabs follow the order of the pages, so selecting toggle 2 shows pages[2].
        /// </summary>
        protected override IEnumerable<NavTab> GetTabs() => pages.Select(page => NavTab.ToPanel(BarTexts.Home, page));
    }

    private sealed class NoticeDialogBox : UIDialogBox
    {
        public void Show(bool inOffersContinue = true)
        {
            // Set on every showing, as the same dialog is used again: a Continue withheld once
            // would otherwise stay withheld.
            continueButtonActive = inOffersContinue;
            Open();
        }

        protected override Widget Build() => new DialogFrame { Buttons() };
    }
}
