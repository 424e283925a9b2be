/*
 * Adds the tweets that can follow a session to the table, first the qualifying rows and then the
 * race rows. All share one tweet type, so the conditions on a row do the sorting: the session,
 * whether it is an endurance race, and facts such as finishing position, position against
 * expectation or the gap between first and second. Conditions on a row apply together, and several
 * rows can fit the same result. A row with only a session condition fits however the player's team
 * did, which keeps some text available when the narrower rows fail. The session conditions are
 * shared fields of the class, so changing one alters every row that uses it.
 */
using Fact = Pitwall.Model.Text.Criteria.DialogCriteria;
using Who = Pitwall.Model.Text.Criteria.DialogPerson;

namespace Pitwall.Model.Media.Tweets.Table;

public partial class TweetData
{
    // csharpier-ignore
    private void AddPostSessionRows()
    {
        // Needs nothing but qualifying, so these texts fit any result: key 2 and the ten from 262
        // to 271, eleven in all.
        Add(PostSessionTweet, Who.MediaPerson, [2, .. Keys(262, 271)], sQualifying);
        // The position tested is that of the driver who posts, so the words of a pole sitter can
        // come only from a driver in first place.
        Add(PostSessionTweet, Who.RandomDriver, Keys(272, 276), sQualifying, Is(Fact.RandomDriverPosition, 1));
        // Above leaves its limit out, so a gap of exactly 0.5 does not fit. The next row adds that
        // the player's team is first, and the two conditions then alternate through key 280.
        Add(PostSessionTweet, Who.Fan, [277], sQualifying, Above(Fact.Gap1stTo2nd, 0.5f));
        Add(PostSessionTweet, Who.Fan, [278], sQualifying, Above(Fact.Gap1stTo2nd, 0.5f), Is(Fact.PlayerTeamPosition, 1));
        Add(PostSessionTweet, Who.Fan, [279], sQualifying, Above(Fact.Gap1stTo2nd, 0.5f));
        Add(PostSessionTweet, Who.Fan, [280], sQualifying, Above(Fact.Gap1stTo2nd, 0.5f), Is(Fact.PlayerTeamPosition, 1));
        Add(PostSessionTweet, Who.Fan, [281], sQualifying);
        // Below leaves its limit out as well: in whole places, a difference of -1 does not fit and
        // -2 does.
        Add(PostSessionTweet, Who.MediaPerson, [282, 283], sQualifying, Below(Fact.PlayerTeamPositionVsExpectation, -1));
        // Two limits on one fact make a range: above 1 and below 7 is second to sixth. First place
        // is kept out even when the difference from expectation is below 0.
        Add(PostSessionTweet, Who.MediaPerson, [284], sQualifying, Above(Fact.PlayerTeamPosition, 1), Below(Fact.PlayerTeamPosition, 7),
            Below(Fact.PlayerTeamPositionVsExpectation, 0));
        Add(PostSessionTweet, Who.MediaPerson, [285], sQualifying);
        Add(PostSessionTweet, Who.MediaPerson, [286], sQualifying, Above(Fact.PlayerTeamPosition, 1),
            Below(Fact.PlayerTeamPositionVsExpectation, 0));
        // Tests where the driver was expected to be, not where they finished: an expected place of
        // 5 or better fits, whatever the actual place, so long as the difference is below 0.
        Add(PostSessionTweet, Who.RandomDriver, [287], sQualifying, Below(Fact.RandomDriverPositionVsExpectation, 0),
            Below(Fact.RandomDriverExpectedPosition, 6));
        Add(PostSessionTweet, Who.RandomDriver, [288], sQualifying, Below(Fact.RandomDriverPositionVsExpectation, 0),
            Below(Fact.RandomDriverPosition, 7), Above(Fact.RandomDriverPosition, 1));
        // Mixes both facts: expected in the first five, but not actually first. Key 287 above has
        // no such bar and can be posted by a driver in first.
        Add(PostSessionTweet, Who.RandomDriver, [289], sQualifying, Below(Fact.RandomDriverPositionVsExpectation, 0),
            Below(Fact.RandomDriverExpectedPosition, 6), Above(Fact.RandomDriverPosition, 1));
        Add(PostSessionTweet, Who.RandomDriver, [290], sQualifying, Below(Fact.RandomDriverPositionVsExpectation, 0),
            Above(Fact.RandomDriverPosition, 1), Below(Fact.RandomDriverPosition, 6));
        Add(PostSessionTweet, Who.RandomDriver, [291], sQualifying, Below(Fact.RandomDriverPositionVsExpectation, 0));
        Add(PostSessionTweet, Who.Fan, [292, 293], sQualifying);
        Add(PostSessionTweet, Who.Fan, [294, 295], sQualifying, Above(Fact.PlayerTeamPositionVsExpectation, 0));
        Add(PostSessionTweet, Who.Fan, [296], sQualifying, Above(Fact.PlayerTeamPosition, 5));
        // Sixth to thirteenth, with a difference above 0. Key 298 below narrows this to eighth to
        // thirteenth, so a team in seventh fits this row and not that one.
        Add(PostSessionTweet, Who.MediaPerson, [297], sQualifying, Below(Fact.PlayerTeamPosition, 14), Above(Fact.PlayerTeamPosition, 5),
            Above(Fact.PlayerTeamPositionVsExpectation, 0));
        Add(PostSessionTweet, Who.MediaPerson, [298], sQualifying, Below(Fact.PlayerTeamPosition, 14), Above(Fact.PlayerTeamPosition, 7),
            Above(Fact.PlayerTeamPositionVsExpectation, 0));
        Add(PostSessionTweet, Who.MediaPerson, [299], sQualifying);
        Add(PostSessionTweet, Who.MediaPerson, [300, 301], sQualifying, Above(Fact.PlayerTeamPositionVsExpectation, 2));
        // The sender is one of the player's own drivers in the session, while the test is on the
        // team's difference from expectation, here 1 to 4 in whole places.
        Add(PostSessionTweet, Who.RandomPlayerSessionDriver, Keys(302, 305), sQualifying, Above(Fact.PlayerTeamPositionVsExpectation, 0),
            AtMost(Fact.PlayerTeamPositionVsExpectation, 4));
        Add(PostSessionTweet, Who.RandomPlayerSessionDriver, [306], sQualifying, Below(Fact.PlayerTeamPositionVsExpectation, -1));
        Add(PostSessionTweet, Who.Fan, [307], sQualifying, Above(Fact.PlayerTeamExpectedPosition, 6));
        Add(PostSessionTweet, Who.Fan, [308], sQualifying);
        // Overlaps the next row at one value: a difference of 3 is above 2 and also within 0 to 3,
        // so both texts fit. A difference of 2 fits only the next row and 4 only this one. Both
        // leave out a team in first.
        Add(PostSessionTweet, Who.Fan, [309], sQualifying, Above(Fact.PlayerTeamPositionVsExpectation, 2),
            Above(Fact.PlayerTeamPosition, 1));
        Add(PostSessionTweet, Who.Fan, [310], sQualifying, AtMost(Fact.PlayerTeamPositionVsExpectation, 3),
            AtLeast(Fact.PlayerTeamPositionVsExpectation, 0), Above(Fact.PlayerTeamPosition, 1));
        Add(PostSessionTweet, Who.Fan, [311], sQualifying);
        // The widest misses start at 4: a difference of 3 still fits keys 300 and 301 but none of
        // these. The media and fan rows that follow test the player's team, and the driver rows
        // test the sender.
        Add(PostSessionTweet, Who.MediaPerson, Keys(312, 316), sQualifying, Above(Fact.PlayerTeamPositionVsExpectation, 3));
        Add(PostSessionTweet, Who.RandomDriver, Keys(317, 320), sQualifying, Above(Fact.RandomDriverPositionVsExpectation, 3));
        // Kept apart from the four keys above because it also asks for sixteenth or lower.
        Add(PostSessionTweet, Who.RandomDriver, [321], sQualifying, Above(Fact.RandomDriverPositionVsExpectation, 3),
            Above(Fact.RandomDriverPosition, 15));
        Add(PostSessionTweet, Who.Fan, Keys(322, 325), sQualifying, Above(Fact.PlayerTeamPositionVsExpectation, 3));
        Add(PostSessionTweet, Who.MediaPerson, [326], sQualifying, Above(Fact.PlayerTeamPositionVsExpectation, 3));
        // From here on the rows are for the race. Where a text suits only one race format, it is
        // paired with another for the other format, as key 4 is with 1047, so each format still
        // has a text with the same sender and result.
        Add(PostSessionTweet, Who.MediaPerson, [4], sRace, sNotEndurance);
        Add(PostSessionTweet, Who.MediaPerson, [1047], sRace, sEndurance);
        Add(PostSessionTweet, Who.MediaPerson, [327], sRace, sNotEndurance);
        // The pair has to carry the same result condition in both formats: 328 and 1048 both need
        // the player's team in first. Change one and the two formats no longer react alike.
        Add(PostSessionTweet, Who.MediaPerson, [328], sRace, Is(Fact.PlayerTeamPosition, 1), sNotEndurance);
        Add(PostSessionTweet, Who.MediaPerson, [1048], sRace, Is(Fact.PlayerTeamPosition, 1), sEndurance);
        // Only fits with nine or more races to the end of the season.
        Add(PostSessionTweet, Who.MediaPerson, [329], sRace, Above(Fact.RacesToEndOfSeason, 8));
        Add(PostSessionTweet, Who.MediaPerson, [330], sRace, sNotEndurance);
        Add(PostSessionTweet, Who.MediaPerson, [1049], sRace, sEndurance);
        // The age is the winner's, not the sender's, and 22 itself does not fit: a winner of 21
        // does.
        Add(PostSessionTweet, Who.MediaPerson, [331], sRace, Below(Fact.WinningDriverAge, 22));
        Add(PostSessionTweet, Who.RandomDriver, Keys(332, 336), sRace, Is(Fact.RandomDriverPosition, 1));
        Add(PostSessionTweet, Who.Fan, [337], sRace);
        Add(PostSessionTweet, Who.Fan, [338], sRace, sNotEndurance);
        Add(PostSessionTweet, Who.Fan, [339], sRace);
        // A pair need not have equal numbers: two texts for ordinary races here, one for endurance
        // in the next row.
        Add(PostSessionTweet, Who.Fan, [340, 341], sRace, sNotEndurance);
        Add(PostSessionTweet, Who.Fan, [1050], sRace, sEndurance);
        Add(PostSessionTweet, Who.Fan, [342], sRace, sNotEndurance);
        Add(PostSessionTweet, Who.Fan, [1051], sRace, sEndurance);
        Add(PostSessionTweet, Who.Fan, [343], sRace, Is(Fact.PlayerTeamPosition, 1));
        Add(PostSessionTweet, Who.MediaPerson, [344], sRace, sNotEndurance);
        Add(PostSessionTweet, Who.MediaPerson, [1052], sRace, sEndurance);
        Add(PostSessionTweet, Who.MediaPerson, [345, 346], sRace, sNotEndurance);
        Add(PostSessionTweet, Who.MediaPerson, [1053], sRace, sEndurance);
        Add(PostSessionTweet, Who.MediaPerson, [347, 348], sRace, sNotEndurance);
        Add(PostSessionTweet, Who.MediaPerson, [1054], sRace, sEndurance);
        Add(PostSessionTweet, Who.MediaPerson, [349], sRace, Below(Fact.PlayerTeamPositionVsExpectation, 0));
        Add(PostSessionTweet, Who.MediaPerson, [350], sRace, Is(Fact.PlayerTeamCarQuality, 0));
        Add(PostSessionTweet, Who.MediaPerson, [351], sRace, Below(Fact.PlayerTeamPositionVsExpectation, 0));
        Add(PostSessionTweet, Who.MediaPerson, [352], sRace);
        // All of these have to hold: second to ninth, a difference below 0, and seven or more
        // races left. The next row repeats them for endurance races, so a change to a limit
        // belongs in both.
        Add(PostSessionTweet, Who.MediaPerson, [353], sRace, Below(Fact.PlayerTeamPositionVsExpectation, 0),
            Above(Fact.PlayerTeamPosition, 1), Below(Fact.PlayerTeamPosition, 10), Above(Fact.RacesToEndOfSeason, 6), sNotEndurance);
        Add(PostSessionTweet, Who.MediaPerson, [1055], sRace, Below(Fact.PlayerTeamPositionVsExpectation, 0),
            Above(Fact.PlayerTeamPosition, 1), Below(Fact.PlayerTeamPosition, 10), Above(Fact.RacesToEndOfSeason, 6), sEndurance);
        Add(PostSessionTweet, Who.RandomDriver, [354], sRace, Below(Fact.RandomDriverPositionVsExpectation, 0));
        Add(PostSessionTweet, Who._5SessionPlaceDriver, [355], sRace, Below(Fact.RandomDriverPositionVsExpectation, 0),
            Above(Fact.RandomDriverPosition, 1));
        Add(PostSessionTweet, Who._4SessionPlaceDriver, [356], sRace, Below(Fact.RandomDriverPositionVsExpectation, 0));
        Add(PostSessionTweet, Who.AnyDriver, [357], sRace, Is(Fact.PlayerTeamCarQuality, 0), sNotEndurance);
        Add(PostSessionTweet, Who.AnyDriver, [1056], sRace, Is(Fact.PlayerTeamCarQuality, 0), sEndurance);
        Add(PostSessionTweet, Who.RandomDriver, [358, 359], sRace, Below(Fact.RandomDriverPositionVsExpectation, 0),
            Above(Fact.RandomDriverPosition, 1));
        Add(PostSessionTweet, Who.Fan, [360, 361], sRace);
        // Above 1 and below 4 means second or third, so a win does not fit.
        Add(PostSessionTweet, Who.Fan, [362], sRace, Above(Fact.PlayerTeamPosition, 1), Below(Fact.PlayerTeamPosition, 4), sNotEndurance);
        Add(PostSessionTweet, Who.Fan, [1057], sRace, Above(Fact.PlayerTeamPosition, 1), Below(Fact.PlayerTeamPosition, 4), sEndurance);
        Add(PostSessionTweet, Who.Fan, [363], sRace);
        Add(PostSessionTweet, Who.MediaPerson, [364], sRace, Below(Fact.PlayerTeamPosition, 14), Above(Fact.PlayerTeamPosition, 7));
        // Narrows the row above, which asks only for eighth to thirteenth, to teams whose
        // difference is 1 to 3.
        Add(PostSessionTweet, Who.MediaPerson, [365], sRace, Below(Fact.PlayerTeamPosition, 14), Above(Fact.PlayerTeamPosition, 7),
            Above(Fact.PlayerTeamPositionVsExpectation, 0), Below(Fact.PlayerTeamPositionVsExpectation, 4));
        Add(PostSessionTweet, Who.MediaPerson, [366], sRace);
        Add(PostSessionTweet, Who.MediaPerson, [367], sRace, Above(Fact.PlayerTeamPositionVsExpectation, 0));
        Add(PostSessionTweet, Who.MediaPerson, [368], sRace, sNotEndurance);
        Add(PostSessionTweet, Who.MediaPerson, [1058], sRace, sEndurance);
        Add(PostSessionTweet, Who.RandomDriver, [369, 370, 371], sRace, Below(Fact.RandomDriverPosition, 1),
            Above(Fact.RandomDriverPositionVsExpectation, 3));
        Add(PostSessionTweet, Who.RandomDriver, [372, 373], sRace, Below(Fact.RandomDriverPosition, 14),
            Above(Fact.RandomDriverPosition, 7));
        Add(PostSessionTweet, Who.Fan, [374, 375], sRace, Below(Fact.PlayerTeamPosition, 14), Above(Fact.PlayerTeamPosition, 7));
        Add(PostSessionTweet, Who.Fan, [376], sRace, Below(Fact.PlayerTeamPosition, 1), sNotEndurance);
        Add(PostSessionTweet, Who.Fan, [377], sRace, Above(Fact.PlayerTeamPosition, 2), Above(Fact.PlayerTeamPositionVsExpectation, 0));
        // Third to ninth is narrowed to a difference of 1 to 4. A team in twelfth fits only the
        // row above, which has no lower end.
        Add(PostSessionTweet, Who.Fan, [378], sRace, Above(Fact.PlayerTeamPosition, 2), Below(Fact.PlayerTeamPosition, 10),
            Above(Fact.PlayerTeamPositionVsExpectation, 0), Below(Fact.PlayerTeamPositionVsExpectation, 5));
        Add(PostSessionTweet, Who.MediaPerson, [379], sRace, Above(Fact.PlayerTeamPositionVsExpectation, 5));
        Add(PostSessionTweet, Who.MediaPerson, [380, 381, 382], sRace, Above(Fact.PlayerTeamPosition, 15));
        Add(PostSessionTweet, Who.MediaPerson, [383], sRace, Above(Fact.PlayerTeamPosition, 15), sNotEndurance);
        // Tests the sender's team, not the player's, because AnyDriver can be from another team.
        // With PlayerTeamPosition a driver near the front could post a text about finishing
        // sixteenth or worse.
        Add(PostSessionTweet, Who.AnyDriver, Keys(384, 387), sRace, Above(Fact.SenderTeamPosition, 15));
        Add(PostSessionTweet, Who.AnyDriver, [388], sRace, Above(Fact.SenderTeamPosition, 15), sNotEndurance);
        Add(PostSessionTweet, Who.AnyDriver, [1059], sRace, Above(Fact.SenderTeamPosition, 15), sEndurance);
        Add(PostSessionTweet, Who.Fan, [389, 390], sRace, Above(Fact.PlayerTeamPosition, 15));
        // Key 391 asks for no position, unlike its neighbours, so it can't be joined to the rows
        // on either side.
        Add(PostSessionTweet, Who.Fan, [391], sRace);
        Add(PostSessionTweet, Who.Fan, [392], sRace, Above(Fact.PlayerTeamPosition, 15));
        Add(PostSessionTweet, Who.Fan, [393], sRace, Above(Fact.PlayerTeamPosition, 15), sNotEndurance);
        Add(PostSessionTweet, Who.Fan, [394, 395], sRace, Above(Fact.PlayerTeamPosition, 15));
        Add(PostSessionTweet, Who.Fan, [1060, 1061], sRace, sEndurance);
        // The gap limit is 45 here against 0.5 in qualifying: the same fact, on a scale that
        // depends on the session. It needs its own row because the endurance keys around it fit
        // any gap.
        Add(PostSessionTweet, Who.Fan, [1062], sRace, Above(Fact.Gap1stTo2nd, 45), sEndurance);
        Add(PostSessionTweet, Who.Fan, Keys(1063, 1069), sRace, sEndurance);
        // The same sender and conditions as keys 332 to 336, so a winning driver has eight texts
        // across the two rows.
        Add(PostSessionTweet, Who.RandomDriver, [1144, 1145, 1146], sRace, Is(Fact.RandomDriverPosition, 1));
        // Listed one by one because 909 is left out; a range from 906 to 910 would take it in.
        Add(PostSessionTweet, Who.Fan, [906, 907, 908, 910], sRace);
    }
}
