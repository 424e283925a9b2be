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

    protected override Widget Build() => mWidgets.Stretch();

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
}
