/*
 * Holds a fixed palette as static fields, grouped by what they colour. Each field builds its own
 * value from bytes through Color.FromBytes; where a fourth byte is given, it is the alpha. Several
 * fields repeat the same bytes under different meanings, but they are separate values, so changing
 * one leaves its twins behind. No initialiser reads another field, so the order of lines does not
 * matter here. Keep it so across files: C# does not define the order in which the parts of a
 * partial class initialise their static fields.
 */
namespace Pitwall.Model.Core.Presentation;

public static partial class UIConstants
{
    // Text and signs
    public static readonly Color whiteColor = Color.FromBytes(240, 240, 240);
    /// <summary>
    /// A very pale cyan in practice: green and blue, at 233 and 231, both exceed red at 205.
    /// </summary>
    public static readonly Color yellowColor = Color.FromBytes(205, 233, 231);
    public static readonly Color qualifyingEliminationColorForPositionLabel = Color.FromBytes(238, 102, 102);
    public static readonly Color positiveColor = Color.FromBytes(131, 212, 87);
    public static readonly Color negativeColor = Color.FromBytes(244, 83, 83);
    /// <summary>
    /// The OnWhite colours are darker than their plain counterparts, here 56, 135, 59 against 131,
    /// 212, 87, because the lighter green would look faint on a white ground.
    /// </summary>
    public static readonly Color positiveColorOnWhite = Color.FromBytes(56, 135, 59);
    public static readonly Color negativeColorOnWhite = Color.FromBytes(186, 20, 20);
    /// <summary>
    /// Nearly black with a touch of blue, for neutral text on white; on a dark ground it would all
    /// but vanish.
    /// </summary>
    public static readonly Color neutralColorOnWhite = Color.FromBytes(27, 31, 42);

    // Sponsors and finance backings
    public static readonly Color sponsorGreyColor = Color.FromBytes(50, 50, 50);
    public static readonly Color sponsorPositiveColor = Color.FromBytes(51, 150, 61);
    public static readonly Color sponsorNegativeColor = Color.FromBytes(217, 73, 59);
    /// <summary>
    /// An alpha of 190 out of 255 is about 75%, so what lies behind the backing still shows through
    /// and shifts the final colour.
    /// </summary>
    public static readonly Color financeBackingPositiveColor = Color.FromBytes(102, 206, 45, 190);
    public static readonly Color financeBackingNegativeColor = Color.FromBytes(206, 45, 45, 190);

    // Race flags
    public static readonly Color greenFlagColor = Color.FromBytes(116, 186, 56);
    public static readonly Color yellowFlagColor = Color.FromBytes(216, 216, 86);

    // Colour bands
    public static readonly Color colorBandRed = Color.FromBytes(212, 50, 50);
    /// <summary>
    /// Shares its bytes with driverStatMediumLow, as colorBandRed does with driverStatLowRed and
    /// colorBandGreen with driverStatMediumHigh. To keep bands and driver stats alike, change both
    /// groups.
    /// </summary>
    public static readonly Color colorBandYellow = Color.FromBytes(230, 190, 53);
    public static readonly Color colorBandBlue = Color.FromBytes(72, 178, 181);
    public static readonly Color colorBandGreen = Color.FromBytes(90, 220, 98);
    /// <summary>
    /// The same purple as sectorSessionFastestColor, 186, 44, 186.
    /// </summary>
    public static readonly Color colorPurpleText = Color.FromBytes(186, 44, 186);

    // Setup opinion
    public static readonly Color colorSetupOpinionNone = Color.FromBytes(255, 255, 255, 20);
    public static readonly Color colorSetupOpinionVeryPoor = Color.FromBytes(227, 61, 65);
    public static readonly Color colorSetupOpinionPoor = Color.FromBytes(212, 133, 16);
    /// <summary>
    /// OK, Good and Great all hold 116, 186, 56, the green of greenFlagColor. Colour alone
    /// therefore separates only none, very poor, poor and the rest; telling OK from Great takes
    /// some other sign.
    /// </summary>
    public static readonly Color colorSetupOpinionOK = Color.FromBytes(116, 186, 56);
    public static readonly Color colorSetupOpinionGood = Color.FromBytes(116, 186, 56);
    public static readonly Color colorSetupOpinionGreat = Color.FromBytes(116, 186, 56);

