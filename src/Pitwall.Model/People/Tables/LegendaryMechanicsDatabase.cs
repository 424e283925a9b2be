/*
 * Holds the table of legendary mechanics and creates one of them as an applicant. The choice and
 * the common details are left to Legend.Spawn, which works on a shuffled copy of the table. What
 * is particular to a mechanic, the skill and two bonuses, is applied by MechanicAbilities through
 * the callback. The caller keeps the list of ids that have applied and passes it in on each call.
 */
using static Pitwall.Model.Championships.Championship.Tier;
using static Pitwall.Model.People.Nationalities.Nationality.Country;
using static Pitwall.Model.People.Person.Gender;

namespace Pitwall.Model.People.Tables;

/// <summary>
/// The last two numbers in a row are bonus ids, which MechanicBonusesDatabase.GetBonus looks up as
/// positions counted from 1. The second ones lie between 47 and 70, past the first 46 rows from
/// which ordinary mechanics draw, so reordering the bonus table would change what these legends
/// bring.
/// </summary>
public sealed class LegendaryMechanicsDatabase
{
    // csharpier-ignore
    private readonly Legend<MechanicAbilities>[] mDatabaseEntries =
    [
        //  id  name                     gender  country            born               tier   portrait                skill bonus bonus
        new(1,  "Len",    "Garrity",     Male,   UK,                new(1976, 9, 24),  One,   [2, 10, 28, 30, 3], new(20,   13,   55)),
        new(2,  "Jörg",   "Habicht",     Male,   Germany,           new(1982, 1, 26),  One,   [1, 18, 21, 30, 2], new(16,   2,    50)),
        new(3,  "Didier", "Moukoko",     Male,   France,            new(1963, 2, 24),  One,   [4, 13, 21, 30, 1], new(17,   19,   48)),
        new(4,  "Bev",    "Stallard",    Female, UK,                new(1976, 5, 1),   One,   [1, 12, 21, 33, 4], new(20,   2,    49)),
        new(5,  "Kenny",  "Tsang",       Male,   UK,                new(1976, 1, 27),  One,   [9, 14, 23, 30, 1], new(17,   21,   52)),
        new(6,  "Yvonne", "Baptiste",    Female, UK,                new(1977, 12, 22), Two,   [4, 20, 21, 30, 1], new(18,   7,    55)),
        new(7,  "Wade",   "Kowalke",     Male,   UnitedStates,      new(1975, 1, 18),  Two,   [1, 16, 25, 35, 5], new(19,   15,   63)),
        new(8,  "Mick",   "Dunnage",     Male,   UK,                new(1978, 11, 18), Two,   [2, 14, 24, 30, 1], new(15,   15,   62)),
        new(9,  "Nisse",  "Hedlund",     Male,   Sweden,            new(1989, 9, 4),   Two,   [1, 14, 25, 30, 5], new(14,   8,    60)),
        new(10, "Mette",  "Skovby",      Female, Denmark,           new(1986, 11, 14), Two,   [1, 10, 21, 30, 5], new(20,   1,    65)),
        new(11, "Dougie", "Rennick",     Male,   UK,                new(1974, 9, 19),  Two,   [3, 17, 27, 30, 2], new(15,   19,   61)),
        new(12, "Travis", "Boone",       Male,   UnitedStates,      new(1987, 10, 5),  Two,   [1, 14, 23, 30, 4], new(16,   6,    64)),
        new(13, "Maryse", "Cabrol",      Female, France,            new(1980, 10, 14), Three, [1, 11, 21, 30, 3], new(14,   21,   70)),
        new(14, "Gleb",   "Zorkin",      Male,   RussianFederation, new(1982, 8, 8),   Three, [1, 12, 25, 30, 1], new(11,   2,    53)),
        new(15, "Lihua",  "Qiao",        Female, China,             new(1973, 3, 27),  Three, [7, 12, 22, 30, 1], new(12,   21,   47)),
        new(16, "Tracey", "Holroyd",     Female, UK,                new(1973, 5, 16),  Three, [1, 12, 21, 32, 3], new(13,   18,   56)),
        new(17, "Jan",    "Pickersgill", Female, UK,                new(1972, 2, 7),   Three, [3, 13, 21, 32, 3], new(14,   19,   67)),
        new(18, "Sandy",  "Mulgrew",     Female, UK,                new(1973, 5, 16),  Three, [1, 14, 21, 32, 2], new(18,   14,   66)),
        new(19, "Col",    "Threlfall",   Male,   UK,                new(1981, 7, 31),  Three, [1, 13, 21, 30, 5], new(13,   21,   58)),
        new(20, "Moritz", "Adjei",       Male,   Germany,           new(1988, 4, 8),   Three, [4, 12, 22, 30, 6], new(15,   20,   57)),
        new(21, "Earl",   "Dunaway",     Male,   UnitedStates,      new(1972, 12, 12), Four,  [1, 12, 23, 33, 6], new(13,   2,    68)),
        new(22, "Jolene", "Pruitt",      Female, UnitedStates,      new(1978, 3, 21),  Four,  [1, 17, 21, 35, 4], new(12,   15,   59)),
        new(23, "Cody",   "Lindgren",    Male,   UnitedStates,      new(1990, 3, 17),  Four,  [1, 16, 21, 34, 1], new(13,   8,    54)),
        new(24, "Alfie",  "Stubbins",    Male,   UK,                new(1992, 1, 20),  Four,  [1, 20, 23, 35, 4], new(14,   14,   69)),
        new(25, "Femke",  "Dijkhof",     Female, Netherlands,       new(1983, 8, 16),  Four,  [1, 18, 21, 36, 5], new(12,   2,    51)),
    ];

    /// <summary>
    /// Gives read access to the rows without a way to replace them through this interface.
    /// </summary>
    public IReadOnlyList<Legend<MechanicAbilities>> entries => mDatabaseEntries;

    /// <summary>
    /// Returns null if nobody qualifies, so callers must check. An unforced call needs a row of the
    /// player's tier that isn't in the list: tier One has ids 1 to 5, so the sixth such call with
    /// the same list finds none. Forcing falls back to the other rows, preferring those that aren't
    /// from a higher tier. The controller passed here must be the mechanics' one, as it decides who
    /// is already at the team.
    /// </summary>
    public Mechanic? CreateLegendaryMechanic(List<int> inIDsToAvoid, bool inForceSpawn) =>
        Legend<MechanicAbilities>.Spawn(
            mDatabaseEntries,
            Game.instance.player.team.mechanicContractController,
            inIDsToAvoid,
            inForceSpawn,
            (abilities, mechanic) => abilities.ApplyTo(mechanic)
        );
}
