/*
 * Carries one sponsor's terms from the table into the game: the constructor's values are captured
 * by the class and handed back unchanged by the getters, with no check or conversion on the way.
 * SponsorManager.Start makes one Sponsor from each row, so the rows decide which sponsors a new
 * game knows. With no setters, a row stays as it was built and can be read from several places.
 */
namespace Pitwall.Model.Teams.Sponsors;

public sealed partial class SponsorsDatabase
{
    /// <summary>Money is in millions, the deal length and offer timer are in races, and the cooldowns are in days.</summary>
    public sealed class SponsorsDBEntry(
        int inID,
        string inName,
        string inNationality,
        int inLogoIndex,
        SponsorBase.Category inCategory,
        int inPrestige,
        SponsorBase.Slot inSlotSponsoring,
        int inInfluence,
        SponsorBase.DealType inDealType,
        float inUpfrontValue,
        int inBonusTarget,
        float inBonusAmount,
        float inPerRacePayment,
        float inTier1Multiplier,
        float inTier2Multiplier,
        float inTier3Multiplier,
        int inDealLength,
        int inOfferTimer,
        int inOfferCooldown,
        int inStartingCooldown,
        bool inIsStartingSponsor
    )
    {
        /// <summary>
        /// The key that SponsorsDatabase.GetSponsorEntry compares. If two rows shared it, only the
        /// first would be found.
        /// </summary>
        public int GetID() => inID;

        public string GetName() => inName;

        public string GetNationality() => inNationality;

        public int GetLogoIndex() => inLogoIndex;

        public SponsorBase.Category GetCategory() => inCategory;

        public int GetPrestige() => inPrestige;

        public SponsorBase.Slot GetSlotSponsoring() => inSlotSponsoring;

        public int GetInfluence() => inInfluence;

        public SponsorBase.DealType GetDealType() => inDealType;

        public float GetUpfrontValue() => inUpfrontValue;

        public int GetBonusTarget() => inBonusTarget;

        public float GetBonusAmount() => inBonusAmount;

        public float GetPerRacePayment() => inPerRacePayment;

        public float GetTier1Multiplier() => inTier1Multiplier;

        public float GetTier2Multiplier() => inTier2Multiplier;

        public float GetTier3Multiplier() => inTier3Multiplier;

        public int GetDealLength() => inDealLength;

        public int GetOfferTimer() => inOfferTimer;

        public int GetOfferCooldown() => inOfferCooldown;

        public int GetStartingCooldown() => inStartingCooldown;

        /// <summary>
        /// In a career with no challenge queued, SponsorManager signs these as inherited deals. Two
        /// for the same slot would leave only the later one on the car.
        /// </summary>
        public bool GetIsStartingSponsor() => inIsStartingSponsor;
    }
}
