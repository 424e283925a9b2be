/*
 * Draws a rule's subject in a team's colours, with a small mark in the corner. The constructor
 * sizes picture and mark from one height, so 68 gives a picture 102 wide; Setup then chooses the
 * sprite and mark for a rule.
 */
using static Pitwall.Model.Championships.ChampionshipRules;

namespace Pitwall.View.Hub.Rules;

/// <summary>What a rule is about, with a padlock if it freezes that and a bar if it forbids it.</summary>
public sealed class UIRulePicture : Picture
{
    private readonly Icon mMark;

    public UIRulePicture(float inHeight)
    {
        this.Size(inHeight * 1.5f, inHeight).AlignY(Align.Centre);
        Add(mMark = new Icon(null, inHeight * 0.42f).Fill(Theme.Ground, Theme.Round).Pad(inHeight * 0.05f).At(Anchor.BottomRight));
    }

    public void Setup(PoliticalVotesDatabase.PoliticalVotesDBEntry inRule, Championship inChampionship)
    {
        // Outside the player's championship the first team listed lends its colours, so that list
        // must not be empty.
        Team team = inChampionship.isPlayerChampionship ? Game.instance.player.team : inChampionship.standings.GetTeamList()[0];
        sprite = RuleLook.Draw(inRule, inChampionship.series, team.teamColors);

        RuleType rule = inRule.GetRuleType();
        bool isBan = rule is RuleType.RefuellingBan or RuleType.RemoveERS or RuleType.RemoveTrack;
        (mMark.sprite, mMark.tint) = isBan ? (Glyph.Cancel, Theme.Bad) : (Glyph.Lock, Theme.Warning);
        mMark.SetActive(isBan || MakesPartSpec(rule));
    }
}
