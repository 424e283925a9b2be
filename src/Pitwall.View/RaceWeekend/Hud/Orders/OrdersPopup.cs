namespace Pitwall.View.RaceWeekend.Hud.Orders;

/// <summary>
/// A choice of orders laid over the whole screen: add it last. The race is held from the moment it opens until it has finished closing.
/// </summary>
public abstract class OrdersPopup : Widget
{
    private const string OPENING = "OnEnable";
    private const string CLOSING = "OnDisable";

    private readonly Animator mAnimator = new();
    private readonly SessionPause mPause = new();
    private readonly Row mCards = new(12f);
    private readonly Label mTitle = new(Theme.Title);
    private readonly Label mSubtitle = new(Theme.Muted);
    private readonly Widget mFrame;

    protected OrdersPopup()
    {
        var close = new IconButton(Glyph.Close, CloseFast).Named("CloseOrders");
        mFrame = new Column(Theme.Gap)
        {
            new Row(Theme.Gap) { mTitle, mSubtitle.Grow(), close },
            mCards,
        }
            .Fill(Theme.Panel, Theme.Radius)
            .Pad(Theme.Margin)
            .At(Anchor.Centre);
        mAnimator.Define(OPENING, Motion.Quick, Pose).Define(CLOSING, Motion.Normal, t => Pose(1f - t * t));
        Add([new ClickCatcher(CloseFast).Fill(Theme.Scrim.WithAlpha(0.5f)), mFrame, mAnimator]);
        SetActive(false);
    }

    /// <summary>Closes at once, changing nothing.</summary>
    public void CloseFast() => SetActive(false);

    protected void Open(string inTitleKey, string inSubtitle, IEnumerable<OrderCard> inCards)
    {
        (mTitle.key, mSubtitle.text) = (inTitleKey, inSubtitle);
        mCards.DestroyChildren();
        foreach (OrderCard card in inCards)
        {
            mCards.Add(card);
            card.OnClick += () => Close(card);
        }
        mCards.ignoresPointer = false;
        SetActive(true);
        mAnimator.Play(OPENING);
        mPause.Hold();
    }

    protected override void Update()
    {
        if (mAnimator.HasFinished(CLOSING))
            CloseFast();
    }

    protected override void OnEnable() => mAnimator.Stop();

    // Also when the screen is left with the panel open, which must not leave the race held.
    protected override void OnDisable()
    {
        mPause.Release();
        SetActive(false);
    }

    private void Close(OrderCard inChosen)
    {
        foreach (OrderCard card in mCards.FindAll<OrderCard>())
            card.isInForce = card == inChosen;
        inChosen.Pulse();
        mCards.ignoresPointer = true;
        mAnimator.Play(CLOSING);
    }

    private void Pose(float inOpenness) => (alpha, mFrame.scale) = (inOpenness, Maths.Lerp(0.94f, 1f, inOpenness));
}
