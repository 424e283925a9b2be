/*
 * Previews outcomes for the team's money, influence, votes, suppliers and headquarters. Each
 * Describe reads the current figure from the game's managers or player and adds a reading towards
 * the new one; nothing is spent or granted here.
 */
namespace Pitwall.View.Hub.Dilemmas.Impacts;

public sealed class UIDilemmaImpactMoney : UIDilemmaImpact
{
    protected override void Describe()
    {
        long balance = game.financeManager.GetBalance();
        SetDeltaText();
        // GetMoney scales a transaction from millions, so both ends are in whole currency units.
        // Values in between are rounded for display.
        AddReading(balance, balance + ImpactSummary.GetMoney(impact), value => GameUtility.GetCurrencyString((long)Math.Round(value)));
    }
}

public sealed class UIDilemmaImpactInfluence : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        AddCount(game.influenceManager.influence);
    }
}

public sealed class UIDilemmaImpactVotingPower : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        // Held between 0 and the maximum, unlike influence, which has no ceiling.
        AddStat(game.player.playerStats.votingPower, 0, PlayerStats.MAX_VOTING_POWER);
    }
}

public sealed class UIDilemmaImpactSuppliers : UIDilemmaImpact
{
    protected override void Describe()
    {
        // Any kind other than planes or boats is treated as trucks.
        SupplierNetworkSupplier.SupplierType type = impact.key switch
        {
            Dilemma.Result.SupplierTokensPlane => SupplierNetworkSupplier.SupplierType.Plane,
            Dilemma.Result.SupplierTokensBoat => SupplierNetworkSupplier.SupplierType.Boat,
            _ => SupplierNetworkSupplier.SupplierType.Truck,
        };
        SetDeltaText();
        AddCount(game.supplierNetworkManager.GetSupplierAvailable(type), Localisation.Localise(ImpactTexts.Available));
    }
}

public sealed class UIDilemmaImpactFreeHQBuilding : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText(Localisation.Localise(ImpactTexts.Free));
        // Whatever the value, one build is given.
        int free = game.headquarters.freeBuildings;
        AddReading(free, free + 1, Whole, inCaption: Localisation.Localise(ImpactTexts.Available));
        AddNoteKey(ImpactTexts.FreeBuildingNote);
    }
}
