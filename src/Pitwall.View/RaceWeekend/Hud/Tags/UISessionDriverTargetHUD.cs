namespace Pitwall.View.RaceWeekend.Hud.Tags;

/// <summary>
/// The tags over the cars, which keep clear of one another and of the panels, and of the other cars' numbers where they can. The
/// player's and the safety car's are placed first, then the rivals' that have words to say, and last their marks.
/// </summary>
public sealed class UISessionDriverTargetHUD : Widget
{
    // With the numbers heeded where each can, then heeding only one another, then without easing.
    private const int LEADERS_TRIES = 3;

    private readonly List<UISessionInfoAvoidance> mSessionInfos = [];
    private readonly List<Rect> mTaken = [];
    private readonly List<Widget> mPanels = [];
    private readonly List<Rect> mPanelPlaces = [];
    private readonly List<(Vehicle vehicle, Rect place)> mNumbers = [];

    public UISessionDriverTargetHUD() => ignoresPointer = true;

    public void OnEnter()
    {
        VehicleManager cars = Game.instance.vehicleManager;
        mSessionInfos.Clear();
        mSessionInfos.AddRange(
            cars.vehicles.Where(car => !car.IsPlayersDriver()).Select(car => new UISessionVehicleEventInfo { vehicle = car })
        );
        mSessionInfos.AddRange(
            cars.GetPlayerVehicles().Select(car => new UISessionDriverTargetInfo(Game.instance.sessionManager.isRace) { vehicle = car })
        );
        if (cars.hasSafetyVehicle)
            mSessionInfos.Add(new UISessionSafetyCarTargetInfo { vehicle = cars.safetyVehicle });
        DestroyChildren();
        Add(mSessionInfos);
        Refresh();
    }

    /// <summary>The panels over the circuit, which no tag passes under while they show.</summary>
    public void KeepClearOf(params Widget[] inPanels)
    {
        mPanels.Clear();
        mPanels.AddRange(inPanels);
    }

    /// <summary>Each tag takes its figures when the tower takes the same ones.</summary>
    public void Refresh() => mSessionInfos.ForEach(tag => tag.SetActive(tag.Refresh()));

    protected override void LateUpdate()
    {
        mTaken.Clear();
        FindPanelPlaces();
        FindNumbers();
        PlaceLeaders();
        PlaceTheOthers();
    }

    private void FindPanelPlaces()
    {
        mPanelPlaces.Clear();
        foreach (Widget panel in mPanels)
        {
            if (panel.activeInHierarchy && panel.alpha > 0f)
                mPanelPlaces.Add(Rect.Between(ToLocal(panel.stageRect.position), ToLocal(panel.stageRect.position + panel.stageRect.size)));
        }
    }

    // The markers have been placed this frame, since the circuit's layer is updated before the screens. By index: a foreach through
    // the interface would box the list's enumerator on every frame.
    private void FindNumbers()
    {
        mNumbers.Clear();
        IReadOnlyList<(Vehicle vehicle, Rect place, bool isPip)> markers = CameraManager.instance.markers.placed;
        for (int i = 0; i < markers.Count; i++)
        {
            if (!markers[i].isPip)
                mNumbers.Add((markers[i].vehicle, markers[i].place));
        }
    }

    /// <summary>Places the tags that give way, most precedence first: each keeps clear of the numbers where it finds a place so.</summary>
    private void PlaceTheOthers()
    {
        for (int precedence = UISessionInfoAvoidance.MOST_PRECEDENCE - 1; precedence >= 0; precedence--)
        {
            // The topmost tag takes the lowest place, so that the longer lines pass behind it.
            for (int i = mSessionInfos.Count - 1; i >= 0; i--)
            {
                if (mSessionInfos[i] is { activeSelf: true } tag && tag.precedence == precedence)
                {
                    if (!tag.Plan(mTaken, mPanelPlaces, mNumbers, inGivesWay: true, inIsLastTry: false))
                        tag.Plan(mTaken, mPanelPlaces, [], inGivesWay: true, inIsLastTry: false);
                    tag.Apply();
                }
            }
        }
    }

    /// <summary>
    /// Places the tags that never give way, together: each keeps clear of the numbers where it still finds a place so, but should
    /// one find no place clear of the others, they all try again heeding only one another, and then going to their places at once,
    /// since a tag on its way takes the place it is drawn at as well as the one it makes for.
    /// </summary>
    private void PlaceLeaders()
    {
        for (int attempt = 0; attempt < LEADERS_TRIES; attempt++)
        {
            bool isLastTry = attempt == LEADERS_TRIES - 1;
            bool isPlaced = true;
            mTaken.Clear();
            for (int i = mSessionInfos.Count - 1; i >= 0; i--)
            {
                if (mSessionInfos[i] is { activeSelf: true, precedence: UISessionInfoAvoidance.MOST_PRECEDENCE } tag)
                {
                    bool hasPlace =
                        (attempt == 0 && tag.Plan(mTaken, mPanelPlaces, mNumbers, inGivesWay: false, inIsLastTry: false))
                        || tag.Plan(mTaken, mPanelPlaces, [], inGivesWay: false, isLastTry);
                    isPlaced &= hasPlace;
                }
            }
            if (isPlaced)
                break;
        }
        foreach (UISessionInfoAvoidance tag in mSessionInfos)
        {
            if (tag is { activeSelf: true, precedence: UISessionInfoAvoidance.MOST_PRECEDENCE })
                tag.Apply();
        }
    }
}
