/*
 * Names the building paths, build states and upgrades by which the database rows, the map and the
 * headquarters find one another, and gives each path its notification. A paid build goes from None
 * through Building to Owned, while SetUnlocked can grant ownership directly.
 */
namespace Pitwall.Model.Teams.Facilities;

public sealed partial class Headquarters
{
    public enum HQType
    {
        PartDevelopment,
        Financial,
        Drivers,
    }

    public enum State
    {
        /// <summary>
        /// Stands first because a new HQUpgrade, whose state Start leaves unset, begins at the zero
        /// value.
        /// </summary>
        None,
        Building,
        Owned,
    }

    /// <summary>The marketplace upgrades, DriversCornering and SupplierTokens cannot be built, so they are never owned.</summary>
    public enum Upgrade
    {
        SuspensionDevelopment,
        CarsMechanicalBonus,
        AdvancedPartDevelopment,
        GearboxDevelopment,
        BrakesDevelopment,
        RearWingDevelopment,
        EngineDevelopment,
        PartBuildBonus,
        Marketability10Percent,
        CarsAerodynamicBonus,
        AdditionalSponsorSlot,
        MarketplaceDiscount,
        MarketplaceAdditionalPart,
        PerRace200K,
        Marketability25Percent,
        PerRace500K,
        DriversOvertaking,
        CarsDriveabilityBonus,
        ForecastingCentre,
        DriversPotentialBoost,
        DriversCornering,
        FasterImprovementRates,
        DriversAllStatsBoost,
        ImproveDriversProgramme,
        SupplierTokens,
        SetupCard,
        SupplierNetworkSlot1,
        SupplierNetworkSlot2,
        Influence5PerRace,
        TenPercentBaseReliability,
        UnlockChassisUpgrade,
        /// <summary>
        /// HasUpgrade counts this as owned. It is not the enum's zero value, so GetNextUpgrade has
        /// to name it as the fallback when no finished build is waiting.
        /// </summary>
        None,
    }

    public static NotificationsManager.Notification GetNotificationType(HQType inHQType) =>
        inHQType switch
        {
            HQType.PartDevelopment => NotificationsManager.Notification.HeadquartersPartDev,
            HQType.Financial => NotificationsManager.Notification.HeadquartersFinancial,
            _ => NotificationsManager.Notification.HeadquartersDrivers,
        };
}
