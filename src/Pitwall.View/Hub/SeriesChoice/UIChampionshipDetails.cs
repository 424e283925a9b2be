/*
 * Builds a selectable championship card and moves it between its locked, unlocked and current
 * looks. The constructor fills in what stays fixed, then SetUnlockedState sets the fading, lock,
 * marker and car for the player's position. Unlock replays the change from locked to open as an
 * animation on top of that state. The lock's active flag is shared: it also decides whether the
 * tooltip appears.
 */
namespace Pitwall.View.Hub.SeriesChoice;

/// <summary>One championship on the ladder.</summary>
public sealed class UIChampionshipDetails : Choice
{
    private const float LOCKED_ALPHA = 0.3f;
    private const float UNLOCK_DELAY = 0.6f;

    private readonly Widget mFace;
    private readonly IconDisc mLock = new(Glyph.Lock, 56f);
    private readonly Chip mMarker = new(inIsSolid: true);
    private readonly UICar mCar = new();
    /// <summary>
    /// The team whose car is on show, null before the first one. ShowCar compares against it to
    /// avoid setting up the same car again.
    /// </summary>
    private Team? mCarTeam;

    public UIChampionshipDetails(Championship inChampionship, ToggleGroup inGroup, Action inOnPicked, bool inIsWide)
        : base(inGroup, inOnPicked)
    {
        // Has to be assigned before ShowCar runs below, which reads the championship to find its
        // first team.
        championship = inChampionship;
        (name, disabledAlpha, background) = ($"{inChampionship.category}", 1f, Theme.Panel);
        // Evaluated on demand, so the hint follows the lock as it comes and goes; null means no
        // hint.
        tooltip = () => mLock.activeSelf ? Localisation.Localise(SeriesTexts.Locked) : null;

        var logo = new UIChampionshipLogo { gravity = Anchor.Left }.With(picture => picture.SetChampionship(inChampionship));
        ShowCar(inIsCurrent: false);
        var figures = new Row(Theme.SmallGap)
        {
            new Label(Theme.Caption)
            {
                text =
                    $"{Words.Say(SeriesTexts.Races, inChampionship.eventCount)} · {Words.Say(SeriesTexts.Teams, inChampionship.teamCount)}",
            }.Grow(),
            new Label(Theme.Tag) { text = inChampionship.prizeFundText }.Right(),
        };
        mFace = inIsWide
            ? new Row(48f) { new Column(Theme.SmallGap) { logo.Grow().Margin(0f, 20f), figures }.Grow(2f), mCar.Grow(3f) }
            : new Column(Theme.TinyGap) { logo.Height(42f), mCar.Grow(), figures };
        Add([mFace, mLock.At(Anchor.Centre), mMarker.At(Anchor.TopRight)]);
    }

    public Championship championship { get; }

    public void SetUnlockedState(bool inIsUnlocked, bool inIsCurrent)
    {
        interactable = inIsUnlocked;
        mFace.alpha = inIsUnlocked ? 1f : LOCKED_ALPHA;
        mLock.SetActive(!inIsUnlocked);
        // The text is written even when the marker stays hidden, which also replaces a "new"
        // marker left by Unlock.
        mMarker.Set(Localisation.Localise(SeriesTexts.Current), Theme.Ink).SetActive(inIsCurrent);
        ShowCar(inIsCurrent);
    }

    /// <summary>The player's own series shows the player's car; any other shows the car of its first team.</summary>
    private void ShowCar(bool inIsCurrent)
    {
        Team team = inIsCurrent ? Game.instance.player.team : championship.GetTeamByIndexInChampionship(0);
        if (team == mCarTeam)
            return;

        mCarTeam = team;
        mCar.SetupForTeam(team);
    }

    /// <summary>Springs the lock, if the card is of this tier.</summary>
    public void Unlock(Championship.Tier inTier)
    {
        if (inTier != championship.tier)
            return;

        // Puts the locked look back first, as SetUnlockedState may already have opened the card.
        // Whether the card can be clicked is not changed here.
        mLock.SetActive(true);
        mFace.alpha = LOCKED_ALPHA;
        this.Animate("Unlock", 2f * Motion.Slow, Spring, UNLOCK_DELAY);
        mMarker.Set(Localisation.Localise(SeriesTexts.New), Theme.Warning).SetActive(true);
        // Starts one Motion.Slow into an animation that lasts two, so the marker appears halfway
        // through the unlocking.
        mMarker.PopIn(UNLOCK_DELAY + Motion.Slow);

        // At progress 0.5 the face has alpha 0.65 while the lock is at 1.5 times its size and half
        // faded. At 1 the lock is hidden with scale and alpha back at 1, so that it looks normal
        // when next shown.
        void Spring(float inProgress)
        {
            mFace.alpha = Maths.Lerp(LOCKED_ALPHA, 1f, inProgress);
            (mLock.scale, mLock.alpha) = inProgress < 1f ? (1f + inProgress, 1f - inProgress) : (1f, 1f);
            mLock.SetActive(inProgress < 1f);
        }
    }
}
