/*
 * Drives the session camera through a real single race and checks what the player would see: the
 * car followed, the drag and wheel controls, the hand-over between views and the lap after the
 * flag. The constructor brings a race to its grid with the HUD up, and each test then steps that
 * playtest or the camera itself and reads the camera's state back. Pointer input goes through the
 * stage, so a test that uses it covers the path from screen to camera as well.
 */
using static Pitwall.View.Scene.Cameras.SessionCameraController;

namespace Pitwall.Play.Tests.Scene;

public sealed class CameraTests : OwnPlaytest
{
    /// <summary>
    /// A point on the stage where a drag or the wheel reaches the camera, unlike one at (150, 30),
    /// which lies on the panels.
    /// </summary>
    private static readonly Vector2 sOpenView = new(1200f, 220f);

    /// <summary>
    /// xUnit makes a new instance for each test, so each one starts from its own race at the grid.
    /// </summary>
    public CameraTests()
    {
        mPlay.StartSingleRace();
        mPlay.game.stateManager.SetState(EGameState.RaceGrid);
        mPlay.WaitFor<SessionHUD>();
    }

    private static SessionCameraController camera => CameraManager.instance.cameraController;

    [Fact]
    public void TheFollowedCarStaysInViewUnderItsMarkerAndThePlayersMarkersAreOnTop()
    {
        Assert.Same(mPlay.game.vehicleManager.GetHighestPlacedPlayerVehicle(), camera.vehicle);
        // At speed the camera has to keep up, so the 120 frames below test the following and not a
        // parked car.
        mPlay.WaitUntil(() => camera.vehicle!.speed > 30f);
        for (int frame = 0; frame < 120; frame++)
        {
            mPlay.Step();
            Assert.InRange(Vector2.Distance(CarMarkers.Locate(camera.vehicle!)!.Value.centre, mPlay.stage.size / 2f), 0f, 320f);
        }

        IReadOnlyList<Vehicle> marked = mPlay.stage.FindAll<CarMarkers>().Single().shownVehicles;
        Assert.Equal(mPlay.game.vehicleManager.vehicleCount, marked.Count);
        // The list's order is the drawing order: the last two markers, the player's, come out on
        // top.
        Assert.All(marked.TakeLast(2), vehicle => Assert.True(((RacingVehicle)vehicle).IsPlayersDriver()));
        Assert.Null(DioramaPresenter.instance.diorama);
    }

    [Fact]
    public void ACarInACornerLoosensTheCameraByAFiftiethOfTheWayEachFrameAtAnyFrameRate()
    {
        Vehicle car = camera.vehicle!;
        mPlay.WaitUntil(() => car.pathController.isOnTrack && car.pathController.IsInCorner());
        // Setting the target without a transition puts the dampening back to 1, the known start
        // that the sums below need.
        camera.SetTarget(car, inTransition: false);
        Assert.Equal(1f, camera.dampening);

        float expected = 1f;
        foreach (int steps in new[] { 1, 2, 4 })
        {
            for (int step = 0; step < steps; step++)
                camera.Step(Clock.FRAME_TIME / steps);
            // One frame's time, taken in 1, 2 or 4 steps, must close the same 2% of the gap to
            // 0.1: 1, then 0.982, 0.96436 and 0.94707. A fixed share per call would fall too far
            // at two steps. Only the camera is stepped, so the car stays in its corner.
            expected += (0.1f - expected) * 0.02f;
            Assert.Equal(expected, camera.dampening, 4);
        }
    }

