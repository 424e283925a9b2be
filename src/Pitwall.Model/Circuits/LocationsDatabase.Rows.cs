using static Pitwall.Model.Cars.Tyres.TyreSet;
using static Pitwall.Model.Circuits.Circuit.ECircuit;
using static Pitwall.Model.Circuits.Circuit.TrackLayout;
using static Pitwall.Model.Core.Data.GameEnums.Level;
using static Pitwall.Model.People.Nationalities.Nationality;

namespace Pitwall.Model.Circuits;

public sealed partial class LocationsDatabase
{
    // csharpier-ignore
    private static readonly Venue[] sVenues =
    [
        //  Venue         Location          Sprite            Scene        Movie             NameID                 Country                     Softest             Middle              Hardest             Rain   Min  Max
        new(Ardennes,     "Ardennes",       "Ardennes",       "Ardennes",  "Ardennes",       "VKR_Shared_10000158", Country.Belgium,            Compound.UltraSoft, Compound.SuperSoft, Compound.Soft,      true,  16f, 23f),
        new(Beijing,      "Beijing",        "Beijing",        "Beijing",   "Beijing",        "VKR_Shared_10000159", Country.China,              Compound.Soft,      Compound.Medium,    Compound.Hard,      true,  19f, 26f),
        new(Vancouver,    "Vancouver",      "Vancouver",      "Vancouver", "Vancouver",      "VKR_Shared_10000160", Country.Canada,             Compound.HyperSoft, Compound.UltraSoft, Compound.SuperSoft, true,  14f, 21f),
        new(Guildford,    "Guildford",      "Guildford",      "Guildford", "Guildford",      "VKR_Shared_10000161", Country.UK,                 Compound.UltraSoft, Compound.SuperSoft, Compound.Soft,      true,  14f, 21f),
        new(Madrid,       "Tondela",        "Madrid",         "Tondela",   "Madrid",         "VKR_Shared_10000162", Country.Portugal,           Compound.Soft,      Compound.Medium,    Compound.Hard,      true,  19f, 26f),
        new(Milan,        "Milan",          "Milan",          "Milan",     "Milan",          "VKR_Shared_10000163", Country.Italy,              Compound.Soft,      Compound.Medium,    Compound.Hard,      true,  19f, 26f),
        new(CapeTown,     "Cape Town",      "Cape Town",      "Cape Town", "Cape Town",      "VKR_Shared_10000164", Country.SouthAfrica,        Compound.UltraSoft, Compound.SuperSoft, Compound.Soft,      true,  18f, 25f),
        new(Munich,       "Munich",         "Munich",         "Munich",    "Munich",         "VKR_Shared_10000165", Country.Germany,            Compound.UltraSoft, Compound.SuperSoft, Compound.Soft,      true,  17f, 24f),
        new(Phoenix,      "Phoenix",        "Phoenix",        "Phoenix",   "Phoenix",        "VKR_Shared_10000166", Country.UnitedStates,       Compound.Soft,      Compound.Medium,    Compound.Hard,      true,  19f, 26f),
        new(Doha,         "Doha",           "Doha",           "Qatar",     "Doha",           "VKR_Shared_10000167", Country.Qatar,              Compound.Medium,    Compound.Hard,      Compound.SuperHard, false, 22f, 29f),
        new(RioDeJaneiro, "Rio de Janeiro", "Rio de Janeiro", "Rio",       "Rio de Janeiro", "VKR_Shared_10000168", Country.Brazil,             Compound.Soft,      Compound.Medium,    Compound.Hard,      true,  21f, 28f),
        new(Sochi,        "Black Sea",      "Black Sea",      "Sochi",     "Black Sea",      "VKR_Shared_10000169", Country.RussianFederation,  Compound.HyperSoft, Compound.UltraSoft, Compound.SuperSoft, true,  15f, 22f),
        new(Singapore,    "Singapore",      "Singapore",      "Singapore", "Singapore",      "VKR_Shared_10000170", Country.Singapore,          Compound.Medium,    Compound.Hard,      Compound.SuperHard, true,  22f, 29f),
        new(Sydney,       "Sydney",         "Sydney",         "Sydney",    "Sydney",         "VKR_Shared_10000171", Country.Australia,          Compound.Soft,      Compound.Medium,    Compound.Hard,      true,  21f, 28f),
        new(Yokohama,     "Yokohama",       "Yokohama",       "Yokohama",  "Yokohama",       "VKR_Shared_10000172", Country.Japan,              Compound.SuperSoft, Compound.Soft,      Compound.Medium,    true,  17f, 24f),
        new(Dubai,        "Dubai",          "Dubai",          "Dubai",     "Dubai",          "VKR_Shared_10000173", Country.UnitedArabEmirates, Compound.Medium,    Compound.Hard,      Compound.SuperHard, false, 22f, 29f),
        new(Monaco,       "Monaco",         "Monaco",         "Monaco",    "Monaco",         "VKR_Shared_10000357", Country.Monaco,             Compound.HyperSoft, Compound.UltraSoft, Compound.SuperSoft, true,  15f, 22f),
        new(Noordwijk,    "Noordwijk",      "Noordwijk",      "Noordwijk", "Noordwijk",      "VKR_Shared_10000356", Country.Netherlands,        Compound.HyperSoft, Compound.UltraSoft, Compound.SuperSoft, true,  14f, 21f),
        new(Bahrain,      "Bahrain",        "Bahrain",        "Bahrain",   "Bahrain",        "VKR_Shared_10000358", Country.Bahrain,            Compound.Medium,    Compound.Hard,      Compound.SuperHard, false, 22f, 29f),
    ];