    // Headquarters
    public static readonly Color colorHQEffect = Color.FromBytes(160, 160, 160);
    /// <summary>
    /// Headquarters tier n has the bytes of general tier 2n: this one equals colorTierTwo at 183,
    /// 27, 36, and colorHQTierFour equals colorTierEight at 155, 96, 174.
    /// </summary>
    public static readonly Color colorHQTierOne = Color.FromBytes(183, 27, 36);
    public static readonly Color colorHQTierTwo = Color.FromBytes(203, 103, 43);
    public static readonly Color colorHQTierThree = Color.FromBytes(88, 155, 55);
    public static readonly Color colorHQTierFour = Color.FromBytes(155, 96, 174);

    // Tiers
    public static readonly Color colorTierOne = Color.FromBytes(137, 6, 8);
    /// <summary>
    /// The eight tiers go in pairs of one hue, the darker first: reds for one and two, oranges for
    /// three and four, greens for five and six, purples for seven and eight. Tier one, for example,
    /// has 137 of red where tier two has 183.
    /// </summary>
    public static readonly Color colorTierTwo = Color.FromBytes(183, 27, 36);
    public static readonly Color colorTierThree = Color.FromBytes(187, 50, 10);
    public static readonly Color colorTierFour = Color.FromBytes(203, 103, 43);
    public static readonly Color colorTierFive = Color.FromBytes(29, 92, 11);
    public static readonly Color colorTierSix = Color.FromBytes(88, 155, 55);
    public static readonly Color colorTierSeven = Color.FromBytes(92, 35, 117);
    public static readonly Color colorTierEight = Color.FromBytes(155, 96, 174);

    // Sector times
    public static readonly Color sectorNormalColor = Color.FromBytes(255, 255, 255);
    public static readonly Color sectorSessionFastestColor = Color.FromBytes(186, 44, 186);
    public static readonly Color sectorDriverFastestColor = Color.FromBytes(95, 216, 96);
    /// <summary>
    /// Only 25 steps below the pure white of sectorNormalColor in each byte, so the two are hard to
    /// tell apart unless they stand side by side.
    /// </summary>
    public static readonly Color sectorSlowerColor = Color.FromBytes(230, 230, 230);

    // Votes
    public static readonly Color voteColor1 = Color.FromBytes(161, 161, 161);
    public static readonly Color voteColor2 = Color.FromBytes(138, 191, 63);
    public static readonly Color voteColor3 = Color.FromBytes(82, 161, 217);
    public static readonly Color voteColor4 = Color.FromBytes(212, 65, 153);
    /// <summary>
    /// Much darker than the grey of voteColor1, 50 against 161, which keeps a missing vote distinct
    /// from that one.
    /// </summary>
    public static readonly Color noVoteColor = Color.FromBytes(50, 50, 50);

    // Politics
    public static readonly Color integrity = Color.FromBytes(174, 52, 78);
    public static readonly Color relationship = Color.FromBytes(91, 158, 141);
    public static readonly Color influence = Color.FromBytes(199, 133, 39);

    // Mail categories
    public static readonly Color mailRed = Color.FromBytes(244, 63, 62);
    public static readonly Color mailMedia = Color.FromBytes(200, 83, 136);
    public static readonly Color mailGossip = Color.FromBytes(170, 124, 222);
    public static readonly Color mailPolitics = Color.FromBytes(231, 113, 27);
    public static readonly Color mailAssistant = Color.FromBytes(28, 145, 192);
    public static readonly Color mailDriver = Color.FromBytes(67, 116, 224);
    public static readonly Color mailStaff = Color.FromBytes(67, 69, 157);
    public static readonly Color mailTeam = Color.FromBytes(92, 50, 146);
    public static readonly Color mailChampionship = Color.FromBytes(112, 53, 147);
    public static readonly Color mailContracts = Color.FromBytes(166, 29, 76);
    /// <summary>
    /// The only mail colour without a hue, since its three bytes are equal; the other categories
    /// can be told from it at a glance.
    /// </summary>
    public static readonly Color mailOther = Color.FromBytes(179, 179, 179);

