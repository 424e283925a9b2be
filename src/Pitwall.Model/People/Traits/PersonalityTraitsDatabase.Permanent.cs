/*
 * Builds the rows for the traits that a driver keeps for good. CreatePermanentTraits lists them,
 * each made by Permanent, and the mDatabaseEntries initialiser joins them to the passing traits
 * and sorts them all by id, so their order here is free. An effect is stored as onGained and
 * assigns a driver's field instead of adding to it, so of two traits that write the same field,
 * such as Dedicated and Spoilt, the one applied last decides. GetRegenPermanentTraitID draws from
 * the rows marked isPermanent, so a row added here becomes a possible quirk of generated drivers
 * and thins the odds of the rest.
 */
namespace Pitwall.Model.People.Traits;

public sealed partial class PersonalityTraitsDatabase
{
    // A trait with no effect here is asked for by id, in the rule that it changes.
    // csharpier-ignore
    private static PersonalityTraitsDBEntry[] CreatePermanentTraits() =>
    [
        //        id                          name                   description            positive, effect
        Permanent(TraitID.PayDriver,          "VKR_Shared_10000284", "VKR_Shared_10000301", true, driver => driver.traits.perRacePayment = 300_000),
        Permanent(TraitID.Charismatic,        "VKR_Shared_10000285", "VKR_Shared_10000302", true),
        Permanent(TraitID.Optimistic,         "VKR_Shared_10000286", "VKR_Shared_10000303", true),
        Permanent(TraitID.Dedicated,          "VKR_Shared_10000287", "VKR_Shared_10000304", true, driver => driver.traits.relationshipRate = 0.25f),
        Permanent(TraitID.Spoilt,             "VKR_Shared_10000288", "VKR_Shared_10000305", false, driver => driver.traits.relationshipRate = -0.25f),
        Permanent(TraitID.Mean,               "VKR_Shared_10000289", "VKR_Shared_10000306", false, driver => driver.traits.relationshipCap = 50),
        Permanent(TraitID.MediaShy,           "VKR_Shared_10000290", "VKR_Shared_10000307", false, driver => driver.stats.marketabilityStat.extraSlots = -1),
        Permanent(TraitID.Beautiful,          "VKR_Shared_10000291", "VKR_Shared_10000308", true, driver => driver.stats.marketabilityStat.extraSlots = 1),
        Permanent(TraitID.HealthFreak,        "VKR_Shared_10000292", "VKR_Shared_10000309", true, driver => driver.traits.staminaRate = 0.25f),
        Permanent(TraitID.WorksUnderPressure, "VKR_Shared_10000293", "VKR_Shared_10000310", true, driver => driver.traits.improveRateWhenUnhappy = 0.25f),
        Permanent(TraitID.BadAtSetup,         "VKR_Shared_10000294", "VKR_Shared_10000311", false),
        Permanent(TraitID.FirstLapHero,       "VKR_Shared_10000295", "VKR_Shared_10000312", true, driver => driver.traits.firstLapHero = true),
        Permanent(TraitID.LastLapHero,        "VKR_Shared_10000296", "VKR_Shared_10000313", true, driver => driver.traits.lastLapHero = true),
        Permanent(TraitID.RegularJoe,         "VKR_Shared_10000297", "VKR_Shared_10000314", true),
        Permanent(TraitID.Indestructible,     "VKR_Shared_10000338", "VKR_Shared_10000347", true),
        Permanent(TraitID.Fragile,            "VKR_Shared_10000339", "VKR_Shared_10000348", false),
        Permanent(TraitID.Mercenary,          "VKR_Shared_10000340", "VKR_Shared_10000349", false) with { desiredWageModifier = 0.25f },
        Permanent(TraitID.Influential,        "VKR_Shared_10000341", "VKR_Shared_10000350", true, driver => driver.traits.influencePerRace = 5),
        Permanent(TraitID.FuelHungry,         "VKR_Shared_10000342", "VKR_Shared_10000351", false, driver => driver.traits.fuelRate = 0.1f),
        Permanent(TraitID.EasyOnFuel,         "VKR_Shared_10000343", "VKR_Shared_10000352", true, driver => driver.traits.fuelRate = -0.1f),
    ];

    /// <summary>
    /// Overrides the entry defaults that suit a passing trait: purgeEvent would otherwise be
    /// OnEventEnd, expiryMode Expires and objectiveTextID EndsInRaces. The length keeps its default
    /// of -1 and endsIf stays null, so Ends is false for such a row whatever event it is asked
    /// about. A row that needs a further property adds it to the result in a with expression, as
    /// Mercenary does for its wage modifier of 0.25, which is data on the row and not an effect on
    /// the driver.
    /// </summary>
    private static PersonalityTraitsDBEntry Permanent(
        int inID,
        string inNameID,
        string inDescriptionID,
        bool inIsPositive,
        Action<Driver>? inEffect = null
    ) =>
        new(inID, inNameID, inDescriptionID, inIsPositive)
        {
            isPermanent = true,
            purgeEvent = PersonalityTrait.TraitEvent.None,
            expiryMode = PersonalityTrait.ExpiryMode.None,
            objectiveTextID = null,
            onGained = inEffect,
        };
}
