namespace Pitwall.Model.Teams.Finance;

/// <summary>One movement of money and influence. The amounts are sizes, and the type gives the direction. Never saved.</summary>
/// <param name="inDeltaCostPerRace">How the deal would change the per-race balance. It is only ever shown.</param>
public sealed class Transaction(
    long inAmount,
    Transaction.Group inGroup,
    Transaction.Type inType,
    string inDescription,
    long inDeltaCostPerRace = 0,
    int inInfluenceDelta = 0,
    InfluenceManager.Group inInfluenceGroup = InfluenceManager.Group.None
)
{
    public enum Type
    {
        Credit,
        Debit,
    }

    public enum Group
    {
        Drivers,
        Engineers,
        Mechanics,
        Headquarters,
        Parts,
        Sponsors,
        SponsorBonuses,
        Dilemmas,
        ResearchAndDevelopment,
        PrizeMoney,
        SupplierNetwork = 11,
        BackstoryFinancial,
        Count,
    }

    public long signedAmount => inType == Type.Credit ? inAmount : -inAmount;
    public int signedInfluence => inType == Type.Credit ? inInfluenceDelta : -inInfluenceDelta;

    /// <summary>A payment in influence alone.</summary>
    public static Transaction SpendInfluence(int inCost, InfluenceManager.Group inGroup) =>
        new(0, Group.BackstoryFinancial, Type.Debit, "", 0, inCost, inGroup);

    /// <summary>A gift of influence alone; a negative one takes it away.</summary>
    public static Transaction GainInfluence(int inGain, InfluenceManager.Group inGroup) =>
        new(0, Group.Headquarters, Type.Credit, "", 0, inGain, inGroup);

    public long GetAmount() => inAmount;

    public Group GetGroup() => inGroup;

    public Type GetTransactionType() => inType;

    public long GetCostPerRaceAmount() => inDeltaCostPerRace;

    public InfluenceManager.Group GetInfluenceGroup() => inInfluenceGroup;

    public string GetDescription() => inDescription;
}
