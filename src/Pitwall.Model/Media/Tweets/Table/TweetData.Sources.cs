/*
 * Gives each occasion for a tweet the fixed number under which its rows are filed. The constructor
 * of TweetData runs the Add...Rows methods, which file rows under these numbers. A caller then
 * passes one number to GetTweet or GetTweetWithMostMatchingCriteria, and the search looks at that
 * source alone. A source without rows yields null. When no unused row fits, the source's seen list
 * is cleared and the search runs once more. Two constants with the same value would therefore
 * share both their rows and their seen list.
 */
namespace Pitwall.Model.Media.Tweets.Table;

// A source id is the 31-multiplier hash of its own name. Saves key the seen lists by it, so the values never change.
public partial class TweetData
{
    // Team creation and car parts
    public const int NewTeamCreated = -1003329493;
    /// <summary>
    /// A const needs a value at compile time, and string.GetHashCode in .NET can differ from one
    /// run to the next, so neither can work the number out here. Renaming a constant does not
    /// change its number, and the old number has to stay for existing saves.
    /// </summary>
    public const int PartDesignStarted = -1094937712;
    public const int PartDesignFinished = -1573793981;
    /// <summary>
    /// Shares no rows with PartDesignFinished. Leading letters are multiplied by 31 once for each
    /// letter after them, so a short prefix moves the number far away although the names end alike.
    /// </summary>
    public const int AIPartDesignFinished = 400498027;
    public const int PartDesignFitted = -1941111437;
    public const int PartSwapped = 655288073;
    public const int PartDesignSold = 1321276453;
    public const int PartBought = 913114846;
    public const int PartBoughtAuction = -1123378811;

    // Drivers and the driver market
    public const int DriverHired = -1395263352;
    /// <summary>
    /// H and F are two apart in the alphabet and four letters follow, so this is 2 x 31^4 = 1847042
    /// below DriverHired: -1395263352 - 1847042 = -1397110394.
    /// </summary>
    public const int DriverFired = -1397110394;
    public const int DriverRenewed = -651371900;
    public const int DriverNegotiationFailed = 1271309334;
    public const int DriverNegotiationPlayerBackedOut = -400503794;
    public const int DriverContractExpiring = -828323402;
    /// <summary>
    /// Ends one letter shorter than DriverContractExpiring, so the common start is multiplied by 31
    /// one time fewer and the two numbers have no simple step between them.
    /// </summary>
    public const int DriverContractExpired = -2104930229;
    public const int DriverRetired = -645716415;
    public const int DriverShufflingTweet = -776439549;
    public const int AIDriverRumour = 1548588818;
    public const int AIDriverRandomRumour = -1040818763;
    public const int AIDriverFiredRumour = -881871232;
    public const int DriverMoving = -154680650;
    public const int AIDriverSigned = 1565955500;

    // Engineers and mechanics
    public const int EngineerHired = 143486625;
    /// <summary>
    /// The step between hired and fired is the same here, 143486625 - 1847042 = 141639583, and
    /// again for mechanics, which gives a quick check on a number worked out by hand.
    /// </summary>
    public const int EngineerFired = 141639583;
    public const int EngineerContractExpiring = 1830599165;
    public const int EngineerContractExpired = -633685212;
    public const int EngineerPeaked = 377956653;
    public const int EngineerRetired = 624261658;
    public const int MechanicHired = -923024724;
    public const int MechanicFired = -924871766;
    public const int MechanicContractExpiring = 1523843346;
    public const int MechanicContractExpired = -643580561;
    public const int MechanicRetired = -2090928283;

    // Teams, engine supplier, season award and headquarters
    public const int HardTeamAdded = 620496856;
    public const int ReplacementTeamAdded = 1608669905;
    public const int DeadTeamReturns = -1521006334;
    public const int TechReset = -847300551;
    public const int EngineSupplierChosen = -89211040;
    public const int DriverOfTheSeason = -233563851;
    public const int HQUpgradeStarted = 105166894;
    public const int HQUpgradeFinished = 1269710437;
    /// <summary>
    /// The table never falls back from one source to another, so the caller decides between this
    /// and HQUpgradeFinished.
    /// </summary>
    public const int HQMultipleUpgradesFinished = 1993520066;

