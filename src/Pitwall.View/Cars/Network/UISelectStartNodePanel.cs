/*
 * Offers the starting manufacturers as a row of toggles and reports a pick through the callback
 * given to the constructor. Open rebuilds the row from the current network, shows the panel and
 * turns on the default entry. A pick changes the description and calls mOnChosen at once, so the
 * caller follows the player's choice while the panel is still open. The confirm button merely
 * hides the panel; it passes nothing on.
 */
namespace Pitwall.View.Cars.Network;

/// <summary>The choice, once in a career, of the manufacturer that the network grows from. It hides itself when that is confirmed.</summary>
public sealed class UISelectStartNodePanel : Panel
{
    /// <summary>Keeps the chosen node clear above the panel.</summary>
    public static readonly Vector2 mapOffset = new(0f, -220f);

    /// <summary>
    /// An index from zero, so 1 is the second starting node. Both defaultChoice and Open use it,
    /// and both need at least two starting nodes.
    /// </summary>
    private const int DEFAULT_CHOICE = 1;

    /// <summary>
    /// Matched to the starting nodes by position, so a new order of manufacturers in the network
    /// would put these texts under other makers.
    /// </summary>
    private static readonly string[] sDescriptions = [NetworkTexts.FirstStart, NetworkTexts.SecondStart, NetworkTexts.ThirdStart];

    private readonly Action<SupplierNetworkNode> mOnChosen;
    private readonly Row mEntries = new(Theme.Gap);
    private readonly Label mDescription = new Label(Theme.Lead).Wrap();

    public UISelectStartNodePanel(Action<SupplierNetworkNode> inOnChosen)
        : base(NetworkTexts.ChooseStart, Theme.Gap)
    {
        mOnChosen = inOnChosen;
        title.style = Theme.Title;
        this.Width(DialogFrame.Wide);
        Add([
            mEntries,
            new Row(Theme.Margin)
            {
                mDescription.Grow().AlignY(Align.Centre),
                Button.Primary(NetworkTexts.ConfirmStart, () => SetActive(false)).Named("ConfirmStart"),
            },
        ]);
    }

    public static SupplierNetworkNode defaultChoice => startingNodes[DEFAULT_CHOICE];

    /// <summary>
    /// Filtered afresh at each read, in the order of the network's manufacturers. That shared order
    /// is what makes defaultChoice and the entry turned on in Open the same node.
    /// </summary>
    private static SupplierNetworkManufacturer[] startingNodes =>
        [.. Game.instance.supplierNetworkManager.manufacturers.Where(node => SupplierNetworkMap.instance.GetSite(node.ID).isStartingNode)];

    public void Open()
    {
        var group = new ToggleGroup();
        // Zip stops at the shorter list: with three descriptions, a fourth starting node would get
        // no entry.
        Choice[] entries = [.. startingNodes.Zip(sDescriptions, (node, description) => BuildEntry(node, description, group))];
        mEntries.DestroyChildren();
        mEntries.Add(entries);
        SetActive(true);
        this.SlideIn();
        // Comes last, when the new entries are in the row and the panel is showing.
        entries[DEFAULT_CHOICE].isOn = true;
    }

    private Choice BuildEntry(SupplierNetworkManufacturer inManufacturer, string inDescriptionKey, ToggleGroup inGroup)
    {
        void OnPicked()
        {
            mDescription.key = inDescriptionKey;
            mOnChosen(inManufacturer);
        }

        return new UIStartNodeEntry(inManufacturer.manufacturer, inGroup, OnPicked).Grow();
    }

    private sealed class UIStartNodeEntry : Choice
    {
        public UIStartNodeEntry(SupplierNetworkManufacturer.Manufacturer inMaker, ToggleGroup inGroup, Action inOnPicked)
            : base(inGroup, inOnPicked)
        {
            var reward = App.instance.database.manufacturerBonusesDatabase.GetUnlockBonusForManufacturer(inMaker);
            var premises = new Picture(SupplierLook.Premises(inMaker)) { covers = true, cornerRadius = Theme.SmallRadius };
            premises.Add(
                new Picture(Logo.Of(inMaker).full) { gravity = Anchor.TopLeft }
                    .Size(170f, 46f)
                    .At(Anchor.TopLeft)
                    .Margin(12f)
            );
            this.Named($"{inMaker}").Pad(12f);
            Add(
                new Column(6f)
                {
                    premises.Height(130f),
                    new Label(Theme.Strong, reward.GetNameID()),
                    new Label(Theme.Muted, reward.GetDescriptionID()).Wrap(),
                }
            );
        }
    }
}
