/*
 * Watches the session's flag and, when it changes, passes the previous one to every banner, each
 * of which decides for itself whether to show.
 */
namespace Pitwall.View.RaceWeekend.Hud.Flags;

/// <summary>Tells every flag's banner when the flag changes.</summary>
public sealed class UISessionFlagsControlWidget : Widget
{
    private readonly UISessionFlagWidget[] mFlagWidgets =
    [
        new UISessionGreenFlagWidget(),
        new UISessionYellowFlagWidget(),
        new UISessionSafetyCarWidget(),
        new UISessionVirtualSafetyCarWidget(),
        new UISessionEndingWidget(),
    ];
    private SessionManager.Flag? mFlag;

    public UISessionFlagsControlWidget() => Add(mFlagWidgets);

    /// <summary>
    /// Null equals no flag, so the first Update after enabling informs the banners afresh, with
    /// None as the previous flag.
    /// </summary>
    protected override void OnEnable() => mFlag = null;

    protected override void Update()
    {
        SessionManager.Flag flag = Game.instance.sessionManager.flag;
        if (flag == mFlag)
            return;
        foreach (UISessionFlagWidget widget in mFlagWidgets)
            widget.FlagChange(mFlag ?? SessionManager.Flag.None);
        mFlag = flag;
    }
}