    // Staff and stars
    public static readonly Color staffDefault = Color.FromBytes(146, 146, 146);
    public static readonly Color staffHire = Color.FromBytes(72, 199, 88);
    public static readonly Color staffFire = Color.FromBytes(255, 0, 69);
    public static readonly Color starDefault = Color.FromBytes(0, 0, 0);

    // Part quality bands
    public static readonly Color colorQualityBandAWithBonusSlots = Color.FromBytes(255, 117, 117);
    /// <summary>
    /// Differs from colorQualityBandAWithBonusSlots in blue alone, 71 against 117, so the bonus
    /// slots show as a pinker shade of the same band.
    /// </summary>
    public static readonly Color colorQualityBandA = Color.FromBytes(255, 117, 71);
    public static readonly Color colorQualityBandB = Color.FromBytes(113, 59, 174);
    public static readonly Color colorQualityBandC = Color.FromBytes(64, 101, 174);
    public static readonly Color colorQualityBandD = Color.FromBytes(66, 162, 174);
    public static readonly Color colorQualityBandE = Color.FromBytes(79, 198, 116);
    public static readonly Color colorQualityBandF = Color.FromBytes(146, 146, 146);
    /// <summary>
    /// Bands F and G drop hue altogether, at 146 and 24 in each byte. G is close to black and needs
    /// a lighter ground to be seen.
    /// </summary>
    public static readonly Color colorQualityBandG = Color.FromBytes(24, 24, 24);

    // Mechanic bonus levels
    public static readonly Color mechanicBonusColorLevel1 = Color.FromBytes(118, 60, 180);
    public static readonly Color mechanicBonusColorLevel2 = Color.FromBytes(83, 109, 236);

    // Risk
    public static readonly Color riskNone = Color.FromBytes(176, 176, 176);
    /// <summary>
    /// From low to high the green byte falls, 218, 148, 50, while red stays between 236 and 245, so
    /// the hue moves from yellow through orange to red. Riskless is a grey, outside that scale.
    /// </summary>
    public static readonly Color riskLow = Color.FromBytes(238, 218, 83);
    public static readonly Color riskMedium = Color.FromBytes(245, 148, 22);
    public static readonly Color riskHigh = Color.FromBytes(236, 50, 31);

    // Part components
    public static readonly Color stockComponent = Color.FromBytes(100, 100, 100);
    public static readonly Color riskyComponent = Color.FromBytes(220, 100, 100);
    public static readonly Color engineerComponent = Color.FromBytes(70, 120, 200);

    // Session backings
    public static readonly Color practiceBackingColor = Color.FromBytes(145, 70, 210);
    public static readonly Color qualifyingBackingColor = Color.FromBytes(210, 140, 70);
    public static readonly Color raceBackingColor = Color.FromBytes(70, 110, 210);

    // Circuit relevance
    public static readonly Color circuitRelevantNo = Color.FromBytes(247, 233, 166);
    public static readonly Color circuitRelevantUseful = Color.FromBytes(241, 210, 63);
    /// <summary>
    /// Same bytes as circuitRelevantUseful, just as VeryImportant repeats Important. The five
    /// levels thus give three colours, and the "very" levels need another mark to stand out.
    /// </summary>
    public static readonly Color circuitRelevantVeryUseful = Color.FromBytes(241, 210, 63);
    public static readonly Color circuitRelevantImportant = Color.FromBytes(235, 135, 38);
    public static readonly Color circuitRelevantVeryImportant = Color.FromBytes(235, 135, 38);

