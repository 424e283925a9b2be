/*
 * Describes the selected node and offers the actions that its state allows. Show is the way in: it
 * stores the node, then SetupLabels fills in what depends on the kind of company, and
 * ShowAcquisition what depends on ownership, reach and free slots. The buttons act on the stored
 * node through the network or the influence action, then hand over to the screen. Nothing here
 * watches the network, so Show must be called again after a change.
 */
namespace Pitwall.View.Cars.Network;

/// <summary>What one company offers, how far off it is, and the two ways to get it: in time, or at once for influence.</summary>
public sealed class UISelectedNodePanel : Panel
{
    private readonly SupplierNetworkScreen mScreen;
    private readonly Picture mMark = new();
    private readonly Label mName = new(Theme.Title);
    private readonly Chip mToken = new();
    private readonly Label mDescription = new Label(Theme.Caption).Wrap();
    private readonly UIManufacturerOffer mOffer;
    private readonly IconLabel mState = new(null, Theme.Strong);
    private readonly Label mObstacle = new Label(Theme.Caption).Tint(Theme.Warning).Wrap();
    private readonly Bar mProgress = new(Theme.Accent);
    private readonly Button mActionButton;
    private readonly Button mCancelTargetButton;
    private readonly Button mRushButton;
    private readonly Button mOpenManufacturerPanelButton;
    /// <summary>
    /// Unset until the first Show with a node, and kept when the panel is put away. The button
    /// handlers read it when pressed, not when they are built.
    /// </summary>
    private SupplierNetworkNode mNode = null!;

    public UISelectedNodePanel(SupplierNetworkScreen inScreen)
        : base(inGap: 10f)
    {
        mScreen = inScreen;
        mOffer = new UIManufacturerOffer(inScreen, inIsCompact: true);
        mActionButton = Button.Primary(null, OnActionButton).Small().Named("Target");
        // Visible while the tutorial stands at its second step, which OnActionButton ends.
        mActionButton.Add(new UISupplierTutorialArrow(SupplierNetworkManager.ArrowsState.SecondArrow, inIsBelow: true));
        mCancelTargetButton = new Button(NetworkTexts.CancelTarget, OnCancelTargetButton).Small();
        mRushButton = new Button(null, () => rush.Buy(mNode.ID, () => inScreen.SelectNode(null))).Small().Named("Rush");
        mOpenManufacturerPanelButton = new IconButton(
            Glyph.ViewList,
            () => inScreen.OpenManufacturerPanel(mNode as SupplierNetworkManufacturer)
        );
        this.Pad(20f);
        Add([
            new Row(12f) { mMark.Size(56f), mName.Grow(), mToken, mOpenManufacturerPanelButton.Tip(NetworkTexts.Manufacturers) },
            mDescription,
            mOffer,
            mState,
            mProgress,
            mObstacle,
            new ButtonRow { mRushButton, mCancelTargetButton, mActionButton },
        ]);
    }

    private static SupplierNetworkManager network => Game.instance.supplierNetworkManager;
    private static InfluenceAction rush => Game.instance.influenceManager.GetInfluence(InfluenceAction.InfluenceType.AcquireSupplierNode);

    public static string GetRacesText(int inRaces) =>
        Words.Say(Words.IsSingular(inRaces) ? NetworkTexts.OneRace : NetworkTexts.Races, $"{inRaces}");

    /// <summary>None puts the panel away.</summary>
    public void Show(SupplierNetworkNode? inNode)
    {
        // Worked out before SetActive and mNode change, as both feed the test. Showing the same
        // node again while the panel is open refreshes it without a second slide.
        bool isNew = !activeSelf || inNode != mNode;
        SetActive(inNode is not null);
        if (inNode is null)
            return;

        mNode = inNode;
        SetupLabels();
        ShowAcquisition();
        if (isNew)
            this.SlideIn(0f, Anchor.Right);
    }

