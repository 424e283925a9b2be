namespace Pitwall.View.RaceWeekend.Hud.Tags;

/// <summary>
/// The tags over the cars, which keep clear of one another and of the panels. The player's and the safety car's are placed first,
/// then the rivals' that have words to say, and last their marks.
/// </summary>
public sealed class UISessionDriverTargetHUD : Widget
{
    private readonly List<UISessionInfoAvoidance> mSessionInfos = [];
    private readonly List<Rect> mTaken = [];
    private readonly List<Widget> mPanels = [];
    private readonly List<Rect> mPanelPlaces = [];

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
        mPanelPlaces.Clear();
        foreach (Widget panel in mPanels)
        {
            if (panel.activeInHierarchy && panel.alpha > 0f)
                mPanelPlaces.Add(Rect.Between(ToLocal(panel.stageRect.position), ToLocal(panel.stageRect.position + panel.stageRect.size)));
        }
        for (int precedence = UISessionInfoAvoidance.MOST_PRECEDENCE; precedence >= 0; precedence--)
        {
            // The topmost tag takes the lowest place, so that the longer lines pass behind it.
            for (int i = mSessionInfos.Count - 1; i >= 0; i--)
            {
                if (mSessionInfos[i] is { activeSelf: true } tag && tag.precedence == precedence)
                    tag.UpdatePosition(mTaken, mPanelPlaces, inGivesWay: precedence < UISessionInfoAvoidance.MOST_PRECEDENCE);
            }
        }
    }
}
