/*
 * Decides whether a rule may be put to a championship. IsCriteriaMet first asks whether the rule
 * suits the championship, then, for unforced votes, whether only forcing could bring it in.
 * Championships other than the player's face two more limits, on rules kept for the player's
 * series and on unique rules.
 */
using static Pitwall.Model.Championships.ChampionshipRules.RuleType;

namespace Pitwall.Model.Championships.Politics;

public sealed partial class PoliticalVotesDatabase
{
    public sealed partial class PoliticalVotesDBEntry
    {
        /// <summary>Unforced votes leave the teams at least one part to develop.</summary>
        private const int MAX_SPEC_PARTS = 5;

        public bool IsRuleActive(Championship inChampionship) => IsRuleActive(inChampionship.rules);

        public bool IsRuleActive(ChampionshipRules inRules) => inRules.IsActive(GetRuleType());

        /// <summary>Whether the rule may be proposed. <paramref name="inForcePlayerSeries"/> treats the championship as the player's.</summary>
        public bool IsCriteriaMet(Championship inChampionship, bool inIsForcedVote, bool inForcePlayerSeries)
        {
            // Forcing lifts only the second test. A rule that doesn't suit the championship is
            // refused either way.
            if (!SuitsChampionship(inChampionship) || (!inIsForcedVote && NeedsForcing(inChampionship)))
                return false;
            if (inForcePlayerSeries || inChampionship.isPlayerChampionship)
                return true;

            // A unique rule is refused when any championship already has it, not just this one.
            return !GetPlayerSeriesOnly() && !(GetUniqueRule() && Game.instance.championshipManager.championships.Any(IsRuleActive));
        }

        /// <summary>
        /// The first matching arm decides, so the restricted list is read only by the last one. A
        /// track rule or a parts rule ignores that list, and a new rule type falls through to it.
        /// Both track limits are strict: at maxRaceEvents no circuit can be added, and at
        /// minRaceEvents none removed.
        /// </summary>
        private bool SuitsChampionship(Championship inChampionship) =>
            GetRuleType() switch
            {
                EliminationRaces or RemoveEliminationRaces or PointsForAll or PointsTop15 => inChampionship.series
                    != Championship.Series.Endurance,
                AddTrack => inChampionship.eventCount < Championship.maxRaceEvents,
                RemoveTrack => inChampionship.eventCount > Championship.minRaceEvents,
                _ when GetRulesGroup() == VoteGroup.PartsGroup => inChampionship.series != Championship.Series.GT,
                _ => !GetRestrictedChampionships().Contains(inChampionship.category),
            };

        /// <summary>
        /// The last arm stops unforced votes from adding a sixth spec part: with four the rule may
        /// still be drawn, with five it may not.
        /// </summary>
        private bool NeedsForcing(Championship inChampionship) =>
            GetRuleType() switch
            {
                NonSpecEngine or NonSpecGearbox or NonSpecSuspension => Game.instance.headquarters.HasUpgrade(
                    Headquarters.Upgrade.RearWingDevelopment
                ),
                NonSpecRearWing => Game.instance.headquarters.HasUpgrade(Headquarters.Upgrade.AdvancedPartDevelopment),
                var rule => ChampionshipRules.MakesPartSpec(rule) && inChampionship.rules.GetSpecCount() >= MAX_SPEC_PARTS,
            };
    }
}
