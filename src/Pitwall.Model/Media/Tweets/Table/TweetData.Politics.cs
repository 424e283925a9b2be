/*
 * Adds the tweets about rule changes, votes and the politics around them to the table. A type
 * often has several rows, one for each kind of sender, because a text is written in the voice of
 * the person who posts it. Most types go by type and sender alone, while ButterUpDriver and
 * AWildLegendaryStaffAppeared also test who the tweet is about. The method makes only Add calls,
 * and rows of the same type add to each other's choice of texts.
 */
using Fact = Pitwall.Model.Text.Criteria.DialogCriteria;
using Who = Pitwall.Model.Text.Criteria.DialogPerson;

namespace Pitwall.Model.Media.Tweets.Table;

public partial class TweetData
{
    // csharpier-ignore
    private void AddPoliticsRows()
    {
        Add(ReplaceTrack, Who.MediaPerson, [1211, 1346]);
        // Two rows for one type keep the voices apart: 1212 is a fan's text and 1347 is for the
        // player's driver. Merging them would put one sender's words in the other's mouth.
        Add(AddTrack, Who.Fan, [1212]);
        Add(AddTrack, Who.PlayerDriver, [1347]);
        Add(RemoveTrack, Who.MediaPerson, [1213]);
        Add(RemoveTrack, Who.AnyDriver, [1348]);
        // SpecPart has six texts over four rows. MediaPerson appears twice because the keys run in
        // order and 1216, an engineer's, falls between 1215 and 1217.
        Add(SpecPart, Who.MediaPerson, [1214, 1215]);
        Add(SpecPart, Who.Engineer, [1216]);
        Add(SpecPart, Who.MediaPerson, [1217]);
        Add(SpecPart, Who.Fan, [1218, 1219]);
        Add(EliminationRaces, Who.AnyDriver, [1220, 1349]);
        Add(RemoveEliminationRaces, Who.MediaPerson, [1221]);
        Add(RemoveEliminationRaces, Who.AnyDriver, [1350]);
        Add(Refuelling, Who.MediaPerson, [1222]);
        Add(Refuelling, Who.Mechanic, [1351]);
        Add(NoRefuelling, Who.MediaPerson, [1223]);
        Add(NoRefuelling, Who.Fan, [1352]);
        Add(CompoundCount2, Who.AnyDriver, [1224]);
        Add(CompoundCount2, Who.MediaPerson, [1353]);
        Add(CompoundCount3, Who.MediaPerson, [1225]);
        Add(CompoundCount3, Who.Engineer, [1354]);
        Add(PointsAllDrivers, Who.MediaPerson, [1226]);
        Add(PointsAllDrivers, Who.Fan, [1355]);
        // The keys of this type, 1449 and 1450, lie outside the runs used by the other points
        // types, so they can't be worked out from the neighbouring rows.
        Add(PointsTop15, Who.AnyDriver, [1449]);
        Add(PointsTop15, Who.MediaPerson, [1450]);
        Add(PointsTop10, Who.AnyDriver, [1227]);
        Add(PointsTop10, Who.MediaPerson, [1356]);
        Add(PointsTop8, Who.MediaPerson, [1228]);
        Add(PointsTop8, Who.Fan, [1357]);
        Add(PointsTop6, Who.MediaPerson, [1229, 1358]);
        Add(ERSAllModes, Who.AnyDriver, [1230]);
        Add(ERSAllModes, Who.Engineer, [1359]);
        Add(ERSPowerOnly, Who.AnyDriver, [1231, 1360]);
        Add(ERSAdvanced, Who.Engineer, [1232]);
        Add(ERSAdvanced, Who.MediaPerson, [1361]);
        Add(RemoveERS, Who.AnyDriver, [1233]);
        Add(RemoveERS, Who.Fan, [1362]);
        Add(BothSafetyCars, Who.Fan, [1234]);
        Add(BothSafetyCars, Who.MediaPerson, [1363]);
        Add(RealSafetyCar, Who.Fan, [1235]);
        Add(RealSafetyCar, Who.AnyDriver, [1364]);
        Add(VirtualSafetyCar, Who.MediaPerson, [1236]);
        Add(VirtualSafetyCar, Who.Fan, [1365]);
        Add(RandomGrids, Who.MediaPerson, [1237]);
        Add(RandomGrids, Who.AnyDriver, [1366]);
        Add(ReversedGrids, Who.Fan, [1238, 1367]);
        Add(StandardQualifying, Who.AnyDriver, [1239, 1368]);
        // The same three senders as SpecPart, with six keys from 1240 to 1245, but the sender
        // changes at every key, so each needs a row of its own.
        Add(UnSpecPart, Who.MediaPerson, [1240]);
        Add(UnSpecPart, Who.Engineer, [1241]);
        Add(UnSpecPart, Who.Fan, [1242]);
        Add(UnSpecPart, Who.Engineer, [1243]);
        Add(UnSpecPart, Who.MediaPerson, [1244]);
        Add(UnSpecPart, Who.Fan, [1245]);
        // Five texts in all: the range gives four to the media, and 1373 goes to a fan.
        Add(VoteRejected, Who.MediaPerson, Keys(1369, 1372));
        Add(VoteRejected, Who.Fan, [1373]);
        Add(SupplierNetworkUnlocked, Who.MediaPerson, [1395, 1396]);
        Add(StealPart, Who.MediaPerson, Keys(1397, 1401));
        Add(FillStaffSlot, Who.PlayerDriver, [1402]);
        Add(FillStaffSlot, Who.Mechanic, [1403]);
        Add(FillStaffSlot, Who.Engineer, [1404, 1405]);
        Add(FillStaffSlot, Who.Mechanic, [1406]);
        // The three rows for this type split on whether the subject is the player's driver. If
        // not, only these five media texts fit; if so, the two rows below offer five others, two
        // from the media and three from PlayerDriver.
        Add(ButterUpDriver, Who.MediaPerson, Keys(1407, 1411), Unless(Fact.SubjectIsPlayerDriver));
        Add(ButterUpDriver, Who.MediaPerson, [1443, 1444], When(Fact.SubjectIsPlayerDriver));
        Add(ButterUpDriver, Who.PlayerDriver, [1445, 1446, 1447], When(Fact.SubjectIsPlayerDriver));
        Add(EndSponsor, Who.MediaPerson, Keys(1412, 1416));
        Add(ForceVote, Who.MediaPerson, Keys(1417, 1421));
        Add(AddVotingPower, Who.MediaPerson, Keys(1427, 1431));
        Add(StaveOffBankruptcy, Who.MediaPerson, Keys(1422, 1426));
        Add(BreakRulesPartDev, Who.Engineer, Keys(1432, 1436));
        // The subject's trade picks the rows: a legendary engineer is spoken of by a mechanic or
        // the player's driver, a legendary mechanic by an engineer or the player's driver. Each
        // trade has three texts, and a subject who is neither fits none of these rows.
        Add(AWildLegendaryStaffAppeared, Who.Mechanic, [1437], When(Fact.SubjectIsLegendaryEngineer));
        Add(AWildLegendaryStaffAppeared, Who.PlayerDriver, [1438], When(Fact.SubjectIsLegendaryEngineer));
        Add(AWildLegendaryStaffAppeared, Who.Mechanic, [1439], When(Fact.SubjectIsLegendaryEngineer));
        Add(AWildLegendaryStaffAppeared, Who.Engineer, [1440, 1441], When(Fact.SubjectIsLegendaryMechanic));
        Add(AWildLegendaryStaffAppeared, Who.PlayerDriver, [1442], When(Fact.SubjectIsLegendaryMechanic));
        Add(AIPoolingResearch, Who.Fan, [1505]);
        Add(AIPoolingResearch, Who.MediaPerson, [1506, 1507]);
        Add(AIPoolingResearch, Who.Engineer, [1508]);
    }
}
