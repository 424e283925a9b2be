/*
 * Shows and changes the pace of the session's clock. Update reads the timer afresh each time and
 * sets the icons from it, so the buttons hold no state of their own and follow changes made
 * elsewhere. Clicks go the other way, to SessionPause or to the timer, and show at the next
 * Update.
 */
namespace Pitwall.View.RaceWeekend.Hud;

/// <summary>The clock's controls, either side of the event's name.</summary>
public sealed class UISessionHeaderWidget : Row
{
    public const float HEIGHT = 56f;

    private static readonly Sprite sPause = Glyph.Pause;
    private static readonly Sprite sPlay = Glyph.Play;

    private readonly IconButton mPauseButton = new(sPause, SessionPause.Toggle, Button.Kind.Plain);
    private readonly Label mGrandPrixLabel = new Label(Theme.Title with { size = 23f }).Centred();
    private readonly Icon mSlowMotion = new(Glyph.Tortoise, Icon.Normal, Theme.Warning);
    /// <summary>
    /// The negative gap makes the arrows overlap.
    /// </summary>
    private readonly Row mArrows = new(-11f);
    private readonly Icon[] mSpeedIcons = [new(sPlay), new(sPlay), new(sPlay)];

    public UISessionHeaderWidget()
        : base(Theme.SmallGap)
    {
        mArrows.Add(mSpeedIcons);
        // The arrows and the tortoise share one centre, so Update must keep just one of them
        // active.
        var speed = new Pressable(OnPlayClick) { mArrows.At(Anchor.Centre), mSlowMotion.At(Anchor.Centre) }.Fill(Color.clear, Theme.Round);
        this.Size(460f, HEIGHT).Pad(6f).Fill(Theme.Glass, Theme.Round);
        Add(mPauseButton.Width(84f).Fill(Color.clear, Theme.Round).Named("PauseButton").Tip(HudTexts.PauseTip));
        Add([mGrandPrixLabel.Grow(), speed.Width(84f).Named("SpeedButton").Tip(HudTexts.SpeedTip)]);
    }

    private static GameTimer time => Game.instance.time;

    protected override void OnEnable() => mGrandPrixLabel.key = Game.instance.sessionManager.eventDetails.circuit.locationNameID;

    protected override void Update()
    {
        mPauseButton.icon.sprite = time.isPaused ? sPlay : sPause;
        mPauseButton.icon.tint = time.isPaused ? Theme.Accent : Theme.Ink;
        mSlowMotion.SetActive(time.speed == GameTimer.Speed.Realtime);
        // Reads activeSelf after the line above has set it, so the order of the two matters.
        mArrows.SetActive(!mSlowMotion.activeSelf);
        // Arrows light up to and including the speed's own number: a speed of value 1 lights the
        // first two. While paused none is lit.
        for (int i = 0; i < mSpeedIcons.Length; i++)
            mSpeedIcons[i].tint = !time.isPaused && i <= (int)time.speed ? Theme.Accent : Theme.Lifted;
        // Tested on every update, so rain that starts during a pause is stopped as well.
        if (time.isPaused && Presenters.sound?.IsPlaying(SoundID.Rain) == true)
            Presenters.sound.Stop(SoundID.Rain);
    }

    private static void OnPlayClick()
    {
        // A click while paused only toggles the pause; changing the speed takes another click.
        if (time.isPaused)
        {
            SessionPause.Toggle();
            return;
        }
        // Slow, Medium and Fast go round in turn. At any other speed, such as Realtime, the click
        // returns to the speed that the director remembers.
        time.SetSpeed(
            time.speed switch
            {
                GameTimer.Speed.Slow => GameTimer.Speed.Medium,
                GameTimer.Speed.Medium => GameTimer.Speed.Fast,
                GameTimer.Speed.Fast => GameTimer.Speed.Slow,
                _ => Game.instance.sessionManager.raceDirector.simSpeedDirector.previousSpeed,
            }
        );
    }
}
