namespace Pitwall.View.Framework.Bars;

/// <summary>The strip along the top: menu, back, title, the team's figures and Continue. The screens share one; each dialog has its own.</summary>
public sealed class UITopBar : Widget
{
    public enum EContinueButtonState
    {
        [LocalisationID(BarTexts.Continue)]
        Continue,

        [LocalisationID(BarTexts.Race)]
        Race,

        [LocalisationID(BarTexts.EndSeason)]
        EndSeason,

        [LocalisationID(BarTexts.Dilemma)]
        Dilemma,

        [LocalisationID(BarTexts.Home)]
        Home,
    }

    private const float HINT_HEIGHT = 32f;

    // What a hint keeps beside a long title, on two lines.
    private const float HINT_LEAST_WIDTH = 220f;

    private readonly Action mOnContinue;
    private readonly Action mOnBack;
    private readonly bool mIsDialogBar;
    private readonly UINavBarFigure[] mFigures =
    [
        .. Enum.GetValues<UIAnimatedCurrencyHelper.Currency>()
            .Select(type => new UINavBarFigure(type).With(figure => figure.yields = false)),
    ];
    private readonly UINavBarNextEvent mNextEvent = new();
    private readonly UINavBarSessionData mSessionData = new();
    private readonly Widget mBackSlot;
    private readonly Widget mContinueSlot;
    private readonly Widget mGuestSlot = new Widget().AlignY(Align.Centre);
    private readonly Chip mProgressError = new Chip(null, Theme.Warning).AlignY(Align.Centre).Hidden();
    private readonly Row mRow;
    private NavigationBarSettings mSettings = new();

    public UITopBar(Action inOnContinue, Action inOnBack, bool inIsDialogBar)
    {
        (mOnContinue, mOnBack, mIsDialogBar) = (inOnContinue, inOnBack, inIsDialogBar);
        continueButton = new ContinueButton(PressContinue);
        backButton = new Button(null, PressBack, Button.Kind.Plain, Glyph.ChevronLeft).Named("Back").Pad(12f, 0f);
        backButton.icon.Size(34f);
        optionsButton = new IconButton(Glyph.Menu, () => UIManager.instance.sideMenu.Open(), Button.Kind.Plain, Theme.ControlHeight)
            .Named("Menu")
            .Tip(BarTexts.Menu);
        // In a crowded bar the title keeps its line, the next round makes way for it and the hint takes a second line: the
        // figures and the buttons keep their width.
        mBackSlot = new Widget { backButton }.With(slot => slot.yields = false);
        mContinueSlot = new Widget { continueButton }.With(slot => slot.yields = false);
        mProgressError.icon = Glyph.AlertCircleOutline;
        mProgressError.label.wraps = true;
        (mProgressError.height, mProgressError.minSize) = (null, new Vector2(0f, HINT_HEIGHT));
        mProgressError.Pad(14f, 6f);

        height = Theme.TopBarHeight;
        title.shrinkFloor = Theme.Title.size;
        mRow = new Row(Theme.SmallGap) { growsFromNatural = true };
        mRow.Add([
            optionsButton,
            mBackSlot,
            title.Grow().Margin(Theme.SmallGap, 0f),
            mProgressError,
            mGuestSlot,
            mNextEvent,
            mSessionData,
            .. mFigures,
            mContinueSlot,
        ]);
        Add(mRow.Pad(new Insets(14f, 0f, 0f, 0f)));
    }

    public ContinueButton continueButton { get; }
    public Button backButton { get; }
    public Button optionsButton { get; }

    /// <summary>Keeps to one line at full size. One that the bar cannot hold even so shrinks to the smallest title size, and is then cut.</summary>
    public Label title { get; } = new(Theme.Title with { size = 30f }) { textAlignY = Align.Centre };

    /// <summary>How much of the top of the window the bar takes from what is under it.</summary>
    public float reservedHeight => activeSelf && mSettings.showBackground ? Theme.TopBarHeight : 0f;

    public void Setup(NavigationBarSettings inSettings, string inTitleKey, Widget? inGuest = null)
    {
        mSettings = inSettings with { };

        // These read the game, which may be another one by now. The late step brings them back.
        mSessionData.SetActive(false);
        mNextEvent.SetActive(false);
        SetActive(inSettings.showTopBar);
        background = inSettings.showBackground ? Theme.Panel : Color.clear;
        title.key = inTitleKey;
        title.alpha = inSettings.showBackground ? 1f : 0f;

        SetOptionsButtonActive(inSettings.showOptionsMenuButton && !mIsDialogBar);
        optionsButton.interactable = inSettings.optionsMenuEnabled;
        SetBackActive(inSettings.showBackButton);
        SetContinueActive(inSettings.showContinueButton);
        mBackSlot.SetActive(!inSettings.buttonsAreElsewhere);
        mContinueSlot.SetActive(!inSettings.buttonsAreElsewhere);
        backButton.interactable = continueButton.interactable = true;
        backButton.tooltip = continueButton.tooltip = null;
        SetBackButtonTextLocalise(inSettings.defaultBackButtonLabel);
        SetContinueButtonTextLocalise(inSettings.defaultContinueButtonLabel);
        SetSessionDataObjectsActive(inSettings.showSessionData);
        HideProgressError();

        optionsButton.background = backButton.background = inSettings.showBackground ? Color.clear : Theme.Glass;
        foreach (UINavBarFigure figure in mFigures)
            figure.Reset();
        mGuestSlot.FirstOrDefault()?.Detach();
        if (inGuest is not null)
            mGuestSlot.Add(inGuest);
    }

    public void PressContinue() => Press(continueButton, mOnContinue);

