/*
 * Keeps the car's star ratings for tyre wear and fuel efficiency, both clamped between zero and
 * the championship's maximum. The setters store a base value; the getters add the perks in force
 * at that moment and clamp again, so a perk disappears by itself when its bonus ends. The
 * normalised variants convert between stars and a share of the maximum.
 */
namespace Pitwall.Model.Cars;

public sealed partial class Car
{
    /// <summary>What each chassis perk is worth, as a share of the championship's maximum stars.</summary>
    private const float CHASSIS_PERK = 0.1f;

    private float mTyreWearStars = 1f;
    private float mFuelEfficiencyStars = 1f;

    /// <summary>
    /// Read through the car manager's team, so these ratings can be used only after the car's
    /// Start.
    /// </summary>
    private float maxStars => team.championship.GetMaxChassisStars();

    public void SetTyreWearStars(float inValue) => mTyreWearStars = ClampStars(inValue);

    public void SetFuelEfficiencyStars(float inValue) => mFuelEfficiencyStars = ClampStars(inValue);

    /// <summary>
    /// A share of 0.5 under a maximum of 5 stores 2.5 stars.
    /// </summary>
    public void SetTyreWearNormalisedForChampionship(float inValue) => SetTyreWearStars(inValue * maxStars);

    public void SetFuelEfficiencyNormalisedForChampionship(float inValue) => SetFuelEfficiencyStars(inValue * maxStars);

    /// <summary>
    /// Works on the stored rating, not on GetTyreWearStars; otherwise an active perk would be added
    /// into the base at each change.
    /// </summary>
    public void ModifyTyreWearStars(float inDelta) => SetTyreWearStars(mTyreWearStars + inDelta);

    public void ModifyFuelEfficiencyStars(float inDelta) => SetFuelEfficiencyStars(mFuelEfficiencyStars + inDelta);

    public float GetTyreWearStars() => ClampStars(mTyreWearStars + GetSupplierNetworkCarBonusTyreWear());

    public float GetFuelEfficiencyStars() =>
        ClampStars(mFuelEfficiencyStars + GetCarBonusFuelEfficiency() + GetSupplierNetworkCarBonusFuelEfficiency());

    public float GetTyreWearNormalisedToChampionship() => GetTyreWearStars() / maxStars;

    public float GetFuelEfficiencyNormalisedToChampionship() => GetFuelEfficiencyStars() / maxStars;

    /// <summary>
    /// Under a maximum of 5 stars the perk is worth 0.5.
    /// </summary>
    public float GetCarBonusFuelEfficiency() => HasPartBonus(Bonus.OnRails) ? CHASSIS_PERK * maxStars : 0f;

    public float GetSupplierNetworkCarBonusTyreWear() => GetNetworkPerk(SupplierNetworkManufacturer.ManufacturerBonus.TyreWear);

    public float GetSupplierNetworkCarBonusFuelEfficiency() => GetNetworkPerk(SupplierNetworkManufacturer.ManufacturerBonus.FuelEfficiency);

    private float GetNetworkPerk(SupplierNetworkManufacturer.ManufacturerBonus inBonus) =>
        team.IsPlayersTeam() && Game.instance.supplierNetworkManager.HasActiveBonus(inBonus) ? CHASSIS_PERK * maxStars : 0f;

    private float ClampStars(float inStars) => Math.Clamp(inStars, 0f, maxStars);
}
