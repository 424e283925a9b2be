/*
 * Keeps a count for each kind of news, never below zero. The changing methods all end in
 * SetNotificationNumber, which applies that floor, and the reading ones treat a missing kind as
 * zero. Start and OnLoad both add whatever kinds the dictionary lacks.
 */
namespace Pitwall.Model.Media;

/// <summary>The counts behind the hub's badges: the rules raise them as news arrives, and the screens clear them once it is seen.</summary>
public class NotificationsManager : ReferenceCounter
{
    /// <summary>
    /// AddMissingKinds walks from Mail up to Count, so Mail must stay first and Count last. A new
    /// kind goes between them.
    /// </summary>
    public enum Notification
    {
        Mail,
        PartsMarketPlace,
        EngineerApplications,
        SponsorCockpit,
        SponsorFin,
        SponsorRearWing,
        SponsorFrontWing,
        SponsorSidePod,
        SponsorEngine,
        HeadquartersPartDev,
        HeadquartersFinancial,
        HeadquartersDrivers,
        ScoutingInterested,
        MechanicApplications,
        SupplierNetwork,
        SponsorTitle,
        XpLevelUp,
        Count,
    }

    private Dictionary<Notification, int> mNotifications = [];

    public void Start() => AddMissingKinds();

    public void OnLoad() => AddMissingKinds();

    public void IncreaseNotification(Notification inNotification) =>
        SetNotificationNumber(inNotification, GetNotificationNumber(inNotification) + 1);

    /// <summary>
    /// At zero this has no effect, since the -1 is raised back to 0.
    /// </summary>
    public void DecreaseNotification(Notification inNotification) =>
        SetNotificationNumber(inNotification, GetNotificationNumber(inNotification) - 1);

    public void ResetNotification(Notification inNotification) => SetNotificationNumber(inNotification, 0);

    public void SetNotificationNumber(Notification inNotification, int inValue) => mNotifications[inNotification] = Math.Max(inValue, 0);

    public int GetNotificationNumber(Notification inNotification) => mNotifications.GetValueOrDefault(inNotification);

    // The hub's badges ask for this every frame, so it makes nothing to collect.
    public int GetNotificationTotalNumber(params Notification[] inNotifications)
    {
        int total = 0;
        foreach (Notification kind in inNotifications)
            total += GetNotificationNumber(kind);
        return total;
    }

    /// <summary>
    /// TryAdd leaves existing counts alone, so loaded numbers survive and only new kinds start at
    /// 0.
    /// </summary>
    private void AddMissingKinds()
    {
        for (var kind = Notification.Mail; kind < Notification.Count; kind++)
            mNotifications.TryAdd(kind, 0);
    }
}
