namespace Pitwall.View.Hub.Home.Tiles;

/// <summary>A department of the team: its latest news, and the way into its screen.</summary>
public abstract class HomeTile : Tile, IHomeWidget
{
    private const float ICON_SIZE = 52f;
    private const float LOCKED_ALPHA = 0.62f;

    private readonly Glyph mGlyph;

    protected HomeTile(
        string inName,
        Glyph inIcon,
        string inTitleKey,
        string inScreen,
        params NotificationsManager.Notification[] inBadgeKinds
    )
        : base(inIcon, inTitleKey, () => UIManager.instance.ChangeScreen(inScreen))
    {
        (mGlyph, disabledAlpha) = (inIcon, LOCKED_ALPHA);
        icon.Size(ICON_SIZE).Pad(11f);
        badge.Margin(-22f);
        // Less room above and below than at the sides, so that a line of news may take two lines.
        this.Named(inName)
            .Pad(Theme.Gap, 10f)
            .Add([corner.Height(ICON_SIZE).At(Anchor.TopRight), new UINotification(badge, inBadgeKinds)]);
    }

    protected static Game game => Game.instance;
    protected static bool isOffSeason => game.stateManager.currentState is OffSeasonState;

    /// <summary>Room for a figure or a few faces, opposite the icon.</summary>
    protected Row corner { get; } = new(Theme.TinyGap);

    public void Setup(Team inTeam)
    {
        string? reason = GetLockedReason(inTeam);
        interactable = reason is null;
        icon.sprite = interactable ? mGlyph : Glyph.Lock;
        corner.SetActive(interactable);
        badge.alpha = interactable ? 1f : 0f;
        if (reason is null)
            ShowNews(inTeam);
        else
            SetStatus(reason);
    }

    /// <summary>Why the department is shut, if it is.</summary>
    protected virtual string? GetLockedReason(Team inTeam) => null;

    protected abstract void ShowNews(Team inTeam);

    protected void SetStatusKey(string inKey, Color? inColor = null) => SetStatus(Localisation.Localise(inKey), inColor);

    protected static string? ShutInWinter() => isOffSeason ? Localisation.Localise(HomeTexts.ShutForWinter) : null;
}
