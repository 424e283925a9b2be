/*
 * Leads the player through a rules reset in two views, an intro and a ranking. OnEnter keeps the
 * result of PartReset.Run in mReset and shows the intro. The first press of continue calls Roll,
 * which swaps the views and animates the teams from their starting to their target performance;
 * the second advances the formula and opens research. Whether mIntro is active is what tells the
 * two presses apart.
 */
namespace Pitwall.View.Cars.PreSeason;

/// <summary>Announces a change of the technical rules and shows the grid being shaken up. Without one, it passes straight on.</summary>
public sealed class PreSeasonPartResetScreen : UIScreen
{
    private const float ROLL_DELAY = 0.3f;
    private const float ROLL_SECONDS = 5f;

    // The lanes begin at this share of the slowest car, so that small gaps show.
    private const float LANE_START = 0.9f;

    private readonly Row mIntro = new(Theme.Gap);
    private readonly Room mTestCell = new(Room.Kind.TestCell);
    private readonly UICarPartImage mEngine = new();
    private readonly Label mFormula = new Label(Theme.Hero).Wrap();
    private readonly Panel mRanking = new(PreSeasonTexts.ResetRanking);
    private readonly Bar mResetTimer = new(Theme.Accent);
    private readonly UIGridList<UITeamPartResetEntry> mRows = new(() => new(), inGap: 6f);
    /// <summary>
    /// Set by OnEnter before the intro is shown, and read only by Roll, which needs the intro to be
    /// active.
    /// </summary>
    private PartReset mReset = null!;

    public PreSeasonPartResetScreen()
    {
        screenName = PreSeasonTexts.ResetTitle;
        navBarSettings = NavigationBarSettings.Plain;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        ui.ClearBackStack();
        dontAddToBackStack = true;
        if (PartReset.Run() is not { } reset)
        {
            ui.ChangeScreen<ResearchScreen>();
            return;
        }

        mReset = reset;
        mTestCell.color = PlayerGarage.team.teamColors.primaryColor;
        mEngine.SetCarPart(CarPart.PartType.Engine, PlayerGarage.series);
        mFormula.text = EngineFormula.GetName(Game.instance.player.partResetIndex);
        mIntro.SetActive(true);
        mRanking.SetActive(false);
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        if (mIntro.activeSelf)
            Roll();
        else
        {
            // Left until the way out; the formula's name was read for the intro before this call.
            PartReset.AdvanceFormula();
            ui.ChangeScreen<ResearchScreen>();
        }
        return NavigationButtonEvent.HandledByScreen;
    }

    protected override Widget Build()
    {
        var words = new Panel(inGap: Theme.Gap)
        {
            new Label(Theme.Section, PreSeasonTexts.NewFormula),
            mFormula,
            new Label(Theme.Lead, PreSeasonTexts.ResetExplanation).Wrap(),
        };
        words.justify = Align.Centre;
        mIntro.Add([mTestCell.Stand(180f, mEngine).Grow(), words.Pad(40f).Width(560f)]);
        mRanking.Aside(mResetTimer.Width(320f)).Add(mRows.Stretch().Grow());
        // Both views share one parent, and from OnEnter on only one of them is active.
        return new Widget { mIntro, mRanking };
    }

    private void Roll()
    {
        // Start and target both count towards the ends of the scale, so it stays fixed while the
        // teams move along it.
        int best = mReset.teams.Max(team => Math.Max(team.startingPerf, team.targetPerf));
        // With a slowest figure of 400 and a best of 600 the lane starts at 360, so 480 stands at
        // (480 - 360) / (600 - 360) = 0.5. Measured from zero it would stand at 0.8, and the cars
        // would bunch up.
        float tail = LANE_START * mReset.teams.Min(team => Math.Min(team.startingPerf, team.targetPerf));
        WaitForContinue(false, PreSeasonTexts.ResetWait);
        mIntro.SetActive(false);
        mRanking.SetActive(true);
        // Draws the starting order at once, because the tween waits for ROLL_DELAY before it moves
        // anything.
        Pose(0f);
        Tween
            .Start(this, "Roll", ROLL_SECONDS, Pose, ROLL_DELAY, EasingUtility.Easing.InOutCubic)
            .Then(() => continueButtonInteractable = true);

        // Asks for the ranking afresh at each step, so teams change places during the roll and
        // index + 1 is the place at that moment.
        void Pose(float inProgress)
        {
            mResetTimer.value = inProgress;
            mRows.Show(
                mReset.GetRanking(inProgress),
                (row, team, index) =>
                {
                    int performance = team.GetPerformance(inProgress);
                    row.Setup(team.team, index + 1, performance, Maths.InverseLerp(tail, best, performance));
                }
            );
        }
    }
}
