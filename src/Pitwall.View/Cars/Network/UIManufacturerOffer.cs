/*
 * Lists a manufacturer's reward and bonuses as cards and lets the player switch the bonuses. Show
 * gives each database row a card, whose Setup derives its whole look from the node's present
 * state. A press on the switch changes the node and then refreshes the entire screen, which brings
 * the cards back through Setup. The cards keep no state of their own beyond the node and bonus
 * they stand for.
 */
namespace Pitwall.View.Cars.Network;

/// <summary>A manufacturer's reward and its two bonuses, which can be switched on and off here once it is owned.</summary>
public sealed class UIManufacturerOffer : UIGridList<UIManufacturerBonus>
{
    /// <summary>
    /// The compact form stacks the cards in one column, and the full form sets three side by side
    /// and stretches them to the height.
    /// </summary>
    public UIManufacturerOffer(SupplierNetworkScreen inScreen, bool inIsCompact)
        : base(() => new UIManufacturerBonus(inScreen, inIsCompact), inIsCompact ? 1 : 3, inIsCompact ? Theme.SmallGap : Theme.Gap) =>
        fillsHeight = !inIsCompact;

    public void Show(SupplierNetworkManufacturer inManufacturer) =>
        Show(
            App.instance.database.manufacturerBonusesDatabase.GetEntriesForManufacturer(inManufacturer.manufacturer),
            (widget, row) => widget.Setup(row, inManufacturer)
        );
}

public sealed class UIManufacturerBonus : Card
{
    private readonly SupplierNetworkScreen mScreen;
    private readonly Icon mIcon;
    private readonly Label mName;
    private readonly Label mDescription;
    private readonly Row mCost = new(6f);
    private readonly Button mSwitch;
    private readonly Label mState = new Label(Theme.Small).Right();
    /// <summary>
    /// Null until Setup, which must run before the switch can be pressed.
    /// </summary>
    private SupplierNetworkManufacturer mNode = null!;
    private SupplierNetworkManufacturer.ManufacturerBonus mBonus;

    public UIManufacturerBonus(SupplierNetworkScreen inScreen, bool inIsCompact)
        : base(inIsCompact ? Theme.TinyGap : 12f)
    {
        (mScreen, borderWidth) = (inScreen, 2f);
        padding = inIsCompact ? new Insets(14f, 10f) : 20f;
        mIcon = inIsCompact ? new Icon(inSize: Icon.Small) : new IconDisc().Fill(Theme.Panel, Theme.Round);
        // A bonus runs to two lines at its full size in the longer languages, rather than shrink below its neighbours.
        mName = new Label(inIsCompact ? Theme.Strong : Theme.Heading).Wrap();
        mDescription = new Label(inIsCompact ? Theme.Caption : Theme.Lead).Wrap();
        mSwitch = new Button(null, OnSwitch).Small().Named("SwitchBonus");
        Add([
            new Row(inIsCompact ? Theme.SmallGap : 12f) { mIcon, mName.Grow().AlignY(Align.Centre) },
            mDescription.Grow(inIsCompact ? 0f : 1f),
            new Row(Theme.SmallGap) { mCost, mState.Grow(), mSwitch },
        ]);
    }

    public void Setup(ManufacturerBonusesDatabase.ManufacturerBonusesDBEntry inEntry, SupplierNetworkManufacturer inNode)
    {
        (mNode, mBonus) = (inNode, inEntry.GetBonusType());
        (mName.key, mDescription.key) = (inEntry.GetNameID(), inEntry.GetDescriptionID());
        bool isReward = inEntry.GetIsUnlock();
        // A reward has no switch and follows ownership, while a bonus must have been activated on
        // the node.
        bool isActive = isReward ? inNode.IsOwned : inNode.HasBonusActive(mBonus);

        (mIcon.sprite, mIcon.tint) = (BonusIcons.Of(mBonus), isActive ? Theme.Accent : Theme.Quiet);
        border = isActive ? Theme.Accent : Color.clear;
        // The button appears only if pressing it can do something. An owned maker's bonus that is
        // neither active nor possible to activate gets no button, and the text below explains why.
        mSwitch.SetActive(!isReward && inNode.IsOwned && (isActive || inNode.CanActivateBonus(mBonus)));
        mSwitch.label.key = isActive ? NetworkTexts.Deactivate : NetworkTexts.Activate;
        mSwitch.kind = isActive ? Button.Kind.Regular : Button.Kind.Primary;
        mState.color = isActive ? Theme.Accent : Theme.Quiet;
        // Relies on the switch having just been set. A reward says Received or OnSigning, and a
        // bonus without a switch says TooFewTokens if the maker is owned and OnceSigned if not.
        mState.text = mSwitch.activeSelf
            ? ""
            : Localisation.Localise(
                isReward ? (isActive ? NetworkTexts.Received : NetworkTexts.OnSigning)
                : inNode.IsOwned ? NetworkTexts.TooFewTokens
                : NetworkTexts.OnceSigned
            );

        mCost.DestroyChildren();
        foreach (var type in SupplierNetworkSupplier.allTypes.Where(type => inEntry.GetCost(type) > 0))
        {
            // An active bonus counts as covered whatever is left. With a cost of 2 and 1 token
            // available the chip is red while the bonus is off and in the haulier's colour while
            // it is on.
            bool isCovered = isActive || Game.instance.supplierNetworkManager.GetSupplierAvailable(type) >= inEntry.GetCost(type);
            SupplierLook look = SupplierLook.Of(type);
            mCost.Add(
                new Chip { icon = look.icon }
                    .Set($"{inEntry.GetCost(type)}", isCovered ? look.color : Theme.Bad)
                    .Pad(10f, 0f)
            );
        }
    }

    private void OnSwitch()
    {
        // Asked at the press rather than remembered from Setup. Switching off happens at once,
        // while switching on waits for the player's confirmation.
        if (mNode.HasBonusActive(mBonus))
            Change(mNode.DeActivateBonus);
        else
            UIManager
                .instance.dialogBoxManager.GetDialog<GenericConfirmationDialogBox>()
                .Ask(NetworkTexts.ActivateTitle, NetworkTexts.ActivateQuestion, () => Change(mNode.ActivateBonus));
    }

    private void Change(Action<SupplierNetworkManufacturer.ManufacturerBonus> inChange)
    {
        inChange(mBonus);
        // Tokens are shared between manufacturers, so one change can affect other cards, the
        // counts and the map. The refresh follows the change, or they would show the old state.
        mScreen.RefreshData();
        this.PopIn();
    }
}
