/*
 * Draws the companies of the network as discs on the map, with a shared base and one class each
 * for suppliers and manufacturers. The constructors fix place, size and name, while Refresh reads
 * ownership, reach and targets from the network and can be repeated at will. isSelected is set
 * from outside and must be up to date before Refresh. The subclasses call the base first and then
 * adjust what it has set.
 */
namespace Pitwall.View.Cars.Network;

/// <summary>A company on the map: a disc, ringed while it is being courted, with its name beneath.</summary>
public abstract class UIBaseNode : Pressable
{
    private const float NAME_WIDTH = 220f;

    private readonly Ring mProgress;
    private readonly Label mName = new Label(Theme.Small).Fill(Theme.Glass, Theme.Round).Pad(10f, 0f).AlignX(Align.Centre);

    protected UIBaseNode(SupplierNetworkNode inNode, float inSize, float inNameGap)
    {
        (node, disabledAlpha, borderWidth) = (inNode, 1f, 4f);
        this.Named($"Node{inNode.ID}").Size(inSize).Fill(Theme.Panel, Theme.Round);
        pin = WorldMap.GetPin(SupplierNetworkMap.instance.GetSite(inNode.ID).position);
        // The ring is 22 wider than the disc, which leaves 11 on each side: 82 around a supplier
        // of 60.
        mProgress = new Ring(null, inSize + 22f, Theme.Accent);
        var namePlate = new Widget { mName }.Size(NAME_WIDTH, 26f);
        mName.text = inNode.GetName();
        // The name appears as a tooltip only while its plate is hidden.
        tooltip = () => mName.activeSelf ? null : mName.text;
        // The pin is a share of the disc's size, so the gap is divided by it: 1 + 12 / 60 = 1.2
        // puts the plate 12 below a disc of 60.
        Add([icon.Margin(inSize * 0.19f), mProgress.Pin(0.5f, 0.5f), namePlate.AlignY(Align.Start).Pin(0.5f, 1f + inNameGap / inSize)]);
        // Ring and plate reach beyond the disc and mustn't catch presses meant for the map or for
        // a neighbour.
        mProgress.ignoresPointer = namePlate.ignoresPointer = true;
    }

    public SupplierNetworkNode node { get; }
    public bool isSelected { get; set; }

    /// <summary>Not yet the player's, but next to something that is.</summary>
    public bool isWithinReach => !node.IsOwned && network.CanNodeBeSelected(node);

    protected static SupplierNetworkManager network => Game.instance.supplierNetworkManager;
    public Picture icon { get; } = new();

    /// <summary>From far out the names would be too small to read.</summary>
    public void ShowName(bool inIsShown) => mName.SetActive(inIsShown);

    public virtual void Refresh()
    {
        SupplierLook.Dress(icon, node);
        bool isNear = node.IsOwned || isWithinReach;
        mName.color = isNear ? Theme.Ink : Theme.Quiet.Lighten(0.2f);
        mProgress.SetActive(network.IsNodeATarget(node));
        mProgress.value = network.GetProgression01ToThisNode(node.ID);
        // Selection outranks ownership, and ownership outranks reach, so an owned node loses its
        // accent border while it is selected.
        border =
            isSelected ? Theme.Ink
            : node.IsOwned ? Theme.Accent
            : isWithinReach ? Theme.Quiet
            : Theme.Lifted;
    }

    /// <summary>Celebrates an acquisition, once. True if there was one.</summary>
    public bool RevealOwnership()
    {
        if (!node.IsOwned || node.hasOwnedBeenRevealed)
            return false;
        // The mark is kept on the node and not on the widget, so it outlasts the map, which is
        // rebuilt on each visit.
        node.hasOwnedBeenRevealed = true;
        this.PopIn(Motion.Normal);
        return true;
    }
}

public sealed class UISupplierNode(SupplierNetworkSupplier inSupplier) : UIBaseNode(inSupplier, inSize: 60f, inNameGap: 12f)
{
    private const float FAR_ALPHA = 0.45f;

    public override void Refresh()
    {
        // Has to come first, as it gives the icon the haulier's own colour again. After an earlier
        // pass an owned node's icon still has the ground colour.
        base.Refresh();
        interactable = node.IsOwned || isWithinReach;
        // Takes the haulier's colour from the icon before the next line overwrites it. An owned
        // node thus shows a dark icon on a coloured disc; with the lines swapped both would be the
        // same colour.
        background = node.IsOwned ? icon.tint : Theme.Panel;
        icon.tint = node.IsOwned ? Theme.Ground : icon.tint.WithAlpha(interactable ? 1f : FAR_ALPHA);
    }
}

public sealed class UIManufacturerNode : UIBaseNode
{
    private readonly SupplierNetworkManufacturer mManufacturer;
    private readonly UIBonusStates mBonuses = new();
    private readonly Badge mUnlockNotification = new();
    private readonly Chip mUnlock = new Chip(NetworkTexts.Received, Theme.Accent, inIsSolid: true).Hidden();

    public UIManufacturerNode(SupplierNetworkManufacturer inManufacturer)
        : base(inManufacturer, inSize: 104f, inNameGap: 30f)
    {
        mManufacturer = inManufacturer;
        Add([
            mBonuses.Fill(Theme.Ground, Theme.Round).Pad(6f, 3f).AlignY(Align.Start).Pin(0.5f, 1.02f),
            mUnlockNotification,
            new Widget { mUnlock.At(Anchor.Centre) }
                .Size(240f, 32f)
                .Pin(0.5f, -0.24f),
        ]);
    }

    public override void Refresh()
    {
        base.Refresh();
        var reward = App.instance.database.manufacturerBonusesDatabase.GetUnlockBonusForManufacturer(mManufacturer.manufacturer);
        // Remove runs only for the selected node and is true the first time alone, so the news is
        // used up by looking at it.
        bool isNews = isSelected && network.unlockBonusesGained.Remove(reward.GetBonusType());
        // Later refreshes find no news but keep the chip while the node stays selected. Selecting
        // another node hides it at the next refresh.
        mUnlock.SetActive(isNews || (isSelected && mUnlock.activeSelf));
        if (isNews)
            mUnlock.PopIn();
        // Read after the removal above, so the badge goes out in the same refresh that shows the
        // chip.
        mUnlockNotification.count = network.unlockBonusesGained.Contains(reward.GetBonusType()) ? 1 : 0;
        mBonuses.Show(mManufacturer);
        // Unlike a supplier, a manufacturer can be pressed out of reach, provided that a start
        // exists.
        interactable = network.startNode is not null;
    }
}
