/*
 * Shows one rule as a picture, title, description and, for a rule about a car part, a note on the
 * factory. Setup fills these from the rule and championship; SetActiveState separately controls
 * the in-force chip and the dimming, so a caller that wants neither can leave it out.
 */
using Rule = Pitwall.Model.Championships.Politics.PoliticalVotesDatabase.PoliticalVotesDBEntry;

namespace Pitwall.View.Hub.Rules;

/// <summary>One rule in words, with what a part rule means for the player's factory.</summary>
public class UIRuleEntry : Row
{
    private readonly UIRulePicture mPicture = new(68f);
    private readonly Label mTitle = new Label(Theme.Strong).Wrap();
    private readonly Label mDescription = new Label(Theme.Caption).Wrap();
    private readonly Label mFactoryNote = new Label(Theme.Tag with { color = Theme.Info }).Wrap();
    private readonly Chip mActive = new();

    public UIRuleEntry()
        : base(Theme.Gap) =>
        Add([
            mPicture,
            new Column(2f)
            {
                new Row(Theme.SmallGap) { mTitle.Grow(), mActive.Hidden() },
                mDescription,
                mFactoryNote,
            }
                .Grow()
                .AlignY(Align.Centre),
        ]);

    /// <summary>
    /// Leaves the in-force state alone: a row used again keeps its old chip and dimming until
    /// SetActiveState is called.
    /// </summary>
    public void Setup(Rule inRule, Championship inChampionship, bool inIsUpcomingRule = false)
    {
        mPicture.Setup(inRule, inChampionship);
        (mTitle.key, mDescription.key) = (
            inRule.GetNameID(),
            inIsUpcomingRule ? inRule.GetDescriptionID() : inRule.GetDescriptionIDWithoutTracks()
        );
        mFactoryNote.key = FactoryNote(inRule.GetRuleType(), inChampionship);
        // A rule without a note has a null key, and its label is hidden.
        mFactoryNote.SetActive(mFactoryNote.key != null);
    }

    /// <summary>Says whether the rule is in force; with neither, says nothing.</summary>
    public void SetActiveState(bool? inIsInForce)
    {
        // Null means unknown and keeps full strength; just false dims the picture to 0.4.
        mPicture.alpha = inIsInForce == false ? 0.4f : 1f;
        mActive.SetActive(inIsInForce != null);
        mActive.Set(
            Words.Say(inIsInForce == true ? RulesTexts.InForce : RulesTexts.NotInForce),
            inIsInForce == true ? Theme.Good : Theme.Quiet
        );
    }

    private static string? FactoryNote(ChampionshipRules.RuleType inRule, Championship inChampionship)
    {
        CarPart.PartType part = ChampionshipRules.GetPartOf(inRule);
        if (part == CarPart.PartType.None)
            return null;
        // Tested before the career check, as a spec part reads the same whether or not a team is
        // being played.
        if (ChampionshipRules.MakesPartSpec(inRule))
            return RulesTexts.SpecNote;
        // The remaining notes need the player's own team, so they are given up outside a career,
        // during new game setup or while the player has no team.
        if (Game.instance is not { isCareer: true, stateManager.currentState: not NewGameSetupState, player.team: { } team })
            return null;

        // A rule that frees a part speaks of the factory under that rule, even while the part is spec in the championship.
        return inChampionship == team.championship && team.IsSuppliedPart(part) ? RulesTexts.SuppliedNote
            : !PartDesign.IsUnlocked(part) ? RulesTexts.NeedsUpgradeNote
            : RulesTexts.CanDesignNote;
    }
}
