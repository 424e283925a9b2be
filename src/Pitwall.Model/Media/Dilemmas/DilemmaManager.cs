/*
 * Picks the weeks of a season in which a dilemma is due, and runs one dilemma from draw to answer.
 * OnSeasonStart fills the list of weeks, OnWeekEnd raises the flag when the current week is in it,
 * and StartDilemma lowers the flag, draws a row and shows it. AnswerDilemma applies the choice and
 * ends the dilemma. Start or OnLoad must run first, since they build the table and subscribe to
 * the week's end; Destroy undoes the subscription.
 */
namespace Pitwall.Model.Media.Dilemmas;

/// <summary>Spreads a season's dilemmas over its weeks, and draws one that fits when the time comes.</summary>
public class DilemmaManager : ReferenceCounter
{
    public const int NUM_DILEMMAS = 6;

    // Gentle choices that cannot hurt someone who is still learning the game.
    private static readonly int[] sFirstYearDilemmaPool = [50, 52, 61, 63];

    /// <summary>
    /// Not saved, so OnLoad goes through Start to build it again.
    /// </summary>
    [NonSerialized]
    private DilemmaData mDilemmaData = null!;

    [NonSerialized]
    private Dilemma? mActiveDilemma;

    private List<int> mDilemmaWeeks = [];
    /// <summary>
    /// Table indexes already drawn. Rows started by index are not added.
    /// </summary>
    private List<int> mDilemmasSeen = [];
    private bool mShowDilemma;
    /// <summary>
    /// Settled at the start of the season, so gaining a level later in it does not end the use of
    /// the gentle pool.
    /// </summary>
    private bool mFirstYearNoXP;

    public void Start()
    {
        mDilemmaData = new DilemmaData();
        Game.instance.time.OnWeekEnd += OnWeekEnd;
    }

    public void OnLoad() => Start();

    public void Destroy() => Game.instance.time.OnWeekEnd -= OnWeekEnd;

    public void OnSeasonStart()
    {
        var championship = Game.instance.player.team.championship;
        int firstWeek = championship.GetSeasonStartWeek() + 1;
        // Whole weeks between dilemmas. A season starting in week 10 and ending in week 47 gives a
        // first week of 11 and a slot of 36 / 6 = 6.
        int slot = (championship.GetSeasonEndWeek() - firstWeek) / NUM_DILEMMAS;

        mDilemmaWeeks.Clear();
        for (int i = 1; i <= NUM_DILEMMAS; i++)
        {
            int week = firstWeek + slot * i;
            // One flip decides whether to move the week and a second one which way. With a slot of
            // 6 the first dilemma falls in week 17, or in 14 or 20 if moved.
            if (RandomUtility.GetCoinFlip())
                week += RandomUtility.GetCoinFlip() ? slot / 2 : -slot / 2;
            mDilemmaWeeks.Add(week);
        }
        mFirstYearNoXP = App.instance.playerExperience.level == 1 && Game.instance.time.isFirstYear;
    }

    public bool HasDilemmaToShow() => mShowDilemma;

    public bool HasActiveDilemma() => mActiveDilemma is not null;

    public Dilemma? GetActiveDilemma() => mActiveDilemma;

    public int GetNumberOfDilemmasAvailable() => mDilemmaData.GetNumberOfDilemmas();

    /// <summary>Starts a dilemma that fits. None comes up twice until all that fit have been seen.</summary>
    public void StartDilemma()
    {
        mShowDilemma = false;
        var dilemma = DrawUnseenDilemma();
        // Nothing unseen fits, so the seen rows get another chance. If the second draw fails too,
        // no dilemma starts and the list stays empty.
        if (dilemma is null)
        {
            mDilemmasSeen.Clear();
            dilemma = DrawUnseenDilemma();
        }
        if (dilemma is not null)
            StartDilemma(dilemma);
    }

    /// <summary>Starts that row of the table, if it fits.</summary>
    public void StartDilemma(int inDilemmaIndex)
    {
        mShowDilemma = false;
        var dilemma = mDilemmaData.GetDilemma(inDilemmaIndex);
        if (dilemma.IsValid())
            StartDilemma(dilemma);
    }

    public void AnswerDilemma(int inAnswerIndex)
    {
        if (mActiveDilemma is null)
            return;

        mActiveDilemma.ApplyResult(inAnswerIndex);
        EndDilemma();
    }

    /// <summary>
    /// Set afresh at each week's end, so a dilemma not started by then lapses unless the new week
    /// is also listed.
    /// </summary>
    private void OnWeekEnd() => mShowDilemma = mDilemmaWeeks.Contains(Game.instance.time.GetCurrentWeekNumber());

    private bool UseDilemmaPool() => mFirstYearNoXP || (Game.instance.time.isFirstYear && Game.instance.tutorialManager.areTutorialsActive);

    private Dilemma? DrawUnseenDilemma()
    {
        int[] pool = UseDilemmaPool() ? sFirstYearDilemmaPool : [.. Enumerable.Range(0, GetNumberOfDilemmasAvailable())];
        // Walks the pool once from a random place, wrapping round at the end, so each row is tried
        // at most once and a fitting one is found if there is one.
        int start = EngineRandom.Range(0, pool.Length);
        for (int step = 0; step < pool.Length; step++)
        {
            int index = pool[(start + step) % pool.Length];
            var dilemma = mDilemmaData.GetDilemma(index);
            // The seen list is checked first because IsValid recasts the dilemma, which is wasted
            // on a row that cannot be drawn.
            if (!mDilemmasSeen.Contains(index) && dilemma.IsValid())
            {
                mDilemmasSeen.Add(index);
                return dilemma;
            }
        }
        return null;
    }

    private void StartDilemma(Dilemma inDilemma)
    {
        // Set before the presenter is called, so an answer given during Show finds its dilemma.
        // Without a presenter the dilemma is still active.
        mActiveDilemma = inDilemma;
        Presenters.dilemmas?.Show(inDilemma);
    }

    private void EndDilemma()
    {
        mActiveDilemma = null;
        App.instance.playerExperience.AddPlayerExperience(PlayerExperience.GameEventType.ResolveDilemma);
    }
}