    // Young driver programme
    public const int PreYDP = -1896257214;
    public const int YDPStarted = -1204310500;
    public const int YDPDriverCut = -1233710123;
    public const int YDPDriverHired = -180193085;
    public const int YDPInitialNegotiationFail = -1866881088;
    public const int YDPDriverReleased = 1398360970;
    public const int YDPQualitySpiked = -880791464;
    public const int YDPQualityZero = -1971665822;
    public const int YDPQualityDropped = -1899425850;
    public const int YDPEgoMaxed = 110016187;
    public const int YDPVolatilityMaxed = -2028648839;
    public const int YDPTeamFocus = -66353322;
    public const int RandomYDPTweet = -182346577;

    // Sponsors, season, research and team
    public const int SponsorSigned = 7119542;
    public const int SponsorEnded = -1536574496;
    public const int EndSeason = -696144002;
    public const int PlayerTeamPromoted = 1997702082;
    public const int RandDUnlocked = 280086690;
    public const int RandDInvested = 1118740755;
    public const int ChassisFinished = -1505350504;
    public const int PreTesting = 1739802125;
    public const int PostTesting = 780526896;
    public const int NewSeason = 1393911939;
    /// <summary>
    /// Separate from FinancialDifficultiesBankrupt, so using up the rows of one leaves the other's
    /// untouched.
    /// </summary>
    public const int PlayerBankrupt = 2072607204;
    public const int PlayerTeamEdit = -2033186776;
    public const int PlayerCharacterEdit = 777368402;
    public const int PartsReset = -2006271377;

    // Race weekends
    public const int PreSessionTweet = -1554979938;
    public const int PostSessionTweet = -570211749;
    /// <summary>
    /// GetTweet starts at a random row and wraps round: with 5 rows and a start at 3 it tries 3, 4,
    /// 0, 1, 2. A row with unmet conditions is passed over and does not end the search.
    /// </summary>
    public const int RandomFanTweet = 1890672929;

