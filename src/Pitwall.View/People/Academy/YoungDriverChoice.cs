/*
 * Turns a young driver's summary card into a toggle, with a chip at its foot that shows one text
 * when off and another when on. The owner supplies both texts, and a group if the cards should
 * exclude one another. Setup gives the card its driver and may be called again to reuse it.
 */
namespace Pitwall.View.People.Academy;

/// <summary>A young driver's card that can be picked.</summary>
public sealed class YoungDriverChoice : Choice
{
    private readonly string mOffKey;
    private readonly string mOnKey;
    private YoungDriver? mYoungDriver;
    private readonly Chip mMark = new Chip(inIsSolid: true).Height(Theme.SmallControlHeight).AlignX(Align.Auto).Fill(default, Theme.Radius);

    public YoungDriverChoice(string inOffKey, string inOnKey, ToggleGroup? inGroup = null, bool inIsApplication = false)
        : base(inGroup)
    {
        (mOffKey, mOnKey) = (inOffKey, inOnKey);
        mMark.label.style = Theme.Command with { size = 16f };
        card = new YoungDriverSummaryWidget(inIsApplication: inIsApplication, inHasGraph: !inIsApplication);
        this.Fill(Theme.Panel, Theme.Radius).Pad(3f).Add(card.Append(mMark));
        // Paints the chip before there is a driver, so mYoungDriver may be null in OnStateChanged.
        OnStateChanged();
    }

    public YoungDriverSummaryWidget card { get; }

    public void Setup(YoungDriver inYoungDriver)
    {
        // Stored first, so that the chip's wording agrees with the new driver when the state is
        // next drawn.
        mYoungDriver = inYoungDriver;
        card.Show(inYoungDriver);
        SetSilently(false);
        Require(!inYoungDriver.released, AcademyTexts.AlreadyReleased);
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        // Agrees with the young driver: Recrutée, Reclutada.
        mMark.Set(Localisation.Localise(isOn ? mOnKey : mOffKey, mYoungDriver), isOn ? Theme.Accent : Theme.Lifted).icon = isOn
            ? Glyph.Check
            : Glyph.Plus;
    }
}
