namespace Pitwall.Model.People.Traits;

/// <summary>The traits that one driver holds: two passing moods, one character trait, and any number of statuses after those.</summary>
public sealed partial class PersonalityTraitController
{
    public enum PersonalityTraitEvent
    {
        None = -1,
        Gained,
        Sustained,
        Lost,
    }

    public readonly record struct TraitTweetData(int tweetSource, PersonalityTrait tweetTrait, PersonalityTraitEvent traitEvent);

    public const int TEMPORARY_TRAIT_COUNT = 2;
    public const int PERMANENT_TRAIT_INDEX = TEMPORARY_TRAIT_COUNT;

    private const int EMPTY = PersonalityTrait.nullTraitID;
    private const int TOP_PRIORITY = 5;

    // Side by side: the id in each slot, and the number of events for which it has been there.
    private List<int> mTraits = [EMPTY, EMPTY, EMPTY];
    private List<int> mTraitTimeRaces = [0, 0, 0];
    private Driver mDriver = null!;

    [NonSerialized]
    private readonly List<TraitTweetData> mTweetingAboutTraits = [];

    public IReadOnlyList<int> traits => mTraits;

    public void Start(Driver inDriver) => mDriver = inDriver;

    public void OnLoad()
    {
        foreach (int id in mTraits.Where(id => id is not (EMPTY or (>= 1 and <= PersonalityTraitsDatabase.NumEntries))))
            throw new InvalidDataException($"Unknown personality trait {id}");
        MergeRepeatedTraits();
    }

    public bool HasTrait(int inTraitID) => mTraits.Contains(inTraitID);

    public PersonalityTrait? GetTraitByID(int inTraitID) => Game.instance.traitManager.GetTraitByID(inTraitID);

    public List<PersonalityTrait> GetHeldTraits() => [.. mTraits.Select(GetTraitByID).OfType<PersonalityTrait>()];

    public PersonalityTrait? GetPermanentTrait() => TraitAt(PERMANENT_TRAIT_INDEX);

    /// <summary>-1 for a trait that isn't held.</summary>
    public int GetRacesTillExpiry(int inTraitID) =>
        HasTrait(inTraitID) ? Require(inTraitID).duration - mTraitTimeRaces[mTraits.IndexOf(inTraitID)] : -1;

    public void RegenPermanentTrait() => SetPermanentTrait(App.instance.database.personalityDatabase.GetRegenPermanentTraitID());

    public void SetPermanentTrait(int inTraitID)
    {
        PersonalityTrait trait = Require(inTraitID);
        bool changesPay = inTraitID == TraitID.PayDriver || HasTrait(TraitID.PayDriver);
        Replace(PERMANENT_TRAIT_INDEX, trait);
        if (changesPay && mDriver.IsPlayersDriver())
            Game.instance.financeManager.UpdateDriverPerRaceCosts();
    }

    /// <summary>Whether there is room for the trait. Doesn't ask whether another trait blocks it.</summary>
    public bool CanAssignTrait(int inTraitID) =>
        GetTraitByID(inTraitID) is { } trait
        && !HasTrait(inTraitID)
        && (
            trait.isStatusTrait
            || mTraits.Take(TEMPORARY_TRAIT_COUNT).Any(trait.personalityTraitData.excludes.Contains)
            || PriorityAt(GetWeakestTemporarySlot()) < trait.priority
        );

    /// <summary>Whether forcing the trait on would take: it is not blocked, and a mood that it may displace is not the very strongest.</summary>
    public bool CanForceTrait(int inTraitID)
    {
        PersonalityTrait trait = Require(inTraitID);
        if (trait.isPermanentTrait)
            return true;
        if (trait.personalityTraitData.blockedBy.Any(HasTrait))
            return false;
        return HasTrait(inTraitID)
            || trait.isStatusTrait
            || mTraits.Take(TEMPORARY_TRAIT_COUNT).Any(trait.personalityTraitData.excludes.Contains)
            || PriorityAt(GetWeakestTemporarySlot()) < TOP_PRIORITY;
    }

    /// <param name="inForceAssignTrait">Displaces a mood that matters as much or more, short of the very strongest.</param>
    public bool TryAssignTrait(int inTraitID, bool inForceAssignTrait = false)
    {
        PersonalityTrait trait = Require(inTraitID);
        if (trait.isPermanentTrait)
        {
            SetPermanentTrait(inTraitID);
            return true;
        }

        if (trait.personalityTraitData.blockedBy.Any(HasTrait))
            return false;

        // A trait is held once. Forced on a driver who holds it, it starts its time again, as if it had just been gained.
        if (HasTrait(inTraitID))
        {
            if (inForceAssignTrait)
                mTraitTimeRaces[mTraits.IndexOf(inTraitID)] = 0;
            return inForceAssignTrait;
        }

        RemoveWhere((held, _) => trait.personalityTraitData.excludes.Contains(held.traitID), inTweet: false);
        if (trait.isStatusTrait)
        {
            mTraits.Add(EMPTY);
            mTraitTimeRaces.Add(0);
            Replace(mTraits.Count - 1, trait);
            return true;
        }

        int slot = GetWeakestTemporarySlot();
        if (PriorityAt(slot) >= (inForceAssignTrait ? TOP_PRIORITY : trait.priority))
            return false;

        Replace(slot, trait);
        return true;
    }

