/*
 * Gathers the localisation keys for contract talks, trades and replacements, so that the screens
 * and dialogs share one spelling of each. The values are keys, not words to show: they go through
 * Localisation or a label's key, and have to match the entries in the language data exactly.
 */
namespace Pitwall.View.People.Deals;

public static class DealTexts
{
    public const string Cancel = "VKR_Frontend_10000735";
    public const string Confirm = "VKR_Frontend_10001211";
    public const string Negotiation = "VKR_Frontend_DealNegotiation";
    public const string Propose = "VKR_Frontend_10004920";
    public const string Offer = "VKR_Frontend_DealOffer";
    public const string Status = "VKR_Frontend_DealStatus";
    /// <summary>
    /// UIContractNegotiationWidget labels its date with this key, or with NextYear during the
    /// winter.
    /// </summary>
    public const string CurrentYear = "VKR_Frontend_10004388";
    public const string NextYear = "VKR_Frontend_DealNextSeason";
    /// <summary>
    /// The phrase takes the preferred length from StringVariableParser.stringValue1, which has to
    /// be set before it is localised.
    /// </summary>
    public const string Prefers = "VKR_Frontend_DealPrefers";
    /// <summary>
    /// This key and the next two rank a term by its importance to the driver: low, anything
    /// between, high.
    /// </summary>
    public const string MattersLittle = "VKR_Frontend_10007541";
    public const string Matters = "VKR_Frontend_10007540";
    public const string MattersMost = "VKR_Frontend_10007539";
    public const string Opinion = "VKR_Frontend_DealOpinion";
    public const string AboutThreshold = "VKR_Frontend_DealAboutThreshold";
    public const string Patience = "VKR_Frontend_DealPatience";
    public const string SmallTalk = "VKR_Frontend_DealSmallTalk";
    public const string YourMove = "VKR_Frontend_DealYourMove";
    public const string Said = "VKR_Frontend_DealSaid";
    public const string Teammates = "VKR_Frontend_DealTeammates";
    /// <summary>
    /// Worded about the team's present number one, not about the driver in the talks.
    /// </summary>
    public const string NumberOneWarning = "VKR_Frontend_DealNumberOneWarning";
    public const string AskBackOut = "VKR_Frontend_10005839";
    public const string Answer = "VKR_Frontend_DealAnswer";
    public const string Considering = "VKR_Frontend_10005784";
    public const string Accepted = "VKR_Frontend_10005009";
    public const string Refused = "VKR_Frontend_10005010";
    public const string NoDeal = "VKR_Frontend_DealNoDeal";
    public const string MakeRoom = "VKR_Frontend_DealMakeRoom";
    public const string Sign = "VKR_Frontend_10004925";
    /// <summary>
    /// Takes the final year of the contract through Words.Say.
    /// </summary>
    public const string EndOfYear = "VKR_Frontend_10004850";
    /// <summary>
    /// The New and Current keys go in pairs to ReplacePersonScreen.Setup, one title for each side
    /// of the screen.
    /// </summary>
    public const string NewDriver = "VKR_Frontend_DealNewDriver";
    public const string CurrentDriver = "VKR_Frontend_DealCurrentDriver";
    public const string NewEngineer = "VKR_Frontend_10005127";
    public const string CurrentEngineer = "VKR_Frontend_10005721";
    public const string NewMechanic = "VKR_Frontend_10007312";
    public const string CurrentMechanic = "VKR_Frontend_10007313";
    public const string TeamPosition = "VKR_Frontend_DealTeamPosition";
    public const string AcceptSale = "VKR_Frontend_10006718";
    public const string AcceptSwap = "VKR_Frontend_10006719";
    public const string Standing = "VKR_Frontend_DealStanding";
    public const string ChangeOffer = "VKR_Frontend_DealChangeOffer";
    /// <summary>
    /// The two Wait keys and TalksOver go to WaitForContinue, to say why Continue is held back.
    /// </summary>
    public const string WaitSmallTalk = "VKR_Frontend_DealWaitSmallTalk";
    public const string TalksOver = "VKR_Frontend_DealTalksOver";
    public const string WaitAnswer = "VKR_Frontend_DealWaitAnswer";
}
