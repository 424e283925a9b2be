/*
 * Shows how many supplier bonuses are active, and whether any wait to be activated or any slot
 * stands idle. ShowNews works out all the figures first, then picks one status: ready bonuses,
 * idle slots, or the state of the network.
 */
using static Pitwall.Model.Media.NotificationsManager;

namespace Pitwall.View.Hub.Home.Tiles;

public sealed class UIHomeScreenSupplierNetworkButton : HomeTile
{
    private const int BONUSES_PER_MANUFACTURER = 3;

    private readonly StatBar mBonuses = new(inColor: Theme.Info);

    public UIHomeScreenSupplierNetworkButton()
        : base("SupplierNetworkTile", Glyph.Graph, HomeTexts.Suppliers, ScreenNames.SupplierNetwork, Notification.SupplierNetwork) =>
        corner.Add(mBonuses.Width(72f).AlignY(Align.Centre).Tip(HomeTexts.ActiveBonuses));

    /// <summary>
    /// Opens once the first year's opening event is past, as eventNumber is then above 0; later
    /// years are held only by the winter.
    /// </summary>
    protected override string? GetLockedReason(Team inTeam) =>
        ShutInWinter()
        ?? (game.time.isFirstYear && inTeam.championship.eventNumber == 0 ? Localisation.Localise(HomeTexts.OpensInRace) : null);

    protected override void ShowNews(Team inTeam)
    {
        SupplierNetworkManager network = game.supplierNetworkManager;
        int active = network.GetActiveBonusCount();
        // Makers for which the network returns null add nothing, so the total can be 0.
        int total =
            BONUSES_PER_MANUFACTURER
            * Enum.GetValues<SupplierNetworkManufacturer.Manufacturer>().Count(maker => network.GetManufacturer(maker) is not null);
        int ready = network.manufacturers.Sum(maker => maker.GetBonusCountReadyForActivation());
        int idle = network.isComplete && total > 0 ? 0 : network.GetTargetNodesIdle();

        // With no bonuses to count, the bar is hidden rather than shown as "0/0".
        corner.SetActive(total > 0);
        mBonuses.Set($"{active}/{total}", (float)active / Math.Max(1, total));
        if (ready > 0)
            SetStatus(Words.Count(ready, HomeTexts.BonusReady, HomeTexts.BonusesReady), Theme.Accent);
        else if (idle > 0)
            SetStatus(Words.Count(idle, HomeTexts.SlotIdle, HomeTexts.SlotsIdle), Theme.Warning);
        else
            SetStatusKey(network.isComplete ? HomeTexts.NetworkComplete : HomeTexts.NetworkGrowing);
    }
}