    // Dilemma outcomes
    public const int PostDilemmaChassis1 = 228486222;
    /// <summary>
    /// The last character is added without a multiplication, so names that differ only in a final
    /// digit have numbers that differ by the same amount: 228486222 for 1, 228486223 for 2.
    /// </summary>
    public const int PostDilemmaChassis2 = 228486223;
    public const int PostDilemmaChassis3 = 228486224;
    public const int PostDilemmaChassis4 = 228486225;
    public const int PostDilemmaDriverHappiness1 = -1084106571;
    public const int PostDilemmaDriverHappiness2 = -1084106570;
    public const int PostDilemmaDriverHappiness3 = -1084106569;
    public const int PostDilemmaDriverHappiness4 = -1084106568;
    public const int PostDilemmaDriverHappiness5 = -1084106567;
    public const int PostDilemmaDriverHappiness6 = -1084106566;
    /// <summary>
    /// There is no 7 or 8, yet this is still 8 above the first, -1084106571 + 8. The number comes
    /// from the digit in the name and not from a count of the constants.
    /// </summary>
    public const int PostDilemmaDriverHappiness9 = -1084106563;
    /// <summary>
    /// A second digit means one more multiplication, so the run breaks between 9 and 10. The value
    /// for 1 leads here: 31 x -1084106571 + 48, the code of '0', is -33607303653, and adding 2^32
    /// eight times brings it into int range as 752434715.
    /// </summary>
    public const int PostDilemmaDriverHappiness10 = 752434715;
    public const int PostDilemmaDriverHappiness11 = 752434716;
    public const int PostDilemmaDriverHappiness12 = 752434717;
    public const int PostDilemmaDriverHappiness13 = 752434718;
    public const int PostDilemmaDriverHappiness14 = 752434719;
    public const int PostDilemmaDriverHappiness15 = 752434720;
    /// <summary>
    /// If the caller's sender does not suit a row, GetSenderForTweet tries the subject of the
    /// active dilemma before it looks for anyone else. A tweet meant to come from that subject must
    /// be asked for while the dilemma is still active.
    /// </summary>
    public const int PostDilemmaAssistant1 = -746778154;
    public const int PostDilemmaAssistant2 = -746778153;
    public const int PostDilemmaAssistant3 = -746778152;
    public const int PostDilemmaAssistant4 = -746778151;
    public const int PostDilemmaAssistant5 = -746778150;
    public const int PostDilemmaAssistant6 = -746778149;
    public const int PostDilemmaAssistant7 = -746778148;
    public const int PostDilemmaAssistant8 = -746778147;
    public const int PostDilemmaAssistant9 = -746778146;
    /// <summary>
    /// The same break as in the driver run: 31 x -746778154 + 48 = -23150122726, and five times
    /// 2^32 added gives -1675286246.
    /// </summary>
    public const int PostDilemmaAssistant10 = -1675286246;
    public const int PostDilemmaAssistant11 = -1675286245;
    public const int PostDilemmaAssistant12 = -1675286244;
    public const int PostDilemmaAssistant13 = -1675286243;
    public const int PostDilemmaAssistant14 = -1675286242;
    public const int PostDilemmaAssistant15 = -1675286241;
    public const int PostDilemmaAssistant16 = -1675286240;
    public const int PostDilemmaMedia1 = 1575456528;
    public const int PostDilemmaMedia2 = 1575456529;
    public const int PostDilemmaMedia3 = 1575456530;
    public const int PostDilemmaMedia4 = 1575456531;
    public const int PostDilemmaMedia5 = 1575456532;
    public const int PostDilemmaMedia6 = 1575456533;
    public const int PostDilemmaMedia7 = 1575456534;
    public const int PostDilemmaMedia8 = 1575456535;
    public const int PostDilemmaMedia9 = 1575456536;
    public const int PostDilemmaMedia10 = 1594512160;
    public const int PostDilemmaMedia11 = 1594512161;
    public const int PostDilemmaMedia12 = 1594512162;
    public const int PostDilemmaMedia13 = 1594512163;
    public const int PostDilemmaMedia14 = 1594512164;
    public const int PostDilemmaMedia15 = 1594512165;
    public const int PostDilemmaMedia16 = 1594512166;
    public const int PostDilemmaMedia17 = 1594512167;
    public const int PostDilemmaMedia18 = 1594512168;
    public const int PostDilemmaMedia19 = 1594512169;
    /// <summary>
    /// From 19 to 20 the tens digit adds 31 and the units digit takes away 9, so the step is 22 and
    /// not 1.
    /// </summary>
    public const int PostDilemmaMedia20 = 1594512191;
    public const int PostDilemmaMedia21 = 1594512192;
    public const int PostDilemmaEngineer1 = 1779139199;
    public const int PostDilemmaEngineer2 = 1779139200;
    public const int PostDilemmaEngineer3 = 1779139201;
    public const int PostDilemmaMechanic1 = -1891396598;
    public const int PostDilemmaMechanic2 = -1891396597;
    public const int PostDilemmaMechanic3 = -1891396596;
    public const int PostDilemmaMechanic4 = -1891396595;
    public const int PostDilemmaMechanic5 = -1891396594;
    public const int PostDilemmaMechanic6 = -1891396593;
    public const int PostDilemmaRandomTeam1 = -2060933618;
    public const int PostDilemmaRandomTeam2 = -2060933617;

    // Weeks without a race
    public const int NonRaceWeekend = -898360471;

