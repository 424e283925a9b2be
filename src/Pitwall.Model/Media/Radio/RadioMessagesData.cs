/*
 * Builds the table from which team radio lines are picked when a driver or the pit wall speaks.
 * The constructor fills it once, row by row: a source, whom the line is about, the line numbers
 * and any facts that must hold. RadioMessageDataManager creates it on start or load, and
 * GetRadioLine then asks GetRadioEntry for a line that fits the source and the subject. Several
 * rows may share a source, so the lines open to a call are those of its rows whose conditions are
 * met. IsLineOf goes the other way and looks for a sent line's key among the rows of a source.
 */
using Fact = Pitwall.Model.Text.Criteria.DialogCriteria;
using Who = Pitwall.Model.Text.Criteria.DialogPerson;

namespace Pitwall.Model.Media.Radio;

/// <summary>What the drivers and the pit wall say over the team radio.</summary>
public partial class RadioMessagesData : CriteriaTextTable
{
    /// <summary>
    /// The base constructor runs before the body, so the key prefix is already handed over when
    /// AddRows adds the first row.
    /// </summary>
    public RadioMessagesData()
        : base("VKR_RaceEvent_") => AddRows();

    /// <summary>
    /// Null means that no row of the source fits; GetRadioLine then returns an empty line with
    /// nothing kept. GetRadioLine also sets StringVariableParser.subjectPerson before it asks, so
    /// the subject is in place when the text is read.
    /// </summary>
    public DatabaseCriteriaEntry? GetRadioEntry(int inSource, Person? inSubject) => PickRow(inSource, inSubject);