    // Condition
    public static readonly Color conditionColor1 = Color.FromBytes(88, 165, 72);
    /// <summary>
    /// The six conditions run by hue from green to red, not by brightness: this green is darker
    /// than both its neighbours. A blend between two steps would therefore not darken or lighten
    /// evenly.
    /// </summary>
    public static readonly Color conditionColor2 = Color.FromBytes(49, 108, 53);
    public static readonly Color conditionColor3 = Color.FromBytes(206, 181, 44);
    public static readonly Color conditionColor4 = Color.FromBytes(210, 106, 41);
    public static readonly Color conditionColor5 = Color.FromBytes(212, 69, 39);
    public static readonly Color conditionColor6 = Color.FromBytes(186, 32, 38);
    /// <summary>
    /// Within five steps of conditionColor6 in each byte, 186, 29, 33 against 186, 32, 38, yet
    /// separate from it. Its exact twin is pitStopOutcomeBad.
    /// </summary>
    public static readonly Color conditionCarPartRed = Color.FromBytes(186, 29, 33);
    public static readonly Color conditionCarPartYellow = Color.FromBytes(210, 134, 36);

    // Staff screen
    public static readonly Color staffScreenOrange = Color.FromBytes(148, 84, 216);
    public static readonly Color staffScreenGrey = Color.FromBytes(206, 206, 206);

    // Pit stops
    public static readonly Color pitStopOutcomeBad = Color.FromBytes(186, 29, 33);
    public static readonly Color pitStopOutcomeGood = Color.FromBytes(227, 169, 28);
    public static readonly Color pitStopOutcomeGreat = Color.FromBytes(118, 186, 82);
    /// <summary>
    /// Marks something changed rather than an outcome, though it lies close to the amber of
    /// pitStopOutcomeGood: 168 of green against 169.
    /// </summary>
    public static readonly Color pitStopChangedOrange = Color.FromBytes(255, 168, 58);

    // Job security
    public static readonly Color jobSecurityEdge = Color.FromBytes(250, 181, 60);
    public static readonly Color jobSecurityRisk = Color.FromBytes(213, 50, 13);
    /// <summary>
    /// The same green as pitStopOutcomeGreat and driverPerformanceOutcomeGreen, 118, 186, 82.
    /// </summary>
    public static readonly Color jobSecuritySafe = Color.FromBytes(118, 186, 82);
    /// <summary>
    /// The top of the scale leaves green for violet, so safe and great differ in hue and not just
    /// in shade.
    /// </summary>
    public static readonly Color jobSecurityGreat = Color.FromBytes(205, 62, 252);

    // Driver performance outcome
    public static readonly Color driverPerformanceOutcomeGreen = Color.FromBytes(118, 186, 82);
    public static readonly Color driverPerformanceOutcomeRed = Color.FromBytes(236, 61, 61);
    public static readonly Color driverPerformanceOutcomeGrey = Color.FromBytes(118, 118, 118);

    // Approach dialog
    public static readonly Color approachDialogBoxGreen = Color.FromBytes(69, 156, 62);
    public static readonly Color approachDialogBoxRed = Color.FromBytes(171, 60, 60);

    // Driver form comparison
    public static readonly Color driverFormCompareWinning = Color.FromBytes(116, 186, 56, 50);
    /// <summary>
    /// Takes the red of colorSetupOpinionVeryPoor, as winning takes the green of greenFlagColor,
    /// but with an alpha of 50, about a fifth. They act as tints; without that byte they would be
    /// far stronger.
    /// </summary>
    public static readonly Color driverFormCompareLosing = Color.FromBytes(227, 61, 65, 50);
    public static readonly Color driverFormCompareDraw = Color.FromBytes(255, 255, 255, 50);

    // Team stat bands
    public static readonly Color teamStatBest = Color.FromBytes(95, 195, 104);
    /// <summary>
    /// From best to low the red byte climbs, 95, 149, 204, 216, while green stays near 200 until it
    /// drops to 164 at the end. That carries the hue from green through yellow to orange.
    /// </summary>
    public static readonly Color teamStatMediumHigh = Color.FromBytes(149, 197, 94);
    public static readonly Color teamStatMediumLow = Color.FromBytes(204, 201, 92);
    public static readonly Color teamStatLow = Color.FromBytes(216, 164, 76);

