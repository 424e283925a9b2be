using static Pitwall.Model.Championships.Championship.Category;
using static Pitwall.Model.Championships.Championship.Series;
using static Pitwall.Model.Championships.Championship.Tier;
using static Pitwall.Model.People.Nationalities.Nationality.Country;

namespace Pitwall.Model.Championships.Invitationals;

public sealed partial class InvitationalChampionshipsDatabase
{
    // csharpier-ignore
    private readonly InvitationalChampionshipsDBEntry[] mDatabaseEntries =
    [
        //  ID  Category                       Tier   Teams  Locations     Series                         Drivers  Chassis  Parts  Reliability  Prizefund  TVaudience  Invited                                      NameID                   AcronymID                TheAcronymID           DescriptionID
        new(0,  LegendsSeries,                 One,   6,     [40, 15, 50], [GT, Endurance, SingleSeater], 1f,      1f,      1500,  80,          65,        150,        [UK, France, Italy, Japan],                  "VKR_Frontend_10006196", "VKR_Frontend_10006197", "VKR_Shared_10000372", "VKR_Frontend_10007288"),
        new(1,  Phoenix200,                    Two,   10,    [23],         [SingleSeater],                0.8f,    0.7f,    750,   75,          50,        100,        [UnitedStates, UK, Canada, Mexico, Brazil],  "VKR_Frontend_10006194", "VKR_Frontend_10006195", "VKR_Shared_10000371", "VKR_Frontend_10007287"),
        new(2,  MonacoHybridShowdown,          Three, 10,    [50],         [GT],                          0.5f,    0.65f,   400,   60,          35,        25,         [Monaco, France, UK, Germany, UnitedStates], "VKR_Frontend_10006192", "VKR_Frontend_10006193", "VKR_Shared_10000370", "VKR_Frontend_10007286"),
        new(3,  ArdennesEnduranceInvitational, Four,  6,     [0],          [Endurance],                   0.3f,    0.6f,    400,   80,          10,        70,         [France, UK, Germany, Belgium],              "VKR_Frontend_10006190", "VKR_Frontend_10006191", "VKR_Shared_TheAEI",    "VKR_Frontend_10007285"),
        new(4,  DualInTheDesert,               Four,  10,    [55],         [GT],                          0.3f,    0.8f,    100,   75,          15,        80,         [UK, UnitedStates, Canada, France],          "VKR_Frontend_10006198", "VKR_Frontend_10006199", "VKR_Shared_10000373", "VKR_Frontend_10007289"),
    ];
}
