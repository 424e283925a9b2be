namespace Pitwall.View.RaceWeekend.PitStops;

public sealed partial class UIPitPanelInfoWidget
{
    private const float WIDTH = 420f;
    private const float EXIT_SECONDS = 1.8f;
    private const float JACK_HEIGHT = 7f;

    private readonly Widget mPanel;
    private readonly Label mTitle = new(Theme.Title with { size = 22f });
    private readonly Label mClock = new Label(Theme.Title).Right();
    private readonly UICar mCar = new();
    private readonly Picture mTyre = new Picture().Size(64f).At(Anchor.BottomRight);
    private readonly UICharacterPortrait mOutgoing = UICharacterPortrait.Thumbnail(56f, Theme.Round).At(Anchor.TopLeft);
    private readonly UICharacterPortrait mIncoming = UICharacterPortrait.Thumbnail(56f, Theme.Round).At(Anchor.TopRight);
    private readonly Bar mProgress = new(Theme.Accent);
    private readonly Widget mDividers = new();
    private readonly UIGridList<UIPitPanelStateLabel> mSteps = new(() => new UIPitPanelStateLabel());

    private Widget BuildPanel() =>
        new Column(10f)
        {
            new Row { mTitle.Grow(), mClock.Width(130f) },
            new Widget { mCar.Margin(44f, 0f), mTyre, mOutgoing, mIncoming }
                .Height(84f)
                .Clip(),
            new Widget { mProgress, mDividers },
            mSteps,
        }
            .Width(WIDTH)
            .Pad(Theme.Gap, 12f)
            .Fill(Theme.Glass, Theme.Radius);

    private void ShowOrders(RacingVehicle inVehicle, PitStopTimeline inTimeline)
    {
        SessionSetup.SetupDetails target = inVehicle.setup.targetSetup;
        mTitle.key = StrategyTexts.PitStop;
        mClock.color = Theme.Ink;
        mTyre.sprite = PartArt.Tyre(target.tyreSet.GetCompound());
        mOutgoing.SetPortrait(inVehicle.driver);
        mIncoming.SetPortrait(target.driver ?? inVehicle.driver);

        mSteps.columns = Math.Max(inTimeline.jobs.Count, 1);
        mSteps.Show(inTimeline.jobs, (label, job) => label.Setup(job.step, GetColor(job.step)));
        mDividers.DestroyChildren();
        mDividers.Add(
            inTimeline.jobs.Skip(1).Select(job => new Widget().Size(3f, 14f).Fill(Theme.Ink).Pin(inTimeline.GetStart(job), 0.5f))
        );
        mPanel.SetActive(true);
        mPanel.SlideIn();

        Color? GetColor(PitStopTimeline.Step inStep) =>
            inStep switch
            {
                PitStopTimeline.Step.Tyres => target.tyreSet.GetColor(),
                PitStopTimeline.Step.Repairing => null,
                _ => Theme.Accent,
            };
    }

    /// <summary>The car is up on its jacks while a new wheel rolls in; or one driver fades as the other arrives.</summary>
    private void PoseCrew(PitStopTimeline.Step? inStep, float inLevel)
    {
        bool isOnJacks = inStep == PitStopTimeline.Step.Tyres;
        mCar.offset = new Vector2(0f, isOnJacks ? -JACK_HEIGHT : 0f);
        mTyre.SetActive(isOnJacks);
        mTyre.offset = new Vector2(-inLevel * mTyre.rect.width, 0f);

        bool isSwapping = inStep == PitStopTimeline.Step.SwapDriver;
        mOutgoing.SetActive(isSwapping);
        mIncoming.SetActive(isSwapping);
        (mOutgoing.alpha, mIncoming.alpha) = (Maths.Lerp(1f, 0.2f, inLevel), Maths.Lerp(0.2f, 1f, inLevel));
    }

    private void PoseExit(float inTime)
    {
        float launch = Maths.InverseLerp(0f, 0.45f, inTime);
        mCar.offset = new Vector2(launch * launch * WIDTH, 0f);
        mPanel.alpha = Maths.InverseLerp(1f, 0.85f, inTime);
    }
}
