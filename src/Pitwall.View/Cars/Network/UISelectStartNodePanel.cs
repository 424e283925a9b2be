namespace Pitwall.View.Cars.Network;

/// <summary>The choice, once in a career, of the manufacturer that the network grows from. It hides itself when that is confirmed.</summary>
public sealed class UISelectStartNodePanel : Panel
{
    /// <summary>Keeps the chosen node clear above the panel.</summary>
    public static readonly Vector2 mapOffset = new(0f, -190f);

    private const int DEFAULT_CHOICE = 1;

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

    private static SupplierNetworkManufacturer[] startingNodes =>
        [.. Game.instance.supplierNetworkManager.manufacturers.Where(node => SupplierNetworkMap.instance.GetSite(node.ID).isStartingNode)];

    public void Open()
    {
        var group = new ToggleGroup();
        Choice[] entries = [.. startingNodes.Zip(sDescriptions, (node, description) => BuildEntry(node, description, group))];
        mEntries.DestroyChildren();
        mEntries.Add(entries);
        SetActive(true);
        this.SlideIn();
        entries[DEFAULT_CHOICE].isOn = true;
    }

    private Choice BuildEntry(SupplierNetworkManufacturer inManufacturer, string inDescriptionKey, ToggleGroup inGroup)
    {
        void OnPicked()
        {
            mDescription.key = inDescriptionKey;
            mOnChosen(inManufacturer);
        }

        var reward = App.instance.database.manufacturerBonusesDatabase.GetUnlockBonusForManufacturer(inManufacturer.manufacturer);
        return new Choice(inGroup, OnPicked)
        {
            new Column(6f)
            {
                new Picture(Logo.Of(inManufacturer.manufacturer).full) { gravity = Anchor.Left }.Height(56f),
                new Label(Theme.Strong, reward.GetNameID()),
                new Label(Theme.Muted, reward.GetDescriptionID()).Wrap(),
            },
        }
            .Named($"{inManufacturer.manufacturer}")
            .Grow();
    }
}
