namespace Pitwall.Model.People.Hiring;

/// <summary>What becomes of the engineers and mechanics whose contracts ran out with the last race.</summary>
public static class StaffRenewals
{
    private static Team team => Game.instance.player.team;

    public static List<StaffMember> GetExpired() =>
        [
            .. team
                .engineers.Concat<StaffMember>(team.mechanics)
                .Where(person => !person.IsReplacementPerson() && person.contract.IsExpiringThisSeason()),
        ];

    /// <summary>Asks for the fees of those who are kept, then renews them and lets the rest go.</summary>
    public static void Settle(List<StaffMember> inKept, Action inOnDone)
    {
        if (inKept.Count == 0)
            Finish();
        else
            Game.instance.financeManager.ProcessTransactions(Finish, null, inKept.Select(GetFee), GameEnums.Opinion.Good);

        void Finish()
        {
            inKept.ForEach(person => person.contract.SetRacesLeft(StaffMember.CONTRACT_RACES));
            team.engineerContractController.ReleaseStaffWithNoRacesLeftOnTheirContract();
            team.mechanicContractController.ReleaseStaffWithNoRacesLeftOnTheirContract();
            inOnDone();
        }
    }

    private static Transaction GetFee(StaffMember inPerson) =>
        new(
            inPerson.contract.signingFee,
            inPerson is Engineer ? Transaction.Group.Engineers : Transaction.Group.Mechanics,
            Transaction.Type.Debit,
            inPerson.name
        );
}
