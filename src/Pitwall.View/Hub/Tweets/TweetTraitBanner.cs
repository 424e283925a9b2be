using static Pitwall.Model.People.Traits.PersonalityTraitController;

namespace Pitwall.View.Hub.Tweets;

/// <summary>The trait that a tweet is about, and whether its driver has gained, kept or lost it.</summary>
public sealed class TweetTraitBanner : Card
{
    private readonly Label mHeader = new(Theme.Section);
    private readonly UIPersonalityTrait mTrait = new(inIsTweet: true);

    public TweetTraitBanner() => Add([mHeader, mTrait]);

    public void Show(TweetManager.TweetAccessoryData? inExtra)
    {
        SetActive(false);
        if (inExtra is not { trait: { } trait, traitDriver: { } driver })
            return;

        string change = inExtra.traitEvent switch
        {
            PersonalityTraitEvent.Gained => TweetTexts.TraitGained,
            PersonalityTraitEvent.Lost => TweetTexts.TraitLost,
            _ => TweetTexts.TraitSustained,
        };
        mHeader.text = $"{driver.name} · {Localisation.Localise(change)}";
        // A trait gained or kept that has since gone is shown as ended: it no longer counts down to anything.
        if (inExtra.traitEvent == PersonalityTraitEvent.Lost || !driver.traits.HasTrait(trait.traitID))
            mTrait.SetupExpired(trait, driver);
        else
            mTrait.Setup(trait, driver);
        SetActive(true);
    }
}
