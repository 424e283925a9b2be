namespace Pitwall.View.RaceWeekend.Hud.Tags;

/// <summary>The tags over the cars. The player's and the safety car's keep clear of one another; the rivals' lie beneath them.</summary>
public sealed class UISessionDriverTargetHUD : Widget
{
    private const float REFRESH_SECONDS = 0.25f;

    private readonly List<UISessionInfoAvoidance> mTags = [];
    private readonly List<Rect> mTaken = [];
    private float mTimeToRefresh;

    public UISessionDriverTargetHUD() => ignoresPointer = true;

    public void OnEnter()
    {
        VehicleManager cars = Game.instance.vehicleManager;
        mTags.Clear();
        mTags.AddRange(cars.vehicles.Where(car => !car.IsPlayersDriver()).Select(car => new UISessionVehicleEventInfo { vehicle = car }));
        mTags.AddRange(
            cars.GetPlayerVehicles().Select(car => new UISessionDriverTargetInfo(Game.instance.sessionManager.isRace) { vehicle = car })
        );
        if (cars.hasSafetyVehicle)
            mTags.Add(new UISessionVehicleEventInfo { vehicle = cars.safetyVehicle });
        DestroyChildren();
        Add(mTags);
        mTimeToRefresh = 0f;
    }

    protected override void Update()
    {
        if ((mTimeToRefresh -= Clock.unscaledDeltaTime) > 0f)
            return;
        mTimeToRefresh = REFRESH_SECONDS;
        mTags.ForEach(tag => tag.SetActive(tag.Refresh()));
    }

    protected override void LateUpdate()
    {
        mTaken.Clear();
        // The topmost tag takes the lowest place, so that the longer lines pass behind it.
        for (int i = mTags.Count - 1; i >= 0; i--)
        {
            if (mTags[i] is { activeSelf: true } tag)
                tag.Place(tag.vehicle is RacingVehicle rival && !rival.IsPlayersDriver() ? null : mTaken);
        }
    }
}
