namespace Pitwall.Model.Media.Tweets.Mail;

public class TweetHistoryEntryPerson : TweetHistoryEntry
{
    private Person mPerson = null!;

    private TweetHistoryEntryPerson() { }

    public TweetHistoryEntryPerson(Person inPerson, bool inSeen, string inText)
        : base(inSeen, inText) => mPerson = inPerson;

    public Person person
    {
        get => mPerson;
        set => mPerson = value;
    }

    public override void Clear()
    {
        base.Clear();
        Game.instance.fanManager.ReturnFanToPool(mPerson as Fan);
    }
}
