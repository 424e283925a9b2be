using static Pitwall.Model.Cars.Car.AdvancedERSBatteryType;
using static Pitwall.Model.Cars.CarPart.PartType;
using static Pitwall.Model.Cars.Suppliers.Supplier.SuppliedPartRating;

namespace Pitwall.Model.Cars.Suppliers;

public sealed partial class SuppliersDatabase
{
    // csharpier-ignore
    private static readonly SuppliersDBEntry[] sEngines =
    [
        //  ID  Champ.  Company           Logo  Price  Dear   Aero  Mech.  Drive  Perf.  Rel.  Influence
        new(0,  0,      "Steinmann",      16,   4f,    true,  1,    1,     0,     30,    0,    0),
        new(1,  0,      "Rossini",        18,   4f,    true,  0,    0,     1,     20,    10,   0),
        new(2,  0,      "Mersault",       19,   2.5f,  false, 0,    0,     2,     0,     0,    20),
        new(6,  1,      "Mersault",       19,   2.5f,  true,  2,    2,     0,     0,     0,    0),
        new(7,  1,      "Shimizu",        20,   2.5f,  true,  0,    0,     1,     20,    10,   0),
        new(8,  1,      "Hammer",         17,   1.5f,  false, 0,    1,     0,     0,     0,    20),
        new(12, 2,      "Rossini",        18,   2f,    true,  0,    1,     0,     0,     10,   20),
        new(13, 2,      "Oceania Energy", 24,   2f,    true,  1,    1,     1,     0,     0,    0),
        new(14, 2,      "Hammer",         17,   1f,    false, 0,    0,     2,     20,    0,    0),
        new(18, 3,      "Steinmann",      16,   1.25f, true,  0,    1,     0,     15,    10,   0),
        new(19, 3,      "Montpellier",    29,   1.25f, true,  1,    1,     1,     0,     0,    0),
        new(20, 3,      "Mersault",       19,   0.5f,  false, 0,    0,     0,     0,     10,   20),
        new(24, 4,      "Hammer",         17,   3.5f,  true,  2,    2,     0,     0,     0,    0),
        new(25, 4,      "Marshall",       12,   3.5f,  true,  0,    0,     1,     20,    10,   0),
        new(26, 4,      "Kitano",         21,   2f,    false, 0,    1,     0,     0,     0,    20),
        new(33, 5,      "Mersault",       19,   2f,    true,  0,    1,     0,     0,     10,   20),
        new(34, 5,      "Shimizu",        20,   2f,    true,  1,    1,     1,     0,     0,    0),
        new(35, 5,      "Hammer",         17,   1f,    false, 0,    0,     2,     20,    0,    0),
        new(42, 6,      "Steinmann",      16,   1f,    true,  0,    1,     0,     15,    10,   0),
        new(43, 6,      "Pamplona",       28,   1f,    true,  1,    1,     1,     0,     0,    0),
        new(44, 6,      "Kitano",         21,   0.5f,  false, 0,    0,     0,     0,     10,   20),
        new(51, 7,      "Pamplona",       28,   2.5f,  true,  2,    2,     0,     0,     0,    0),
        new(52, 7,      "Montpellier",    29,   2.5f,  true,  0,    0,     1,     20,    10,   0),
        new(53, 7,      "Shimizu",        20,   1.5f,  false, 0,    1,     0,     0,     0,    20),
        new(57, 8,      "Hammer",         17,   2f,    true,  0,    1,     0,     0,     10,   20),
        new(58, 8,      "Montpellier",    29,   2f,    true,  1,    1,     1,     0,     0,    0),
        new(59, 8,      "Steinmann",      16,   1f,    false, 0,    0,     2,     20,    0,    0),
    ];

    // csharpier-ignore
    private static readonly SuppliersDBEntry[] sBatteries =
    [
        //  ID  Champ.  Logo  Price  Type
        new(3,  0,      1,    0.75f, Flywheel),
        new(4,  0,      2,    0.75f, Battery),
        new(5,  0,      3,    0.75f, SuperCapacitor),
        new(9,  1,      1,    0.5f,  Flywheel),
        new(10, 1,      2,    0.5f,  Battery),
        new(11, 1,      3,    0.5f,  SuperCapacitor),
        new(15, 2,      1,    0.25f, Flywheel),
        new(16, 2,      2,    0.25f, Battery),
        new(17, 2,      3,    0.25f, SuperCapacitor),
        new(21, 3,      1,    0.25f, Flywheel),
        new(22, 3,      2,    0.25f, Battery),
        new(23, 3,      3,    0.25f, SuperCapacitor),
        new(27, 4,      1,    0.5f,  Flywheel),
        new(28, 4,      2,    0.5f,  Battery),
        new(29, 4,      3,    0.5f,  SuperCapacitor),
        new(36, 5,      1,    0.25f, Flywheel),
        new(37, 5,      2,    0.25f, Battery),
        new(38, 5,      3,    0.25f, SuperCapacitor),
        new(45, 6,      1,    0.25f, Flywheel),
        new(46, 6,      2,    0.25f, Battery),
        new(47, 6,      3,    0.25f, SuperCapacitor),
        new(54, 7,      1,    0.5f,  Flywheel),
        new(55, 7,      2,    0.5f,  Battery),
        new(56, 7,      3,    0.5f,  SuperCapacitor),
        new(60, 8,      1,    0.25f, Flywheel),
        new(61, 8,      2,    0.25f, Battery),
        new(62, 8,      3,    0.25f, SuperCapacitor),
    ];

    // csharpier-ignore
    private static readonly SuppliersDBEntry[] sParts =
    [
        //  ID  Champ.  Company          Logo  Price  Parts
        new(30, 4,      "Hammer",        17,   2f,    [(FrontWing, 1300, Great)]),
        new(31, 4,      "Marshall",      12,   2f,    [(RearWing, 1300, Great)]),
        new(32, 4,      "Kitano",        21,   2f,    [(Suspension, 1300, Great)]),
        new(39, 5,      "Carbulon",      8,    1f,    [(FrontWing, 900, Excellent), (RearWing, 450, Average)]),
        new(40, 5,      "Morimoto",      27,   1f,    [(Gearbox, 650, Great), (Brakes, 650, Great)]),
        new(41, 5,      "XCT",           10,   1f,    [(Suspension, 650, Great), (CarPart.PartType.Engine, 650, Great)]),
        new(48, 6,      "Polymat",       7,    0.5f,  [(Brakes, 200, Great), (RearWing, 100, Average), (CarPart.PartType.Engine, 100, Average)]),
        new(49, 6,      "Tectra Fibres", 6,    0.5f,  [(Gearbox, 200, Great), (RearWing, 100, Average), (CarPart.PartType.Engine, 100, Average)]),
        new(50, 6,      "Pamplona",      28,   0.5f,  [(Suspension, 200, Great), (Gearbox, 100, Average), (CarPart.PartType.Engine, 100, Average)]),
    ];
}
