/*
 * Gives the flag banners their common look and life. FlagChange shows the banner when the
 * session's flag is its own and hides it otherwise. While it is up, LateUpdate asks Describe for
 * the line of text, and null hides the banner until a later FlagChange brings it back. Subclasses
 * supply titleKey and Describe, and may override Say to word the line differently.
 */
namespace Pitwall.View.RaceWeekend.Hud.Flags;

/// <summary>The banner of one flag: its name, and a line that is kept up to date for as long as the flag is out.</summary>
public abstract class UISessionFlagWidget : Widget
{
    private readonly SessionManager.Flag mFlag;
    private readonly Label mTitle = new(Theme.Title);
    private readonly LiveLabel<(string key, int number)> mInfoLabel;
    private readonly Row mBanner;

    protected UISessionFlagWidget(SessionManager.Flag inFlag)
    {
        mFlag = inFlag;
        mInfoLabel = new(Theme.Strong, info => Say(info.key, info.number));
        var (icon, color) = GetLook(inFlag);
        mTitle.color = mInfoLabel.color = Theme.InkOn(color);
        mBanner = new Row(14f) { new Icon(icon, 36f, mTitle.color), mTitle, mInfoLabel };
        this.Hidden().Add(mBanner.Height(56f).Pad(Theme.Margin, 0f).Fill(color, Theme.Radius));
    }

    protected static SessionManager session => Game.instance.sessionManager;
    protected abstract string titleKey { get; }

    public static (Sprite icon, Color color) GetLook(SessionManager.Flag inFlag) =>
        inFlag switch
        {
            SessionManager.Flag.Green => (Glyph.Flag, Theme.Good),
            SessionManager.Flag.Yellow => (Glyph.FlagVariant, Theme.Warning),
            SessionManager.Flag.SafetyCar => (Glyph.CarEmergency, Theme.Warning),
            SessionManager.Flag.VirtualSafetyCar => (Glyph.SpeedometerSlow, Theme.Warning),
            SessionManager.Flag.Chequered => (Glyph.FlagCheckered, Theme.Ink),
            _ => (Glyph.FlagOutline, Theme.Quiet),
        };

    public virtual void FlagChange(SessionManager.Flag inPrevious)
    {
        // The current flag is read from the session; inPrevious is there for overrides, such as
        // the green flag's.
        SetActive(session.flag == mFlag);
        if (!activeSelf)
            return;
        mTitle.key = titleKey;
        this.PopIn();
    }

    /// <summary>None once there is nothing more to say, which takes the banner down.</summary>
    protected abstract (string key, int number)? Describe();

    protected virtual string Say(string inKey, int inNumber) => Words.Say(inKey, inNumber);

    /// <summary>
    /// Runs after Update, so a countdown that a subclass keeps there, as the green flag does, is
    /// already current when Describe reads it.
    /// </summary>
    protected override void LateUpdate()
    {
        if (Describe() is { } info)
            mInfoLabel.Show(info);
        else
            SetActive(false);
    }
}