    public void ForceRemoveTraitByID(int inTraitID)
    {
        if (HasTrait(inTraitID))
            RemoveTraitAtIndex(mTraits.LastIndexOf(inTraitID), inTweet: true);
    }

    public void ClearAll() => RemoveWhere((_, _) => true, inTweet: false);

    public List<TraitTweetData> GetTraitTweets() => mTweetingAboutTraits;

    public void ClearTraitTweets() => mTweetingAboutTraits.Clear();

    public void SendTraitTweets()
    {
        foreach ((int source, PersonalityTrait trait, PersonalityTraitEvent traitEvent) in mTweetingAboutTraits)
        {
            StringVariableParser.trait = trait;
            StringVariableParser.intValue2 = traitTargetPosition;
            PeopleTweets.Send(
                source,
                mDriver,
                inExtra: new(TweetManager.TweetDecoration.PersonalityTrait)
                {
                    trait = trait,
                    traitDriver = mDriver,
                    traitEvent = traitEvent,
                }
            );
        }

        StringVariableParser.trait = null;
        ClearTraitTweets();
    }

    public bool IsTweetingAbout(int inTweetSource) => mTweetingAboutTraits.Exists(tweet => tweet.tweetSource == inTweetSource);

    private PersonalityTrait Require(int inTraitID) =>
        GetTraitByID(inTraitID) ?? throw new ArgumentOutOfRangeException(nameof(inTraitID), inTraitID, "Unknown personality trait");

    private PersonalityTrait? TraitAt(int inSlot) => GetTraitByID(mTraits[inSlot]);

    private int PriorityAt(int inSlot) => TraitAt(inSlot)?.priority ?? 0;

    private int GetWeakestTemporarySlot() => Enumerable.Range(0, TEMPORARY_TRAIT_COUNT).MinBy(PriorityAt);

    private void Replace(int inSlot, PersonalityTrait inTrait)
    {
        RemoveTraitAtIndex(inSlot, inTweet: false);
        mTraits[inSlot] = inTrait.traitID;
        QueueTweet(inTrait.personalityTraitData.gainedTweet, inTrait, PersonalityTraitEvent.Gained);
        inTrait.personalityTraitData.onGained?.Invoke(mDriver);
        EditStats(inTrait, 1);
    }

    /// <summary>Walks from the last slot, since removing a status moves those after it.</summary>
    private List<int> RemoveWhere(Func<PersonalityTrait, int, bool> inEndsAfterRaces, bool inTweet)
    {
        List<int> removed = [];
        for (int slot = mTraits.Count - 1; slot >= 0; slot--)
        {
            if (TraitAt(slot) is not { } trait || !inEndsAfterRaces(trait, mTraitTimeRaces[slot]))
                continue;

            removed.Add(trait.traitID);
            RemoveTraitAtIndex(slot, inTweet);
        }

        return removed;
    }

    private void RemoveTraitAtIndex(int inSlot, bool inTweet)
    {
        if (TraitAt(inSlot) is not { } trait)
            return;

        if (inTweet)
            QueueTweet(trait.personalityTraitData.endedTweet, trait, PersonalityTraitEvent.Lost);
        EditStats(trait, -1);
        if (inSlot == PERMANENT_TRAIT_INDEX)
            ResetPermanentEffects();

        if (inSlot > PERMANENT_TRAIT_INDEX)
        {
            mTraits.RemoveAt(inSlot);
            mTraitTimeRaces.RemoveAt(inSlot);
        }
        else
        {
            (mTraits[inSlot], mTraitTimeRaces[inSlot]) = (EMPTY, 0);
        }
    }

    /// <summary>
    /// Saves from before a trait could be held only once may hold one twice, each copy with the stats it gave. The later copies go with
    /// their stats, and the one kept runs from the latest grant, as renewing it would have.
    /// </summary>
    private void MergeRepeatedTraits()
    {
        for (int slot = mTraits.Count - 1; slot > 0; slot--)
        {
            int first = mTraits.IndexOf(mTraits[slot]);
            if (mTraits[slot] == EMPTY || first == slot || slot == PERMANENT_TRAIT_INDEX)
                continue;

            mTraitTimeRaces[first] = Math.Min(mTraitTimeRaces[first], mTraitTimeRaces[slot]);
            RemoveTraitAtIndex(slot, inTweet: false);
        }
    }

    private void QueueTweet(int? inSource, PersonalityTrait inTrait, PersonalityTraitEvent inEvent)
    {
        if (inSource is { } source && mDriver.IsPlayersDriver())
            mTweetingAboutTraits.Add(new TraitTweetData(source, inTrait, inEvent));
    }
}
