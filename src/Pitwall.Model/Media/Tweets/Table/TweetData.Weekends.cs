/*
 * Files the rows for random fan tweets, weeks without a race and invitational events, and runs
 * once, from the constructor. Each Add call names a source, one kind of sender, the text keys and
 * any conditions, so a change of sender or condition needs a new call. The order within a source
 * must stay, because saves know a used row by its position. At choosing time TryRow finds the
 * sender and tests the conditions.
 */
using Fact = Pitwall.Model.Text.Criteria.DialogCriteria;
using Who = Pitwall.Model.Text.Criteria.DialogPerson;

namespace Pitwall.Model.Media.Tweets.Table;

public partial class TweetData
{
    // csharpier-ignore
    private void AddWeekendsRows()
    {
        Add(RandomFanTweet, Who.Fan, Keys(116, 119));
        Add(RandomFanTweet, Who.Fan, [120], Below(Fact.PlayerTeamPosition, 7));
        // Key 169 stands between 141 and 142 on purpose: sorting the keys would move later rows
        // and make saves mark the wrong ones as used.
        Add(RandomFanTweet, Who.Fan, [.. Keys(121, 141), 169, .. Keys(142, 145)]);
        Add(RandomFanTweet, Who.Fan, [146], sNotEndurance);
        Add(RandomFanTweet, Who.Fan, [147, 149]);
        Add(RandomFanTweet, Who.Fan, [150], sNotEndurance);
        Add(RandomFanTweet, Who.Fan, [151]);
        Add(RandomFanTweet, Who.Fan, [170], sNotEndurance);
        // Position 1 is the top, so this row is for a team far down the order, and the one with
        // Below for a team near the front.
        Add(RandomFanTweet, Who.Fan, [152], Above(Fact.PlayerTeamPosition, 16));
        Add(RandomFanTweet, Who.Fan, [153]);
        Add(RandomFanTweet, Who.Fan, [154], sNotEndurance);
        Add(RandomFanTweet, Who.Fan, [.. Keys(155, 159), 174, 175, 176, 171, .. Keys(160, 165), 172, 167, 168, 511, 909]);
        Add(NonRaceWeekend, Who.MediaPerson, [223]);
        Add(NonRaceWeekend, Who.Fan, [224]);
        // For a MediaPerson row the conditions are tested against
        // StringVariableParser.subjectPerson, since the press has no person as sender.
        Add(NonRaceWeekend, Who.MediaPerson, [225], sNotEndurance);
        Add(NonRaceWeekend, Who.MediaPerson, [416]);
        Add(NonRaceWeekend, Who.Fan, [417]);
        Add(NonRaceWeekend, Who.RandomPlayerDriver, [418]);
        Add(NonRaceWeekend, Who.MediaPerson, [419]);
        Add(NonRaceWeekend, Who.Fan, Keys(420, 424));
        Add(NonRaceWeekend, Who.RandomPlayerDriver, [425, 426, 427]);
        Add(InvitationalStart, Who.MediaPerson, [925, 926]);
        Add(InvitationalStart, Who.Fan, [927]);
        Add(InvitationalStart, Who.MediaPerson, [928]);
        Add(InvitationalStart, Who.Fan, [.. Keys(960, 963), 966]);
        Add(InvitationalStart, Who.MediaPerson, [967]);
        Add(InvitationalStart, Who.Fan, [968, 969]);
        Add(InvitationalStart, Who.MediaPerson, [970]);
        Add(InvitationalStart, Who.Fan, [1022, 1023]);
        Add(InvitationalStart, Who.MediaPerson, [1024]);
        Add(InvitationalStart, Who.Fan, [1025]);
        // With two rows, a third request finds both used, clears the list and chooses between them
        // again.
        Add(FirstEverInvitationalStart, Who.MediaPerson, [964, 965]);
        Add(PreSessionTweetInvitational, Who.MediaPerson, Keys(971, 977), sQualifying);
        Add(PreSessionTweetInvitational, Who.Fan, [978], sQualifying);
        Add(PreSessionTweetInvitational, Who.MediaPerson, [979, 980], sQualifying);
        Add(PreSessionTweetInvitational, Who.Fan, [981], sQualifying);
        Add(PreSessionTweetInvitational, Who.MediaPerson, [982], sQualifying);
        Add(PreSessionTweetInvitational, Who.Fan, [1026, 1027], sQualifying);
        Add(PreSessionTweetInvitational, Who.MediaPerson, [1028], sQualifying);
        // Race and qualifying rows share one source and so one seen list. When every fitting row
        // for one session is used, the reset frees the rows of the other too.
        Add(PreSessionTweetInvitational, Who.MediaPerson, Keys(995, 1002), sRace);
        Add(PreSessionTweetInvitational, Who.RandomDriver, [1003, 1004, 1005], sRace);
        Add(PostSessionTweetInvitational, Who.MediaPerson, Keys(983, 989), sQualifying);
        // Carries one condition more than the plain qualifying rows, so
        // GetTweetWithMostMatchingCriteria tries it first and turns to those only if it is used or
        // does not fit.
        Add(PostSessionTweetInvitational, Who.RandomDriver, [990, 991, 992], sQualifying, Is(Fact.RandomDriverPosition, 1));
        Add(PostSessionTweetInvitational, Who.RandomDriver, [993, 994], sQualifying, Is(Fact.RandomDriverPosition, 10));
        Add(PostSessionTweetInvitational, Who.RandomDriver, [1006, 1007], sRace, Is(Fact.RandomDriverPosition, 1));
        Add(PostSessionTweetInvitational, Who.MediaPerson, Keys(1008, 1013), sRace);
        Add(PostSessionTweetInvitational, Who.Fan, Keys(1014, 1018), sRace);
        // This and the next two calls have the same conditions and differ in sender, so when
        // specificity decides they tie and the draw among those that fit is random.
        Add(PostSessionTweetInvitational, Who.Fan, [1029], sRace, Is(Fact.WildcardTeamPosition, 1));
        Add(PostSessionTweetInvitational, Who.MediaPerson, [1030], sRace, Is(Fact.WildcardTeamPosition, 1));
        Add(PostSessionTweetInvitational, Who.Fan, [1031, 1032, 1033], sRace, Is(Fact.WildcardTeamPosition, 1));
        Add(RandomFanTweetInvitational, Who.Fan, Keys(1034, 1045));
    }
}
