namespace Pitwall.View.People.Cards;

public partial class UIPersonSummaryWidget
{
    private const float WIDE_BANNER = 700f;
    private const float BANNER_PORTRAIT_SHARE = 2.3f;
    private const float ROOMY_HEIGHT = 860f;
    private const float TALLEST_DRIVER_BANNER = 340f;
    private const float TALLEST_STAFF_BANNER = 500f;

    private readonly bool mIsBanner;
    private readonly UICharacterPortrait mPortrait;
    private readonly Slant mWedge;
    private readonly Label mName;
    private readonly PersonStars mStars;
    private readonly TraitChips mTraits;
    private readonly ContractTerms? mTerms;
    private readonly Widget mHeaderSlot = new();
    private readonly Label mRole = new(Theme.Section);
    private readonly Flag mFlag = new(16f);
    private readonly Label mOrigin = new Label(Theme.Caption).Wrap();
    private readonly UITeamLogo mLogo = new UITeamLogo(inIsMarkOnly: true).Size(34f).Margin(12f).At(Anchor.TopLeft);
    private readonly Icon mLegendary = new Icon(Glyph.Crown, 24f, Theme.Special).Tip(PersonTexts.Legendary);
    private readonly Icon mPeaked = new Icon(Glyph.TrendingDown, 24f, Theme.Caution).Tip(PersonTexts.Peaked);
    private CardWords? mWords;

    public UIPersonSummaryWidget(Shape inShape = Shape.Banner, Sections inSections = Sections.None)
    {
        bool isBanner = mIsBanner = inShape == Shape.Banner;
        mPortrait =
            inShape == Shape.Line ? UICharacterPortrait.Thumbnail(64f) : new UICharacterPortrait().Margin(new Insets(0f, 10f, 0f, 0f));
        mWedge = new Slant(inShape == Shape.Tall ? 0.66f : 0.8f, Align.Start) { hasStripe = inShape == Shape.Tall };
        mName = new Label(
            isBanner ? Theme.Display with { size = 34f }
            : inShape == Shape.Line ? Theme.Strong
            : Theme.Title with { size = 24f }
        );
        // A long generated name takes a second line rather than losing its end; a list row keeps to one.
        mName.wraps = inShape != Shape.Line;
        mStars = new PersonStars(isBanner ? 30f : 22f);
        mTraits = new TraitChips(inShowsNames: isBanner);
        mTerms = inSections.HasFlag(Sections.Contract) ? new ContractTerms(isBanner) : null;
        abilities = inSections.HasFlag(Sections.Abilities) ? new PersonAbilities() : null;
        body = new Column(isBanner ? Theme.Gap : 12f).Pad(isBanner ? 20f : Theme.Gap);
        header = inShape switch
        {
            Shape.Line => BuildLine(),
            Shape.Tall => BuildTall(),
            _ => BuildBanner(isBanner),
        };
        Add([mHeaderSlot.Grow().With(slot => slot.Add(header)), body.Hidden()]);
        foreach (Widget section in new Widget?[] { abilities, mTerms }.OfType<Widget>())
            Append(section);

        if (inShape != Shape.Line)
            this.Fill(Theme.Panel, Theme.Radius).Clip();
    }

    public Widget header { get; }
    public Column body { get; }
    public PersonAbilities? abilities { get; }

    /// <summary>Adds something of the caller's own at the foot of the card.</summary>
    public UIPersonSummaryWidget Append(Widget inWidget)
    {
        body.Add(inWidget);
        body.SetActive(true);
        return this;
    }

    /// <summary>Makes the face and the name lead to the person's own page.</summary>
    public void LinkToDetails() => mHeaderSlot.Add(new Pressable(() => UIManager.instance.ChangeScreen<StaffScreen>(person)) { header });

    /// <summary>
    /// Gives the stats of every card the height of the tallest among them, at the widths they were last laid out at. Answers
    /// whether any card's changed.
    /// </summary>
    public static bool LevelAbilities(IReadOnlyList<UIPersonSummaryWidget> inCards) =>
        Level(inCards, card => card.abilities, stats => stats.naturalHeight);

