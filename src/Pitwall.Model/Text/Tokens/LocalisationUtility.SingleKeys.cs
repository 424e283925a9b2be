/*
 * Writes the tokens that have no colon. GetSingleKeyText asks GetSlotText first, which formats the
 * shared values that a caller sets before the text is written, and then GetGameText, which reads
 * the state of the game. Null from the first is what sends a key on to the second, so a known key
 * with nothing to say must give an empty string instead. Some text values are emptied as they are
 * read, through Take, so the order and number of reads matter. Tokens that KeepSingleKey can keep
 * are also written through here once.
 */
using System.Text;
using static Pitwall.Model.Text.Tokens.StringVariableParser;

namespace Pitwall.Model.Text.Tokens;

public static partial class LocalisationUtility
{
    private const string NEW_TRACK_WEEK = "48";

    /// <summary>What a token without a colon writes; null when there is no such key.</summary>
    /// <param name="outText">The text written so far, whose last words agree with a part that the key names.</param>
    private static string? GetSingleKeyText(string inKey, StringBuilder outText) => GetSlotText(inKey, outText) ?? GetGameText(inKey);

    // csharpier-ignore
    private static string? GetSlotText(string inKey, StringBuilder outText) =>
        inKey switch
        {
            "AmountOfNewParts" or "RoundNumber" or "CurrentRoundNumber" or "ChallengesRemainingToComplete" or "EventNumber"
                or "WeeksUntilRace" or "TrackGuideLaps" or "Days" or "PatienceExpendedCooldownAmount" or "Minutes"
                or "FinancesAmountOfTransactions" or "PitFuelLaps" or "PenaltyTime" or "Feet" or "Points" or "PenaltyAmount" or "Level"
                or "GreenSectorNumber" or "PurpleSectorNumber" or "Age" or "PreviousAppearanceYear" or "RaceNumber" => $"{intValue1}",
            "FinalRoundNumber" or "Inches" or "Number2" => $"{intValue2}",
            "Number3" => $"{intValue3}",
            "number" or "Number" or "Number1" => string.IsNullOrEmpty(ordinalNumberString) ? $"{intValue1}" : Take(ref ordinalNumberString),
            // A place that the caller wrote already agrees with whoever or whatever holds it.
            "OrdinalNumber" => string.IsNullOrEmpty(ordinalNumberString) ? GameUtility.OrdinalString(intValue1) : Take(ref ordinalNumberString),
            "HotStreakPosition" => GameUtility.OrdinalString(intValue2),
            "NeededCarPosition" => GameUtility.OrdinalString(intValue3),
            "Percentage" => Signs.Percent(intValue1),
            "Time" => $"{intValue1}:{intValue2:00}",
            "DateDay" => GameUtility.GetDayOfMonthText(date),
            "DateMonth" => Localisation.Localise(GameUtility.GetLocalisedMonth(date)),
            "DateMonthShort" => Localisation.Localise(GameUtility.GetLocalisedMonthShort(date)),
            "DateYear" => $"{date.Year}",

            "Money" or "Reward" or "Cost" => GameUtility.GetCurrencyString(intValue2),
            "PriceMillions" => GameUtility.GetCurrencyStringMillions(intValue1),
            "PriceMillions2" => GameUtility.GetCurrencyStringMillions(intValue2),
            "TyreCost" or "TyreSupplierCost" => GameUtility.GetCurrencyString(longValue),

            "TrackGuideLapLength" or "FloatNumber" => GameUtility.FormatNumber(floatValue1, "G"),
            // A stop, as the pit board times it: cut to the thousandth, with its unit.
            "PitStopTime" => GameUtility.GetStopTimeText(floatValue1),
            "SetupQuality" or "Number2Decimals" => GameUtility.FormatNumber(floatValue1, "0.00"),
            "FastestPitstopTime" or "GreenSectorTime" or "PurpleSectorTime" => GameUtility.FormatNumber(floatValue1, "N3"),

            "ColorCode" or "String" or "string" or "PartSet" or "CurrentChallengeName" or "RiskString" or "DriverNameShort"
                or "PersonNameShort" or "LastName" or "PitStrategy" or "PitTyreCompound" or "CircuitName" or "ErrorCode" or "SlotName"
                or "State" or "ReplacedTeam" => Take(ref stringValue1),
            "Description" or "ReplacedTeamShortName" => Take(ref stringValue2),
            "EndColorCode" => "</color>",
            "LineBreak" => "\n",

            "Part" or "PartCamelCase" when carPartType == CarPart.PartType.Last => "",
            "Part" => WritePartName(carPartType, inPlural: false, NameForm.InRunningText, outText),
            "PartCamelCase" => WritePartName(carPartType, inPlural: false, NameForm.CommonNoun, outText),
            "PartRating" => Localisation.Localise(suppliedPartRating),
            "PenaltyType" => penaltyCause == PenaltyDriveThru.PenaltyCause.Count ? "" : Localisation.Localise(penaltyCause),
            "Prize" => WriteCommonNoun(Localisation.Localise(prize), outText, Localisation.currentLanguage),
            "Tier" => Localisation.Localise(championshipTier),
            "TargetChampionship" => Game.instance.championshipManager.GetChampionshipByCategory(championshipCategory)?.GetTheName() ?? "",
            "MediaOutlet" => (mediaOutlet ?? DrawOtherOutlet()).GetName(),
            "RandomMediaOutlet" => DrawOtherOutlet().GetName(),
            _ => null,
        };

