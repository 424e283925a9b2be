namespace Pitwall.View.People.Abilities;

/// <summary>
/// Sponsor appeal, as a line of microphones and a word. The word agrees with the noun of the caption that the widget stands
/// under ("Image : Bonne", "Prestige : Bon"), whose key it is given.
/// </summary>
public sealed class UIDriverMarketabilityWidget : Row
{
    public const int MAX_UI_MICROPHONES = 6;

    private readonly UIGridList<Icon> mMicrophones;

    private readonly string mCaptionKey;

    public UIDriverMarketabilityWidget(string inCaptionKey, float inIconSize = 24f)
        : base(Theme.SmallGap)
    {
        mCaptionKey = inCaptionKey;
        Add([mMicrophones = new UIGridList<Icon>(() => new Icon(Glyph.Microphone, inIconSize), inGap: 0f).AlignY(Align.Centre), rating]);
    }

    public Label rating { get; } = new(Theme.Strong);

    public void Setup(Team inTeam) => Setup(inTeam.GetMarketability(), MAX_UI_MICROPHONES);

    public void Setup(Driver inDriver, Driver? inSecond = null) =>
        Setup(
            inDriver.stats.marketability + (inSecond?.stats.marketability ?? 0),
            inDriver.stats.marketabilityStat.GetMax() + (inSecond?.stats.marketabilityStat.GetMax() ?? 0)
        );

    public void Setup(int inLevel, int inLevels)
    {
        float share = (float)Math.Clamp(inLevel, 0, inLevels) / inLevels;
        Color color = Theme.Grade(share);
        mMicrophones.columns = inLevels;
        mMicrophones.Show(Enumerable.Range(0, inLevels), (microphone, index) => microphone.tint = index < inLevel ? color : Theme.Track);
        (rating.text, rating.color) = (Localisation.Localise(GameUtility.GetOpinion(share), mCaptionKey), color);
    }
}
