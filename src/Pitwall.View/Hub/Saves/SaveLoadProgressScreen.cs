/*
 * Shows how far a running save or load has come, with a bar and a car that moves along a lane
 * towards a flag. OnEnter decides once which of the two it is, from whether the app's state is the
 * one that reads a save, and picks backdrop, captions and team to suit. Update then copies the
 * save system's progress into the bar and the car while work is under way. Nothing here starts or
 * ends that work.
 */
namespace Pitwall.View.Hub.Saves;

/// <summary>Covers a save or a load with the team's car, driving the length of the bar. It never reads the game, which a worker has.</summary>
[CoreScreen]
public sealed class SaveLoadProgressScreen : UIScreen
{
    /// <summary>
    /// The car travels the lane less its own length, 1100 - 420 = 680 units, so at full progress
    /// its front meets the lane's end instead of passing it.
    /// </summary>
    private const float LANE_LENGTH = 1100f;
    private const float CAR_LENGTH = 420f;

    private readonly Slant mBacking = new(0.62f) { cornerRadius = 0f };
    private readonly Label mActivity = new(Theme.Hero);
    private readonly Label mTeamName = new(Theme.Title with { color = Theme.Quiet });
    private readonly Label mKeepOpen = new(Theme.Muted, SaveTexts.KeepOpen);
    private readonly UICar mCar = new();
    private readonly Bar mProgress = new(Theme.Accent, 12f);

    public SaveLoadProgressScreen() => (navBarSettings, padding) = (NavigationBarSettings.Hidden, 0f);

    private static SaveSystem saves => App.instance.saveSystem;

    public override void OnEnter()
    {
        base.OnEnter();
        dontAddToBackStack = true;

        // A load begins only once this screen is up, so the save system cannot yet say which of the two it is.
        var reading = App.instance.stateManager.currentState as ReadingSaveFileAppState;
        // A load rules the track out first, and Game.IsActive() is asked before Game.instance is
        // used.
        bool isAtTrack = reading is null && Game.IsActive() && Game.instance.stateManager.currentState?.group == EGameStateGroup.Simulation;
        ui.backdrop.SetBackground(isAtTrack ? UIBackground.Type.TrackTour : UIBackground.Type.None);
        mBacking.SetActive(!isAtTrack);
        mActivity.key = reading is null ? SaveTexts.Saving : SaveTexts.Loading;
        mKeepOpen.SetActive(reading is null);

        // While loading, the team comes from the slot's file info, as the player's team in the
        // running game need not be the one being read. If that info is null the last branch shows
        // a nameless default car, as it does for a save with no player team.
        if (reading is not null && saves.GetSaveFileInfo(reading.loadingSlot) is { } save)
            ShowTeam(save.GetTeamName(), save.championshipSeries, save.teamColor, save.liveryID);
        else if (reading is null && Game.instance?.player.team is { } team)
            ShowTeam(team.name, team.championship.series, team.teamColors, team.liveryID);
        else
            ShowTeam("", Championship.Series.SingleSeater, Team.defaultTeamColor, Team.defaultLiveryID);
        ShowProgress(0f);
    }

    protected override void Update()
    {
        // Outside work the last value stays, so the bar rests at the zero set by OnEnter until the
        // operation starts.
        if (saves.isWorking)
            ShowProgress(saves.currentOperationProgress);
    }

    protected override void PlayScreenTransition() { }

    protected override Widget Build() =>
        new()
        {
            mBacking,
            new Column(Theme.SmallGap)
            {
                mTeamName,
                mActivity,
                new Widget
                {
                    new Icon(Glyph.FlagCheckered, 72f).At(Anchor.TopRight),
                    mCar.Size(CAR_LENGTH, CAR_LENGTH / 3.5f).At(Anchor.BottomLeft),
                }.Height(170f),
                mProgress,
                mKeepOpen.Margin(0f, Theme.SmallGap),
            }
                .Width(LANE_LENGTH + 96f)
                .Pad(48f)
                .Fill(Theme.Panel, Theme.Radius)
                .At(Anchor.Centre),
        };

    private void ShowTeam(string inName, Championship.Series inSeries, TeamColor inColors, int inLiveryID)
    {
        (mTeamName.text, mBacking.color) = (inName, inColors.carColor);
        mCar.Setup(inSeries, inColors, inLiveryID);
    }

    /// <summary>
    /// Bar and car share one value from 0 to 1: at 0.5 the bar is half full and the car is offset
    /// by 340.
    /// </summary>
    private void ShowProgress(float inProgress) =>
        (mProgress.value, mCar.offset) = (inProgress, new Vector2(inProgress * (LANE_LENGTH - CAR_LENGTH), 0f));
}
