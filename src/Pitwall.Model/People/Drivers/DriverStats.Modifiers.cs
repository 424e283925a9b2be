/*
 * Applies the changes to a driver's stats that come from age and from the player's headquarters,
 * and lists them for display together with those from traits. Aging is added to the stats and also
 * recorded per stat, so that it can be capped and shown by itself. Headquarters bonuses are
 * applied when an upgrade is unlocked or a driver signs, and taken back by applying the same
 * amounts with the opposite sign. The two must stay paired, because nothing here records which
 * bonuses a driver currently holds.
 */
namespace Pitwall.Model.People.Drivers;

public sealed partial class DriverStats
{
    /// <summary>One line of the list that explains a driver's modifiers. All three texts are keys.</summary>
    public readonly record struct ModifierInformationEntry(string titleLocID, string? subTitleLocID, string modifiedStatID, int modifier);

    private const int MAX_AGING_LOSS = 20;
    private const int HQ_SINGLE_STAT_BONUS = 1;
    private const int HQ_ALL_STATS_BONUS = 2;
    private const int HQ_POTENTIAL_POINTS = 6;
    private const int HQ_POTENTIAL_POINTS_SHOWN = 5;

    private static readonly Headquarters.Upgrade[] sDriverUpgrades =
    [
        Headquarters.Upgrade.DriversOvertaking,
        Headquarters.Upgrade.DriversCornering,
        Headquarters.Upgrade.DriversAllStatsBoost,
        Headquarters.Upgrade.DriversPotentialBoost,
    ];

    /// <summary>
    /// Running total of aging per stat, indexed by RacingStat. The stats receive the same changes
    /// through AddModifier, where headquarters bonuses also go, so only this array can tell aging
    /// apart.
    /// </summary>
    private int[] mAgingStatModifiers = new int[(int)RacingStat.Count];
    /// <summary>
    /// Stops the potential gain from being given again when the driver signs a second time.
    /// </summary>
    private bool mHasHadHQPotentialBuff;

    /// <summary>
    /// Evaluated afresh on each walk, so it reflects the upgrades standing at that moment. It is
    /// empty while there is no headquarters.
    /// </summary>
    private static IEnumerable<Headquarters.Upgrade> builtUpgrades =>
        Game.instance.headquarters is { } headquarters ? sDriverUpgrades.Where(headquarters.HasUpgrade) : [];

    /// <summary>Ages up to the given share of the stats by <paramref name="inChange"/>, each on the toss of a coin.</summary>
    public void ModifyStatsForPeak(int inChange, float inMaxStatsToModify01)
    {
        int aged = 0;
        for (int i = 0; i < mStats.Length; i++)
        {
            // The share is tested before a stat changes, so it rounds up: with eight stats, 0.3
            // lets three change. The coin is tossed first, so each stat uses a draw even after the
            // share is reached.
            if (!RandomUtility.GetCoinFlip() || (float)aged / mStats.Length >= inMaxStatsToModify01)
                continue;

            // Keeps the total loss at 20 or less. A stat already at -18 that is asked for -5 gets
            // max(-5, -2), so it loses 2 and stops at -20. Gains pass through uncapped.
            int change = Math.Max(inChange, -(mAgingStatModifiers[i] + MAX_AGING_LOSS));
            mStats[i].AddModifier(change);
            mAgingStatModifiers[i] += change;
            aged++;
        }
    }

    public void OnUnlockUpgrade(Headquarters.Upgrade inUpgrade)
    {
        ApplyUpgradeModifiers(inUpgrade, 1);
        if (inUpgrade != Headquarters.Upgrade.DriversPotentialBoost || mHasHadHQPotentialBuff)
            return;

        // Each round picks a stat afresh and does nothing if none has room, so the driver may gain
        // fewer points than the count.
        for (int i = 0; i < HQ_POTENTIAL_POINTS; i++)
            ImproveRandomStatPotential();
        mHasHadHQPotentialBuff = true;
    }

    public void OnSignedHQStatBonuses()
    {
        foreach (Headquarters.Upgrade upgrade in builtUpgrades)
            OnUnlockUpgrade(upgrade);
    }

    /// <summary>Potential gained at the headquarters is the driver's to keep.</summary>
    public void ClearHQBonuses()
    {
        foreach (Headquarters.Upgrade upgrade in builtUpgrades)
            ApplyUpgradeModifiers(upgrade, -1);
    }

    public List<ModifierInformationEntry> GetCurrentModifiersList(PersonalityTraitController inTraits, bool inIsPlayersDriver)
    {
        List<ModifierInformationEntry> entries = [];
        foreach (RacingStat stat in racingStatList)
            entries.Add(new(DriverStatTexts.Aging, null, Localisation.GetEnumLocalisationID(stat), mAgingStatModifiers[(int)stat]));

        foreach (PersonalityTrait trait in inTraits.GetHeldTraits())
        {
            entries.Add(new(DriverStatTexts.Trait, trait.nameID, DriverStatTexts.Marketability, trait.marketabilityModifier));
            entries.Add(new(DriverStatTexts.Trait, trait.nameID, DriverStatTexts.AllStats, trait.statModifier));
        }

        if (inIsPlayersDriver)
            entries.AddRange(builtUpgrades.Select(DescribeUpgrade));

        // Entries are added without checking their size, and those that change nothing are dropped
        // here in one place.
        entries.RemoveAll(entry => entry.modifier == 0);
        return entries;
    }

    private static ModifierInformationEntry DescribeUpgrade(Headquarters.Upgrade inUpgrade)
    {
        (string stat, int modifier) = inUpgrade switch
        {
            Headquarters.Upgrade.DriversOvertaking => (DriverStatTexts.Overtaking, HQ_SINGLE_STAT_BONUS),
            Headquarters.Upgrade.DriversCornering => (DriverStatTexts.Cornering, HQ_SINGLE_STAT_BONUS),
            Headquarters.Upgrade.DriversAllStatsBoost => (DriverStatTexts.AllStats, HQ_ALL_STATS_BONUS),
            _ => (DriverStatTexts.Potential, HQ_POTENTIAL_POINTS_SHOWN),
        };
        string title = App.instance.database.hqUpgradesDatabase.GetUpgradeByType(inUpgrade)!.GetTitleID();
        return new(DriverStatTexts.Headquarters, title, stat, modifier);
    }

    /// <summary>
    /// The sign is 1 to grant and -1 to take back. Upgrades without a case change nothing, which is
    /// how the potential boost survives ClearHQBonuses.
    /// </summary>
    private void ApplyUpgradeModifiers(Headquarters.Upgrade inUpgrade, int inSign)
    {
        switch (inUpgrade)
        {
            case Headquarters.Upgrade.DriversOvertaking:
                ModifyStat(RacingStat.Overtaking, inSign * HQ_SINGLE_STAT_BONUS);
                break;
            case Headquarters.Upgrade.DriversCornering:
                ModifyStat(RacingStat.Cornering, inSign * HQ_SINGLE_STAT_BONUS);
                break;
            case Headquarters.Upgrade.DriversAllStatsBoost:
                ModifyAllStats(inSign * HQ_ALL_STATS_BONUS);
                break;
        }
    }
}
