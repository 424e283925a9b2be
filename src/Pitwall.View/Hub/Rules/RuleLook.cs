/*
 * Gives each group of rules its heading and each rule its picture, both from the one table in Of.
 * Draw first asks whether the rule concerns a car part and, if so, pictures that part for the
 * series in the team's colours; otherwise it loads the group's picture, tinted with the primary
 * colour.
 */
using static Pitwall.Model.Championships.Politics.PoliticalVotesDatabase;

namespace Pitwall.View.Hub.Rules;

/// <summary>The heading of each group of rules, and the picture of each rule.</summary>
public static class RuleLook
{
    public static string HeadingOf(VoteGroup inGroup) => Of(inGroup).headingKey;

    /// <summary>Half as wide again as it is high.</summary>
    public static Sprite Draw(PoliticalVotesDBEntry inRule, Championship.Series inSeries, TeamColor inColors) =>
        ChampionshipRules.GetPartOf(inRule.GetRuleType()) is var part and not CarPart.PartType.None
            ? PartArt.Picture(part, inSeries, inColors)
            : Sprite.Load("parts", $"rules#{Of(inRule.GetRulesGroup()).picture}", (ArtColours.PRIMARY, inColors.primaryColor));

    /// <summary>
    /// PartsGroup has no picture because its rules are drawn from the part itself. A group not
    /// listed takes the energy heading and picture.
    /// </summary>
    private static (string headingKey, string? picture) Of(VoteGroup inGroup) =>
        inGroup switch
        {
            VoteGroup.TrackChangeGroup => (RulesTexts.Calendar, "calendar"),
            VoteGroup.PartsGroup => (RulesTexts.Parts, null),
            VoteGroup.RefuellingGroup => (RulesTexts.Refuelling, "refuelling"),
            VoteGroup.PointsGroup => (RulesTexts.Points, "points"),
            VoteGroup.SafetyCarGroup => (RulesTexts.SafetyCar, "safety-car"),
            VoteGroup.QualifyingGroup => (RulesTexts.Grid, "grid"),
            VoteGroup.EliminationRacesGroup => (RulesTexts.RaceFormat, "format"),
            VoteGroup.CompoundGroup => (RulesTexts.Tyres, "tyres"),
            _ => (RulesTexts.Energy, "energy"),
        };
}
