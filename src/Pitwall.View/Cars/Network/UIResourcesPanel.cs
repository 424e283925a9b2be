/*
 * Shows the network's running totals: free tokens by supplier type, manufacturers unlocked and
 * bonuses active. Both classes read the game's supplier network manager and write into widgets
 * built once, so new figures appear when RefreshData is called and not before. The panel's
 * RefreshData passes the call on to the token row, and also decides whether the bonus button is
 * there to press. That button steps through the manufacturers with a bonus ready, by way of the
 * screen's SelectNode.
 */
namespace Pitwall.View.Cars.Network;

/// <summary>The tokens of each kind that no bonus is tying up.</summary>
public sealed class UITokenCounts : Row
{
    /// <summary>
    /// Built in the order of allTypes but read by the number of the type, so the two must agree:
    /// the type numbered 2 has to come third in allTypes.
    /// </summary>
    private readonly IconLabel[] mCounts =
    [
        .. SupplierNetworkSupplier
            .allTypes.Select(SupplierLook.Of)
            .Select(look => new IconLabel(look.icon, Theme.Title, null, look.color).Tip(look.nameKey).Grow()),
    ];

    public UITokenCounts() => Add(mCounts);

    public Widget this[SupplierNetworkSupplier.SupplierType inType] => mCounts[(int)inType];

    public void RefreshData()
    {
        foreach (SupplierNetworkSupplier.SupplierType type in SupplierNetworkSupplier.allTypes)
            mCounts[(int)type].label.text = $"{Game.instance.supplierNetworkManager.GetSupplierAvailable(type)}";
    }
}

/// <summary>What the network has earned so far, and a way round the bonuses that are ready to switch on.</summary>
public sealed class UIResourcesPanel : Panel
{
    private const int BONUSES_PER_MANUFACTURER = 3;

    private readonly SupplierNetworkScreen mScreen;
    private readonly UITokenCounts mTokens = new();
    private readonly Detail mManufacturers = new(NetworkTexts.Manufacturers);
    private readonly Detail mBonusesAcquired = new(NetworkTexts.Bonuses);
    private readonly Button mNewBonusesAvailable;
    private int mSelectedManufacturerIndex;

    public UIResourcesPanel(SupplierNetworkScreen inScreen, Action inOnPulse)
        : base(NetworkTexts.FreeTokens, 10f)
    {
        mScreen = inScreen;
        mNewBonusesAvailable = Button.Primary(null, OnNewBonusesAvailable).Small().Named("BonusesReady");
        this.Pad(20f, Theme.Gap);
        Add([
            mTokens,
            mManufacturers,
            mBonusesAcquired,
            new Row(Theme.SmallGap)
            {
                new Button(NetworkTexts.Manufacturers, () => inScreen.OpenManufacturerPanel(), inIcon: Glyph.Factory).Small().Grow(),
                new IconButton(Glyph.Radar, inOnPulse).Tip(NetworkTexts.ShowReach),
            },
            mNewBonusesAvailable,
        ]);
    }

    private static SupplierNetworkManager network => Game.instance.supplierNetworkManager;

    public void RefreshData()
    {
        // Adds up bonuses, not manufacturers: one maker with two ready and another with one give
        // 3.
        int ready = network.manufacturers.Sum(node => node.GetBonusCountReadyForActivation());
        mTokens.RefreshData();
        mManufacturers.value.text = $"{network.GetManufacturerUnlocked()}/{network.GetManufacturerCount()}";
        mBonusesAcquired.value.text = $"{network.GetActiveBonusCount()}/{BONUSES_PER_MANUFACTURER * network.GetManufacturerCount()}";
        mNewBonusesAvailable.label.text = Words.Say(ready > 1 ? NetworkTexts.BonusesReady : NetworkTexts.OneBonusReady, ready);
        mNewBonusesAvailable.SetActive(ready > 0);
    }

    public void PlayGain(SupplierNetworkNode inNode) =>
        (inNode is SupplierNetworkSupplier haulier ? mTokens[haulier.supplierType] : mManufacturers).Pulse();

    private void OnNewBonusesAvailable()
    {
        // The running index is wrapped by the remainder, so with two manufacturers ready the
        // presses pick 0, 1, 0. The division needs at least one entry, and RefreshData shows the
        // button only for a count above zero.
        SupplierNetworkManufacturer[] ready = [.. network.manufacturers.Where(node => node.GetBonusCountReadyForActivation() > 0)];
        mScreen.SelectNode(ready[mSelectedManufacturerIndex++ % ready.Length]);
    }
}
