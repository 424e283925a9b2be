/*
 * Lays out the payment dialog as one tree that serves accepted and refused requests alike. Build
 * puts every block in the frame, and ShowTitle and ShowFigures then fill them and switch them on
 * or off for the request in hand. The refusal row and the table never show together, because the
 * table needs an affordable request.
 */
namespace Pitwall.View.Hub.Payments;

public sealed partial class FinanceDialogBox
{
    /// <summary>
    /// Caps the scroll view and not the whole table, so a long list scrolls while the total below
    /// it stays in view.
    /// </summary>
    private const float TABLE_HEIGHT = 256f;

    private readonly DialogFrame mFrame = new(null, DialogFrame.Medium, Glyph.ReceiptTextOutline);
    /// <summary>
    /// Starts hidden; CountAndConfirm shows it only when a figure has to be counted, and Close
    /// hides it for the next request.
    /// </summary>
    private readonly Chip mStamp = new Chip(PaymentTexts.Approved, Theme.Good, inIsSolid: true)
        .With(chip => chip.icon = Glyph.Check)
        .Hidden();
    private readonly Label mSubtitle = new Label(Theme.Lead).Wrap();
    private readonly UIGridList<UITransactionEntry> mEntries = new(() => new UITransactionEntry(), inGap: Theme.TinyGap);
    private readonly ScrollView mScroll = new();
    private readonly Label mTotal = new(Theme.Title);
    private readonly SenderPicture mBanker = new();
    private readonly Label mShortfall = new Label(Theme.Lead).Wrap();
    private readonly OutcomeFigure mBalance = new(PaymentTexts.NewBalance, Glyph.CashMultiple);
    private readonly OutcomeFigure mPerRace = new(PaymentTexts.NewCostPerRace, Glyph.FlagCheckered);
    private readonly OutcomeFigure mInfluence = new(PaymentTexts.NewInfluence, Glyph.Handshake) { isMoney = false };
    private readonly Label mFlavour = new Label(Theme.Muted with { face = Typeface.Italic }).Wrap();
    private readonly Label mNothingToPay = new(Theme.Muted, PaymentTexts.NothingToPay);
    private readonly Column mTable = new(12f);
    private readonly Row mRefusal = new(Theme.Margin);
    private readonly Row mOutcomes = new(Theme.Gap);

    protected override Widget Build()
    {
        mScroll.Max(inHeight: TABLE_HEIGHT).Add(mEntries);
        mTable.Add([mScroll, new Row { new Label(Theme.Section, PaymentTexts.Total).Grow(), mTotal }.Pad(Theme.Gap, 0f)]);
        mRefusal.Add([mBanker.Size(180f, 190f), mShortfall.Grow().AlignY(Align.Centre)]);
        // ShowFigures shows this row if any child is active, so a child that stays visible would
        // keep mNothingToPay from showing.
        mOutcomes.Add([mBalance.Grow(), mPerRace.Grow(), mInfluence.Grow()]);
        mFrame.header.Add(mStamp);
        mFrame.Add([mSubtitle, mRefusal, mTable, mFlavour, mOutcomes, mNothingToPay, new DialogButtons(topBar)]);
        return mFrame;
    }
}
