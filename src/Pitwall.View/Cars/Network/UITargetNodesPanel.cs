namespace Pitwall.View.Cars.Network;

/// <summary>The companies being courted, one to a slot. Headquarters opens the second and third.</summary>
public sealed class UITargetNodesPanel : Panel
{
    private readonly UIGridList<UITargetNode> mSlots;
    private readonly Label mIdleSlots = new Label(Theme.Small).Tint(Theme.Warning);

    public UITargetNodesPanel(SupplierNetworkScreen inScreen)
        : base(NetworkTexts.Targets, 10f)
    {
        mSlots = new(() => new UITargetNode(inScreen));
        Aside(mIdleSlots).Pad(20f, Theme.Gap).Add(mSlots);
    }

    private static SupplierNetworkManager network => Game.instance.supplierNetworkManager;

    /// <summary>The first free slot shows a ghost of the node that could go into it.</summary>
    public void RefreshData(SupplierNetworkNode? inCandidate)
    {
        SupplierNetworkNode?[] targets =
        [
            .. Enumerable.Range(0, SupplierNetworkManager.targetNodesCount).Select(network.GetTargetNodeByIndex),
        ];
        int firstFree = targets.Contains(inCandidate) ? -1 : Array.IndexOf(targets, null);
        int idle = network.GetTargetNodesIdle();

        mSlots.Show(
            targets,
            (slot, node, i) => slot.Setup(node, i >= network.GetTargetNodesUnlocked(), i == firstFree ? inCandidate : null)
        );
        mIdleSlots.text = Words.Say(idle == 1 ? NetworkTexts.OneIdleSlot : NetworkTexts.IdleSlots, idle);
        mIdleSlots.SetActive(idle > 0);
        SetActive(!network.isComplete);
    }

    private sealed class UITargetNode : Pressable
    {
        private const float GHOST_ALPHA = 0.35f;

        private readonly Ring mProgress = new(null, 48f, Theme.Accent);
        private readonly Label mName = new(Theme.Tag);
        private readonly Label mStatus = new(Theme.Caption);
        private readonly IconButton mRemove;
        private SupplierNetworkNode? mNode;

        public UITargetNode(SupplierNetworkScreen inScreen)
        {
            disabledAlpha = 1f;
            mRemove = new IconButton(Glyph.Close, RemoveTarget, Button.Kind.Plain).Tip(NetworkTexts.CancelTarget);
            this.Fill(Theme.Raised, Theme.Radius).Pad(Theme.SmallGap);
            Add(
                new Row(10f)
                {
                    mProgress,
                    new Column { mName, mStatus }
                        .Grow()
                        .AlignY(Align.Centre),
                    mRemove,
                }
            );
            OnClick += () =>
            {
                if (mNode is not null)
                    inScreen.SelectNode(mNode);
                else if (Game.instance.headquarters.HasUpgrade(Headquarters.Upgrade.SupplierNetworkSlot1))
                    HeadquartersOverviewScreen.Open(Headquarters.Upgrade.SupplierNetworkSlot2);
                else
                    HeadquartersOverviewScreen.Open(Headquarters.Upgrade.SupplierNetworkSlot1);
            };

            void RemoveTarget()
            {
                network.DeSelectNode(mNode!);
                inScreen.RefreshData();
            }
        }

        public void Setup(SupplierNetworkNode? inNode, bool inIsLocked, SupplierNetworkNode? inGhost)
        {
            if (inNode is not null && inNode != mNode)
                mProgress.PopIn();
            (mNode, interactable) = (inNode, inNode is not null || inIsLocked);
            mRemove.SetActive(inNode is not null);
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
