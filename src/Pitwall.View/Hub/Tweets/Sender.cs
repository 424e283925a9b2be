/*
 * Turns the sources of tweets, queued or from history, and of dilemmas into one Sender that
 * widgets can show without knowing where it came from. The Of overloads sort out the kind of
 * source and pass it to the overload for a person, a press outlet or a unique character, or to
 * OfSponsor. Apart from the character one, those meet in OfKind, which derives the category text
 * and the colour from a DialogPerson.
 */
using static Pitwall.Model.Media.Tweets.Mail.TweetHistoryEntryDBEntry;

namespace Pitwall.View.Hub.Tweets;

/// <summary>Whoever a tweet, a message or a dilemma comes from. Exactly one of person, logo and character is set.</summary>
public sealed record Sender(string name, string handle, string category, Color color)
{
    public Person? person { get; private init; }
    public Logo? logo { get; private init; }
    public UniquePeopleDatabase.UniquePeopleDBEntry? character { get; private init; }

    /// <summary>The team of a racing person who works for somebody else.</summary>
    public Team? rivalTeam =>
        person is Driver or Mechanic or Engineer && person.GetTeam() is { } team and not NullTeam && !team.IsPlayersTeam() ? team : null;

    private static Database tables => App.instance.database;

    /// <summary>
    /// The last arm casts, so an entry of none of these four types throws. It also swaps a unique
    /// person's assistant colour for the media one, which the history and dilemma overloads do not.
    /// </summary>
    public static Sender Of(TweetQueueEntry inEntry) =>
        inEntry switch
        {
            TweetQueueEntryPerson entry => Of(entry.person),
            TweetQueueEntryPress entry => Of(entry.press),
            TweetQueueEntrySponsor entry => OfSponsor(entry.sponsor.logoIndex, entry.sponsor.companyName),
            _ => Of(((TweetQueueEntryUnique)inEntry).uniquePerson) with { color = UIConstants.mediaTweet },
        };

    public static Sender Of(TweetHistoryEntry inEntry)
    {
        // Whatever fails this pattern has to be a TweetHistoryEntryPerson, or the cast throws.
        if (inEntry is not TweetHistoryEntryDBEntry { databaseIndex: int index } entry)
            return Of(((TweetHistoryEntryPerson)inEntry).person);

        // The index is a logo index, and nonPersonType decides which database it is looked up in.
        // It must have an entry there, because the result is used without a null check.
        return entry.nonPersonType switch
        {
            NonPersonTweet.Media => Of(tables.pressDatabase.GetPressOutletByLogoIndex(index)!),
            NonPersonTweet.Sponsor => OfSponsor(index, tables.sponsorsDatabase.GetSponsorEntryByLogoIndex(index)!.GetName()),
            _ => Of(tables.uniquePeopleDatabase.GetUniquePersonByLogoIndex(index)!),
        };
    }

    public static Sender Of(Dilemma inDilemma) =>
        inDilemma.senderPerson is { } person ? Of(person)
        : inDilemma.senderPress is { } outlet ? Of(outlet)
        : Of(inDilemma.senderUnique!);

    public static Sender Of(Person inPerson)
    {
        // The first match wins, so YoungDriver has to stand before Driver to keep its own category
        // and colour.
        DialogPerson kind = inPerson switch
        {
            YoungDriver => DialogPerson.YoungDriver,
            Driver => DialogPerson.AnyDriver,
            Engineer => DialogPerson.Engineer,
            Mechanic => DialogPerson.Mechanic,
            Fan => DialogPerson.Fan,
            _ => DialogPerson.MediaPerson,
        };
        return OfKind(kind, inPerson.name, inPerson.GetTwitterHandle(), inPerson) with { person = inPerson };
    }

    public static Sender Of(PressDatabase.PressDBEntry inOutlet) =>
        OfKind(DialogPerson.MediaPerson, inOutlet.GetName(), inOutlet.GetHandle()) with
        {
            logo = Logo.Of(inOutlet),
        };

    public static Sender Of(UniquePeopleDatabase.UniquePeopleDBEntry inCharacter) =>
        new(
            inCharacter.GetName(),
            inCharacter.GetHandle(),
            Localisation.Localise(inCharacter.GetMailCategory()),
            UIConstants.assistantTweet
        )
        {
            character = inCharacter,
        };

    private static Sender OfSponsor(int inLogoIndex, string inName) =>
        OfKind(DialogPerson.Sponsor, inName, "@" + inName.Replace(" ", "")) with
        {
            logo = Logo.Of(Logo.Kind.Sponsor, inLogoIndex, inName),
        };

    private static Sender OfKind(DialogPerson inKind, string inName, string inHandle, Person? inPerson = null) =>
        new(
            inName,
            inHandle,
            Localisation.Localise(DialogHelper.GetDialogPersonCategoryLocalisationTag(inKind), inPerson),
            BackgroundOf(inKind)
        );

    /// <summary>
    /// Driver kinds other than YoungDriver are recognised by DialogHelper.IsDriver, and whatever is
    /// left takes the assistant colour.
    /// </summary>
    private static Color BackgroundOf(DialogPerson inKind) =>
        inKind switch
        {
            DialogPerson.YoungDriver => UIConstants.youngDriverTweet,
            DialogPerson.Engineer or DialogPerson.Mechanic => UIConstants.engineerTweet,
            DialogPerson.MediaPerson => UIConstants.mediaTweet,
            DialogPerson.Sponsor => UIConstants.sponsorTweet,
            DialogPerson.Fan => UIConstants.fanTweet,
            DialogPerson.Builder => UIConstants.builderTweet,
            _ => DialogHelper.IsDriver(inKind) ? UIConstants.driverTweet : UIConstants.assistantTweet,
        };
}