    // csharpier-ignore
    private void AddRows()
    {
        // Both ends of a Keys range count: 2 to 15 here is followed by 16 to 23 on the next row,
        // and 32 to 35 by the single 36.
        Add(Events, Who.None, [.. Keys(2, 15), .. Keys(32, 35)]);
        Add(CurrentWeather, Who.None, Keys(16, 23));
        Add(PredictedWeather, Who.None, Keys(24, 31));
        Add(RaceHUDTooltips, Who.None, [36]);
        // Named for the tread on the car, not the one wanted: GetSource comes to it with heavy
        // tread fitted and slicks best. WrongTyresInters likewise is light tread fitted with
        // slicks best, while the "Need" sources name the tread asked for.
        Add(WrongTyresWets, Who.AnyDriver, Keys(37, 40));
        Add(WrongTyresNeedWets, Who.AnyDriver, Keys(41, 44));
        Add(WrongTyresInters, Who.AnyDriver, Keys(45, 48));
        Add(WrongTyresNeedInters, Who.AnyDriver, Keys(49, 52));
        // Kept apart from WrongTyresNeedInters by the fitted tread: when light tread is best for
        // the track as it is, a car on slicks gets 49 to 52 and one on heavy tread gets these
        // three.
        Add(WrongTyresNeedIntersFromWets, Who.AnyDriver, [634, 635, 636]);
        // This source and the next three are the ones listed in
        // WrongTyreTreadMessage.sWeatherToCome, and IsAboutWeatherToCome tells such a call by
        // finding its key among their rows. Their numbers must therefore not appear under the
        // sources for the track as it is: if 655 also stood under WrongTyresNeedInters, a call
        // about the present track could pass for a forecast.
        Add(WrongTyresRainComingInters, Who.AnyDriver, [655, 656]);
        Add(WrongTyresRainComingWets, Who.AnyDriver, [657, 658]);
        Add(WrongTyresDryingInters, Who.AnyDriver, [659, 660]);
        Add(WrongTyresDryingSlicks, Who.AnyDriver, [661, 662]);
        Add(WrongTyresHarder, Who.AnyDriver, [53]);
        Add(WrongTyresSofter, Who.AnyDriver, [54]);
        Add(SetupFeedbackAeroInitial, Who.AnyDriver, Keys(55, 58), Is(Fact.Setup, RadioMessage.SetupFeedback.Low));
        Add(SetupFeedbackAeroInitial, Who.AnyDriver, Keys(59, 62), Is(Fact.Setup, RadioMessage.SetupFeedback.High));
        Add(SetupFeedbackAero, Who.AnyDriver, Keys(63, 66), Is(Fact.Setup, RadioMessage.SetupFeedback.Good));
        Add(SetupFeedbackAero, Who.AnyDriver, [67, 68, 69], Is(Fact.Setup, RadioMessage.SetupFeedback.Better));
        Add(SetupFeedbackAero, Who.AnyDriver, [70, 71, 72], Is(Fact.Setup, RadioMessage.SetupFeedback.Worse));
        Add(SetupFeedbackGearRatiosInitial, Who.AnyDriver, Keys(91, 94), Is(Fact.Setup, RadioMessage.SetupFeedback.Low));
        Add(SetupFeedbackGearRatiosInitial, Who.AnyDriver, Keys(95, 98), Is(Fact.Setup, RadioMessage.SetupFeedback.High));
        Add(SetupFeedbackGearRatios, Who.AnyDriver, Keys(99, 102), Is(Fact.Setup, RadioMessage.SetupFeedback.Good));
        Add(SetupFeedbackGearRatios, Who.AnyDriver, [103, 104, 105], Is(Fact.Setup, RadioMessage.SetupFeedback.Better));
        Add(SetupFeedbackGearRatios, Who.AnyDriver, [106, 107, 108], Is(Fact.Setup, RadioMessage.SetupFeedback.Worse));
        Add(PostPitStopQueuedCars, Who.AnyDriver, Keys(161, 165));
        // The enum needs its RadioMessage qualifier, as a bare PenaltyType in this class is the
        // source. 172 and 178 are tied to one kind of penalty each, while 173 to 177 carry no
        // condition.
        Add(PenaltyType, Who.None, [172], Is(Fact.PenaltyType, RadioMessage.PenaltyType.JumpStart));
        Add(PenaltyType, Who.None, Keys(173, 177));
        Add(PenaltyType, Who.None, [178], Is(Fact.PenaltyType, RadioMessage.PenaltyType.Collision));
        Add(SafetyCar, Who.None, [179, 180, 181]);
        Add(PenaltyReactionCollision, Who.AnyDriver, Keys(182, 186));
        Add(PenaltyReactionFair, Who.AnyDriver, [187, 188]);
        Add(PenaltyJumpStart, Who.AnyDriver, [189, 190]);
        Add(CornerCutting, Who.AnyDriver, [191, 192, 193]);
        Add(OutsideTrackLimits, Who.AnyDriver, [194]);
        Add(TeamOrdersLetTeammateThrough, Who.AnyDriver, Keys(195, 199));
        Add(TeamOrdersRefused, Who.AnyDriver, Keys(200, 205));
        Add(TeamOrdersWantsToGoThrough, Who.AnyDriver, Keys(206, 209));
        Add(TeamOrdersLettingTeammateThrough, Who.AnyDriver, [210]);
        // The source is split over three rows so that the condition binds 211 alone; 210, 212 and
        // 213 stay open whatever Number2Driver is.
        Add(TeamOrdersLettingTeammateThrough, Who.AnyDriver, [211], Is(Fact.Number2Driver, 0));
        Add(TeamOrdersLettingTeammateThrough, Who.AnyDriver, [212, 213]);
        Add(TeamOrdersTeammateOvertaken, Who.AnyDriver, Keys(214, 217));
        Add(TeamOrdersTellDriverToRetire, Who.AnyDriver, Keys(218, 222));
        Add(BlueFlag, Who.None, [223]);
        Add(WeatherChangeToRainy, Who.AnyDriver, Keys(224, 228));
        Add(WeatherChangeRainStops, Who.AnyDriver, Keys(229, 233));
        Add(WeatherChangeToSunny, Who.AnyDriver, [235, 236, 237]);
        Add(PartFailure, Who.None, [239]);
        Add(CarConditionFailure, Who.AnyDriver, [.. Keys(240, 244), .. Keys(250, 254), .. Keys(260, 265), .. Keys(271, 275)]);
        // The conditions overlap. A single-seater series meets this row and the next, so it adds
        // 281 to 285 and 291 to 295 to the unconditioned lines; GT meets neither, and another
        // series adds only 291 to 295.
        Add(CarConditionFailure, Who.AnyDriver, Keys(281, 285), Is(Fact.PlayerSeries, Championship.Series.SingleSeater));
        Add(CarConditionFailure, Who.AnyDriver, Keys(291, 295), IsNot(Fact.PlayerSeries, Championship.Series.GT));
        // These ranges interleave with those of CarConditionFailure: 240 to 244 report a failure,
        // 245 to 249 a low condition, 250 to 254 a failure again. Joining them into one long range
        // would let a warning announce a failure.
        Add(CarConditionLow, Who.AnyDriver, [.. Keys(245, 249), .. Keys(255, 259), .. Keys(266, 270), .. Keys(276, 280)]);
        Add(CarConditionLow, Who.AnyDriver, Keys(286, 290), Is(Fact.PlayerSeries, Championship.Series.SingleSeater));
        Add(CarConditionLow, Who.AnyDriver, Keys(296, 300), IsNot(Fact.PlayerSeries, Championship.Series.GT));
        Add(CarConditionLow, Who.AnyDriver, Keys(301, 310), Is(Fact.PlayerSeries, Championship.Series.GT));
        Add(CarConditionLow, Who.AnyDriver, Keys(311, 319));
        Add(TyresTooSoft, Who.AnyDriver, Keys(320, 324));
        Add(TyresTooHard, Who.AnyDriver, Keys(325, 329));
        Add(TyreWearProblemsLow, Who.AnyDriver, Keys(330, 337));
        Add(TyreWearProblemsVeryLow, Who.AnyDriver, Keys(338, 342));
        Add(TyreWearProblemsZero, Who.AnyDriver, Keys(343, 347));
        Add(Puncture, Who.AnyDriver, Keys(357, 361));
        Add(TyreBlowOut, Who.AnyDriver, Keys(362, 366));
        // Rows are grouped by topic, not by number, so a new line can take a free number and still
        // stand beside its kin.
        Add(RunWideRadio, Who.AnyDriver, [618, 619]);
        Add(SpunOutRadio, Who.AnyDriver, [620, 621]);
        Add(RunWide, Who.AnyDriver, Keys(367, 371));
        Add(LockedUp, Who.AnyDriver, Keys(372, 376));
        Add(FuelDilemma, Who.AnyDriver, [377, 378, 379]);
        Add(LowOnFuel, Who.AnyDriver, Keys(380, 384));
        Add(HighOnFuel, Who.AnyDriver, Keys(385, 389));
        Add(OutOfFuel, Who.AnyDriver, Keys(390, 394));
        Add(FuelLowChangingMode, Who.AnyDriver, Keys(624, 628));
        Add(Spin, Who.AnyDriver, Keys(395, 399));
        Add(Crash, Who.AnyDriver, Keys(400, 404));
        Add(IntentionalCrash, Who.AnyDriver, Keys(405, 408));
        Add(CrashedIntoByRival, Who.AnyDriver, Keys(409, 412));
        Add(CrashedIntoByRandom, Who.AnyDriver, Keys(413, 419));
        Add(CrashedIntoRival, Who.AnyDriver, Keys(420, 424));
        Add(CrashedIntoRandom, Who.AnyDriver, Keys(425, 429));
        Add(CrashedIntoTeammate, Who.AnyDriver, Keys(430, 434));
        Add(CrashedIntoByTeammate, Who.AnyDriver, Keys(435, 438));
        Add(OvertookRival, Who.AnyDriver, Keys(439, 442));
        Add(OvertakenByRival, Who.AnyDriver, Keys(443, 447));
        Add(OvertookRivalTeammate, Who.AnyDriver, Keys(448, 452));
        Add(OvertookTeammate, Who.AnyDriver, Keys(453, 457));
        Add(RaceEnd, Who.AnyDriver, Keys(458, 462), Is(Fact.Performance, RadioMessage.SessionResult.Winner));
        Add(RaceEnd, Who.AnyDriver, Keys(463, 467), Is(Fact.Performance, RadioMessage.SessionResult.Good));
        Add(RaceEnd, Who.AnyDriver, [468, 469], Is(Fact.Performance, RadioMessage.SessionResult.Average));
        // These two lines are left out in a single race. An average result there has 468, 469 and
        // 472 to choose from, and otherwise 468 to 472; a bad one loses 473 in the same way and
        // keeps 474 to 477.
        Add(RaceEnd, Who.AnyDriver, [470, 471], Is(Fact.Performance, RadioMessage.SessionResult.Average), Unless(Fact.IsSingleRace));
        Add(RaceEnd, Who.AnyDriver, [472], Is(Fact.Performance, RadioMessage.SessionResult.Average));
        Add(RaceEnd, Who.AnyDriver, [473], Is(Fact.Performance, RadioMessage.SessionResult.Bad), Unless(Fact.IsSingleRace));
        Add(RaceEnd, Who.AnyDriver, Keys(474, 477), Is(Fact.Performance, RadioMessage.SessionResult.Bad));
        Add(WantToGoOutWeatherChange, Who.AnyDriver, Keys(487, 491));
        Add(WantToGoOut, Who.AnyDriver, Keys(492, 496));
        Add(WantToGoOutNoLapSet, Who.AnyDriver, Keys(502, 505));
        Add(WantToGoOutDilemma, Who.AnyDriver, Keys(522, 525));
        Add(QualifyingLapStarting, Who.AnyDriver, Keys(526, 529));
        Add(QualifyingLapReaction, Who.AnyDriver, Keys(538, 542), Is(Fact.Performance, RadioMessage.SessionResult.Good));
        Add(QualifyingLapReaction, Who.AnyDriver, Keys(543, 547), Is(Fact.Performance, RadioMessage.SessionResult.Bad));
        // The only row of this source asks for Pole, so with another result no row fits and the
        // line comes back empty.
        Add(QualifyingSessionReaction, Who.AnyDriver, Keys(548, 552), Is(Fact.Performance, RadioMessage.SessionResult.Pole));
        Add(PenaltyStrings, Who.None, Keys(597, 601));
        Add(RefusesTeamOrders, Who.None, [602]);
        Add(RefusesStrategyOrders, Who.None, [603]);
        Add(SafetyCarDilemma, Who.None, Keys(604, 608));
        Add(VSCDilemma, Who.None, Keys(609, 613));
        Add(SessionSetup, Who.None, [614, 615]);
        Add(UnderInvestigation, Who.None, [629]);
        Add(NoActionTaken, Who.None, [633]);
        Add(Tooltips, Who.None, [630, 631, 632]);
        Add(StaminaWarning, Who.AnyDriver, Keys(637, 641));
        Add(StaminaDilemma, Who.AnyDriver, Keys(642, 646));
        Add(NotDrivenWarning, Who.AnyDriver, [647, 648, 649]);
        // Oil is kept apart from the other damage: it meets only the last row, 663 and 664.
        // Diffuser damage meets the first three rows, 650 to 654, and other damage gets the same
        // lines without 651.
        Add(BodyworkWarning, Who.AnyDriver, [650], IsNot(Fact.BodyworkDamageType, BodyworkDatabase.DamageTypes.Oil));
        Add(BodyworkWarning, Who.AnyDriver, [651], Is(Fact.BodyworkDamageType, BodyworkDatabase.DamageTypes.Diffuser));
        Add(BodyworkWarning, Who.AnyDriver, Keys(652, 654), IsNot(Fact.BodyworkDamageType, BodyworkDatabase.DamageTypes.Oil));
        Add(BodyworkWarning, Who.AnyDriver, [663, 664], Is(Fact.BodyworkDamageType, BodyworkDatabase.DamageTypes.Oil));
    }
}
