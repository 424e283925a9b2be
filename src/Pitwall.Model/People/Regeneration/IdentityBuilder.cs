namespace Pitwall.Model.People.Regeneration;

/// <summary>The steps from which generated people are made. Their order is part of the save format: a seed must replay them.</summary>
public static class IdentityBuilder
{
    public static Person.Gender DrawGender() => EngineRandom.value < 0.5f ? Person.Gender.Female : Person.Gender.Male;

    // Whole calendar years: years of 365 days fall short by the leap days, and the age would read one less than drawn.
    public static DateTime BirthDateForAge(int inAge) => Game.instance.time.now.Date.AddYears(-inAge);

    public static void BuildStaff(StaffMember inPerson, int inSeed, RegenRules.RegenType inRegenType, int inMinAge, int inMaxAge)
    {
        using var _ = EngineRandom.Borrow(inSeed);
        Person.Gender gender = DrawGender();
        DateTime born = BirthDateForAge(EngineRandom.Range(inMinAge, inMaxAge + 1));
        Build(inPerson, gender, Game.instance.regenRules.GetCountry(inRegenType), born);
    }

    /// <summary>A full person, with a name and a face drawn to suit.</summary>
    public static T CreateStaff<T>(Person.Gender inGender, Nationality.Country inCountry, DateTime inBorn)
        where T : StaffMember, new()
    {
        T person = Game.instance.entityManager.CreateEntity<T>();
        Build(person, inGender, inCountry, inBorn);
        return person;
    }

    private static void Build(Person inPerson, Person.Gender inGender, Nationality.Country inCountry, DateTime inBorn)
    {
        inPerson.gender = inGender;
        inPerson.dateOfBirth = inBorn;
        inPerson.SetNationality(inCountry);
        inPerson.GenerateName();
        inPerson.portrait.GeneratePortrait(inPerson);
    }
}
