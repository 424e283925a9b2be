/*
 * Adds the tweets that can come before a session to the table, nearly all of them from the media.
 * The rows run from circuit texts, through qualifying and race texts tied to the state of the
 * season, to weather and the car stat that matters most at the track. All share one tweet type, so
 * only the conditions decide what fits. A row without a session condition fits before any session,
 * and several rows can fit at once, such as a circuit row and a rain row.
 */
using Fact = Pitwall.Model.Text.Criteria.DialogCriteria;
using Who = Pitwall.Model.Text.Criteria.DialogPerson;

namespace Pitwall.Model.Media.Tweets.Table;

public partial class TweetData
{
    // csharpier-ignore
    private void AddPreSessionRows()
    {
        // At ties a row to one circuit and no session is named, so these texts fit before
        // qualifying and race alike.
        Add(PreSessionTweet, Who.MediaPerson, Keys(40, 45), At(Circuit.ECircuit.Doha));
        Add(PreSessionTweet, Who.MediaPerson, Keys(46, 50), At(Circuit.ECircuit.Madrid));
        Add(PreSessionTweet, Who.MediaPerson, Keys(51, 55), At(Circuit.ECircuit.Munich));
        Add(PreSessionTweet, Who.MediaPerson, Keys(56, 60), At(Circuit.ECircuit.Sydney));
        Add(PreSessionTweet, Who.MediaPerson, Keys(61, 65), At(Circuit.ECircuit.RioDeJaneiro));
        Add(PreSessionTweet, Who.MediaPerson, Keys(66, 69), At(Circuit.ECircuit.Milan));
        // The Milan texts are split in three because key 70 also needs Championship to be 0. A
        // single range from 66 to 71 would show it in the other championships too.
        Add(PreSessionTweet, Who.MediaPerson, [70], At(Circuit.ECircuit.Milan), Is(Fact.Championship, 0));
        Add(PreSessionTweet, Who.MediaPerson, [71], At(Circuit.ECircuit.Milan));
        Add(PreSessionTweet, Who.MediaPerson, Keys(72, 76), At(Circuit.ECircuit.Sochi));
        Add(PreSessionTweet, Who.MediaPerson, Keys(77, 81), At(Circuit.ECircuit.Beijing));
        Add(PreSessionTweet, Who.MediaPerson, Keys(82, 86), At(Circuit.ECircuit.Singapore));
        Add(PreSessionTweet, Who.MediaPerson, Keys(87, 91), At(Circuit.ECircuit.Phoenix));
        Add(PreSessionTweet, Who.MediaPerson, Keys(92, 96), At(Circuit.ECircuit.Guildford));
        Add(PreSessionTweet, Who.MediaPerson, Keys(97, 101), At(Circuit.ECircuit.CapeTown));
        Add(PreSessionTweet, Who.MediaPerson, Keys(102, 106), At(Circuit.ECircuit.Vancouver));
        Add(PreSessionTweet, Who.MediaPerson, Keys(107, 111), At(Circuit.ECircuit.Ardennes));
        Add(PreSessionTweet, Who.MediaPerson, Keys(112, 115), At(Circuit.ECircuit.Yokohama));
        Add(PreSessionTweet, Who.MediaPerson, Keys(1374, 1377), At(Circuit.ECircuit.Monaco));
        // Monaco has five texts, but the last is a fan's, so it stands outside the media range
        // above.
        Add(PreSessionTweet, Who.Fan, [1378], At(Circuit.ECircuit.Monaco));
        Add(PreSessionTweet, Who.MediaPerson, Keys(1379, 1383), At(Circuit.ECircuit.Noordwijk));
        Add(PreSessionTweet, Who.MediaPerson, Keys(1384, 1388), At(Circuit.ECircuit.Bahrain));
        // Needs only qualifying, so it fits at any point of the season: six keys, then key 1, then
        // five more, twelve in all.
        Add(PreSessionTweet, Who.MediaPerson, [.. Keys(554, 559), 1, .. Keys(560, 564)], sQualifying);
        Add(PreSessionTweet, Who.MediaPerson, [565], Is(Fact.AverageRainType, SessionWeatherDetails.RainType.Light), sQualifying);
        // Zero races from the start means the opening round, so these six texts can't come up
        // later in the season.
        Add(PreSessionTweet, Who.MediaPerson, Keys(566, 571), sQualifying, Is(Fact.RacesFromStartOfSeason, 0));
        Add(PreSessionTweet, Who.MediaPerson, [572], sQualifying, Unless(Fact.DCGap1st2nd), AtMost(Fact.RacesToEndOfSeason, 3));
        Add(PreSessionTweet, Who.MediaPerson, [573], sQualifying, Is(Fact.RacesToEndOfSeason, 0));
        // For when DCAlive is false and TCAlive is true, with 0, 1 or 2 races to the end. Key 577
        // is the mirror case, with the two facts swapped.
        Add(PreSessionTweet, Who.MediaPerson, [574, 575], sQualifying, Unless(Fact.DCAlive), When(Fact.TCAlive),
            AtMost(Fact.RacesToEndOfSeason, 2));
        // Bounded at both ends of the season: no more than eight races to go, and at least two
        // since the start. In a very short season both limits still have to hold.
        Add(PreSessionTweet, Who.MediaPerson, [576], sQualifying, Unless(Fact.DCGap1st2nd), AtMost(Fact.RacesToEndOfSeason, 8),
            Above(Fact.RacesFromStartOfSeason, 1), sNotEndurance);
        Add(PreSessionTweet, Who.MediaPerson, [577], sQualifying, When(Fact.DCAlive), Unless(Fact.TCAlive),
            AtMost(Fact.RacesToEndOfSeason, 2));
        Add(PreSessionTweet, Who.MediaPerson, [578], Is(Fact.AverageRainType, SessionWeatherDetails.RainType.Light), sQualifying);
        Add(PreSessionTweet, Who.MediaPerson, [579], Is(Fact.AverageRainType, SessionWeatherDetails.RainType.Medium), sQualifying);
        // Needs both DCAlive and TCAlive at the last race and leaves out endurance. Key 591 has
        // the same conditions without that bar, so an endurance finale can still draw that one.
        Add(PreSessionTweet, Who.MediaPerson, [580], sRace, When(Fact.DCAlive), When(Fact.TCAlive), Is(Fact.RacesToEndOfSeason, 0),
            sNotEndurance);
        Add(PreSessionTweet, Who.MediaPerson, [581], sRace, Unless(Fact.DCGap1st2nd), Is(Fact.RacesToEndOfSeason, 0));
        Add(PreSessionTweet, Who.MediaPerson, [582], sRace, sNotEndurance);
        Add(PreSessionTweet, Who.MediaPerson, [583], sRace);
        // Above 0 keeps this text out of the opening race; key 589 below waits until four races
        // from the start.
        Add(PreSessionTweet, Who.MediaPerson, [584], sRace, Above(Fact.RacesFromStartOfSeason, 0), sNotEndurance);
        Add(PreSessionTweet, Who.MediaPerson, [585, 586], sRace);
        // Fits with 0 to 3 races to the end. The next row differs only in leaving out endurance,
        // which is why the two keys are not in one list.
        Add(PreSessionTweet, Who.MediaPerson, [587], sRace, Below(Fact.RacesToEndOfSeason, 4), When(Fact.DCGap1st2nd));
        Add(PreSessionTweet, Who.MediaPerson, [588], sRace, Below(Fact.RacesToEndOfSeason, 4), When(Fact.DCGap1st2nd), sNotEndurance);
        Add(PreSessionTweet, Who.MediaPerson, [589], sRace, Above(Fact.RacesFromStartOfSeason, 3), sNotEndurance);
        Add(PreSessionTweet, Who.MediaPerson, [590], sRace, Is(Fact.RacesToEndOfSeason, 0));
        Add(PreSessionTweet, Who.MediaPerson, [591], sRace, Is(Fact.RacesToEndOfSeason, 0), When(Fact.DCAlive), When(Fact.TCAlive));
        Add(PreSessionTweet, Who.MediaPerson, [592], sRace, Is(Fact.RacesToEndOfSeason, 0));
        Add(PreSessionTweet, Who.MediaPerson, [593], sRace, Is(Fact.RacesToEndOfSeason, 0), When(Fact.TCAlive), Unless(Fact.DCAlive));
        Add(PreSessionTweet, Who.MediaPerson, [594], sRace, Is(Fact.RacesToEndOfSeason, 0), When(Fact.TCAlive), Unless(Fact.DCAlive),
            sNotEndurance);
        Add(PreSessionTweet, Who.MediaPerson, [595], sRace, Is(Fact.RacesToEndOfSeason, 0), When(Fact.DCAlive), Unless(Fact.TCAlive));
        // Adds a DCLead above 0 to DCAlive, so a lead of exactly 0 does not fit.
        Add(PreSessionTweet, Who.MediaPerson, [596], sRace, Is(Fact.RacesToEndOfSeason, 0), When(Fact.DCAlive), sNotEndurance,
            Above(Fact.DCLead, 0));
        // One row for each of the three rain types before a race. Before qualifying there are rows
        // for light and medium only, so heavy rain there relies on the rows further down that name
        // no session.
        Add(PreSessionTweet, Who.MediaPerson, [597], Is(Fact.AverageRainType, SessionWeatherDetails.RainType.Light), sRace);
        Add(PreSessionTweet, Who.MediaPerson, [598], Is(Fact.AverageRainType, SessionWeatherDetails.RainType.Medium), sRace);
        Add(PreSessionTweet, Who.MediaPerson, [599], Is(Fact.AverageRainType, SessionWeatherDetails.RainType.Heavy), sRace);
        Add(PreSessionTweet, Who.MediaPerson, [600], Is(Fact.AverageAirTemp, 0), Is(Fact.AverageCloudType, SessionWeatherDetails.CloudType.Clear));
        Add(PreSessionTweet, Who.MediaPerson, [601], Is(Fact.AverageAirTemp, 0));
        // Rain texts with no session condition, which add to the qualifying and race ones: light
        // rain before a race can give 597 or any of 602 to 606.
        Add(PreSessionTweet, Who.MediaPerson, Keys(602, 606), Is(Fact.AverageRainType, SessionWeatherDetails.RainType.Light));
        Add(PreSessionTweet, Who.MediaPerson, Keys(607, 610), Is(Fact.AverageRainType, SessionWeatherDetails.RainType.Medium));
        Add(PreSessionTweet, Who.MediaPerson, Keys(611, 616), Is(Fact.AverageRainType, SessionWeatherDetails.RainType.Heavy));
        Add(PreSessionTweet, Who.MediaPerson, [617, 618, 619], Is(Fact.AverageCloudType, SessionWeatherDetails.CloudType.Cloudy));
        Add(PreSessionTweet, Who.MediaPerson, [620, 621, 622], Is(Fact.AverageCloudType, SessionWeatherDetails.CloudType.Overcast));
        Add(PreSessionTweet, Who.MediaPerson, [623, 624, 625], Is(Fact.AverageCloudType, SessionWeatherDetails.CloudType.Stormy));
        Add(PreSessionTweet, Who.MediaPerson, [626], Is(Fact.AverageCloudType, SessionWeatherDetails.CloudType.Clear));
        // Clear skies, but not at Dubai, Doha or Bahrain. The three tests have to hold together,
        // so being at any one of these circuits rules the text out.
        Add(PreSessionTweet, Who.MediaPerson, [627], Is(Fact.AverageCloudType, SessionWeatherDetails.CloudType.Clear),
            IsNot(Fact.CurrentCircuit, Circuit.ECircuit.Dubai), IsNot(Fact.CurrentCircuit, Circuit.ECircuit.Doha),
            IsNot(Fact.CurrentCircuit, Circuit.ECircuit.Bahrain));
        // The only row here with no condition at all, so these two texts fit before any session,
        // whatever the circuit, weather or standings.
        Add(PreSessionTweet, Who.MediaPerson, [836, 837]);
        Add(PreSessionTweet, Who.MediaPerson, [630, 631, 632], Is(Fact.AverageAirTemp, 0));
        // Each row matches one value of the track's crucial stat. TopSpeed has three texts, 633,
        // 639 and 641, and LowSpeedCorners has two, 638 and 640, spread over separate rows; the
        // other stats named here have one each.
        Add(PreSessionTweet, Who.MediaPerson, [633], Is(Fact.CrucialStatForTrack, CarStats.StatType.TopSpeed));
        Add(PreSessionTweet, Who.MediaPerson, [634], Is(Fact.CrucialStatForTrack, CarStats.StatType.Acceleration));
        Add(PreSessionTweet, Who.MediaPerson, [635], Is(Fact.CrucialStatForTrack, CarStats.StatType.Braking));
        Add(PreSessionTweet, Who.MediaPerson, [636], Is(Fact.CrucialStatForTrack, CarStats.StatType.HighSpeedCorners));
        Add(PreSessionTweet, Who.MediaPerson, [637], Is(Fact.CrucialStatForTrack, CarStats.StatType.MediumSpeedCorners));
        Add(PreSessionTweet, Who.MediaPerson, [638], Is(Fact.CrucialStatForTrack, CarStats.StatType.LowSpeedCorners));
        Add(PreSessionTweet, Who.MediaPerson, [639], Is(Fact.CrucialStatForTrack, CarStats.StatType.TopSpeed));
        Add(PreSessionTweet, Who.MediaPerson, [640], Is(Fact.CrucialStatForTrack, CarStats.StatType.LowSpeedCorners));
        Add(PreSessionTweet, Who.MediaPerson, [641], Is(Fact.CrucialStatForTrack, CarStats.StatType.TopSpeed));
        Add(PreSessionTweet, Who.MediaPerson, [3], sRace);
        // A fan's text for races that are not endurance. Unlike key 3 above, it can't come up
        // before an endurance race.
        Add(PreSessionTweet, Who.Fan, [148], sRace, sNotEndurance);
    }
}