    // Driver stat bands
    public static readonly Color driverStatBest = Color.FromBytes(255, 0, 255);
    public static readonly Color driverStatMediumHigh = Color.FromBytes(90, 220, 98);
    public static readonly Color driverStatMediumLow = Color.FromBytes(230, 190, 53);
    /// <summary>
    /// Drivers have two low colours, this orange and the red below, where teams have one, so the
    /// two sets of bands do not map one to one.
    /// </summary>
    public static readonly Color driverStatLowOrange = Color.FromBytes(255, 69, 0);
    public static readonly Color driverStatLowRed = Color.FromBytes(212, 50, 50);

    // Chassis bonus
    public static readonly Color chassisBonusActive = Color.FromBytes(255, 195, 0);
    public static readonly Color chassisBonusInactive = Color.FromBytes(255, 255, 255);

    // Young driver programme
    public static readonly Color ydpEventPositive = Color.FromBytes(101, 231, 178);
    public static readonly Color ydpEventNegative = Color.FromBytes(255, 97, 95);
    /// <summary>
    /// The current week is black and the others white, both at an alpha of 120, about 47%. Only
    /// lightness separates them, so the ground behind must be neither very dark nor very light.
    /// </summary>
    public static readonly Color ydpGraphWeekCurrent = Color.FromBytes(0, 0, 0, 120);
    public static readonly Color ydpGraphWeekNotCurrent = Color.FromBytes(255, 255, 255, 120);

    // Driver comparison
    public static readonly Color driverComparisonGrey = Color.FromBytes(50, 50, 50, 150);
    /// <summary>
    /// Green and red pass no alpha byte, unlike driverComparisonGrey with its 150, so moving from
    /// grey to either can alter more than the hue.
    /// </summary>
    public static readonly Color driverComparisonGreen = Color.FromBytes(105, 158, 76);
    public static readonly Color driverComparisonRed = Color.FromBytes(184, 70, 59);

    // Custom logo
    public static readonly Color customLogoLight = Color.FromBytes(255, 255, 255);
    /// <summary>
    /// Not pure black: blue is 31 where red and green are 27. A test for black against 0, 0, 0
    /// would fail.
    /// </summary>
    public static readonly Color customLogoDark = Color.FromBytes(27, 27, 31);

    // Tweet sources
    public static readonly Color driverTweet = Color.FromBytes(145, 155, 174);
    /// <summary>
    /// Driver, engineer and assistant tweets share 145, 155, 174, so colour does not show which of
    /// the three is speaking.
    /// </summary>
    public static readonly Color engineerTweet = Color.FromBytes(145, 155, 174);
    public static readonly Color fanTweet = Color.FromBytes(176, 164, 206);
    public static readonly Color mediaTweet = Color.FromBytes(164, 189, 206);
    public static readonly Color sponsorTweet = Color.FromBytes(156, 159, 167);
    public static readonly Color youngDriverTweet = Color.FromBytes(206, 170, 164);
    public static readonly Color assistantTweet = Color.FromBytes(145, 155, 174);
    /// <summary>
    /// Six steps of green away from youngDriverTweet, 164 against 170, with red and blue equal; the
    /// two look almost the same.
    /// </summary>
    public static readonly Color builderTweet = Color.FromBytes(206, 164, 164);
    public static readonly Color tweetTraitPositiveColor = Color.FromBytes(84, 150, 90);
    public static readonly Color tweetTraitNegativeColor = Color.FromBytes(178, 72, 72);

    // Spec parts
    public static readonly Color specPartColour = Color.FromBytes(255, 255, 255, 60);
    /// <summary>
    /// A mid grey given without alpha, while specPartColour is white at an alpha of 60, so the two
    /// are not interchangeable over a coloured ground.
    /// </summary>
    public static readonly Color specPartIconColour = Color.FromBytes(116, 116, 116);
}
