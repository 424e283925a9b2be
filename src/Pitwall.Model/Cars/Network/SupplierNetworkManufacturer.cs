/*
 * Models a manufacturer as a node with a reward and a set of switchable bonuses. Activation looks
 * up the reward, notes it for the player to be shown and grants it. ActivateBonus takes tokens
 * from the network's shared pool, records the bonus with a cooldown and applies its effect;
 * DeActivateBonus reverses these steps. Each race ended brings the cooldowns down by one. Prices
 * come from the bonus table both times, so the tokens returned match those taken.
 */
namespace Pitwall.Model.Cars.Network;

/// <summary>A manufacturer: one reward when it is acquired, and two bonuses that tie up tokens while they are switched on.</summary>
public sealed partial class SupplierNetworkManufacturer : SupplierNetworkNode
{
    // csharpier-ignore
    public enum Manufacturer
    {
        [LocalisationID("VKR_Frontend_ManufacturerNorex")] Norex,
        [LocalisationID("VKR_Frontend_ManufacturerRussianOil")] RussianOil,
        [LocalisationID("VKR_Frontend_ManufacturerSuperCharge")] SuperCharge,
        [LocalisationID("VKR_Frontend_ManufacturerPolymat")] Polymat,
        [LocalisationID("VKR_Frontend_ManufacturerMarshall")] MarshallTechnologies,
        [LocalisationID("VKR_Frontend_ManufacturerCarbulon")] Carbulon,
        [LocalisationID("VKR_Frontend_ManufacturerNakata")] NakataPerformance,
        [LocalisationID("VKR_Frontend_ManufacturerTectra")] TectraFibres,
        Count,
    }

    /// <summary>Races that a bonus takes to settle in. The screen lets it be switched off sooner.</summary>
    public const int raceCooldown = 2;

    public Manufacturer manufacturer = Manufacturer.MarshallTechnologies;

    private readonly List<ManufacturerBonus> mActiveBonuses = [];
    /// <summary>
    /// Runs parallel to mActiveBonuses: the same index means the same bonus. Whatever adds to or
    /// removes from one list must do so to the other.
    /// </summary>
    private readonly List<int> mActiveBonusesRaceCooldown = [];

    public IReadOnlyList<ManufacturerBonus> activeBonuses => mActiveBonuses;

    private static ManufacturerBonusesDatabase table => App.instance.database.manufacturerBonusesDatabase;

    public override string GetName() => Localisation.Localise(manufacturer);

    /// <summary>
    /// A cooldown goes 2, 1, 0 over two races and then stays at 0.
    /// </summary>
    public override void OnEventEnd(int inProgress)
    {
        base.OnEventEnd(inProgress);
        for (int i = 0; i < mActiveBonusesRaceCooldown.Count; i++)
            mActiveBonusesRaceCooldown[i] = Math.Max(mActiveBonusesRaceCooldown[i] - 1, 0);
    }

    public bool HasBonusActive(ManufacturerBonus inBonus) => mActiveBonuses.Contains(inBonus);

    /// <summary>Whether there are tokens enough, and nothing else.</summary>
    public bool CanActivateBonus(ManufacturerBonus inBonus) =>
        SupplierNetworkSupplier.allTypes.All(type => network.GetSupplierAvailable(type) >= GetCost(inBonus, type));

    /// <summary>
    /// Rewards are left out because they cost nothing and would pass as affordable. Each bonus is
    /// checked by itself, so two may count as ready when the tokens suffice for only one.
    /// </summary>
    public int GetBonusCountReadyForActivation() =>
        IsOwned
            ? table
                .GetEntriesForManufacturer(manufacturer)
                .Count(row => !row.GetIsUnlock() && !HasBonusActive(row.GetBonusType()) && CanActivateBonus(row.GetBonusType()))
            : 0;

    /// <summary>
    /// An inactive bonus has index -1, for which ElementAtOrDefault gives 0, so it reads as having
    /// no cooldown.
    /// </summary>
    public int GetCooldown(ManufacturerBonus inBonus) => mActiveBonusesRaceCooldown.ElementAtOrDefault(mActiveBonuses.IndexOf(inBonus));

    public bool CanDeActivateBonus(ManufacturerBonus inBonus) => GetCooldown(inBonus) < 1;

    /// <summary>
    /// Doesn't check tokens or ownership. The caller asks CanActivateBonus first, as UseSupplier
    /// subtracts without a lower limit. A bonus already on is ignored, so it can't be charged
    /// twice.
    /// </summary>
    public void ActivateBonus(ManufacturerBonus inBonus)
    {
        if (HasBonusActive(inBonus))
            return;

        foreach (SupplierNetworkSupplier.SupplierType type in SupplierNetworkSupplier.allTypes)
            network.UseSupplier(type, GetCost(inBonus, type));
        mActiveBonuses.Add(inBonus);
        mActiveBonusesRaceCooldown.Add(raceCooldown);
        UpdateBonusImpact(inBonus, inActive: true);
        StringVariableParser.manufacturer = this;
    }

    /// <summary>
    /// Works whatever the cooldown; CanDeActivateBonus is for the caller to ask. An inactive bonus
    /// returns early, or tokens never taken would be added to the pool.
    /// </summary>
    public void DeActivateBonus(ManufacturerBonus inBonus)
    {
        int index = mActiveBonuses.IndexOf(inBonus);
        if (index < 0)
            return;

        foreach (SupplierNetworkSupplier.SupplierType type in SupplierNetworkSupplier.allTypes)
            network.ReturnSupplier(type, GetCost(inBonus, type));
        // Both lists drop the same index before the effect is undone, so code that asks for active
        // bonuses meanwhile no longer finds this one.
        mActiveBonuses.RemoveAt(index);
        mActiveBonusesRaceCooldown.RemoveAt(index);
        UpdateBonusImpact(inBonus, inActive: false);
        StringVariableParser.manufacturer = this;
    }

    /// <summary>
    /// The two lists on the network only record what to show the player; GrantUnlockBonus does the
    /// work. The reward never enters mActiveBonuses, so HasBonusActive is false for it.
    /// </summary>
    protected override void OnActivation()
    {
        ManufacturerBonus bonus = table.GetUnlockBonusForManufacturer(manufacturer).GetBonusType();
        network.unlockBonusesGained.Add(bonus);
        network.recentManufacturerUnlocked.Add(manufacturer);
        GrantUnlockBonus(bonus);
    }

    private static int GetCost(ManufacturerBonus inBonus, SupplierNetworkSupplier.SupplierType inType) =>
        table.GetBonusEntry(inBonus).GetCost(inType);
}
