/*
 * Creates a person in a fixed order: entity, seed and type, identity, abilities, and then the
 * number of races until the peak. The public methods choose a rating and sign the result, which
 * has to come last because the going rate is worked out from the stats. Subclasses supply the
 * ages, wages, abilities and legends. GenerateDetails is public so that a person can have their
 * identity rebuilt from the stored seed.
 */
namespace Pitwall.Model.People.Staff;

/// <summary>Makes new staff of one kind: applicants, stand-ins and legends.</summary>
public abstract class StaffManager<T>
    where T : StaffMember, new()
{
    private const int MIN_RACES_UNTIL_PEAK = 30;
    private const int MAX_RACES_UNTIL_PEAK = 50;
    private const float INFLUENCE_RATING_BONUS = 0.1f;

    private int mNextRegenSeed;
    protected List<int> mGeneratedLegends = [];

    public abstract (int min, int max) ageRange { get; }
    protected abstract int temporaryWage { get; }

    /// <summary>
    /// Picks a random starting point for the seeds; without this call they would count up from 0.
    /// </summary>
    public void Start() => mNextRegenSeed = EngineRandom.Range(int.MinValue, int.MaxValue);

    /// <summary>Somebody about as good as the player's team, with asking terms but no employer.</summary>
    public T CreateApplicant(bool inIsInfluenceAction)
    {
        // A weak team still attracts somebody worth one star. The influence bonus adds 0.1 but
        // stops at 1, so 0.95 becomes 1.
        float rating = Math.Max(1f / GameStatsConstants.numberOfUIStars, Game.instance.player.team.GetDynamicRatingNormalised());
        T applicant = Create(Math.Min(1, rating + (inIsInfluenceAction ? INFLUENCE_RATING_BONUS : 0)), inIsTemporary: false);
        applicant.SignAtGoingRate(TeamManager.nullTeam, StaffMember.CONTRACT_RACES);
        return applicant;
    }

    public T CreateTemporary()
    {
        T standIn = Create(0, inIsTemporary: true);
        standIn.Sign(Game.instance.player.team, StaffMember.CONTRACT_RACES, temporaryWage, 0, inIsTemporary: true);
        return standIn;
    }

    /// <summary>Null once every legend of the player's tier has applied, unless forced.</summary>
    public abstract T? CreateLegend(bool inForceSpawn);

    public void GenerateDetails(T inPerson, int inSeed, RegenRules.RegenType inRegenType) =>
        IdentityBuilder.BuildStaff(inPerson, inSeed, inRegenType, ageRange.min, ageRange.max);

    protected abstract void GenerateAbilities(T inPerson, float inRating, bool inIsTemporary);

    private T Create(float inRating, bool inIsTemporary)
    {
        T person = Game.instance.entityManager.CreateEntity<T>();
        // Wraps from the highest int to the lowest instead of throwing.
        int seed = unchecked(mNextRegenSeed++);
        RegenRules.RegenType regenType = Game.instance.regenRules.GetRegenType();
        person.SetAsRegenPerson(seed, inIsTemporary, regenType);
        GenerateDetails(person, seed, regenType);
        // Runs outside the seeded block in BuildStaff, so the seed brings back the identity but
        // not these stats.
        GenerateAbilities(person, inRating, inIsTemporary);
        person.SetRacesUntilPeak(RandomUtility.GetRandomInc(MIN_RACES_UNTIL_PEAK, MAX_RACES_UNTIL_PEAK));
        return person;
    }
}
