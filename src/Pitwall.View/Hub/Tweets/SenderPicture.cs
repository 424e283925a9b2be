namespace Pitwall.View.Hub.Tweets;

/// <summary>A sender's face or mark on a backdrop of their colour. Give it a size or let it grow.</summary>
public sealed class SenderPicture : Slant
{
    private readonly UICharacterPortrait mPortrait;
    private readonly UILogo mLogo = new(inIsMarkOnly: true);

    public SenderPicture(bool inIsThumbnail = false)
        : base(0.42f)
    {
        hasStripe = false;
        mPortrait = new UICharacterPortrait(inIsThumbnail ? PortraitArt.Framing.Head : PortraitArt.Framing.Bust);
        this.Fill(Theme.Raised, Theme.Radius).Clip();
        Add([mPortrait.Margin(new Insets(0f, inIsThumbnail ? 0f : Theme.Gap, 0f, 0f)), mLogo.Margin(inIsThumbnail ? 10f : 56f)]);
    }

    /// <summary>False leaves the picture standing on whatever is behind it.</summary>
    public bool hasBackdrop { get; init; } = true;

    public void Show(Sender inSender)
    {
        color = inSender.logo?.color ?? inSender.color;
        mLogo.SetActive(inSender.logo is not null);
        mPortrait.SetActive(inSender.logo is null);
        if (inSender.logo is { } logo)
            mLogo.SetLogo(logo);
        else if (inSender.person is { } person)
            mPortrait.SetPortrait(person);
        else
            mPortrait.SetCharacter(inSender.character!);
    }

    protected override void Draw(Painter inPainter)
    {
        if (hasBackdrop)
            base.Draw(inPainter);
    }
}
