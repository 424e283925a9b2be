namespace Pitwall.View.Cars.Network;

/// <summary>What one company offers, how far off it is, and the two ways to get it: in time, or at once for influence.</summary>
public sealed class UISelectedNodePanel : Panel
{
    private readonly SupplierNetworkScreen mScreen;
    private readonly Picture mMark = new();
    private readonly Label mName = new(Theme.Title);
    private readonly Label mDescription = new Label(Theme.Caption).Wrap();
    private readonly UIManufacturerOffer mOffer;
    private readonly IconLabel mState = new(null, Theme.Strong);
    private readonly Label mObstacle = new Label(Theme.Caption).Tint(Theme.Warning).Wrap();
    private readonly Bar mProgress = new(Theme.Accent);
    private readonly Button mAction;
    private readonly Button mCancelTarget;
    private readonly Button mRush;
    private readonly Button mOpenManufacturerPanel;
    private SupplierNetworkNode mNode = null!;

    public UISelectedNodePanel(SupplierNetworkScreen inScreen)
        : base(inGap: 10f)
    {
        mScreen = inScreen;
        mOffer = new UIManufacturerOffer(inScreen, inIsCompact: true);
        mAction = Button.Primary(null, OnActionButton).Small().Named("Target");
        mAction.Add(new UISupplierTutorialArrow(SupplierNetworkManager.ArrowsState.SecondArrow, inIsBelow: true));
        mCancelTarget = new Button(NetworkTexts.CancelTarget, OnCancelTargetButton).Small();
        mRush = new Button(null, () => rush.Buy(mNode.ID, () => inScreen.SelectNode(null))).Small().Named("Rush");
        mOpenManufacturerPanel = new IconButton(Glyph.ViewList, () => inScreen.OpenManufacturerPanel(mNode as SupplierNetworkManufacturer));
        this.Pad(20f);
        Add([
            new Row(12f) { mMark.Size(56f), mName.Grow(), mOpenManufacturerPanel.Tip(NetworkTexts.Manufacturers) },
            mDescription,
            mOffer,
            mState,
            mProgress,
            mObstacle,
            new ButtonRow { mRush, mCancelTarget, mAction },
        ]);
    }

    private static SupplierNetworkManager network => Game.instance.supplierNetworkManager;
    private static InfluenceAction rush => Game.instance.influenceManager.GetInfluence(InfluenceAction.InfluenceType.AcquireSupplierNode);

    public static string GetRacesText(int inRaces) => Words.Say(inRaces == 1 ? NetworkTexts.OneRace : NetworkTexts.Races, $"{inRaces}");

    /// <summary>None puts the panel away.</summary>
    public void Show(SupplierNetworkNode? inNode)
    {
        bool isNew = !activeSelf || inNode != mNode;
        SetActive(inNode is not null);
        if (inNode is null)
            return;

        mNode = inNode;
        ShowCompany();
        ShowAcquisition();
        if (isNew)
            this.SlideIn(0f, Anchor.Right);
    }

    private void ShowCompany()
    {
        SupplierLook.Dress(mMark, mNode);
        mName.text = mNode.GetName();
        mOffer.SetActive(mNode is SupplierNetworkManufacturer);
        mOpenManufacturerPanel.SetActive(mOffer.activeSelf);
        mAction.label.key = mOffer.activeSelf ? NetworkTexts.CourtManufacturer : NetworkTexts.CourtHaulier;
        if (mNode is SupplierNetworkSupplier haulier)
            mDescription.text = Words.Say(NetworkTexts.AboutHaulier, Localisation.Localise(SupplierLook.Of(haulier.supplierType).nameKey));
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
        int races = isTarget
            ? network.GetRacesRemainingForAcquisition(mNode.ID)
            : SupplierNetworkManager.CalculateRacesRemaining(network.GetShortestPathToNode(mNode.ID)!.distance);

        (mState.icon.sprite, mState.icon.tint, mState.label.text) =
            mNode.IsOwned ? (Glyph.CheckCircle, Theme.Accent, Localisation.Localise(NetworkTexts.Owned))
            : isTarget ? (Glyph.Target, Theme.Accent, Words.Say(races == 1 ? NetworkTexts.YoursInOne : NetworkTexts.YoursIn, $"{races}"))
            : (Glyph.FlagCheckered, Theme.Quiet, Words.Say(NetworkTexts.Away, GetRacesText(races)));
        mProgress.value = network.GetProgression01ToThisNode(mNode.ID);
        mProgress.SetActive(isTarget || (mProgress.value > 0f && !mNode.IsOwned));

        mAction.SetActive(isWithinReach && !isTarget);
        mAction.interactable = network.HasSelectionSlotsAvailable();
        mCancelTarget.SetActive(isTarget);
        mObstacle.key = isWithinReach ? NetworkTexts.SlotsFull : NetworkTexts.OutOfReach;
        mObstacle.SetActive(!mNode.IsOwned && !isTarget && !(isWithinReach && mAction.interactable));
        mRush.SetActive(isWithinReach);
        if (!isWithinReach)
            return;
        mRush.label.text = Words.Say(NetworkTexts.Rush, rush.GetInfluenceCost(mNode.ID));
        mRush.Require(rush.CanExecuteAction(mNode.ID), InfluenceTexts.TooDear);
    }

    private void OnActionButton()
    {
        network.SelectNode(mNode);
        if (network.arrowsState == SupplierNetworkManager.ArrowsState.SecondArrow)
            network.arrowsState = SupplierNetworkManager.ArrowsState.ThirdArrow;
        Presenters.sound?.Play(SoundID.AcquireNode);
        mScreen.SelectNode(null);
    }

    private void OnCancelTargetButton()
    {
        network.DeSelectNode(mNode);
        mScreen.SelectNode(null);
    }
}
