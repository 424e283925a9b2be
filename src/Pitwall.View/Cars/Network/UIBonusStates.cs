/*
 * Rebuilds a row of small icons from a manufacturer's database entries on each Show. The first
 * matching case wins: an unowned maker shows locks only, a reward counts as active once the maker
 * is owned, and a bonus that can't be activated gets the empty circle.
 */
namespace Pitwall.View.Cars.Network;

/// <summary>A manufacturer's reward and two bonuses at a glance: locked, short of tokens, ready or active.</summary>
public sealed class UIBonusStates() : Row(2f)
{
    public void Show(SupplierNetworkManufacturer inManufacturer)
    {
        DestroyChildren();
        foreach (var row in App.instance.database.manufacturerBonusesDatabase.GetEntriesForManufacturer(inManufacturer.manufacturer))
        {
            (Glyph glyph, Color color) =
                !inManufacturer.IsOwned ? (Glyph.Lock, Theme.Quiet)
                : row.GetIsUnlock() || inManufacturer.HasBonusActive(row.GetBonusType()) ? (Glyph.CheckCircle, Theme.Accent)
                : inManufacturer.CanActivateBonus(row.GetBonusType()) ? (Glyph.PlusCircle, Theme.Warning)
                : (Glyph.CircleOutline, Theme.Quiet);
            Add(new Icon(glyph, Icon.Small, color));
        }
    }
}