    /// <summary>
    /// Gives the words beside or below every card's portrait the height of the tallest among them (a second row of traits, a name
    /// on two lines, a legend's crown beside the stars), so that each card's name sits where the others' do. Answers whether any
    /// card's changed.
    /// </summary>
    public static bool LevelWords(IReadOnlyList<UIPersonSummaryWidget> inCards) =>
        Level(inCards, card => card.mWords, words => words.naturalHeight);

    /// <summary>Gives one part of every card the height of the tallest shown. Answers whether any card's changed.</summary>
    private static bool Level<T>(
        IReadOnlyList<UIPersonSummaryWidget> inCards,
        Func<UIPersonSummaryWidget, T?> inPart,
        Func<T, float> inHeight
    )
        where T : Widget
    {
        float tallest = 0f;
        for (int i = 0; i < inCards.Count; i++)
        {
            if (inCards[i].activeSelf && inPart(inCards[i]) is { } part)
                tallest = MathF.Max(tallest, inHeight(part));
        }
        bool isChanged = false;
        for (int i = 0; i < inCards.Count; i++)
        {
            if (inPart(inCards[i]) is { } part && part.minSize.Y != tallest)
                (part.minSize, isChanged) = (new Vector2(0f, tallest), true);
        }
        return isChanged;
    }

    /// <summary>Puts a word or two at the foot of the portrait.</summary>
    public void Tag(string inKey) => mWedge.Add(new Chip(inKey, Theme.Glass, inIsSolid: true).At(Anchor.BottomLeft).Margin(6f));

    // A banner's portrait is only so wide: in a tall window the spare height goes to the stats instead, of which staff have few.
    protected override void LateUpdate()
    {
        if (!mIsBanner || abilities is null)
            return;

        bool isRoomy = rect.height > ROOMY_HEIGHT;
        float tallest = person is StaffMember ? TALLEST_STAFF_BANNER : TALLEST_DRIVER_BANNER;
        (mHeaderSlot.height, mHeaderSlot.grow) = isRoomy ? (tallest, 0f) : ((float?)null, 1f);
        body.grow = abilities.grow = isRoomy ? 1f : 0f;
        mWedge.grow = header.rect.height > TALLEST_DRIVER_BANNER && rect.width > WIDE_BANNER ? 3f : BANNER_PORTRAIT_SHARE;
    }

    private Row BuildLine() =>
        new(12f)
        {
            mPortrait,
            new Column(2f) { mName, Origin(), Rating() }
                .Grow()
                .AlignY(Align.Centre),
        };

    private Row BuildBanner(bool inIsLarge)
    {
        mWedge.Add([mPortrait.Margin(new Insets(0f, 12f, inIsLarge ? 30f : 16f, 0f)), mLogo.Size(inIsLarge ? 34f : 24f)]);
        mWords = new CardWords(inIsLarge ? Theme.SmallGap : 3f) { mRole, mName, Origin(), Rating(), mTraits };
        return new Row(Theme.SmallGap)
        {
            mWedge.Grow(inIsLarge ? BANNER_PORTRAIT_SHARE : 2f),
            mWords.Pad(new Insets(0f, 8f, 12f, 8f)).Grow(3f).AlignY(Align.Centre),
        }
            .Fill(Theme.Raised)
            .Min(inHeight: inIsLarge ? 220f : 150f);
    }

    private Column BuildTall()
    {
        mWedge.Add([mPortrait, mLogo, mTraits.Margin(Theme.SmallGap).Width(32f).At(Anchor.TopRight)]);
        mWedge.cornerRadius = 0f;
        return new Column
        {
            mWedge.Fill(Theme.Lifted.WithAlpha(0.5f)).Min(inHeight: 120f).Grow(),
            (mWords = new CardWords(2f) { mRole, mName, Origin(), Rating() }).Pad(Theme.Gap, 10f),
        }.Fill(Theme.Raised);
    }

    // Where the age and the country do not fit on one line, the country goes whole to the next, without the dot between them.
    private Row Origin() => new(Theme.SmallGap) { mFlag, mOrigin.Grow() };

    private Row Rating() => new(Theme.SmallGap) { mStars, mLegendary, mPeaked };
}
