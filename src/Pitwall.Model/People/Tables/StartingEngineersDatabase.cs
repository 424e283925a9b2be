/*
 * Gives a team its starting engineers from a fixed table that has three rows for each tier.
 * CreateEngineersForTeam picks the rows of the tier in which the team's championship runs, and
 * makes one engineer from each. Birth date, abilities, peak and contract length come from the row,
 * while the identity comes from IdentityBuilder and the country from the regen rules. Each
 * engineer is fully set up before being signed, and only then handed to the team's contract
 * controller.
 */
using static Pitwall.Model.Championships.Championship.Tier;
using Part = Pitwall.Model.Cars.CarPart.PartType;

namespace Pitwall.Model.People.Tables;

/// <summary>The engineers with whom the player starts in each tier. Their names and faces are drawn afresh.</summary>
public sealed class StartingEngineersDatabase
{
    /// <summary>
    /// The slot is both an index into the three genders and the engineer's place in the contract
    /// controller, so it has to be 0, 1 or 2, once each within a tier.
    /// </summary>
    private sealed record StartingEngineersDBEntry(
        Championship.Tier tier,
        int slot,
        DateTime born,
        int racesLeft,
        int racesUntilPeak,
        EngineerAbilities abilities
    );

    // csharpier-ignore
    private readonly StartingEngineersDBEntry[] mDatabaseEntries =
    [
        //  tier   slot born               races peak     perf rel race speciality      lead aero mech drive
        new(Four,  0,   new(1958, 12, 26), 5,    40,  new(11,  4,  9,   Part.Gearbox,   0,   1,   0,   0)),
        new(Four,  1,   new(1962, 4, 8),   3,    30,  new(7,   10, 12,  Part.Engine,    4,   0,   0,   1)),
        new(Four,  2,   new(1953, 6, 11),  10,   50,  new(5,   8,  4,   Part.Engine,    -3,  1,   1,   0)),
        new(Three, 0,   new(1962, 4, 8),   3,    30,  new(9,   13, 12,  Part.Engine,    4,   0,   0,   1)),
        new(Three, 1,   new(1958, 12, 26), 5,    40,  new(13,  5,  9,   Part.Gearbox,   0,   1,   0,   0)),
        new(Three, 2,   new(1953, 6, 11),  10,   50,  new(7,   10, 4,   Part.Engine,    -3,  1,   1,   0)),
        new(Two,   0,   new(1962, 4, 8),   3,    30,  new(12,  17, 12,  Part.Engine,    4,   0,   0,   1)),
        new(Two,   1,   new(1958, 12, 26), 5,    40,  new(15,  7,  9,   Part.Gearbox,   0,   1,   0,   0)),
        new(Two,   2,   new(1953, 6, 11),  10,   50,  new(9,   13, 4,   Part.Engine,    -3,  1,   1,   0)),
        new(One,   0,   new(1962, 4, 8),   3,    30,  new(14,  20, 12,  Part.Engine,    4,   0,   0,   1)),
        new(One,   1,   new(1958, 12, 26), 5,    40,  new(20,  8,  9,   Part.Gearbox,   0,   1,   0,   0)),
        new(One,   2,   new(1953, 6, 11),  10,   50,  new(10,  16, 4,   Part.Engine,    -3,  1,   1,   0)),
    ];

    /// <summary>A man, a woman, and one of either.</summary>
    public void CreateEngineersForTeam(Team inTeam)
    {
        // Indexed by slot, not by speciality: slot 0 is the gearbox engineer in tier Four but an
        // engine engineer in the other tiers. The third gender is drawn once per call.
        Person.Gender[] genders = [Person.Gender.Male, Person.Gender.Female, IdentityBuilder.DrawGender()];
        foreach (StartingEngineersDBEntry row in mDatabaseEntries.Where(row => row.tier == inTeam.championship.tier))
        {
            Engineer engineer = IdentityBuilder.CreateStaff<Engineer>(
                genders[row.slot],
                Game.instance.regenRules.GetCountry(RegenRules.RegenType.RacingHeritage),
                row.born
            );
            engineer.SetRacesUntilPeak(row.racesUntilPeak);
            // Comes before the signing, so that the abilities are already in place when the
            // contract is made.
            row.abilities.ApplyTo(engineer.stats);
            engineer.SignAtGoingRate(inTeam, row.racesLeft);
            inTeam.engineerContractController.Add(engineer, row.slot);
        }
    }
}
