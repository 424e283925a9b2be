namespace Pitwall.View.People.Deals;

/// <summary>The principal and the driver face each other across the driver's opinion of the offer, and the patience that is left.</summary>
public sealed class NegotiationTable : Slant
{
    private readonly UICharacterPortrait mPlayer = new();
    private readonly UICharacterPortrait mDriver = new();
    private readonly Label mPlayerName = new Label(Theme.Tag).Centred();
    private readonly Label mDriverName = new Label(Theme.Tag).Centred();
    private readonly Bar mOpinion = new(Theme.Caution, 18f);
    private readonly Icon mThreshold = new(Glyph.MenuDown, 44f);
    private readonly Row mPatience = new(Theme.SmallGap) { justify = Align.Centre };
    private float mNeeded;

    public NegotiationTable()
    {
        hasStripe = false;
        this.Fill(Theme.Raised, Theme.Radius).Clip();
        Add(
            new Row(Theme.SmallGap)
            {
                Seat(mPlayer, mPlayerName),
                new Column(Theme.SmallGap)
                {
                    verdict,
                    new Label(Theme.Section, DealTexts.Opinion).Centred(),
                    new Widget { mOpinion.AlignY(Align.End), mThreshold }
                        .Height(40f)
                        .Tip(DealTexts.AboutThreshold),
                    new Label(Theme.Section, DealTexts.Patience).Centred().Margin(new Insets(0f, 12f, 0f, 0f)),
                    mPatience.Height(36f),
                }
                    .Grow(1.2f)
                    .AlignY(Align.Centre),
                Seat(mDriver, mDriverName),
            }
        );
    }

    public Label verdict { get; } = new Label(Theme.Title).Centred().Height(44f);

    public float threshold
    {
        set => mThreshold.pin = new Vector2(mNeeded = value, 0.3f);
    }

    public float opinion
    {
        get => mOpinion.value;
        set => (mOpinion.value, mOpinion.color) = (value, value >= mNeeded - DriverNegotiation.offerTolerance ? Theme.Good : Theme.Caution);
    }

    public void Setup(Driver inDriver)
    {
        Player player = Game.instance.player;
        mPlayer.SetPortrait(player);
        mDriver.SetPortrait(inDriver);
        (mPlayerName.text, mDriverName.text) = (player.name, inDriver.name);
        color = inDriver.IsFreeAgent() ? Theme.Quiet : Theme.Legible(inDriver.GetTeamColor());
    }

    public void ShowVerdict(string inKey, Color inColor) => (verdict.key, verdict.color) = (inKey, inColor);

    /// <summary>A cross for each refusal, then a tick if the deal is done.</summary>
    public void ShowPatience(int inPatience, int inRefusals, bool inIsAgreed = false)
    {
        mPatience.DestroyChildren();
        for (int i = 0; i < inPatience; i++)
        {
            (Glyph mark, Color tint) =
                i < inRefusals ? (Glyph.CloseCircle, Theme.Bad)
                : i == inRefusals && inIsAgreed ? (Glyph.CheckCircle, Theme.Good)
                : (Glyph.CircleOutline, Theme.Quiet);
            mPatience.Add(new Icon(mark, 36f, tint));
        }
    }

    private static Widget Seat(UICharacterPortrait inPortrait, Label inName) =>
        new Widget
        {
            inPortrait.Margin(new Insets(0f, Theme.Gap, 0f, 0f)),
            inName.Fill(Theme.Ground, Theme.Round).Pad(12f, 6f).Margin(Theme.SmallGap).At(Anchor.Bottom),
        }.Grow();
}
