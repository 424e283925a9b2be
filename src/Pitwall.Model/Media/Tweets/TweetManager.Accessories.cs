/*
 * Describes the extra panel a tweet can carry, with an enum for its kind and a small class for its
 * contents.
 */
namespace Pitwall.Model.Media.Tweets;

public partial class TweetManager
{
    public enum TweetDecoration
    {
        None,
        PersonalityTrait,
        LegendaryEngineer,
        LegendaryMechanic,
        ResearchUnlocked,
        HQUpgrade,
        SupplierNodeAcquired,
        SponsorEnded,
        PartBuildFinished,
        StaffContractEnded,
    }

    /// <summary>An extra panel for the dialog to show beside one tweet.</summary>
    public class TweetAccessoryData(TweetDecoration inDecoration)
    {
        public TweetDecoration tweetDecoration = inDecoration;
        /// <summary>
        /// The constructor takes only the decoration, so trait and driver start as null and the
        /// event as None until the creator sets them.
        /// </summary>
        public PersonalityTrait? trait;
        public Driver? traitDriver;
        public PersonalityTraitController.PersonalityTraitEvent traitEvent = PersonalityTraitController.PersonalityTraitEvent.None;
    }
}
