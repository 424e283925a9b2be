/*
 * Describes one row of the influence price table, its values taken from the constructor and read
 * through getters. InfluenceAction fetches the row for its own type whenever it needs a price, a
 * cooldown, a label or a tweet.
 */
namespace Pitwall.Model.Championships.Influence;

public sealed partial class InfluenceActionsDatabase
{
    /// <summary>The price and wording of one kind of action. A tweet of 0 is none.</summary>
    public sealed class InfluenceActionsDBEntry(
        InfluenceAction.InfluenceType inInfluenceActionType,
        string inButtonLabel,
        string inDialogCostLabel,
        int inCooldownRaces,
        int inMinimumCost,
        int inMaximumCost,
        int inTweet
    )
    {
        public InfluenceAction.InfluenceType GetInfluenceActionType() => inInfluenceActionType;

        public string GetButtonLabel() => inButtonLabel;

        public string GetDialogCostLabel() => inDialogCostLabel;

        public int GetCooldownRaces() => inCooldownRaces;

        /// <summary>
        /// The default price in InfluenceAction is the maximum, not this.
        /// </summary>
        public int GetMinimumCost() => inMinimumCost;

        public int GetMaximumCost() => inMaximumCost;

        public int GetTweet() => inTweet;

        /// <summary>
        /// The dialog is headed by the button's own key, so changing that key changes both.
        /// </summary>
        public string GetDialogTitle() => inButtonLabel;
    }
}
