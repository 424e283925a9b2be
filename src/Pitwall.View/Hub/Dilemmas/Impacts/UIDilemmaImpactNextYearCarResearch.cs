/*
 * Previews research for next year's car from the current total, out of the cap, with the staff's
 * points named alongside.
 */
namespace Pitwall.View.Hub.Dilemmas.Impacts;

public sealed class UIDilemmaImpactNextYearCarResearch : UIDilemmaImpact
{
    protected override void Describe()
    {
        ResearchManager research = game.researchManager;
        SetDeltaText();

        AddStat(research.GetTotalResearch(), 0, research.GetResearchCap(), Words.Say(ImpactTexts.FromStaff, research.GetStaffPoints()));
    }
}
