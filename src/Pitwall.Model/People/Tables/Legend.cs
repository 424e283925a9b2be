namespace Pitwall.Model.People.Tables;

/// <summary>A famous engineer or mechanic, who applies to teams of one tier.</summary>
public sealed record Legend<TAbilities>(
    int id,
    string firstName,
    string lastName,
    Person.Gender gender,
    Nationality.Country country,
    DateTime born,
    Championship.Tier tier,
    byte[] portrait,
    TAbilities abilities
)
{
    private const int CONTRACT_RACES = 10;

    /// <summary>
    /// Creates a legend of the player's tier who has not applied yet, and adds them to <paramref name="inIDsToAvoid"/>.
    /// Forcing lets anybody apply who isn't at the team already, though by preference not from a higher tier.
    /// </summary>
    public static T? Spawn<T>(
        Legend<TAbilities>[] inTable,
        StaffContractController<T> inStaff,
        List<int> inIDsToAvoid,
        bool inForceSpawn,
        Action<TAbilities, T> inApply
    )
        where T : StaffMember, new()
    {
        Championship.Tier playerTier = Game.instance.player.team.championship.tier;
        List<Legend<TAbilities>> rows = [.. inTable];
        RandomUtility.Shuffle(rows);

        Legend<TAbilities>? chosen = rows.Find(row => row.tier == playerTier && !inIDsToAvoid.Contains(row.id));
        if (inForceSpawn)
            chosen ??= rows.Where(row => !inStaff.HasLegend(row.id)).MinBy(row => row.tier < playerTier);
        if (chosen == null)
            return null;

        T person = Game.instance.entityManager.CreateEntity<T>();
        person.SetNationality(chosen.country);
        person.SetName(chosen.firstName, chosen.lastName);
        person.gender = chosen.gender;
        person.dateOfBirth = chosen.born;
        person.portrait.SetCode(chosen.portrait);
        person.legendaryID = chosen.id;
        inApply(chosen.abilities, person);
        person.SignAtGoingRate(TeamManager.nullTeam, CONTRACT_RACES);
        inIDsToAvoid.Add(chosen.id);
        return person;
    }
}
