/*
 * Defines the traits that come and go: moods, which compete for a driver's two temporary slots,
 * and statuses, marked isStatus, which are added after them without limit. The manager's draw uses
 * triggerEvent, gainsIf and probability to find a trait. The controller then applies blockedBy,
 * which refuses the trait while a listed one is held, and excludes, which throws the listed ones
 * out to make way. Many conditions read facts that the controller records just before judging,
 * such as winStreak or betterPartFitted. The hooks run when a trait is gained or at each event's
 * end.
 */
using static Pitwall.Model.People.Traits.PersonalityTrait.TraitEvent;
using static Pitwall.Model.People.Traits.TraitRules;

namespace Pitwall.Model.People.Traits;

public sealed partial class PersonalityTraitsDatabase
{
    // csharpier-ignore
    private static PersonalityTraitsDBEntry[] CreatePassingTraits() =>
    [
        new(TraitID.Happy, "VKR_Shared_10000252", "VKR_Shared_10000268", isPositive: true)
        {
            // The probability is a weight against whatever else is eligible, so 20 makes Happy
            // twice as likely as GoodInterview at 10 when both follow a good race. Gaining it
            // removes Unhappy, and Unhappy's row does the same in return, so a driver never swings
            // between them with both held. The single point on all stats is taken back when the
            // trait goes. A length of 1 covers one race: the trait starts at 0 when gained at an
            // event's end, and at the next one its age reaches 1, leaving no races to run.
            probability = 20, triggerEvent = OnEventEnd, gainsIf = HadGoodRace,
            excludes = [TraitID.Unhappy], statModifier = 1,
            length = 1,
            gainedTweet = TweetData.DriverTraitGained1, endedTweet = TweetData.DriverTraitEnded1,
        },
        new(TraitID.Unhappy, "VKR_Shared_10000253", "VKR_Shared_10000269", isPositive: false)
        {
            probability = 20, triggerEvent = OnEventEnd, gainsIf = HadBadRace,
            blockedBy = [TraitID.Optimistic], excludes = [TraitID.Happy], statModifier = -1,
            length = 1,
            gainedTweet = TweetData.DriverTraitGained2, endedTweet = TweetData.DriverTraitEnded2,
        },
        new(TraitID.Jealous, "VKR_Shared_10000254", "VKR_Shared_10000270", isPositive: false)
        {
            probability = 10, triggerEvent = OnEventEnd, isForPlayerOnly = true, gainsIf = HasWorseCar,
            statModifier = -1,
            endsIf = IsContentWithCar, endsOnTeamChange = true,
            expiryMode = PersonalityTrait.ExpiryMode.Event, objectiveTextID = TraitTexts.EndsWithEqualCar,
            gainedTweet = TweetData.DriverTraitGained3, endedTweet = TweetData.DriverTraitEnded3,
        },
        new(TraitID.WantsNewContract, "VKR_Shared_10000255", "VKR_Shared_10000271", isPositive: false)
        {
            priority = 2, probability = 10, triggerEvent = OnEventEnd, isForPlayerOnly = true, gainsIf = IsDueNewContract,
            excludes = [TraitID.WantsToLeave, TraitID.GoingToRetire], statModifier = -1, desiredWageModifier = 0.1f,
            onEventEnd = driver => driver.contract.forceNegotiateWithPlayer = true,
            purgeEvent = OnDriverContractSigned, endsIf = _ => true, endsOnTeamChange = true,
            expiryMode = PersonalityTrait.ExpiryMode.Event, objectiveTextID = TraitTexts.EndsWithContract,
            gainedTweet = TweetData.DriverTraitGained4, endedTweet = TweetData.DriverTraitEnded4,
        },
        new(TraitID.WantsToLeave, "VKR_Shared_10000256", "VKR_Shared_10000272", isPositive: false)
        {
            priority = 4, probability = 20, triggerEvent = OnEventEnd, isForPlayerOnly = true, gainsIf = IsDisillusioned,
            excludes = [TraitID.WantsNewContract], statModifier = -1,
            endsIf = IsMatchForCar, endsOnTeamChange = true,
            expiryMode = PersonalityTrait.ExpiryMode.Event, objectiveTextID = TraitTexts.EndsWhenMatched,
            gainedTweet = TweetData.DriverTraitGained5, endedTweet = TweetData.DriverTraitEnded5,
        },
        new(TraitID.WorstOfTheWorst, "VKR_Shared_10000257", "VKR_Shared_10000273", isPositive: false)
        {
            priority = 3, probability = 33, triggerEvent = OnEventEnd, gainsIf = CameLast,
            marketabilityModifier = -1,
            endsIf = BeatSomebody, endsOnTeamChange = true,
            expiryMode = PersonalityTrait.ExpiryMode.Event, objectiveTextID = TraitTexts.EndsWhenNotLast,
            gainedTweet = TweetData.DriverTraitGained6, endedTweet = TweetData.DriverTraitEnded6,
        },
        new(TraitID.WantsNewPart, "VKR_Shared_10000258", "VKR_Shared_10000274", isPositive: false)
        {
            priority = 3, probability = 10, triggerEvent = OnEventEnd, gainsIf = IsDueNewPart,
            statModifier = -1,
            purgeEvent = OnPartFitted, endsIf = driver => driver.traits.betterPartFitted, endsOnTeamChange = true,
            expiryMode = PersonalityTrait.ExpiryMode.Event, objectiveTextID = TraitTexts.EndsWithPart,
            gainedTweet = TweetData.DriverTraitGained7, endedTweet = TweetData.DriverTraitEnded7,
        },
        new(TraitID.WantsNewTeammate, "VKR_Shared_10000259", "VKR_Shared_10000275", isPositive: false)
        {
            priority = 3, probability = 10, triggerEvent = OnEventEnd, gainsIf = OutclassesTeammate,
            statModifier = -1,
            purgeEvent = OnTeammateContractSigned, endsIf = driver => driver.traits.newTeammate, endsOnTeamChange = true,
            expiryMode = PersonalityTrait.ExpiryMode.Event, objectiveTextID = TraitTexts.EndsWithTeammate,
            gainedTweet = TweetData.DriverTraitGained8, endedTweet = TweetData.DriverTraitEnded8,
        },
        new(TraitID.GoingToRetire, "VKR_Shared_10000260", "VKR_Shared_10000276", isPositive: false)
        {
            isStatus = true, priority = 5, probability = 100, triggerEvent = OnEventEnd, gainsIf = driver => driver.IsRetiringThisSeason(),
            excludes = [TraitID.WantsNewContract],
            objectiveTextID = TraitTexts.EndsOnLeaving,
            gainedTweet = TweetData.DriverTraitGained9,
        },
        new(TraitID.Champion, "VKR_Shared_10000261", "VKR_Shared_10000277", isPositive: true)
        {
            isStatus = true, priority = 4, probability = 100, triggerEvent = OnEventEnd, gainsIf = WonTitle,
            excludes = [TraitID.WantsToLeave], statModifier = 1, marketabilityModifier = 1,
            length = 3,
            gainedTweet = TweetData.DriverTraitGained10, endedTweet = TweetData.DriverTraitEnded10,
        },
        new(TraitID.HotStreak, "VKR_Shared_10000262", TraitTexts.HotStreak, isPositive: true)
        {
            priority = 3, probability = 20, triggerEvent = OnEventEnd, gainsIf = StartsStreak,
            statModifier = 2,
            onGained = driver => driver.traits.traitTargetPosition = driver.GetExpectedRacePosition(),
            onEventEnd = driver => driver.traits.traitTargetPosition--,
            length = 3, endsIf = MissedStreakTarget, endsOnTeamChange = true, endedDescriptionID = TraitTexts.HotStreakOver,
            gainedTweet = TweetData.DriverTraitGained11, continuedTweet = TweetData.DriverTraitContinued11, endedTweet = TweetData.DriverTraitEnded11,
        },
        new(TraitID.InTheZone, "VKR_Shared_10000263", "VKR_Shared_10000279", isPositive: true)
        {
            priority = 2, probability = 20, triggerEvent = OnEventEnd, gainsIf = driver => driver.traits.winStreak > 1,
            statModifier = 1,
            length = 3, endsOnTeamChange = true,
            gainedTweet = TweetData.DriverTraitGained12, endedTweet = TweetData.DriverTraitEnded12,
        },
        new(TraitID.GoodInterview, "VKR_Shared_10000264", "VKR_Shared_10000280", isPositive: true)
        {
            probability = 10, triggerEvent = OnEventEnd, gainsIf = HadGoodRace,
            excludes = [TraitID.BadInterview], marketabilityModifier = 1,
            length = 1, endsOnTeamChange = true,
            gainedTweet = TweetData.DriverTraitGained13, endedTweet = TweetData.DriverTraitEnded13,
        },
        new(TraitID.BadInterview, "VKR_Shared_10000265", "VKR_Shared_10000281", isPositive: false)
        {
            probability = 10, triggerEvent = OnEventEnd, gainsIf = HadBadRace,
            blockedBy = [TraitID.Charismatic], excludes = [TraitID.GoodInterview], marketabilityModifier = -1,
            length = 1, endsOnTeamChange = true,
            gainedTweet = TweetData.DriverTraitGained14, endedTweet = TweetData.DriverTraitEnded14,
        },
        new(TraitID.Rookie, "VKR_Shared_10000266", "VKR_Shared_10000282", isPositive: true)
        {
            isStatus = true, priority = 5,
            length = 3,
            endedTweet = TweetData.DriverTraitEnded15,
        },
        new(TraitID.Temp, "VKR_Shared_10000267", "VKR_Shared_10000283", isPositive: false)
        {
            isStatus = true, priority = 5, probability = 100, triggerEvent = OnDriverContractSigned, gainsIf = driver => driver.IsReplacementPerson(),
            purgeEvent = OnDriverContractSigned,
            objectiveTextID = TraitTexts.EndsOnLeaving,
        },
        new(TraitID.FanTour, "VKR_Shared_10000298", "VKR_Shared_10000369", isPositive: true)
        {
            isStatus = true, priority = 5,
            marketabilityModifier = 1,
            length = 2, endsOnTeamChange = true,
            gainedTweet = TweetData.DriverTraitGained16, endedTweet = TweetData.DriverTraitEnded16,
        },
        new(TraitID.Motivated, "VKR_Shared_10000299", "VKR_Shared_10000316", isPositive: true)
        {
            isStatus = true, priority = 5,
            improvementRateModifier = 0.5f,
            length = 2, endsOnTeamChange = true,
            gainedTweet = TweetData.DriverTraitGained17, endedTweet = TweetData.DriverTraitEnded17,
        },
        new(TraitID.Injured, "VKR_Shared_10000300", "VKR_Shared_10000317", isPositive: false)
        {
            priority = 4, probability = 20, triggerEvent = OnEventEnd, gainsIf = driver => driver.traits.HasCrashedInPreviousRace(),
            excludes = [TraitID.Happy], statModifier = -1,
            length = 2,
            gainedTweet = TweetData.DriverTraitGained18, endedTweet = TweetData.DriverTraitEnded18,
        },
        new(TraitID.Demoted, "VKR_Shared_10000346", "VKR_Shared_10000355", isPositive: false)
        {
            priority = 5, probability = 0, triggerEvent = OnDriverContractSigned, isForPlayerOnly = true,
            statModifier = -1,
            length = 3, endsOnTeamChange = true,
            gainedTweet = TweetData.DriverTraitGained19, endedTweet = TweetData.DriverTraitEnded19,
        },
    ];
}