    // csharpier-ignore
    private readonly LocationsDBEntry[] mDatabaseEntries =
    [
        //  ID  Venue         Layout  Miles  Corners  Throttle  TS  ACC  DEC  LSC  MSC  HSC  TyreWear  FuelBurn  SafetyCar  Virtual
        new(0,  Ardennes,     TrackA, 3.61f, 15,      87,       3,  1,   1,   3,   1,   2,   High,     High,     0.8f,      0.5f),
        new(1,  Beijing,      TrackA, 2.73f, 13,      62,       3,  2,   3,   3,   1,   1,   Medium,   Low,      0.75f,     0.35f),
        new(2,  Beijing,      TrackB, 2.33f, 11,      65,       3,  3,   3,   2,   1,   1,   Low,      Low,      0.75f,     0.35f),
        new(3,  Beijing,      TrackC, 2.73f, 15,      57,       3,  2,   1,   3,   1,   1,   Medium,   Low,      0.75f,     0.35f),
        new(4,  Beijing,      TrackD, 2.53f, 12,      61,       3,  3,   2,   3,   1,   1,   Medium,   Low,      0.75f,     0.35f),
        new(5,  Beijing,      TrackE, 2.06f, 11,      63,       3,  3,   1,   2,   1,   3,   Low,      Low,      0.75f,     0.35f),
        new(6,  Vancouver,    TrackA, 3.39f, 14,      67,       2,  1,   1,   1,   3,   3,   Medium,   High,     0.85f,     0.25f),
        new(7,  Vancouver,    TrackB, 2.75f, 12,      73,       2,  2,   1,   1,   3,   3,   Medium,   Medium,   0.85f,     0.25f),
        new(8,  Vancouver,    TrackC, 2.55f, 9,       64,       2,  3,   1,   3,   3,   2,   Medium,   Medium,   0.85f,     0.25f),
        new(47, Vancouver,    TrackD, 1.85f, 7,       52,       2,  3,   1,   3,   3,   2,   Medium,   Medium,   0.85f,     0.25f),
        new(9,  Guildford,    TrackA, 3.47f, 16,      67,       3,  1,   1,   1,   3,   3,   VeryHigh, Low,      0.75f,     0.7f),
        new(10, Guildford,    TrackB, 3.33f, 9,       79,       3,  1,   1,   1,   2,   3,   VeryHigh, VeryLow,  0.75f,     0.7f),
        new(11, Madrid,       TrackA, 3.08f, 12,      53,       1,  3,   1,   3,   2,   1,   High,     Medium,   0.8f,      0.5f),
        new(12, Madrid,       TrackB, 2.4f,  9,       48,       1,  3,   1,   3,   2,   1,   Medium,   Medium,   0.8f,      0.5f),
        new(13, Madrid,       TrackC, 3.08f, 13,      49,       1,  3,   1,   3,   2,   1,   High,     Medium,   0.8f,      0.5f),
        new(14, Madrid,       TrackD, 3.09f, 11,      57,       1,  3,   1,   3,   2,   1,   High,     High,     0.8f,      0.5f),
        new(15, Milan,        TrackA, 3.72f, 8,       81,       3,  1,   3,   1,   1,   3,   High,     Medium,   0.65f,     0.65f),
        new(16, Milan,        TrackB, 3.73f, 9,       79,       3,  1,   3,   2,   1,   3,   High,     VeryLow,  0.65f,     0.65f),
        new(17, Milan,        TrackC, 2.4f,  6,       85,       3,  1,   3,   3,   1,   2,   Low,      VeryHigh, 0.65f,     0.65f),
        new(18, CapeTown,     TrackA, 2.3f,  17,      42,       1,  3,   3,   3,   1,   1,   Low,      Low,      0.9f,      0.15f),
        new(19, Munich,       TrackA, 3.08f, 15,      64,       1,  3,   3,   2,   3,   1,   VeryLow,  Low,      0.7f,      0.5f),
        new(20, Munich,       TrackB, 2.72f, 12,      58,       2,  3,   2,   3,   3,   1,   VeryLow,  VeryLow,  0.75f,     0.4f),
        new(21, Munich,       TrackC, 3.1f,  17,      63,       2,  2,   3,   3,   3,   1,   VeryLow,  High,     0.7f,      0.5f),
        new(22, Munich,       TrackD, 3.09f, 17,      57,       2,  3,   2,   3,   3,   1,   VeryLow,  VeryHigh, 0.7f,      0.5f),
        new(23, Phoenix,      TrackA, 1.98f, 4,       98,       3,  2,   1,   1,   1,   3,   High,     Medium,   1f,        0f),
        new(24, Phoenix,      TrackB, 3.5f,  14,      76,       3,  1,   2,   3,   1,   3,   VeryHigh, Low,      0.9f,      0.45f),
        new(25, Phoenix,      TrackC, 2.7f,  9,       88,       3,  1,   2,   2,   3,   3,   High,     Low,      0.9f,      0.45f),
        new(26, Phoenix,      TrackD, 2.74f, 11,      82,       3,  1,   2,   2,   1,   3,   High,     VeryLow,  0.9f,      0.45f),
        new(27, Phoenix,      TrackE, 2.64f, 10,      79,       3,  1,   2,   3,   1,   3,   High,     High,     0.9f,      0.45f),
        new(28, Doha,         TrackA, 3.52f, 22,      37,       1,  3,   2,   3,   1,   1,   Medium,   High,     0.95f,     0.1f),
        new(29, Doha,         TrackB, 2.69f, 19,      43,       1,  3,   3,   3,   2,   1,   Medium,   Low,      0.95f,     0.1f),
        new(30, Doha,         TrackC, 2.85f, 21,      39,       1,  3,   2,   3,   2,   1,   Medium,   Low,      0.95f,     0.1f),
        new(31, RioDeJaneiro, TrackA, 3.5f,  16,      54,       3,  1,   1,   1,   3,   3,   High,     High,     0.8f,      0.5f),
        new(32, RioDeJaneiro, TrackB, 3.97f, 14,      59,       3,  1,   1,   2,   2,   3,   High,     VeryHigh, 0.8f,      0.5f),
        new(33, RioDeJaneiro, TrackC, 3.91f, 14,      56,       3,  1,   1,   2,   3,   3,   High,     Low,      0.8f,      0.5f),
        new(34, Sochi,        TrackA, 2.96f, 8,       51,       1,  3,   1,   2,   2,   3,   VeryHigh, VeryLow,  0.9f,      0.25f),
        new(35, Sochi,        TrackB, 2.41f, 9,       62,       3,  2,   1,   1,   3,   3,   Medium,   VeryHigh, 0.9f,      0.25f),
        new(36, Sochi,        TrackC, 2.08f, 10,      50,       2,  2,   1,   3,   3,   2,   Medium,   Medium,   0.9f,      0.25f),
        new(37, Sochi,        TrackD, 2.98f, 11,      48,       2,  2,   1,   3,   2,   3,   VeryHigh, Low,      0.9f,      0.25f),
        new(48, Sochi,        TrackE, 2.5f,  10,      53,       3,  2,   1,   3,   2,   3,   Medium,   Low,      0.9f,      0.25f),
        new(49, Sochi,        TrackF, 2.6f,  9,       56,       3,  3,   1,   2,   2,   3,   High,     Low,      0.9f,      0.25f),
        new(38, Singapore,    TrackA, 2.63f, 17,      49,       1,  3,   3,   3,   1,   1,   Medium,   VeryHigh, 0.95f,     0.05f),
        new(61, Singapore,    TrackB, 1.49f, 17,      49,       1,  3,   3,   3,   1,   1,   High,     VeryHigh, 0.95f,     0.05f),
        new(39, Sydney,       TrackA, 3.62f, 16,      74,       1,  3,   2,   3,   1,   1,   High,     Medium,   0.9f,      0.25f),
        new(40, Yokohama,     TrackA, 3.14f, 15,      66,       1,  1,   3,   1,   3,   2,   Medium,   Low,      0.65f,     0.7f),
        new(41, Yokohama,     TrackB, 2.65f, 16,      53,       2,  1,   3,   3,   3,   2,   Medium,   VeryLow,  0.65f,     0.7f),
        new(42, Yokohama,     TrackC, 3.11f, 11,      71,       3,  3,   2,   1,   2,   3,   Medium,   High,     0.65f,     0.7f),
        new(43, Dubai,        TrackA, 4.08f, 16,      73,       3,  1,   3,   1,   2,   3,   VeryHigh, Low,      0.8f,      0.5f),
        new(44, Dubai,        TrackB, 3.18f, 14,      79,       3,  2,   1,   1,   3,   3,   VeryHigh, Low,      0.8f,      0.5f),
        new(45, Dubai,        TrackC, 2.82f, 9,       83,       3,  2,   3,   1,   2,   3,   VeryHigh, Medium,   0.8f,      0.5f),
        new(46, Dubai,        TrackD, 3.94f, 17,      56,       3,  2,   1,   3,   3,   2,   VeryHigh, Low,      0.8f,      0.5f),
        // Monaco, Noordwijk and Bahrain: the share of a lap that the cars spend on full throttle in a race on each layout as drawn,
        // put on the scale of the rows above.
        new(50, Monaco,       TrackA, 2.22f, 17,      42,       1,  2,   3,   3,   2,   1,   VeryLow,  VeryLow,  0.9f,      0.5f),
        new(54, Monaco,       TrackB, 1.4f,  12,      39,       1,  2,   3,   3,   2,   1,   VeryLow,  VeryLow,  0.9f,      0.5f),
        new(51, Noordwijk,    TrackA, 3.18f, 13,      60,       3,  2,   1,   2,   3,   3,   High,     Low,      0.9f,      0.5f),
        new(52, Noordwijk,    TrackB, 2.92f, 12,      60,       3,  2,   1,   1,   3,   3,   VeryHigh, Low,      0.9f,      0.5f),
        new(53, Noordwijk,    TrackC, 2.31f, 11,      44,       2,  3,   3,   2,   3,   2,   Medium,   Low,      0.9f,      0.5f),
        new(55, Bahrain,      TrackA, 3.26f, 17,      57,       2,  3,   3,   2,   3,   2,   High,     High,     0.65f,     0.5f),
        new(56, Bahrain,      TrackB, 3.04f, 15,      55,       2,  3,   3,   2,   3,   2,   High,     High,     0.65f,     0.5f),
        new(57, Bahrain,      TrackC, 2.82f, 16,      52,       2,  3,   3,   2,   3,   2,   Low,      High,     0.65f,     0.5f),
        new(58, Bahrain,      TrackD, 3.04f, 17,      52,       2,  3,   3,   2,   3,   2,   High,     High,     0.65f,     0.5f),
        new(59, Bahrain,      TrackE, 1.79f, 13,      49,       2,  3,   3,   2,   3,   2,   VeryLow,  High,     0.65f,     0.5f),
        new(60, Bahrain,      TrackF, 1.61f, 11,      44,       2,  3,   3,   2,   3,   2,   VeryLow,  High,     0.65f,     0.5f),
    ];
}