    public void PressBack() => Press(backButton, mOnBack);

    public void SetContinueActive(bool inActive) => continueButton.SetActive(inActive);

    /// <summary>Switches Continue on or off with no reason given: a reason that stood for it before is no longer true.</summary>
    public void SetContinueInteractable(bool inInteractable)
    {
        continueButton.interactable = inInteractable;
        continueButton.tooltip = null;
    }

    public void SetBackActive(bool inActive) => backButton.SetActive(inActive);

    /// <summary>As <see cref="SetContinueInteractable"/>, for Back.</summary>
    public void SetBackInteractable(bool inInteractable)
    {
        backButton.interactable = inInteractable;
        backButton.tooltip = null;
    }

    public void SetOptionsButtonActive(bool inActive) => optionsButton.SetActive(inActive);

    public void SetSessionDataObjectsActive(bool inActive) => mSettings.showSessionData = inActive;

    public void SetContinueButtonTextLocalise(string inKey) => continueButton.label.key = inKey;

    public void SetContinueButtonTextLocalise(Enum inValue) => SetContinueButtonTextLocalise(Localisation.GetEnumLocalisationID(inValue));

    /// <summary>On a screen, plain Back is only an arrow.</summary>
    public void SetBackButtonTextLocalise(string inKey)
    {
        backButton.label.key = inKey;
        backButton.label.SetActive(mIsDialogBar || inKey != BarTexts.Back);
    }

    /// <summary>Says what stands between the player and Continue, in a finished text.</summary>
    public void ShowProgressError(string inMessage) => mProgressError.Set(inMessage, Theme.Warning).SetActive(true);

    public void HideProgressError() => mProgressError.SetActive(false);

    public UINavBarFigure GetFigure(UIAnimatedCurrencyHelper.Currency inType) => mFigures[(int)inType];

    protected override void LateUpdate()
    {
        UIManager ui = UIManager.instance;
        bool canGoBack = mIsDialogBar || ui.backStackLength > 0 || ui.hasBackStackAction;
        mBackSlot.SetActive(backButton.activeSelf && canGoBack && !mSettings.buttonsAreElsewhere);

        Game? game = App.instance.stateManager.currentState is PlayingAppState ? Game.instance : null;
        GameState? state = game?.stateManager.currentState;
        bool isAtTrack = state?.IsSimulation() == true;
        bool hasFigures =
            game?.isCareer == true && state is not NewGameSetupState && mSettings.showBackground && (mIsDialogBar || !isAtTrack);
        foreach (UINavBarFigure figure in mFigures)
        {
            bool isInfluence = figure.type == UIAnimatedCurrencyHelper.Currency.Influence;
            figure.interactable =
                !mIsDialogBar
                && game?.stateManager.isHubOpen == true
                && (isInfluence ? mSettings.influenceWidgetInteractable : mSettings.financeWidgetsInteractable);
            figure.SetActive(hasFigures && (isInfluence ? mSettings.showInfluenceWidget : mSettings.showFinanceWidget));
        }

        padding = new Insets(0f, 0f, continueButton.activeSelf && mContinueSlot.activeSelf ? 0f : Theme.Gap, 0f);
        mSessionData.SetActive(mSettings.showSessionData && isAtTrack);
        bool hasRoom = !mProgressError.activeSelf && mGuestSlot.children.Count == 0;
        FitTitle(hasFigures && hasRoom && !mIsDialogBar && state is FrontendState);
    }

    // The title keeps its line at full size: the next round shows only beside the whole of it, with the name of its Grand Prix where
    // there is room and alone where there is less, and a title too long even for the room that the round leaves shrinks a little,
    // and is then cut.
    private void FitTitle(bool inWantsNextEvent)
    {
        bool isLaidOut = rect.width > 0f;
        float room = RoomForTitle() + (mNextEvent.activeSelf ? mNextEvent.Measure(sUnbounded).X + mRow.gap : 0f);
        var (whole, roundAlone) = mNextEvent.widths;
        bool hasRoomForWhole = room - whole - mRow.gap >= title.singleLineWidth;
        mNextEvent.SetActive(inWantsNextEvent && (!isLaidOut || room - roundAlone - mRow.gap >= title.singleLineWidth));
        mNextEvent.ShowWhole(!isLaidOut || hasRoomForWhole);
        if (isLaidOut)
        {
            float nextEventWidth = mNextEvent.activeSelf ? (hasRoomForWhole ? whole : roundAlone) + mRow.gap : 0f;
            title.maxSize = new Vector2(MathF.Max(0f, room - nextEventWidth), float.PositiveInfinity);
        }
    }

    // The width that the title may take beside everything else that the bar shows at its natural width, and the hint at its least.
    private float RoomForTitle()
    {
        float room = rect.width - padding.total.X - mRow.padding.total.X;
        int shown = 0;
        // Every frame, so it walks the row by index, which allocates nothing.
        for (int i = 0; i < mRow.children.Count; i++)
        {
            if (mRow.children[i] is not Widget { activeSelf: true } item)
                continue;
            shown++;
            if (item == mProgressError)
                room -= MathF.Min(HINT_LEAST_WIDTH, item.Measure(sUnbounded).X);
            else if (item != title)
                room -= item.Measure(sUnbounded).X;
        }
        return room - mRow.gap * Math.Max(0, shown - 1) - title.margin.total.X;
    }

    private static void Press(Widget inButton, Action inAction)
    {
        if (!inButton.activeSelf || !inButton.interactable || UIManager.instance?.TakesBarPress() == false)
            return;
        HapticManager.Vibrate(HapticManager.VkVibration.VeryLow);
        inAction();
    }
}