    // Driver personality traits
    public const int DriverTraitGained1 = 44080653;
    public const int DriverTraitGained2 = 44080654;
    public const int DriverTraitGained3 = 44080655;
    public const int DriverTraitGained4 = 44080656;
    public const int DriverTraitGained5 = 44080657;
    public const int DriverTraitGained6 = 44080658;
    public const int DriverTraitGained7 = 44080659;
    public const int DriverTraitGained8 = 44080660;
    public const int DriverTraitGained9 = 44080661;
    /// <summary>
    /// Here the extra digit needs no wrapping: 31 x 44080653 + 48 = 1366500291, which still fits an
    /// int.
    /// </summary>
    public const int DriverTraitGained10 = 1366500291;
    public const int DriverTraitGained11 = 1366500292;
    public const int DriverTraitGained12 = 1366500293;
    public const int DriverTraitGained13 = 1366500294;
    public const int DriverTraitGained14 = 1366500295;
    /// <summary>
    /// With no 15 in this run, adding one to the number for 14 gives a value that no constant here
    /// has.
    /// </summary>
    public const int DriverTraitGained16 = 1366500297;
    /// <summary>
    /// Gained and ended alternate from here to 19. Declaration order has no effect, because rows
    /// and saves go by the number.
    /// </summary>
    public const int DriverTraitEnded16 = -1363636007;
    public const int DriverTraitGained17 = 1366500298;
    public const int DriverTraitEnded17 = -1363636006;
    public const int DriverTraitGained18 = 1366500299;
    public const int DriverTraitEnded18 = -1363636005;
    public const int DriverTraitGained19 = 1366500300;
    public const int DriverTraitEnded19 = -1363636004;
    public const int DriverTraitEnded1 = 1064390397;
    public const int DriverTraitEnded2 = 1064390398;
    public const int DriverTraitEnded3 = 1064390399;
    public const int DriverTraitEnded4 = 1064390400;
    public const int DriverTraitEnded5 = 1064390401;
    public const int DriverTraitEnded6 = 1064390402;
    public const int DriverTraitEnded7 = 1064390403;
    public const int DriverTraitEnded8 = 1064390404;
    public const int DriverTraitEnded10 = -1363636013;
    public const int DriverTraitEnded11 = -1363636012;
    public const int DriverTraitEnded12 = -1363636011;
    public const int DriverTraitEnded13 = -1363636010;
    public const int DriverTraitEnded14 = -1363636009;
    /// <summary>
    /// Gained and ended do not always come in pairs: 15 has only this one, and 9 has only the
    /// gained one. Code that derives one from the other must allow for that.
    /// </summary>
    public const int DriverTraitEnded15 = -1363636008;
    /// <summary>
    /// Trait 11 is the only one with a source for continuing, besides those for its start and end.
    /// </summary>
    public const int DriverTraitContinued11 = -1417775881;

    // Financial difficulties
    public const int FinancialDifficultiesBegin = -1078141657;
    public const int FinancialDifficultiesContinue = 1085771625;
    public const int FinancialDifficultiesSorted = 1433615871;
    public const int FinancialDifficultiesBankrupt = -205225339;

    // Invitational events
    public const int InvitationalStart = 1482974494;
    /// <summary>
    /// Has rows of its own and takes none from InvitationalStart, so the caller must pick this
    /// source for the first event.
    /// </summary>
    public const int FirstEverInvitationalStart = 1781857040;
    public const int PreSessionTweetInvitational = 234732610;
    public const int PostSessionTweetInvitational = 13559679;
    /// <summary>
    /// Kept apart from RandomFanTweet, so clearing the seen list of one does not bring back tweets
    /// of the other.
    /// </summary>
    public const int RandomFanTweetInvitational = -761852603;

    // Part patches and the supplier network
    public const int PartPatchBought = -1018189504;
    public const int SupplierStartLocationChosen = 853531389;
    public const int SupplierAcquisitionStarted = -734849216;
    public const int SupplierAcquisitionComplete = 1073230426;
    /// <summary>
    /// One supplier, several suppliers, and suppliers together with assets are three sources. The
    /// caller must know the whole batch before it asks for a tweet.
    /// </summary>
    public const int MultipleSupplierAcquisitionsComplete = 1951619099;
    public const int SupplierAndAssetAcquisitionsComplete = 1303168740;
    public const int SupplierAcquisitionRushed = 641852376;
    public const int SupplierBonusActivated = -141764226;
    public const int SupplierBonusDeactivated = 580327133;
    public const int SupplierBonusReactivated = 1192811883;
    public const int AssetAcquisitionStarted = -1210662108;
    public const int AssetAcquisitionComplete = -792067338;
    /// <summary>
    /// The number belongs to this exact spelling, with no s after Acquisition, unlike the supplier
    /// source for several at once. Hashing a tidied name would give another number.
    /// </summary>
    public const int MultipleAssetAcquisitionComplete = 514686246;
    public const int AssetAcquisitionRushed = -481875084;
    public const int SupplierNetworkCompleted = -826107447;

