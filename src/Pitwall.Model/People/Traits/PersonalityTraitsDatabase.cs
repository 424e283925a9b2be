namespace Pitwall.Model.People.Traits;

public sealed partial class PersonalityTraitsDatabase
{
    public const int NumEntries = 40;

    public sealed record PersonalityTraitsDBEntry(int id, string nameID, string descriptionID, bool isPositive)
    {
        public bool isStatus { get; init; }
        public bool isPermanent { get; init; }

        /// <summary>From 1 to 5. A mood displaces only one of lower priority.</summary>
        public int priority { get; init; } = 1;

        /// <summary>The trait's weight in the draw. At 100 there is no draw.</summary>
        public int probability { get; init; }
        public bool isForPlayerOnly { get; init; }
        public PersonalityTrait.TraitEvent triggerEvent { get; init; } = PersonalityTrait.TraitEvent.None;
        public Predicate<Driver>? gainsIf { get; init; }
        public int[] blockedBy { get; init; } = [];

        /// <summary>The traits that this one drives out.</summary>
        public int[] excludes { get; init; } = [];

        /// <summary>In races; -1 for no limit.</summary>
        public int length { get; init; } = -1;
        public PersonalityTrait.TraitEvent purgeEvent { get; init; } = PersonalityTrait.TraitEvent.OnEventEnd;
        public Predicate<Driver>? endsIf { get; init; }
        public bool endsOnTeamChange { get; init; }
        public PersonalityTrait.ExpiryMode expiryMode { get; init; } = PersonalityTrait.ExpiryMode.Expires;
        public string? objectiveTextID { get; init; } = TraitTexts.EndsInRaces;

        /// <summary>For a description that speaks of what is still to come, what it says once the trait is over.</summary>
        public string? endedDescriptionID { get; init; }

        public int statModifier { get; init; }
        public int marketabilityModifier { get; init; }
        public float improvementRateModifier { get; init; }
        public float desiredWageModifier { get; init; }
        public Action<Driver>? onGained { get; init; }
        public Action<Driver>? onEventEnd { get; init; }

        public int? gainedTweet { get; init; }
        public int? continuedTweet { get; init; }
        public int? endedTweet { get; init; }

        public bool CanArise(Driver inDriver, PersonalityTrait.TraitEvent inEvent) =>
            triggerEvent == inEvent
            && (!isForPlayerOnly || inDriver.IsPlayersDriver())
            && !inDriver.traits.HasTrait(id)
            && !blockedBy.Any(inDriver.traits.HasTrait)
            && gainsIf?.Invoke(inDriver) != false;

        /// <summary>A free agent's traits can only run out.</summary>
        public bool Ends(Driver inDriver, PersonalityTrait.TraitEvent inEvent, int inRacesHeld) =>
            purgeEvent == inEvent
            && ((length > 0 && inRacesHeld >= length) || (!inDriver.IsFreeAgent() && endsIf?.Invoke(inDriver) == true));
    }

    private readonly PersonalityTraitsDBEntry[] mDatabaseEntries =
    [
        .. CreatePassingTraits().Concat(CreatePermanentTraits()).OrderBy(row => row.id),
    ];

    public PersonalityTraitsDBEntry? GetPersonalityTraitEntry(int inIndex) =>
        inIndex is >= 0 and < NumEntries ? mDatabaseEntries[inIndex] : null;

    public List<PersonalityTraitsDBEntry> GetAllTraits() => [.. mDatabaseEntries];

    public List<PersonalityTraitsDBEntry> GetPermanentTraits() => GetAllTraits().FindAll(row => row.isPermanent);

    /// <summary>A little over half of all generated drivers have no quirk.</summary>
    public int GetRegenPermanentTraitID()
    {
        List<PersonalityTraitsDBEntry> permanent = GetPermanentTraits();
        return RandomUtility.GetCoinFlip() ? TraitID.RegularJoe : permanent[RandomUtility.GetRandom(0, permanent.Count)].id;
    }
}