    /// <summary>
    /// Reached only for keys that GetSlotText doesn't know, so a key listed in both would be
    /// answered there. Optional lookups, such as the best team for a part or the engine supplier,
    /// fall back to an empty string, because null would say that the key doesn't exist. The
    /// "RuleNew" and "RuleOld" names and layouts need a political vote with a circuit that can be
    /// found. "PrizeMoneyAmount" turns a list index into a place: a player's team at index 3 is
    /// paid for place 4.
    /// </summary>
    private static string? GetGameText(string inKey) =>
        inKey switch
        {
            "Year" or "ThisYear" => $"{Game.instance.time.now.Year}",
            "NextYear" or "NextSeason" => $"{Game.instance.time.now.Year + 1}",
            "TwoYearsAhead" => $"{Game.instance.time.now.Year + 2}",

            "ChampionshipLead" or "PointsGap" => $"{GetLead(session.championship.standings.GetDriverEntry)}",
            "TCLead" => $"{GetLead(session.championship.standings.GetTeamEntry)}",
            "LapCount" => $"{session.lap}",
            "PrizeMoneyAmount" => GameUtility.GetCurrencyString(
                playerChampionship.GetPrizeMoney(playerChampionship.standings.GetTeamList().IndexOf(playerTeam) + 1)
            ),
            "Location" => currentEvent.circuit.GetLocationName(),

            "RuleNewTrackName" or "RuleNewCircuitName" => addedTrack!.GetLocationName(),
            "RuleNewCircuitLayout" => Localisation.Localise(addedTrack!.trackLayout),
            "RuleOldTrackName" or "RuleOldCircuitName" => removedTrack!.GetLocationName(),
            "RuleOldCircuitLayout" => Localisation.Localise(removedTrack!.trackLayout),
            "RuleNewTrackWeekNumber" => NEW_TRACK_WEEK,

            "BestTopSpeedTeam" => playerChampionship.GetTeamWithBestPartOfType(CarPart.PartType.Engine)?.name ?? "",
            "WorstTopSpeedTeam" => playerChampionship.GetTeamWithWorstPartOfType(CarPart.PartType.Engine)?.name ?? "",
            "BestLowSpeedCornersTeam" => playerChampionship.GetTeamWithBestPartOfType(CarPart.PartType.FrontWing)?.name ?? "",
            "EngineSupplierName" => Game.instance.researchManager.GetEngineSupplier()?.GetCompanyName() ?? "",
            "EngineFormula" => EngineFormula.GetName(Game.instance.player.partResetIndex),
            "WildCardTeamCountry" => GetCountryName(Game.instance.invitationalChampionshipManager.wildCardNationality),

            "ChangeLiveryCost" => GameUtility.GetCurrencyString(GameStatsConstants.liveryEditCost),
            "LargePitCrewCost" => GameUtility.GetCurrencyString(GameStatsConstants.largePitCrewCost),
            "RefuellingCost" => GameUtility.GetCurrencyString(GameStatsConstants.refuellingCost),
            "PromotionBonus" => GameUtility.GetCurrencyString(GameStatsConstants.promotionBonus),
            "LastPlaceBonus" => GameUtility.GetCurrencyString(GameStatsConstants.lastPlaceBonus),
            "PlayerVotePrice" => GameUtility.GetCurrencyString(GameStatsConstants.playerVotePrice),
            _ => null,
        };

    /// <summary>
    /// The points of entry 0 minus those of entry 1, so 120 against 95 gives 25 and level scores
    /// give 0. The standings must hold at least two entries, since neither result is checked for
    /// null. Taking the lookup as a parameter lets drivers and teams share the sum: "PointsGap"
    /// passes GetDriverEntry and "TCLead" passes GetTeamEntry.
    /// </summary>
    internal static int GetLead(Func<int, ChampionshipEntry?> inGetEntry) =>
        inGetEntry(0)!.GetCurrentPoints() - inGetEntry(1)!.GetCurrentPoints();

    /// <summary>
    /// Reads a shared text value and empties it, so that it serves one token and can't turn up in a
    /// later text. Several keys share stringValue1, so after "String" has been written, "LastName"
    /// in the same text finds it empty unless it is set again. Once ordinalNumberString is taken,
    /// "Number" goes back to intValue1. The value is passed by ref because the field itself has to
    /// be cleared.
    /// </summary>
    private static string Take([System.Diagnostics.CodeAnalysis.AllowNull] ref string inSlot)
    {
        // A value that was never set counts as empty, and returning a non-null string keeps
        // GetSingleKeyText from going on to GetGameText.
        string text = inSlot ?? "";
        // Must come after the copy above, or the text would be lost.
        inSlot = "";
        return text;
    }

    /// <summary>
    /// Localises at once the same key that KeepSingleKey stores, so a kept text can later name the
    /// country in another language.
    /// </summary>
    private static string GetCountryName(Nationality.Country inCountry) => Localisation.Localise(GetCountryKey(inCountry));

    /// <summary>
    /// Draws a random outlet other than the current mediaOutlet. The result isn't stored, so each
    /// token that needs a draw may name a different one.
    /// </summary>
    private static PressDatabase.PressDBEntry DrawOtherOutlet()
    {
        // Declared outside the loop because a do loop's condition can't see variables declared in
        // its body.
        PressDatabase.PressDBEntry outlet;
        // Outlets are compared by logo index, so two entries with the same logo count as one
        // outlet. With no mediaOutlet set the comparison is against null and the first draw is
        // accepted; otherwise the loop relies on the database holding an outlet with another logo
        // index.
        do outlet = App.instance.database.pressDatabase.GetRandomPressOutlet();
        while (outlet.GetLogoIndex() == mediaOutlet?.GetLogoIndex());
        return outlet;
    }
}
