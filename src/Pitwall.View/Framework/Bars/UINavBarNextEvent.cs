namespace Pitwall.View.Framework.Bars;

/// <summary>Today's date, over the round that comes next.</summary>
public sealed class UINavBarNextEvent : Column
{
    // Wide enough for the round and the name of its Grand Prix on one line in every language ("Rodada 2 de 5 · Grande Prêmio da
    // Cidade do Cabo"), above the date: a longer one takes a second line.
    private const float MOST_WIDTH = 320f;

    private readonly Label mRound = new Label(Theme.Caption with { size = 14f }).Right().Wrap();
    private readonly Label mDate = new Label(Theme.Body).Right();
    private (DateTime date, int eventNumber, bool isOver) mShown;

    public UINavBarNextEvent()
    {
        this.AlignY(Align.Centre).Margin(12f, 0f).Max(MOST_WIDTH).Hidden();
        Add([mRound, mDate]);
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
        mRound.SetActive(!now.isOver);

        mRound.text = $"{HomeWording.Round(championship)} · {EventName.Of(championship.GetCurrentEventDetails(), championship)}";
    }
}
