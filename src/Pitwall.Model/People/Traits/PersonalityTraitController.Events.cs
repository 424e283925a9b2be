/*
 * Tells a driver's traits what has happened: a race ended, a contract was signed, a part was
 * fitted or the team changed. Each handler first records the facts that the table's conditions
 * read back through this controller, such as the win streak or whether the part was better, then
 * ends the traits whose time or condition has come. Race ends and signings go on to look for new
 * traits, through PersonalityTraitManager. Facts have to be recorded before traits are judged, or
 * the conditions would see the previous event.
 */
namespace Pitwall.Model.People.Traits;

public sealed partial class PersonalityTraitController
{
    public const int LAST_PLACE = 20;

    /// <summary>
    /// After a loss this lets through the likes of Injured (4) or GoingToRetire (5), but not
    /// HotStreak (3).
    /// </summary>
    private const int HIGH_PRIORITY = 4;
    /// <summary>
    /// Kept apart from 0, which for the part count means that one was fitted since the last race.
    /// </summary>
    private const int NEVER = -1;

    private List<int> mNewOnEventEndTraits = [];
    private List<int> mLostOnEventEndTraits = [];
    private int mHotStreakTraitTargetPosition = NEVER;
    private int mRacesSinceLastPartFit = NEVER;
    private int mWinStreak;
    private bool mIsPartBetter;
    private bool mIsTeammatesContract;

    public List<int> newTraitsOnEventEnd => mNewOnEventEndTraits;
    public List<int> traitsLostOnEventEnd => mLostOnEventEndTraits;
    public int racesSinceLastPart => mRacesSinceLastPartFit;
    public int winStreak => mWinStreak;
    public bool betterPartFitted => mIsPartBetter;
    public bool newTeammate => mIsTeammatesContract;

    /// <summary>The finish that keeps a hot streak going.</summary>
    public int traitTargetPosition
    {
        // HotStreak sets this to the expected finish when gained and lowers it at each event's
        // end. From 3 it goes to 2, then 1, and the clamp holds it there.
        get => mHotStreakTraitTargetPosition;
        set => mHotStreakTraitTargetPosition = Math.Clamp(value, 1, LAST_PLACE);
    }

    /// <summary>The finish that the next race needs: the target closes in by a place at that race's end, before its result is judged.</summary>
    public int nextStreakTarget => Math.Clamp(mHotStreakTraitTargetPosition - 1, 1, LAST_PLACE);

    public bool HasCrashedInPreviousRace() => mDriver.GetLatestRaceResult()?.carState == RaceEventResults.ResultData.CarState.Crashed;

    /// <summary>
    /// The order matters. Counters and ages move first, then each trait's own hook, then the
    /// endings, and the search for new traits comes last, so that it finds the slots just emptied.
    /// A trait gained here starts at 0 and first ages at the next event's end.
    /// </summary>
    public void OnEventEnd()
    {
        bool isFree = mDriver.IsFreeAgent();
        // Anything but a win ends the streak, and so does having no championship entry.
        mWinStreak = mDriver.GetCurrentChampionshipEntry()?.GetLatestRacePosition() == 1 ? mWinStreak + 1 : 0;
        if (mRacesSinceLastPartFit != NEVER)
            mRacesSinceLastPartFit++;

        for (int slot = 0; slot < mTraits.Count; slot++)
        {
            if (TraitAt(slot) is not { } trait)
                continue;

            // Time passes for a free agent's traits too, though their hooks below are skipped.
            mTraitTimeRaces[slot]++;
            if (!isFree)
                trait.personalityTraitData.onEventEnd?.Invoke(mDriver);
        }

        mLostOnEventEndTraits = CheckPurgeTraits(PersonalityTrait.TraitEvent.OnEventEnd);
        foreach (PersonalityTrait trait in GetHeldTraits())
            QueueTweet(trait.personalityTraitData.continuedTweet, trait, PersonalityTraitEvent.Sustained);

        // Straight after losing a trait, only a strong one can take its place.
        mNewOnEventEndTraits =
            isFree || SatOutLatestRace()
                ? []
                : LookForNewTraits(PersonalityTrait.TraitEvent.OnEventEnd, mLostOnEventEndTraits.Count > 0 ? HIGH_PRIORITY : 0);
    }

