using static Pitwall.Model.Championships.Championship.Category;

namespace Pitwall.View.Cars.PreSeason;

/// <summary>A chassis rating on the scale of the whole series, of which each championship allows so much.</summary>
public sealed class UIChassisRevealBar : StatBar
{
    private const float SLOW_FROM_STARS = 2f;
    private const float FAST_SECONDS = 2f;

    private readonly Widget mMarkers = new Widget().Height(20f);
    private float mShare;
    private float mSeconds;

    public UIChassisRevealBar(string inCaptionKey)
        : base(inCaptionKey, Theme.Accent)
    {
        bar.Height(14f).previewColor = Theme.Ink.WithAlpha(0.2f);
        value.style = Theme.Heading;
        Add(mMarkers);
    }

    private static float ceiling => GetCeiling(PlayerGarage.championship.category);

    /// <summary>Shows only what was expected, until <see cref="Reveal"/>.</summary>
    public void Setup(float inExpectedStars, float inStars)
    {
        float maxStars = PlayerGarage.championship.GetMaxChassisStars();
        (mShare, mSeconds) = (inStars / maxStars, inStars < SLOW_FROM_STARS ? FAST_SECONDS : PreSeasonCarScreen.COUNT_SECONDS);
        Set(Signs.MINUS, 0f);
        // The figure is a share of what this championship allows, which the lit part of the track shows on the whole scale.
        bar.reach = ceiling;
        bar.preview = ceiling * inExpectedStars / maxStars;
        mMarkers.DestroyChildren();
        mMarkers.Add(Game.instance.championshipManager.championships.Where(each => each.series == PlayerGarage.series).Select(BuildMarker));
    }

    /// <summary>Answers how long it will take.</summary>
    public float Reveal()
    {
        this.Animate("Reveal", mSeconds, t => Set(GameUtility.FormatForPercentage(mShare * t), ceiling * mShare * t));
        return mSeconds;
    }

    private static float GetCeiling(Championship.Category inCategory) =>
        inCategory switch
        {
            AsiaPacificSuperCup => 0.75f,
            EuropeanRacingSeries => 0.5f,
            OpenWheelRookies => 0.25f,
            GTChallengerSeries or InternationalEnduranceCupClassB => 2f / 3f,
            GTYoungStars => 1f / 3f,
            _ => 1f,
        };

    private static Widget BuildMarker(Championship inChampionship)
    {
        float place = GetCeiling(inChampionship.category);
        var marker = new IconLabel(place > ceiling ? Glyph.Lock : Glyph.ArrowCollapseRight, Theme.Small) { gap = Theme.TinyGap };
        marker.icon.BringToFront();
        marker.label.text = inChampionship.GetAcronym();
        marker.icon.tint = marker.label.color = place == ceiling ? Theme.Ink : Theme.Quiet;
        return marker.AlignX(Align.End).Pin(place, 0.5f);
    }
}
