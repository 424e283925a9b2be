namespace Pitwall.View.Framework.Bars;

/// <summary>Today's date, under the round that comes next and the name of its Grand Prix, or under the round alone.</summary>
public sealed class UINavBarNextEvent : Column
{
    // The round and the name of its Grand Prix keep one line in every language where the bar has room ("Rodada 2 de 5 · Grande
    // Prêmio da Cidade do Cabo"). Where it has less, the round stands alone above the date: the name broken over a second line
    // made three lines of a bar that holds two.
    private const float MAX_WIDTH = 320f;

    private readonly Label mWhole = new Label(Theme.Caption with { size = 14f }).Right().Wrap();
    private readonly Label mRound = new Label(Theme.Caption with { size = 14f }).Right();
    private readonly Label mDate = new Label(Theme.Body).Right();
    private (DateTime date, int eventNumber, bool isOver) mShown;
    private bool mIsWhole = true;

    public UINavBarNextEvent()
    {
        this.AlignY(Align.Centre).Margin(12f, 0f).Max(MAX_WIDTH).Hidden();
        Add([mWhole, mRound.Hidden(), mDate]);
    }

    /// <summary>The width that it takes with its margin, with the name of the Grand Prix and with the round alone.</summary>
    public (float whole, float roundAlone) widths
    {
        get
        {
            bool hasRound = !mShown.isOver;
            float date = mDate.singleLineWidth;
            float whole = MathF.Max(hasRound ? mWhole.singleLineWidth : 0f, date);
            float roundAlone = MathF.Max(hasRound ? mRound.singleLineWidth : 0f, date);
            return (MathF.Min(whole, MAX_WIDTH) + margin.total.X, MathF.Min(roundAlone, MAX_WIDTH) + margin.total.X);
        }
    }

    public void ShowWhole(bool inWhole)
    {
        mIsWhole = inWhole;
        mWhole.SetActive(inWhole && !mShown.isOver);
        mRound.SetActive(!inWhole && !mShown.isOver);
    }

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
        mRound.text = HomeWording.Round(championship);
        mWhole.text = $"{mRound.text} · {EventName.Of(championship.GetCurrentEventDetails(), championship)}";
        ShowWhole(mIsWhole);
    }
}
