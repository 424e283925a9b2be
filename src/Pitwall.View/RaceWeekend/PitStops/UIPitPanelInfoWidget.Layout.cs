/*
 * Builds the pit panel, fills it for a new stop and poses its exit. The other half of the class
 * decides when: it calls BuildPanel in its constructor and ShowOrders as a stop begins, and has
 * its animator call PoseExit. The labels are laid out in the order of the timeline's jobs, which
 * the progress code relies on when it pairs the two.
 */
namespace Pitwall.View.RaceWeekend.PitStops;

public sealed partial class UIPitPanelInfoWidget
{
    private const float EXIT_SECONDS = 1.8f;

    private readonly Widget mPanel;
    private readonly Label mTitle = new(Theme.Title with { size = 22f });
    private readonly Label mPitTimeText = new Label(Theme.Title with { capitals = false }).Right().Named("StopTime");
    private readonly PitBox mBox = new();
    private readonly Bar mProgressBar = new(Theme.Accent);
    private readonly Widget mDividers = new();
    private readonly UIGridList<UIPitPanelStateLabel> mStates = new(() => new UIPitPanelStateLabel());

    /// <summary>As wide as the tray over the driver's panel, which keeps clear of the tower.</summary>
    private Widget BuildPanel() =>
        new Column(10f)
        {
            new Row { mTitle.Grow(), mPitTimeText.Width(130f) },
            mBox.Height(124f),
            new Widget { mProgressBar, mDividers },
            mStates,
        }
            .Pad(Theme.Gap, 12f)
            .Fill(Theme.Glass, Theme.Radius);

    private void ShowOrders(RacingVehicle inVehicle, PitStopTimeline inTimeline)
    {
        SessionSetup.SetupDetails target = inVehicle.setup.targetSetup;
        mTitle.key = StrategyTexts.PitStop;
        mPitTimeText.color = Theme.Ink;
        mBox.Setup(inVehicle);
        // Keeps at least one column when the stop has no jobs.
        mStates.columns = Math.Max(inTimeline.jobs.Count, 1);
        mStates.Show(inTimeline.jobs, (label, job) => label.Setup(job.step, GetColor(job.step)));
        // The dividers of the last stop go first, or they would pile up. Each job but the first
        // then gets one at its start, so three jobs have two.
        mDividers.DestroyChildren();
        mDividers.Add(
            inTimeline.jobs.Skip(1).Select(job => new Widget().Size(3f, 14f).Fill(Theme.Ink).Pin(inTimeline.GetStart(job), 0.5f))
        );
        mPanel.SetActive(true);
        mPanel.SlideIn();

        // Tyres take the colour of the set to be fitted. Repairing passes null, leaving its ring
        // without a set colour.
        Color? GetColor(PitStopTimeline.Step inStep) =>
            inStep switch
            {
                PitStopTimeline.Step.Tyres => target.tyreSet.GetColor(),
                PitStopTimeline.Step.Repairing => null,
                _ => Theme.Accent,
            };
    }

    private void PoseExit(float inTime)
    {
        // The launch is complete at 0.45, well before the fade, which takes the panel from opaque
        // at 0.85 to clear at 1.
        mBox.Launch(Maths.InverseLerp(0f, 0.45f, inTime));
        mPanel.alpha = Maths.InverseLerp(1f, 0.85f, inTime);
    }
}
