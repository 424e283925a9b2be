namespace Pitwall.View.Framework.Bars;

/// <summary>Today's date, over the round that comes next.</summary>
public sealed class UINavBarNextEvent : Column
{
    // The round and the name of its Grand Prix keep one line in every language where the bar has room ("Rodada 2 de 5 · Grande
    // Prêmio da Cidade do Cabo"), and take a second line, above the date, where it has less.
    private const float ONE_LINE_WIDTH = 320f;
    private const float TWO_LINES_WIDTH = 280f;

    private readonly Label mRound = new Label(Theme.Caption with { size = 14f }).Right().Wrap();
    private readonly Label mDate = new Label(Theme.Body).Right();
    private (DateTime date, int eventNumber, bool isOver) mShown;

    public UINavBarNextEvent()
    {
        this.AlignY(Align.Centre).Margin(12f, 0f).Max(ONE_LINE_WIDTH).Hidden();
        Add([mRound, mDate]);
    }

    /// <summary>The width that it takes with its margin, with the round on one line and on two.</summary>
    public (float oneLine, float twoLines) widths
    {
        get
        {
            float widest = MathF.Max(mRound.activeSelf ? mRound.singleLineWidth : 0f, mDate.singleLineWidth);
            return (MathF.Min(widest, ONE_LINE_WIDTH) + margin.total.X, MathF.Min(widest, TWO_LINES_WIDTH) + margin.total.X);
        }
    }

    public void KeepToOneLine(bool inOneLine) =>
        maxSize = new Vector2(inOneLine ? ONE_LINE_WIDTH : TWO_LINES_WIDTH, float.PositiveInfinity);

    protected override void OnEnable()
    {
        mShown = default;
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        if (Game.instance?.player.team?.championship is not { } championship)
            return;

        var now = (date: Game.instance.time.now, championship.eventNumber, isOver: championship.HasSeasonEnded());
        if (now == mShown)
            return;

        mShown = now;
        mDate.text = GameUtility.GetLongDateText(now.date);
        mRound.SetActive(!now.isOver);

        mRound.text = $"{HomeWording.Round(championship)} · {EventName.Of(championship.GetCurrentEventDetails(), championship)}";
    }
}