    private void SetupLabels()
    {
        SupplierLook.Dress(mMark, mNode);
        mName.text = mNode.GetName();
        // Set first, because the lines below read mOffer.activeSelf as the sign that the node is a
        // manufacturer.
        mOffer.SetActive(mNode is SupplierNetworkManufacturer);
        mOpenManufacturerPanelButton.SetActive(mOffer.activeSelf);
        mActionButton.label.key = mOffer.activeSelf ? NetworkTexts.CourtManufacturer : NetworkTexts.CourtHaulier;
        mToken.SetActive(!mOffer.activeSelf);
        if (mNode is SupplierNetworkSupplier haulier)
        {
            SupplierLook look = SupplierLook.Of(haulier.supplierType);
            mToken.Set(Words.Signed(1), look.color).icon = look.icon;
            mDescription.text = Words.Say(NetworkTexts.AboutHaulier, Localisation.Localise(look.nameKey));
        }
        else
        {
            mDescription.text = Words.Say(NetworkTexts.AboutManufacturer, mNode.GetName());
            mOffer.Show((SupplierNetworkManufacturer)mNode);
        }
    }

    private void ShowAcquisition()
    {
        bool isTarget = network.IsNodeATarget(mNode);
        bool isWithinReach = !mNode.IsOwned && network.CanNodeBeSelected(mNode);
        // A target has its own count of races left; for other nodes the count comes from the
        // length of the shortest path. That path must exist even for an owned node, whose count is
        // worked out but not shown.
        int races = isTarget
            ? network.GetRacesRemainingForAcquisition(mNode.ID)
            : SupplierNetworkManager.CalculateRacesRemaining(network.GetShortestPathToNode(mNode.ID)!.distance);

        (mState.icon.sprite, mState.icon.tint, mState.label.text) =
            mNode.IsOwned ? (Glyph.CheckCircle, Theme.Accent, Localisation.Localise(NetworkTexts.Owned))
            : isTarget
                ? (
                    Glyph.Target,
                    Theme.Accent,
                    Words.Say(Words.IsSingular(races) ? NetworkTexts.YoursInOne : NetworkTexts.YoursIn, $"{races}")
                )
            : (Glyph.FlagCheckered, Theme.Quiet, Words.Say(NetworkTexts.Away, GetRacesText(races)));
        mProgress.value = network.GetProgression01ToThisNode(mNode.ID);
        // A target shows its bar even at zero. Another node shows one only if it holds some
        // progress and is not owned yet, so work left over from a cancelled target stays visible.
        mProgress.SetActive(isTarget || (mProgress.value > 0f && !mNode.IsOwned));

        mActionButton.SetActive(isWithinReach && !isTarget);
        // Set before mObstacle, which reads it back to tell whether a slot is free.
        mActionButton.interactable = network.HasSelectionSlotsAvailable();
        mCancelTargetButton.SetActive(isTarget);
        mObstacle.key = isWithinReach ? NetworkTexts.SlotsFull : NetworkTexts.OutOfReach;
        // Says why an unowned node can't be made a target. In reach with no slot free, it reads
        // SlotsFull; out of reach, it reads OutOfReach whether or not a slot is free; in reach
        // with a slot free, it is hidden.
        mObstacle.SetActive(!mNode.IsOwned && !isTarget && !(isWithinReach && mActionButton.interactable));
        mRushButton.SetActive(isWithinReach);
        // The rush button is hidden by now, so neither its cost nor its condition is asked for.
        if (!isWithinReach)
            return;
        mRushButton.label.text = Words.Say(NetworkTexts.Rush, rush.GetInfluenceCost(mNode.ID));
        mRushButton.Require(rush.CanExecuteAction(mNode.ID), InfluenceTexts.TooDear);
    }

    private void OnActionButton()
    {
        network.SelectNode(mNode);
        // The tutorial moves on only from its second step, so targets chosen at another step leave
        // it alone.
        if (network.arrowsState == SupplierNetworkManager.ArrowsState.SecondArrow)
            network.arrowsState = SupplierNetworkManager.ArrowsState.ThirdArrow;
        Presenters.sound?.Play(SoundID.AcquireNode);
        // Follows SelectNode, so that the screen finds the node already registered as a target.
        mScreen.OnNewTarget(mNode);
    }

    private void OnCancelTargetButton()
    {
        network.DeSelectNode(mNode);
        mScreen.SelectNode(null);
    }
}
