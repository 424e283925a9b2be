/*
 * Shows one young driver's greatness as a bar, with natural talent as its preview, and opens that
 * driver's screen when pressed.
 */
namespace Pitwall.View.People.Roster;

public sealed class AllDriversYoungDriverWidget : Pressable
{
    private readonly UICharacterPortrait mPortrait = UICharacterPortrait.Thumbnail(64f);
    private readonly StatBar mPotential = new();
    private YoungDriver? mYoungDriver;

    public AllDriversYoungDriverWidget()
    {
        // Reads the field at the press, so it opens the driver of the latest Setup.
        OnClick += () => UIManager.instance.ChangeScreen<YoungDriverScreen>(mYoungDriver);
        this.Fill(Theme.Raised, Theme.Radius).Pad(12f, Theme.SmallGap).Add(new Row(12f) { mPortrait, mPotential.Grow() });
    }

    public void Setup(YoungDriver inYoungDriver)
    {
        mYoungDriver = inYoungDriver;
        alpha = inYoungDriver.released ? UIConstants.fadedTextAlpha : 1f;
        mPortrait.SetPortrait(inYoungDriver);
        mPotential.caption.text = inYoungDriver.shortName;
        mPotential.bar.preview = inYoungDriver.naturalTalent / YoungDriver.MAX_GREATNESS;
        // The text drops the fraction while the bar keeps it: 57.9 reads 57.
        mPotential.Set($"{(int)inYoungDriver.greatness}", inYoungDriver.greatness / YoungDriver.MAX_GREATNESS);
    }
}
