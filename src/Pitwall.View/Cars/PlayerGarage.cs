namespace Pitwall.View.Cars;

/// <summary>What every car screen is about, and the ways that they all word it.</summary>
public static class PlayerGarage
{
    public static Team team => Game.instance.player.team;
    public static Championship championship => team.championship;
    public static Championship.Series series => championship.series;

    /// <summary>Parts can be designed and bought only between the races of a season.</summary>
    public static bool isOpen => Game.instance.stateManager.IsInState(EGameState.Frontend) && !championship.HasSeasonEnded();

    public static string PartName(CarPart.PartType inType) => Localisation.Localise(CarPart.GetPartName(inType, inPlural: false, series));

    public static string Signed(int inValue) => GameUtility.GetOptionalTextIntValueWithSign(inValue, inAppendToZero: true);

    public static string Weeks(int inWeeks) => Words.Count(inWeeks, PartCardTexts.OneWeek, PartCardTexts.Weeks);

    /// <summary>How long a new part of this type takes to build: the guided first build is finished as it is ordered.</summary>
    public static string BuildTime(CarPart.PartType inType) =>
        Game.instance.tutorialManager.isRunningPartBuildTutorial
            ? Localisation.Localise(DesignTexts.ReadyAtOnce)
            : Weeks(PartBuilder.GetBuildTime(inType));

    /// <summary>Why a team may not develop a type of part; none if it may.</summary>
    public static string? GetRestriction(Team inTeam, CarPart.PartType inType) =>
        inTeam.IsSuppliedPart(inType) ? Words.Say(PartCardTexts.SuppliedBy, inTeam.GetPartSupplierName() ?? "")
        : inTeam.IsSpecOrSuppliedPart(inType) ? Localisation.Localise(PartCardTexts.SpecPart)
        : null;
}
