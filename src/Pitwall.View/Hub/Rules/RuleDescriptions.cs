using static Pitwall.Model.Championships.ChampionshipRules.RuleType;

namespace Pitwall.View.Hub.Rules;

public static class RuleDescriptions
{
    /// <summary>The plain description of a track rule names its circuits. This one serves before they are chosen.</summary>
    public static string GetDescriptionIDWithoutTracks(this PoliticalVotesDatabase.PoliticalVotesDBEntry inRule) =>
        inRule.GetRuleType() switch
        {
            ReplaceTrack => ChampionshipTexts.ReplaceAnyTrack,
            AddTrack => ChampionshipTexts.AddAnyTrack,
            RemoveTrack => ChampionshipTexts.RemoveAnyTrack,
            _ => inRule.GetDescriptionID(),
        };
}
