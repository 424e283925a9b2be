namespace Pitwall.Model.Cars.Fitting;

/// <summary>The two cars trading their parts of one type, with nothing new to fit.</summary>
public sealed class PartSwap(CarPart.PartType inType) : PartFitting(inType)
{
    private bool mIsSwapped;

    public bool isSwapped => mIsSwapped;
    public override bool canConfirm => true;

    public override void Swap() => mIsSwapped = !mIsSwapped;

    protected override void Apply()
    {
        if (mIsSwapped)
            base.Swap();
    }

    protected override void Complete(CarPart? inReplaced, Action? inOnAnnounced)
    {
        if (mIsSwapped && !team.championship.IsSpecPart(type))
            Game.instance.tweetManager.SendTweet(TweetData.PartSwapped, null, inOnAnnounced);
    }
}
