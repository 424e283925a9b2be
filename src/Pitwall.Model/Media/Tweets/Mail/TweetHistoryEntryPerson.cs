/*
 * Ties a mail message to the person it is from and, when that person is a fan, hands them back to
 * the fan pool once the message is pushed out.
 */
namespace Pitwall.Model.Media.Tweets.Mail;

public class TweetHistoryEntryPerson : TweetHistoryEntry
{
    private Person mPerson = null!;

    private TweetHistoryEntryPerson() { }

    public TweetHistoryEntryPerson(Person inPerson, bool inSeen, KeptText? inText, string inWritten)
        : base(inSeen, inText, inWritten) => mPerson = inPerson;

    public Person person
    {
        get => mPerson;
        set => mPerson = value;
    }

    public override void Clear()
    {
        base.Clear();
        // The cast gives null for anyone who is not a Fan, so other senders reach the pool call as
        // null.
        Game.instance.fanManager.ReturnFanToPool(mPerson as Fan);
    }
}
