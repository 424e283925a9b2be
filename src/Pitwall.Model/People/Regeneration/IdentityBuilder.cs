namespace Pitwall.Model.People.Regeneration;

/// <summary>The steps from which generated people are made. Their order is part of the save format: a seed must replay them.</summary>
public static class IdentityBuilder
{
    /// <summary>Runs a build on the engine's generator from a given seed, and leaves the generator as it found it.</summary>
    public static void WithSeed(int inSeed, Action inBuild)
    {
        var state = EngineRandom.state;
        EngineRandom.Seed(inSeed);
        inBuild();
        EngineRandom.state = state;
    }

    public static Person.Gender DrawGender() => EngineRandom.value < 0.5f ? Person.Gender.Female : Person.Gender.Male;

    public static DateTime BirthDateForAge(int inAge) => Game.instance.time.now.Date.AddDays(-365 * inAge);

    public static void BuildStaff(StaffMember inPerson, int inSeed, RegenRules.RegenType inRegenType, int inMinAge, int inMaxAge) =>
        WithSeed(
            inSeed,
            () =>
            {
                inPerson.gender = DrawGender();
                inPerson.dateOfBirth = BirthDateForAge(EngineRandom.Range(inMinAge, inMaxAge + 1));
                inPerson.SetNationality(Game.instance.regenRules.GetCountry(inRegenType));
                inPerson.GenerateName();
                inPerson.portrait.GeneratePortrait(inPerson);
            }
        );
}
