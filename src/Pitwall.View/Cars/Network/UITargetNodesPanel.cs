/*
 * Shows the target slots, filled, empty or locked, and lets the player select or cancel a target
 * from its slot. RefreshData reads the slots from the network and passes each one's target, lock
 * and possible ghost to Setup. A press on a slot goes to the screen for a target, or to
 * headquarters for a locked slot. OnNewNodeSelected looks among the slots as last set up, so
 * RefreshData must run after a node becomes a target and before the icon is flown in.
 */
namespace Pitwall.View.Cars.Network;

/// <summary>The companies being courted, one to a slot. Headquarters opens the second and third.</summary>
public sealed class UITargetNodesPanel : Panel
{
    private readonly UIGridList<UITargetNode> mTargetNodes;
    private readonly Label mIdleSlotsText = new Label(Theme.Small).Tint(Theme.Warning);

    public UITargetNodesPanel(SupplierNetworkScreen inScreen)
        : base(NetworkTexts.Targets, 10f)
    {
        mTargetNodes = new(() => new UITargetNode(inScreen));
        Aside(mIdleSlotsText).Pad(20f, Theme.Gap).Add(mTargetNodes);
    }

    private static SupplierNetworkManager network => Game.instance.supplierNetworkManager;

    /// <summary>Flies the icon of a new target from the map into its slot.</summary>
    public void OnNewNodeSelected(UIBaseNode inNode) =>
        mTargetNodes.shownItems.First(slot => slot.node == inNode.node).AnimateIconIn(inNode);

    /// <summary>The first free slot shows a ghost of the node that could go into it.</summary>
    public void RefreshData(SupplierNetworkNode? inCandidate)
    {
        SupplierNetworkNode?[] targets =
        [
            .. Enumerable.Range(0, SupplierNetworkManager.targetNodesCount).Select(network.GetTargetNodeByIndex),
        ];
        // No ghost is wanted for a candidate that already has a slot. With targets A, none, none,
        // candidate B gives 1 and candidate A gives -1. No candidate also gives -1, since it
        // matches an empty slot or, when all are full, finds none.
        int firstFree = targets.Contains(inCandidate) ? -1 : Array.IndexOf(targets, null);
        int idle = network.GetTargetNodesIdle();

        mTargetNodes.Show(
            targets,
            (slot, target, i) => slot.Setup(target, i >= network.GetTargetNodesUnlocked(), i == firstFree ? inCandidate : null)
        );
        mIdleSlotsText.text = Words.Say(idle == 1 ? NetworkTexts.OneIdleSlot : NetworkTexts.IdleSlots, idle);
        mIdleSlotsText.SetActive(idle > 0);
        SetActive(!network.isComplete);
    }

    private sealed class UITargetNode : Pressable
    {
        private const float GHOST_ALPHA = 0.35f;

        private readonly Ring mProgress = new(null, 48f, Theme.Accent);
        private readonly Label mName = new(Theme.Tag);
        private readonly Label mStatus = new Label(Theme.Caption).Wrap();
        private readonly IconButton mRemoveTargetButton;

        public UITargetNode(SupplierNetworkScreen inScreen)
        {
            // An open, empty slot can't be pressed but is not out of use, so it is kept from
            // fading.
            disabledAlpha = 1f;
            mRemoveTargetButton = new IconButton(Glyph.Close, RemoveTarget, Button.Kind.Plain).Tip(NetworkTexts.CancelTarget);
            this.Fill(Theme.Raised, Theme.Radius).Pad(Theme.SmallGap);
            Add(
                new Row(10f)
                {
                    mProgress,
                    new Column { mName, mStatus }
                        .Grow()
                        .AlignY(Align.Centre),
                    mRemoveTargetButton,
                }
            );
            // Setup leaves a slot without a node pressable only if it is locked, so the last two
            // branches deal with locked slots. The upgrades are offered in order: a press on the
            // third slot opens the first upgrade while that one is missing.
            OnClick += () =>
            {
                if (node is not null)
                    inScreen.SelectNode(node);
                else if (Game.instance.headquarters.HasUpgrade(Headquarters.Upgrade.SupplierNetworkSlot1))
                    HeadquartersOverviewScreen.Open(Headquarters.Upgrade.SupplierNetworkSlot2);
                else
                    HeadquartersOverviewScreen.Open(Headquarters.Upgrade.SupplierNetworkSlot1);
            };

            void RemoveTarget()
            {
                // The remove button is shown only while the slot has a node, so node is set here.
                network.DeSelectNode(node!);
                inScreen.RefreshData();
            }
        }

        public SupplierNetworkNode? node { get; private set; }

        public void AnimateIconIn(UIBaseNode inNode) => Flight.Start(inNode.icon, mProgress.icon);

        public void Setup(SupplierNetworkNode? inNode, bool inIsLocked, SupplierNetworkNode? inGhost)
        {
            (node, interactable) = (inNode, inNode is not null || inIsLocked);
            mRemoveTargetButton.SetActive(inNode is not null);
            mProgress.value = inNode is null ? 0f : network.GetProgression01ToThisNode(inNode.ID);
            mProgress.icon.alpha = inNode is null && inGhost is not null ? GHOST_ALPHA : 1f;
            (mProgress.icon.sprite, mProgress.icon.tint) = (inIsLocked ? Glyph.Lock : Glyph.Plus, Theme.Quiet);
            if (!inIsLocked && (inNode ?? inGhost) is { } shown)
                SupplierLook.Dress(mProgress.icon, shown);

            mName.text = inNode?.GetName() ?? Localisation.Localise(inIsLocked ? NetworkTexts.LockedSlot : NetworkTexts.EmptySlot);
            mStatus.text = inNode is null
                ? Localisation.Localise(inIsLocked ? NetworkTexts.OpenAtHQ : NetworkTexts.PickOnMap)
                : UISelectedNodePanel.GetRacesText(network.GetRacesRemainingForAcquisition(inNode.ID));
        }
    }
}
