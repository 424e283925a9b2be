/*
 * Gives a team its two starting mechanics from a fixed table that has two rows for each tier.
 * CreateMechanicsForTeam first settles both genders and both countries, then walks the rows of the
 * team's tier and uses each row's slot to pick from those pairs. Each mechanic gets a peak,
 * abilities and relationships before being signed and handed to the team's contract controller.
 * The player must already have a nationality, since the first mechanic shares it.
 */
using static Pitwall.Model.Championships.Championship.Tier;

namespace Pitwall.Model.People.Tables;

/// <summary>The mechanics with whom the player starts in each tier. Each works on the car of their slot's number.</summary>
public sealed class StartingMechanicsDatabase
{
    /// <summary>
    /// The slot indexes two arrays of two, so it can only be 0 or 1, once each within a tier. Both
    /// relationship figures are given whichever car the mechanic works on.
    /// </summary>
    private sealed record StartingMechanicsDBEntry(
        Championship.Tier tier,
        int slot,
        DateTime born,
        int racesLeft,
        int racesUntilPeak,
        int car1Relationship,
        int car2Relationship,
        MechanicAbilities abilities
    );

    // csharpier-ignore
    private readonly StartingMechanicsDBEntry[] mDatabaseEntries =
    [
        //  tier   slot born               races peak car 1 car 2     skill bonus bonus
        new(Four,  0,   new(1992, 2, 29),  8,    90,  75,   100,  new(12,   16,   41)),
        new(Four,  1,   new(1990, 10, 18), 4,    100, 50,   50,   new(7,    25,   33)),
        new(Three, 0,   new(1992, 2, 29),  8,    90,  75,   100,  new(14,   7,    41)),
        new(Three, 1,   new(1990, 10, 18), 4,    100, 50,   50,   new(9,    21,   33)),
        new(Two,   0,   new(1992, 2, 29),  8,    90,  75,   100,  new(16,   7,    41)),
        new(Two,   1,   new(1990, 10, 18), 4,    100, 50,   50,   new(10,   21,   33)),
        new(One,   0,   new(1992, 2, 29),  8,    90,  75,   100,  new(18,   7,    41)),
        new(One,   1,   new(1990, 10, 18), 4,    100, 50,   50,   new(12,   21,   33)),
    ];

    /// <summary>A man and a woman, the first of them from the player's own country.</summary>
    public void CreateMechanicsForTeam(Team inTeam)
    {
        // The coin decides only which slot gets which gender. Two separate draws could have given
        // two men or two women.
        Person.Gender[] genders = RandomUtility.GetCoinFlip()
            ? [Person.Gender.Female, Person.Gender.Male]
            : [Person.Gender.Male, Person.Gender.Female];
        // In slot order: slot 0 takes the player's country, slot 1 one from the regen rules.
        Nationality.Country[] countries =
        [
            Game.instance.player.nationality.country,
            Game.instance.regenRules.GetCountry(RegenRules.RegenType.RacingHeritage),
        ];
        foreach (StartingMechanicsDBEntry row in mDatabaseEntries.Where(row => row.tier == inTeam.championship.tier))
        {
            Mechanic mechanic = IdentityBuilder.CreateStaff<Mechanic>(genders[row.slot], countries[row.slot], row.born);
            mechanic.SetRacesUntilPeak(row.racesUntilPeak);
            row.abilities.ApplyTo(mechanic);
            mechanic.relationships.InitRelationshipFromDatabase(row.slot, row.car1Relationship, row.car2Relationship);
            mechanic.SignAtGoingRate(inTeam, row.racesLeft);
            inTeam.mechanicContractController.Add(mechanic, row.slot);
        }
    }
}
