/*
 * Builds one PersonalityTrait for each row of the table and answers the controllers' questions
 * about them. GetTraitByID finds a definition, while the two GetNew methods differ only in which
 * traits they allow and leave the draw to Pick. Nothing here changes a driver: the controller
 * takes the trait returned and decides whether it can be held. The order of the list made in Start
 * matters, since Pick takes the first match.
 */
namespace Pitwall.Model.People.Traits;

/// <summary>The game's trait definitions, and the draw that decides which trait a driver picks up.</summary>
public sealed class PersonalityTraitManager
{
    private const int CERTAIN = 100;

    // A beginner's first season is hard enough without these.
    private static readonly int[] sFirstSeasonBlockingTraits = [TraitID.Unhappy, TraitID.BadInterview, TraitID.WorstOfTheWorst];

    /// <summary>In search order: highest priority first, then highest id.</summary>
    public List<PersonalityTrait> traits = [];

    /// <summary>
    /// The sort keeps equal priorities in table order, and the reversal then puts the later row
    /// first among them. Sorting in descending order instead would leave the earlier row first and
    /// change which certain trait wins.
    /// </summary>
    public void Start() =>
        traits = [
            .. Enumerable
                .Range(0, PersonalityTraitsDatabase.NumEntries)
                .Select(index => new PersonalityTrait(index))
                .OrderBy(trait => trait.priority)
                .Reverse(),
        ];

    public void OnLoad() => traits.ForEach(trait => trait.OnLoad());

    /// <summary>
    /// Null for an empty slot and for an unknown id alike, so callers that need a real trait must
    /// check.
    /// </summary>
    public PersonalityTrait? GetTraitByID(int inID) =>
        inID == PersonalityTrait.nullTraitID ? null : traits.Find(trait => trait.traitID == inID);

    public PersonalityTrait? GetNewTempTraitForDriver(
        Driver inDriver,
        PersonalityTrait.TraitEvent inTriggerEvent,
        int inMinPriority,
        bool inBlockNegativeTraits
    )
    {
        // The team is asked for only once the driver is known to be the player's.
        bool isBeginner =
            inDriver.IsPlayersDriver()
            && Game.instance.time.isFirstYear
            && inDriver.GetTeam().championship.category is Championship.Category.OpenWheelRookies or Championship.Category.GTYoungStars;

        return Pick(
            inDriver,
            inTriggerEvent,
            inMinPriority,
            trait =>
                !trait.isStatusTrait
                && (trait.isPositiveTrait || !inBlockNegativeTraits)
                && !(isBeginner && sFirstSeasonBlockingTraits.Contains(trait.traitID))
        );
    }

    public PersonalityTrait? GetNewStatusTraitForDriver(Driver inDriver, PersonalityTrait.TraitEvent inTriggerEvent, int inMinPriority) =>
        Pick(inDriver, inTriggerEvent, inMinPriority, trait => trait.isStatusTrait);

    /// <summary>A certain trait is given at once. Otherwise one roll decides whether any is, and a second which, by weight.</summary>
    private PersonalityTrait? Pick(
        Driver inDriver,
        PersonalityTrait.TraitEvent inTriggerEvent,
        int inMinPriority,
        Predicate<PersonalityTrait> inAllowed
    )
    {
        // Keeps the search order of the list, on which both the certain pick and the weighted one
        // depend.
        List<PersonalityTrait> eligible = traits.FindAll(trait =>
            trait.priority >= inMinPriority && inAllowed(trait) && trait.personalityTraitData.CanArise(inDriver, inTriggerEvent)
        );

        // A fragile driver who qualifies for Injured always counts as certain, though its weight
        // is only 20.
        bool IsCertain(PersonalityTrait inTrait) =>
            inTrait.personalityTraitData.probability == CERTAIN
            || (inTrait.traitID == TraitID.Injured && inDriver.traits.HasTrait(TraitID.Fragile));

        // With several certain traits the highest priority wins: a champion about to retire gets
        // GoingToRetire (5) before Champion (4).
        if (eligible.Find(IsCertain) is { } certain)
            return certain;
        if (RandomUtility.GetRandom01() >= GameStatsConstants.personalityTraitLikelihood)
            return null;

        // Probabilities below 100 are weights, not percentages: a lone eligible trait of weight 20
        // gets the whole range. With weights 10 and 20 in that order, a roll of 15 drops to 5 at
        // the first and to -15 at the second, which is picked. With nothing eligible the result is
        // null.
        float roll = RandomUtility.GetRandom01() * eligible.Sum(trait => trait.personalityTraitData.probability);
        return eligible.Find(trait => (roll -= trait.personalityTraitData.probability) < 0);
    }
}
