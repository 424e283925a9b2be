/*
 * Fixes the shared whole-number rating to the leadership limits, -5 to 5.
 */
namespace Pitwall.Model.People.Stats;

public sealed class LeadershipStat() : BaseStatInteger(BaseStat.StatType.leadershipStat);
