using static Pitwall.Model.Teams.Facilities.Headquarters.HQType;
using static Pitwall.Model.Teams.Facilities.Headquarters.Upgrade;

namespace Pitwall.Model.Teams.Facilities;

public sealed partial class HQUpgradesDatabase
{
    // csharpier-ignore
    private readonly HQUpgradesDBEntry[] mDatabaseEntries =
    [
        //  ID  Upgrade                    Path             Cost  Time  TitleID                  DescriptionID
        new(0,  SuspensionDevelopment,     PartDevelopment, 1.5f, 1,    "VKR_Frontend_10005526", "VKR_Frontend_10005550"),
        new(1,  CarsMechanicalBonus,       Financial,       2f,   2,    "VKR_Frontend_10005527", "VKR_Frontend_10005551"),
        new(2,  AdvancedPartDevelopment,   PartDevelopment, 2f,   2,    "VKR_Frontend_10005528", "VKR_Frontend_10005552"),
        new(3,  GearboxDevelopment,        PartDevelopment, 4f,   4,    "VKR_Frontend_10005529", "VKR_Frontend_10005553"),
        new(4,  BrakesDevelopment,         PartDevelopment, 1.5f, 1,    "VKR_Frontend_10005530", "VKR_Frontend_10005554"),
        new(5,  RearWingDevelopment,       PartDevelopment, 4f,   4,    "VKR_Frontend_10005531", "VKR_Frontend_10005555"),
        new(6,  EngineDevelopment,         PartDevelopment, 8f,   8,    "VKR_Frontend_10005532", "VKR_Frontend_10005556"),
        new(7,  PartBuildBonus,            PartDevelopment, 8f,   8,    "VKR_Frontend_10005533", "VKR_Frontend_10005557"),
        new(8,  Marketability10Percent,    Financial,       1.5f, 1,    "VKR_Frontend_10005534", "VKR_Frontend_10005558"),
        new(9,  CarsAerodynamicBonus,      Financial,       2f,   2,    "VKR_Frontend_10005535", "VKR_Frontend_10005559"),
        new(10, AdditionalSponsorSlot,     Financial,       2f,   2,    "VKR_Frontend_10005536", "VKR_Frontend_10005560"),
        new(13, PerRace200K,               Financial,       2f,   2,    "VKR_Frontend_10005539", "VKR_Frontend_10005563"),
        new(14, Marketability25Percent,    Drivers,         4f,   4,    "VKR_Frontend_10005540", "VKR_Frontend_10005558"),
        new(15, PerRace500K,               Financial,       8f,   8,    "VKR_Frontend_10005541", "VKR_Frontend_10005565"),
        new(16, DriversOvertaking,         Drivers,         2f,   2,    "VKR_Frontend_10005542", "VKR_Frontend_10005566"),
        new(17, CarsDriveabilityBonus,     Drivers,         4f,   4,    "VKR_Frontend_10005543", "VKR_Frontend_10005567"),
        new(18, ForecastingCentre,         PartDevelopment, 2f,   2,    "VKR_Frontend_10005544", "VKR_Frontend_10005568"),
        new(19, DriversPotentialBoost,     Drivers,         8f,   8,    "VKR_Frontend_10005545", "VKR_Frontend_10005569"),
        new(21, FasterImprovementRates,    Drivers,         1.5f, 1,    "VKR_Frontend_10005547", "VKR_Frontend_10005571"),
        new(22, DriversAllStatsBoost,      Drivers,         8f,   8,    "VKR_Frontend_10005548", "VKR_Frontend_10005572"),
        new(23, ImproveDriversProgramme,   Drivers,         4f,   4,    "VKR_Frontend_10005549", "VKR_Frontend_10005573"),
        new(24, SetupCard,                 Drivers,         2f,   2,    "VKR_Frontend_10006267", "VKR_Frontend_10006272"),
        new(25, SupplierNetworkSlot1,      Financial,       1.5f, 1,    "VKR_Frontend_10006268", "VKR_Frontend_10006273"),
        new(26, SupplierNetworkSlot2,      Financial,       4f,   4,    "VKR_Frontend_10006269", "VKR_Frontend_10006273"),
        new(27, Influence5PerRace,         Financial,       8f,   8,    "VKR_Frontend_10006270", "VKR_Frontend_10006274"),
        new(29, TenPercentBaseReliability, PartDevelopment, 1.5f, 1,    "VKR_Frontend_10006373", "VKR_Frontend_10006375"),
        new(30, UnlockChassisUpgrade,      PartDevelopment, 4f,   4,    "VKR_Frontend_10006374", "VKR_Frontend_10006376"),
    ];
}
