/*
 * Holds the table of legendary engineers and creates one of them as an applicant.
 * CreateLegendaryEngineer passes the table to Legend.Spawn, which shuffles a copy, looks for a row
 * of the player's tier whose id isn't in the caller's list, and builds the engineer. The row's
 * EngineerAbilities are then applied through the callback, before the engineer is signed to the
 * null team. The table itself doesn't change; who has applied is remembered in the caller's id
 * list.
 */
using static Pitwall.Model.Championships.Championship.Tier;
using static Pitwall.Model.People.Nationalities.Nationality.Country;
using static Pitwall.Model.People.Person.Gender;
using Part = Pitwall.Model.Cars.CarPart.PartType;

namespace Pitwall.Model.People.Tables;

/// <summary>
/// The ids run from 1 to 28 and identify a legend both in the list of ids to avoid and in the
/// engineer's legendaryID. A new row needs an id of its own, because two rows with one id would be
/// ruled out together. LegendaryMechanicsDatabase numbers its rows from 1 as well, so the two
/// tables can't share one list: engineer 3 having applied would also keep mechanic 3 away.
/// </summary>
public sealed class LegendaryEngineersDatabase
{
    // csharpier-ignore
    private readonly Legend<EngineerAbilities>[] mDatabaseEntries =
    [
        //  id  name                     gender  country       born               tier   portrait                perf rel race speciality       lead aero mech drive
        new(1,  "Alistair", "Thorne",    Male,   UK,           new(1968, 2, 22),  One,   [1, 16, 21, 30, 1], new(20,  15, 16,  Part.Gearbox,    5,   0,   1,   2)),
        new(2,  "Hilary",   "Ashgrove",  Female, UK,           new(1958, 12, 26), One,   [1, 12, 21, 30, 6], new(17,  19, 20,  Part.FrontWing,  5,   3,   0,   0)),
        new(3,  "Cormac",   "Devaney",   Male,   Ireland,      new(1962, 4, 8),   One,   [1, 11, 21, 30, 6], new(16,  18, 16,  Part.Engine,     5,   0,   2,   1)),
        new(4,  "Imogen",   "Larkfield", Female, UK,           new(1985, 2, 16),  One,   [1, 11, 21, 30, 3], new(18,  20, 10,  Part.RearWing,   5,   1,   1,   1)),
        new(5,  "Toby",     "Winslade",  Male,   UK,           new(1987, 3, 23),  One,   [1, 14, 21, 32, 1], new(17,  18, 16,  Part.Engine,     5,   1,   1,   1)),
        new(6,  "Ravindra", "Kolhe",     Male,   India,        new(1961, 4, 24),  Two,   [5, 16, 28, 32, 1], new(14,  18, 16,  Part.Gearbox,    5,   2,   0,   1)),
        new(7,  "Ulrich",   "Steinhaus", Male,   Germany,      new(1967, 12, 19), Two,   [1, 11, 21, 30, 1], new(17,  19, 15,  Part.Suspension, 5,   2,   0,   1)),
        new(8,  "Frances",  "Okell",     Female, UK,           new(1963, 2, 28),  Two,   [1, 13, 21, 30, 3], new(20,  12, 11,  Part.RearWing,   5,   1,   1,   0)),
        new(9,  "Desmond",  "Achebe",    Male,   UK,           new(1965, 6, 24),  Two,   [4, 10, 27, 30, 1], new(16,  13, 20,  Part.RearWing,   5,   1,   2,   0)),
        new(10, "Winston",  "Lau",       Male,   UK,           new(1972, 1, 14),  Two,   [7, 12, 26, 31, 1], new(15,  19, 5,   Part.Suspension, 5,   0,   0,   3)),
        new(11, "Thabo",    "Mokwena",   Male,   SouthAfrica,  new(1968, 2, 22),  Two,   [5, 10, 22, 35, 1], new(17,  15, 18,  Part.Gearbox,    5,   1,   2,   0)),
        new(12, "Barnaby",  "Quill",     Male,   UK,           new(1985, 7, 10),  Two,   [1, 18, 21, 32, 4], new(15,  18, 16,  Part.FrontWing,  5,   0,   0,   3)),
        new(13, "Philippa", "Rudd",      Female, UK,           new(1974, 4, 4),   Three, [1, 17, 21, 32, 4], new(16,  14, 13,  Part.Suspension, 5,   0,   1,   2)),
        new(14, "Noriko",   "Shiomi",    Female, Japan,        new(1974, 12, 24), Three, [7, 17, 21, 32, 1], new(12,  14, 15,  Part.Brakes,     5,   0,   3,   0)),
        new(15, "Ettore",   "Bassani",   Male,   Italy,        new(1969, 11, 20), Three, [3, 13, 21, 32, 6], new(11,  18, 12,  Part.RearWing,   5,   1,   0,   2)),
        new(16, "Regula",   "Amstutz",   Female, Switzerland,  new(1984, 6, 14),  Three, [1, 19, 21, 30, 5], new(13,  16, 11,  Part.RearWing,   5,   2,   0,   1)),
        new(17, "Dirk",     "Vorster",   Male,   SouthAfrica,  new(1980, 2, 25),  Three, [3, 15, 22, 32, 4], new(20,  1,  20,  Part.Suspension, 5,   0,   1,   2)),
        new(18, "Honoré",   "Plessis",   Male,   France,       new(1973, 10, 13), Three, [1, 12, 22, 30, 3], new(9,   14, 19,  Part.FrontWing,  5,   2,   1,   0)),
        new(19, "Felix",    "Cheung",    Male,   UK,           new(1989, 4, 12),  Three, [7, 15, 21, 32, 3], new(16,  14, 10,  Part.Suspension, 5,   1,   1,   1)),
        new(20, "Theresa",  "Gruberl",   Female, Austria,      new(1989, 4, 12),  Four,  [1, 18, 21, 32, 3], new(14,  9,  20,  Part.FrontWing,  5,   2,   1,   0)),
        new(21, "Dakota",   "Reinholt",  Female, UnitedStates, new(1985, 5, 20),  Four,  [1, 15, 21, 30, 5], new(20,  5,  14,  Part.Brakes,     5,   1,   2,   0)),
        new(22, "Maureen",  "Tapley",    Female, UK,           new(1973, 3, 19),  Four,  [2, 12, 21, 30, 3], new(13,  11, 15,  Part.FrontWing,  5,   0,   3,   0)),
        new(23, "Rufus",    "Penhale",   Male,   UK,           new(1989, 4, 12),  Four,  [1, 20, 21, 32, 3], new(3,   16, 16,  Part.FrontWing,  5,   1,   1,   1)),
        new(24, "Gareth",   "Maddern",   Male,   UK,           new(1975, 11, 7),  Four,  [1, 14, 21, 32, 4], new(16,  10, 15,  Part.Brakes,     5,   0,   0,   3)),
        new(25, "Emeka",    "Nwosu",     Male,   Nigeria,      new(1983, 8, 14),  Four,  [4, 10, 21, 32, 3], new(8,   20, 14,  Part.FrontWing,  5,   1,   1,   1)),
        new(26, "Clive",    "Harbottle", Male,   UK,           new(1962, 4, 8),   Four,  [1, 10, 21, 31, 4], new(14,  11, 12,  Part.Suspension, 5,   3,   0,   0)),
        new(27, "Rosalind", "Veitch",    Female, UK,           new(1968, 12, 26), Four,  [1, 11, 21, 30, 6], new(16,  9,  11,  Part.Brakes,     5,   0,   3,   0)),
        new(28, "Norman",   "Sprake",    Male,   UK,           new(1953, 6, 11),  Four,  [1, 16, 25, 31, 4], new(12,  15, 10,  Part.Suspension, 5,   0,   0,   3)),
    ];

    /// <summary>
    /// Exposes the rows in table order; the shuffle in Spawn works on a copy and doesn't disturb
    /// it.
    /// </summary>
    public IReadOnlyList<Legend<EngineerAbilities>> entries => mDatabaseEntries;

    /// <summary>
    /// Returns null when no row qualifies, and adds the chosen id to the list otherwise. With the
    /// player in tier Two and ids 6 to 12 all in the list, an unforced call gives null. A forced
    /// call then ignores the list and picks among the legends the contract controller doesn't
    /// already have, so it can return somebody who applied before and add that id a second time.
    /// Even a forced call gives null once the controller has them all.
    /// </summary>
    public Engineer? CreateLegendaryEngineer(List<int> inIDsToAvoid, bool inForceSpawn) =>
        Legend<EngineerAbilities>.Spawn(
            mDatabaseEntries,
            Game.instance.player.team.engineerContractController,
            inIDsToAvoid,
            inForceSpawn,
            (abilities, engineer) => abilities.ApplyTo(engineer.stats)
        );
}
