/*
 * Decides which people, teams and things a media text may refer to, and puts them in place before
 * the text is resolved. A tweet source's name is matched against a pattern table to give a set of
 * flags. CheckTweets uses these to pick the sources due at the current stage of the race, and
 * Check hands them to SetContext once per gender before localising the key. The context lives in
 * the static StringVariableParser and in the running game, so a race must exist first.
 */
using System.Text.RegularExpressions;

namespace Pitwall.Tools.Checks;

public sealed partial class MediaTextsCheck
{
    [Flags]
    private enum Needs
    {
        Nothing = 0,
        Subject = 1 << 0,
        SecondSubject = 1 << 1,
        Sender = 1 << 2,
        Team = 1 << 3,
        ReplacedTeam = 1 << 4,
        Part = 1 << 5,
        Sponsor = 1 << 6,
        Manufacturer = 1 << 7,
        Asset = 1 << 8,
        EngineSupplier = 1 << 9,
        TrackVote = 1 << 10,
        /// <summary>
        /// Results and Invitational put nothing into the context: they only tell CheckTweets at
        /// which stage a source is due.
        /// </summary>
        Results = 1 << 11,
        Invitational = 1 << 12,
    }

    // What the sender of each tweet source provides, by the source's name; the first match counts. Other sources get nothing.
    // csharpier-ignore
    private static readonly (string sources, Needs needs)[] sTweetContexts =
    [
        ("^PostSessionTweetInvitational",                               Needs.Invitational | Needs.Results),
        ("Invitational",                                                Needs.Invitational),
        ("^PostSessionTweet",                                           Needs.Results),
        ("^PostDilemma",                                                Needs.Subject | Needs.Team | Needs.Part),
        ("^DriverTrade(Accepted|Rejected)",                             Needs.Subject | Needs.SecondSubject | Needs.Team),
        ("^DriverPoaching|^AIDriverRumour",                             Needs.Subject | Needs.Team),
        ("^(DriverTradeForeshadowing|StealPart|AIPoolingResearch)",     Needs.Team),
        ("^(DriverOfTheSeason|DriverShuffling|AIDriverRandom|YDPStarted|YDPDriverReleased)", Needs.Nothing),
        ("^(Driver|AIDriver|Engineer|Mechanic|YDP|ButterUp|AWild)",     Needs.Subject),
        ("^(PartDesignFitted|PartBought|PartPatchBought)$",             Needs.Subject | Needs.Part),
        ("^AIPartDesignFinished",                                       Needs.Team | Needs.Part),
        ("^PartDesign(Started|Finished)|^PartSwapped|SpecPart",         Needs.Part),
        ("TeamAdded|^DeadTeamReturns",                                  Needs.Team | Needs.ReplacedTeam),
        ("Sponsor",                                                     Needs.Sponsor),
        ("^Supplier(Acquisition|Bonus)",                                Needs.Manufacturer),
        ("^AssetAcquisition",                                           Needs.Asset),
        ("^EngineSupplierChosen",                                       Needs.EngineSupplier),
        ("Track$",                                                      Needs.TrackVote),
    ];

    /// <summary>
    /// Order in the table matters: a name starting "DriverPoaching" gets Subject and Team only
    /// because its row stands above the broader "Driver" row, which gives Subject alone. Without a
    /// match Array.Find returns a default tuple, whose needs are 0, that is Nothing.
    /// </summary>
    private static Needs GetNeeds(string inSource) => Array.Find(sTweetContexts, context => Regex.IsMatch(inSource, context.sources)).needs;

    private static void SetContext(Needs inNeeds, Person.Gender inGender)
    {
        var championship = game.sessionManager.championship;
        var rival = championship.GetTeamList().First(team => team != game.player.team);
        var driver = rival.driverData.GetDriverForCar(0)!;
        // The same driver serves as subject and as sender, so one gender governs both; the second
        // subject keeps their own.
        driver.gender = inGender;

        // Null means "not provided". The value is evaluated before the flag is tested, so
        // sponsors[0] needs a sponsor even when none is asked for.
        T? If<T>(Needs inNeed, T? inValue)
            where T : class => inNeeds.HasFlag(inNeed) ? inValue : null;

        // Clearing comes first, or a reference left by the previous key could fill a token that
        // this sender does not provide.
        StringVariableParser.ResetReferences();
        StringVariableParser.subjectPerson = If(Needs.Subject, driver);
        StringVariableParser.subjectPerson2 = If(Needs.SecondSubject, rival.driverData.GetDriverForCar(1));
        StringVariableParser.tweetSender = If(Needs.Sender, driver);
        StringVariableParser.subjectTeam = If(Needs.Team, rival);
        StringVariableParser.stringValue1 = If(Needs.ReplacedTeam, rival.name) ?? "";
        StringVariableParser.sponsor = If(Needs.Sponsor, game.sponsorManager.sponsors[0]);
        StringVariableParser.manufacturer = If(Needs.Manufacturer, game.supplierNetworkManager.manufacturers.FirstOrDefault());
        StringVariableParser.asset = If(Needs.Asset, game.supplierNetworkManager.nodes.OfType<SupplierNetworkSupplier>().FirstOrDefault());
        // An enum cannot be null, so Last stands for no part.
        StringVariableParser.carPartType = inNeeds.HasFlag(Needs.Part) ? CarPart.PartType.Gearbox : CarPart.PartType.Last;

        // The engine supplier and the track vote are set in the game's own state rather than in
        // the parser.
        if (inNeeds.HasFlag(Needs.EngineSupplier))
        {
            var engines = App.instance.database.suppliersDatabase.GetSuppliers(Supplier.SupplierType.Engine, championship.championshipID);
            game.researchManager.SetSuppliers(engines[0], inParts: null, inERS: null);
        }
        if (inNeeds.HasFlag(Needs.TrackVote))
            championship.politicalVote = new PoliticalVote { newTrackLocationID = 0, targetTrackLocationID = 1 };
    }
}