    // Driver poaching and trades
    public const int DriverPoachingForeshadowing = 2019187075;
    public const int DriverPoachingSold = -375534537;
    public const int DriverPoachingRefused = -338301811;
    public const int DriverTradeForeshadowing = -810880790;
    public const int DriverTradeAccepted = -875548221;
    public const int DriverTradeRejected = 662480538;

    // Rule votes
    public const int ReplaceTrack = 615199511;
    /// <summary>
    /// Worked from the left: A is 65, then 65 x 31 + 100 = 2115 for d, 65665 for the next d and
    /// 2035699 for T. Keeping 32 bits at each step, the last letter gives 3113560394, which is
    /// above the int maximum, so 2^32 comes off and leaves -1181406902.
    /// </summary>
    public const int AddTrack = -1181406902;
    public const int RemoveTrack = 1364091655;
    public const int SpecPart = -2068980114;
    public const int EliminationRaces = 321925213;
    /// <summary>
    /// A rule and its reversal are separate sources, so each can have its own wording and uses up
    /// only its own rows.
    /// </summary>
    public const int RemoveEliminationRaces = 1567247617;
    public const int Refuelling = 32837119;
    public const int NoRefuelling = -381750624;
    public const int CompoundCount2 = 1728325294;
    public const int CompoundCount3 = 1728325295;
    public const int PointsAllDrivers = 795517389;
    public const int PointsTop15 = -1484343562;
    /// <summary>
    /// Five below PointsTop15, as '0' is five before '5'.
    /// </summary>
    public const int PointsTop10 = -1484343567;
    /// <summary>
    /// One character shorter than PointsTop10, so it lies far from it, while PointsTop6 is just 2
    /// below.
    /// </summary>
    public const int PointsTop8 = -1017713370;
    public const int PointsTop6 = -1017713372;
    public const int ERSAllModes = -513525387;
    public const int ERSPowerOnly = -1581075541;
    public const int ERSAdvanced = 1281110920;
    public const int RemoveERS = -1008650718;
    public const int BothSafetyCars = 275483538;
    public const int RealSafetyCar = 501450628;
    public const int VirtualSafetyCar = 2099749111;
    public const int RandomGrids = 946090698;
    public const int ReversedGrids = -1347756757;
    public const int StandardQualifying = 42248242;
    public const int UnSpecPart = 1450713127;
    /// <summary>
    /// The rule sources in this group have no rejected twin; this is the one source here for a vote
    /// that fails.
    /// </summary>
    public const int VoteRejected = 884184488;

    // Supplier network unlock, influence actions and other
    public const int SupplierNetworkUnlocked = 2024415141;
    public const int StealPart = -1364489790;
    public const int FillStaffSlot = 577736347;
    public const int ButterUpDriver = -1247655709;
    /// <summary>
    /// Not the same source as SponsorEnded, despite the similar name: each has its own rows and
    /// seen list.
    /// </summary>
    public const int EndSponsor = 222077407;
    public const int ForceVote = -762903467;
    public const int AddVotingPower = -1338418979;
    public const int StaveOffBankruptcy = -141901351;
    public const int BreakRulesPartDev = -408797014;
    public const int AWildLegendaryStaffAppeared = 359538180;
    /// <summary>
    /// A new source can be declared anywhere in the class, but its number must differ from all the
    /// others.
    /// </summary>
    public const int AIPoolingResearch = 453743801;
}
