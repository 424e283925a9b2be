namespace Pitwall.Tools.Playing;

/// <summary>What the autoplayer does on one screen or dialog, when pressing Continue is not enough. Each is found by itself.</summary>
public abstract class Habit
{
    public abstract Type page { get; }

    internal abstract void ActOn(Autoplayer inPlayer, Widget inPage);
}

public abstract class Habit<T> : Habit
    where T : Widget
{
    public override Type page => typeof(T);

    internal override void ActOn(Autoplayer inPlayer, Widget inPage) => Act(inPlayer, inPlayer.play, (T)inPage);

    /// <summary>Takes one step, by pointer and keyboard only. It is called again for as long as the page stays in front, and may do nothing.</summary>
    protected abstract void Act(Autoplayer inPlayer, Playtest inPlay, T inPage);
}

/// <summary>Plays the game through its real screens. It may read the model, as a player reads the screen, but changes it only by clicking.</summary>
public sealed class Autoplayer(Playtest inPlay)
{
    /// <summary>How well the autoplayer plays.</summary>
    public enum Kind
    {
        /// <summary>Plans each race from the game's own tyre and time functions, and always takes the best that it can find.</summary>
        Strong,

        /// <summary>Goes by what the screens show and advise, and now and then settles for the second best.</summary>
        Ordinary,

        /// <summary>Does only what the game insists on.</summary>
        Idle,
    }

    // Roughly one choice in three, as a person who weighs offers by eye or is in a hurry.
    private const int SECOND_BEST_PERCENT = 30;

    // Longer than any race: so long on one page, or on one day, means that the game is stuck.
    private const float STALL_SECONDS = 7200f;
    private const float PAGE_STALL_SECONDS = 300f;

    // After this long on one page, the autoplayer looks for any way out of it.
    private const float LOST_SECONDS = 120f;

    private static readonly Action<Playtest>[] sWaysOut =
    [
        play => play.TryClick("Continue"),
        play => play.TryClick("Back"),
        play => play.Press(Key.Escape),
    ];

    private readonly Dictionary<Type, Habit> mHabits = Discovery.CreateAll<Habit>().ToDictionary(habit => habit.page);
    private readonly HashSet<string> mDoneToday = [];
    private DateTime mToday;
    private int mWaysOutTried;

    public Playtest play => inPlay;

    /// <summary>The series to start in.</summary>
    public Championship.Series series { get; init; }

    /// <summary>Plays a single race from the title screen, rather than a career.</summary>
    public bool playsSingleRace { get; init; }

    /// <summary>The challenge to take on, in place of a career.</summary>
    public Challenge.ChallengeType challenge { get; init; } = Challenge.ChallengeType.None;

    public Kind kind { get; init; }

    /// <summary>An idle player does only what the game insists on; a diligent one also builds parts, signs sponsors and the like.</summary>
    public bool isDiligent
    {
        get => kind != Kind.Idle;
        init => kind = value ? Kind.Strong : Kind.Idle;
    }

    /// <summary>Decides from what the screens show, without the strong player's search over the game's own functions.</summary>
    public bool isOrdinary => kind == Kind.Ordinary;

    /// <summary>Someone else has been at the controls, so a page may not be as its habit expects: back out of it, rather than fail.</summary>
    public bool expectsDisorder { get; set; }

    /// <summary>The names of the screens and dialogs met so far.</summary>
    public Trail trail { get; } = new();

    /// <summary>
    /// Each page that the autoplayer could not leave by its habits, and left by a way out. The career went on, but not as a player
    /// would have taken it, so a run that had to is no clean pass.
    /// </summary>
    public List<string> waysOut { get; } = [];

    /// <summary>Raised as each screen or dialog comes to the front.</summary>
    public event Action<Widget>? OnPage;

    /// <summary>True the first time that it is asked on a game day: for an errand that should be tried once.</summary>
    public bool Once(string inErrand) => mDoneToday.Add(inErrand);

    /// <summary>
    /// The best of the options, ranked best first; an ordinary player sometimes takes the next. The choice stays the same through
    /// a game day, so that a page that is visited twice gets the same answer.
    /// </summary>
    public T? Choose<T>(IEnumerable<T> inBestFirst, string inDecision)
    {
        using IEnumerator<T> options = inBestFirst.GetEnumerator();
        if (!options.MoveNext())
            return default;
        T best = options.Current;
        return isOrdinary && SettlesForLess(inDecision) && options.MoveNext() ? options.Current : best;
    }

    private bool SettlesForLess(string inDecision)
    {
        string day = Game.IsActive() ? $"{play.game.time.now:yyyyMMdd}" : "";
        uint hash = 2166136261;
        foreach (char letter in $"{play.seed} {day} {inDecision}")
            hash = (hash ^ letter) * 16777619;
        return hash % 100 < SECOND_BEST_PERCENT;
    }

    public void PlayUntil(Func<bool> inIsDone)
    {
        float dayBegan = Clock.unscaledTime;
        float pageBegan = dayBegan;
        bool isLost = false;
        while (!inIsDone())
        {
            if (Game.IsActive() && play.game.time.now.Date != mToday)
            {
                (mToday, dayBegan) = (play.game.time.now.Date, Clock.unscaledTime);
                mDoneToday.Clear();
            }
            if (play.front is { } page && page.name != trail.latest)
            {
                (pageBegan, isLost) = (Clock.unscaledTime, false);
                trail.Add(page.name);
                OnPage?.Invoke(page);
            }

            bool isRacing = play.front?.name == ScreenNames.SessionHUD;
            if (Clock.unscaledTime - dayBegan > STALL_SECONDS || (!isRacing && Clock.unscaledTime - pageBegan > PAGE_STALL_SECONDS))
                throw new PlaytestException($"Stuck on {play.whereabouts}, after {string.Join(" > ", trail.Latest(12))}.");
            if (play.errors.Count > 0)
                throw new PlaytestException($"The game logged an error on {play.whereabouts}: {play.errors[0]}");
            // Trying the save again would fail for as long as the run went on.
            if (play.diskFullNotice is { } notice)
                throw FullDiskException.Of(play, notice);
            if (!isLost && !isRacing && Clock.unscaledTime - pageBegan > LOST_SECONDS)
            {
                isLost = true;
                if (!expectsDisorder)
                    waysOut.Add($"Lost on {play.whereabouts} for {LOST_SECONDS:0} s, after {string.Join(" > ", trail.Latest(6))}");
            }
            Act(inIsLost: isLost);
        }
    }

    public T PlayUntil<T>()
        where T : Widget
    {
        PlayUntil(() => play.front is T);
        return play.WaitFor<T>();
    }

    private void Act(bool inIsLost)
    {
        int frame = Clock.frameCount;
        if (play.ui.sideMenu.isOpen && play.dialogs.topmost == null)
            play.Press(Key.Escape);
        else if (!play.ui.isScreenFadeActive && !play.ClickThroughTutorial() && !play.OpenAnUnreadMark() && play.front is { } page)
            ActOn(page);
        if (inIsLost)
            sWaysOut[mWaysOutTried++ % sWaysOut.Length](play);
        if (Clock.frameCount == frame)
            play.Step(3);
    }

    private void ActOn(Widget inPage)
    {
        try
        {
            if (mHabits.TryGetValue(inPage.GetType(), out Habit? habit))
                habit.ActOn(this, inPage);
            else
                play.TryClick("Continue");
        }
        catch (PlaytestException) when (expectsDisorder)
        {
            play.Press(Key.Escape);
        }
    }
}
