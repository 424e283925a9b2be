/*
 * Names the localisation keys of the bank's letters and of the choice of whom to let go.
 */
namespace Pitwall.View.Hub.Bank;

public static class BankTexts
{
    public const string Balance = "VKR_Frontend_BankBalance";
    /// <summary>
    /// Captions the per-race net in the letters and the running figure in the choice of cuts.
    /// </summary>
    public const string PerRace = "VKR_Frontend_BankPerRace";
    public const string WarningTitle = "VKR_Frontend_BankWarningTitle";
    public const string Warning = "VKR_Frontend_BankWarning";
    public const string WarningEndsChallenge = "VKR_Frontend_BankWarningEndsChallenge";
    public const string LastRace = "VKR_Frontend_10006040";
    public const string RacesLeft = "VKR_Frontend_10005806";
    public const string WoundUp = "VKR_Frontend_BankWoundUp";
    public const string GameOver = "VKR_Frontend_BankGameOver";
    public const string GameOverExplained = "VKR_Frontend_BankGameOverExplained";
    public const string BankruptTitle = "VKR_Frontend_BankBankruptTitle";
    public const string Bankrupt = "VKR_Frontend_BankBankrupt";
    public const string LeavingTitle = "VKR_Frontend_BankLeavingTitle";
    public const string Leaving = "VKR_Frontend_BankLeaving";
    /// <summary>
    /// Labels the continue button when the cuts can help; WindUp takes its place when they are
    /// hopeless.
    /// </summary>
    public const string Release = "VKR_Frontend_BankRelease";
    public const string WindUp = "VKR_Frontend_BankWindUp";
    /// <summary>
    /// Takes two numbers, the people ticked and the surplus drivers, and is used only on leaving
    /// endurance racing. A bankruptcy reads Balanced, Hopeless or StillLosing instead.
    /// </summary>
    public const string Chosen = "VKR_Frontend_BankChosen";
    public const string Balanced = "VKR_Frontend_BankBalanced";
    public const string StillLosing = "VKR_Frontend_BankStillLosing";
    public const string Hopeless = "VKR_Frontend_BankHopeless";
    public const string Driver = "VKR_Frontend_BankDriver";
    /// <summary>
    /// Its amount is the second argument; the first is passed as 0.
    /// </summary>
    public const string Saves = "VKR_Frontend_BankSaves";
    public const string Goes = "VKR_Frontend_BankGoes";
    public const string Stays = "VKR_Frontend_BankStays";
    /// <summary>
    /// Says why the continue button is blocked in a bankruptcy, as ChooseLeavers does on leaving
    /// endurance racing.
    /// </summary>
    public const string CutMore = "VKR_Frontend_BankCutMore";
    public const string ChooseLeavers = "VKR_Frontend_BankChooseLeavers";
}
