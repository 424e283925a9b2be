/*
 * Chooses which engineer or mechanic makes way for the newcomer in data, who must be one or the
 * other, and hires through the team's controller for that job.
 */
namespace Pitwall.View.People.Deals;

public sealed class ReplaceStaffScreen() : ReplacePersonScreen(PersonTexts.Replace)
{
    public override void OnEnter()
    {
        base.OnEnter();
        if (data is Engineer engineer)
            Setup(engineer, team.engineers, person => person.stats, DealTexts.NewEngineer, DealTexts.CurrentEngineer);
        else
            Setup((Mechanic)data!, team.mechanics, person => person.stats, DealTexts.NewMechanic, DealTexts.CurrentMechanic);
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        // The same test as in OnEnter, so personToReplace comes from the list of the same job and
        // the cast holds.
        if (data is Engineer engineer)
            team.engineerContractController.Hire(engineer, (Engineer)personToReplace);
        else
            team.mechanicContractController.Hire((Mechanic)data!, (Mechanic)personToReplace);

        return NavigationButtonEvent.HandledByScreen;
    }
}
