namespace Pitwall.View.People.Academy;

public sealed class YoungDriverUpdateScreen : UIScreen
{
    private readonly UIGridList<YoungDriverUpdateWidget> mWidgets;
    private YoungDriver? mFocus;

    public YoungDriverUpdateScreen()
    {
        screenName = AcademyTexts.Update;
        navBarSettings = NavigationBarSettings.OneWay;
        mWidgets = new(() => new YoungDriverUpdateWidget(OnFocusToggle, RefreshScreen), YoungDriverProgramme.NUM_YOUNG_DRIVERS, Theme.Gap);
    }

    private static YoungDriverProgramme programme => Game.instance.youngDriverProgramme;

    public override void OnEnter()
    {
        base.OnEnter();
        programme.RunRaceStep();
        mFocus = null;
        RefreshScreen();
        mWidgets.Cascade();
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        if (mFocus is not null)
            programme.GiveFocus(mFocus);

        return base.OnContinueButton();
    }

    protected override Widget Build() => new LevelledStories(mWidgets) { mWidgets.Stretch() };

    private void OnFocusToggle(YoungDriver inYoungDriver)
    {
        mFocus = mFocus == inYoungDriver ? null : inYoungDriver;
        RefreshScreen();
    }

    private void RefreshScreen()
    {
        mFocus = mFocus?.released == true ? null : mFocus;
        mWidgets.Show(programme.youngDrivers, (widget, youngDriver) => widget.Refresh(youngDriver, youngDriver == mFocus));
        RequireForContinue(mFocus is not null || !programme.isAwaitingFocus, AcademyTexts.PickFocus);
    }

    /// <summary>
    /// Holds the cards side by side and keeps their faces and names level: a long story takes its room from every card's portrait,
    /// not from its own alone. It levels them as it lays them out, so that no picture shows them out of line.
    /// </summary>
    private sealed class LevelledStories(UIGridList<YoungDriverUpdateWidget> inCards) : Widget
    {
        protected override void ArrangeContent(Rect inArea)
        {
            base.ArrangeContent(inArea);
            if (YoungDriverUpdateWidget.LevelStories(inCards.shownItems))
                base.ArrangeContent(inArea);
        }
    }
}