    // The race holds a car that has taken the flag at the line, but it is drawn driving on to the pits, and the camera goes with it.
    [Fact]
    public void TheCameraStaysWithItsCarOnTheLapAfterTheFlag()
    {
        SessionManager session = mPlay.game.sessionManager;
        mPlay.game.time.SetSpeed(GameTimer.Speed.Fast);
        // The driver's calls are turned down, as by a player who watches the finish: taking one up opens the pit page over the race.
        mPlay.WaitUntil(
            () =>
            {
                mPlay.dialogs.OnBackButton();
                mPlay.game.time.UnPause(GameTimer.PauseType.Game);
                return session.GetLeader()!.timer.lap == session.lapCount;
            },
            inPatience: 2000f
        );
        Assert.Equal(ScreenNames.SessionHUD, UIManager.instance.currentScreenName);
        RacingVehicle winner = session.GetLeader()!;
        CameraManager.instance.SetTarget(winner, inTransition: false);
        mPlay.game.time.SetSpeed(GameTimer.Speed.Slow);
        mPlay.WaitUntil(() => winner.timer.hasSeenChequeredFlag, inPatience: 200f);
        // With the drawn car over 80 from the held one, a camera still on the held car could not
        // pass the limit of 20 below.
        mPlay.WaitUntil(() => Vector3.Distance(SlowingDownLap.Locate(winner)!.Value.position, winner.transform.position) > 80f);
        mPlay.Step();

        Assert.False(session.hasSessionEnded);
        Vector3 drawn = SlowingDownLap.Locate(winner)!.Value.position;
        Assert.InRange(Vector3.Distance(camera.GetCamera().pose.focus, drawn), 0f, 20f);
        Assert.InRange(Vector2.Distance(camera.GetCamera().WorldToScreen(drawn)!.Value, mPlay.stage.size / 2f), 0f, 320f);

        // Nor does the end of the race send it off to the middle of the circuit while the winner is named.
        Vector3 lastSeen = drawn;
        mPlay.WaitUntil(
            () =>
            {
                // Locate can give null, and then the last place seen is kept for the check after
                // the session's end.
                lastSeen = SlowingDownLap.Locate(winner)?.position ?? lastSeen;
                return session.hasSessionEnded;
            },
            inPatience: 200f
        );
        mPlay.Step();
        Assert.Null(camera.vehicle);
        Assert.InRange(Vector3.Distance(camera.GetCamera().pose.focus, lastSeen), 0f, 20f);
    }

    [Fact]
    public void ADragOrbitsUnlessItStartsOnThePanels()
    {
        float start = camera.carLock.theta;
        mPlay.Drag(new Vector2(150f, 30f), () => new Vector2(250f, 30f));
        Assert.Equal(start, camera.carLock.theta);

        mPlay.Drag(sOpenView, () => sOpenView + new Vector2(200f, 0f));
        Assert.True(camera.carLock.theta > start + 0.5f);
    }

    [Fact]
    public void TheWheelHandsOverBothWaysAtTheSameHeading()
    {
        float heading = camera.carLock.theta;
        TurnWheelUntil(-1f, Behaviour.Static);
        Assert.Equal(heading, ((OrbitCameraBehaviour)camera.activeBehaviour!).theta);
        // The wheel is turned back only after the transition, so the return starts from a settled
        // view.
        mPlay.WaitUntil(() => !camera.isTransitioning);

        TurnWheelUntil(1f, Behaviour.CarLock);
        Assert.Equal(1f, camera.normalizedZoom, 0.01f);
    }

    [Fact]
    public void TheViewFromAboveSurvivesBeingSwitchedOffTwice()
    {
        camera.ToggleTopDown();
        // Switched off twice in a row, the camera must still come back to the view from above, not
        // to one noted by the second call.
        camera.SetEnabled(false, Usage.trackTour);
        camera.SetEnabled(false, Usage.trackTour);
        camera.SetEnabled(true, Usage.race);

        Assert.Equal(Behaviour.Static, camera.type);
    }

    [Fact]
    public void AViewThatIsLeftIsToldSoOnceTheNextHasStarted()
    {
        List<string> heard = [];
        camera.ReplaceBehaviour(Behaviour.Helicopter, new ListeningView(camera, "helicopter", heard));
        camera.ReplaceBehaviour(Behaviour.TrackTour, new ListeningView(camera, "tour", heard));

        camera.SetBehaviour(Behaviour.Helicopter);
        camera.SetBehaviour(Behaviour.TrackTour, inTransition: true, 1f);
        // Asking again for the view already active must not start it a second time, so "tour
        // starts" is heard once.
        camera.SetBehaviour(Behaviour.TrackTour);
        camera.SetBehaviour(Behaviour.CarLock);

        Assert.Equal(["helicopter starts", "tour starts", "helicopter stops", "tour stops"], heard);
    }

    /// <summary>
    /// Turns the wheel once per poll until the view changes, so no test depends on how many notches
    /// that takes: negative notches lead out to the static view, positive ones back to the car.
    /// </summary>
    private void TurnWheelUntil(float inNotches, Behaviour inView) =>
        mPlay.WaitUntil(
            () =>
            {
                mPlay.stage.pointer.Move(sOpenView);
                mPlay.stage.pointer.Wheel(inNotches);
                return camera.type == inView;
            },
            inPatience: 3f
        );

    /// <summary>
    /// Both views write to one shared list, which is what makes the order between them visible.
    /// </summary>
    private sealed class ListeningView(SessionCameraController inController, string inName, List<string> inHeard)
        : CameraBehaviour(inController)
    {
        public override void OnActiveBehaviour() => inHeard.Add(inName + " starts");

        public override void OnDeactiveBehaviour() => inHeard.Add(inName + " stops");

        public override CameraPose Step(float inSeconds) => settings.GetDioramaCamera();
    }
}