    /// <summary>
    /// The teammate flag is set before the purge because WantsNewTeammate ends only if it is true.
    /// A signing by this driver raises a different event from one by his teammate, so each ends and
    /// starts its own traits.
    /// </summary>
    public void OnTeamDriverContractSigned(bool inIsThisDriversContract, bool inTeammateReplaced)
    {
        mIsTeammatesContract = inTeammateReplaced;
        PersonalityTrait.TraitEvent signing = inIsThisDriversContract
            ? PersonalityTrait.TraitEvent.OnDriverContractSigned
            : PersonalityTrait.TraitEvent.OnTeammateContractSigned;
        CheckPurgeTraits(signing);
        LookForNewTraits(signing, 0);
    }

    /// <summary>
    /// Both values are set before the purge, since WantsNewPart ends only if the part was better. A
    /// worse part still restarts the count. No new trait is looked for here.
    /// </summary>
    public void OnPartFitted(bool inIsPartBetter)
    {
        mIsPartBetter = inIsPartBetter;
        mRacesSinceLastPartFit = 0;
        CheckPurgeTraits(PersonalityTrait.TraitEvent.OnPartFitted);
    }

    /// <summary>
    /// Traits without that flag, such as Happy or Injured, go with the driver to the new team.
    /// </summary>
    public void OnTeamChanged() => RemoveWhere((trait, _) => trait.personalityTraitData.endsOnTeamChange, inTweet: false);

    /// <summary>An endurance driver who never got into the car has nothing to feel about the race.</summary>
    private bool SatOutLatestRace() =>
        mDriver.GetTeam().RacesEndurance()
        && mDriver.GetLatestRaceResult()?.enduranceDriverIDForPoints?.Contains(mDriver.GetTeam().driverData.GetDriverIDInCar(mDriver))
            != true;

    private List<int> CheckPurgeTraits(PersonalityTrait.TraitEvent inEvent) =>
        RemoveWhere((trait, races) => trait.personalityTraitData.Ends(mDriver, inEvent, races), inTweet: true);

    /// <summary>Finds at most one mood, with a draw for each empty slot, and one status.</summary>
    private List<int> LookForNewTraits(PersonalityTrait.TraitEvent inEvent, int inMinPriority)
    {
        ClearTraitTweets();
        PersonalityTraitManager manager = Game.instance.traitManager;
        TeamDriverData seats = mDriver.GetTeam().driverData;
        bool blockNegative = !seats.CanAssignNegativeTraitsOnEventEnd(mDriver);
        List<int> gained = [];

        // The query is lazy, so the second slot's draw is made only if the first found nothing.
        // With both slots full there is no draw at all, and no mood is gained.
        PersonalityTrait? mood = mTraits
            .Take(TEMPORARY_TRAIT_COUNT)
            .Where(id => id == EMPTY)
            .Select(_ => manager.GetNewTempTraitForDriver(mDriver, inEvent, inMinPriority, blockNegative))
            .FirstOrDefault(trait => trait != null);
        Gain(mood);
        if (mood is { isPositiveTrait: false })
            seats.OnNegativeTraitAssignedPostEvent(mDriver);

        // The block on negative traits isn't passed on, so a status such as GoingToRetire can
        // still arise. Coming after the mood, this search sees the driver with that mood already
        // on.
        Gain(manager.GetNewStatusTraitForDriver(mDriver, inEvent, inMinPriority));
        return gained;

        // TryAssignTrait can still refuse a trait that was drawn, for instance if a held one
        // blocks it. Only traits that were really assigned are reported.
        void Gain(PersonalityTrait? inTrait)
        {
            if (inTrait != null && TryAssignTrait(inTrait.traitID))
                gained.Add(inTrait.traitID);
        }
    }
}
