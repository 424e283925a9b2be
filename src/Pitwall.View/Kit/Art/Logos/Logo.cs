namespace Pitwall.View.Kit.Art.Logos;

/// <summary>A brand's mark and lettering, as content/art/logos/logos.csv designs it, set with a name and colours.</summary>
public sealed record Logo(Logo.Design design, string name, string subName, Color color, Color accent)
{
    public enum Kind
    {
        Team,
        Custom,
        Sponsor,
        Supplier,
        Manufacturer,
        Press,
        Series,
    }

    private const float MARK_SIZE = 100f;
    private const float MARK_GAP = 16f;

    // A name longer than this is set on two lines.
    private const int ONE_LINE_LETTERS = 11;

    private static readonly Dictionary<(Kind, int), Design> sDesigns = Assets
        .ReadSheet("art/logos/logos.csv")
        .ToDictionary(
            row => (Enum.Parse<Kind>(row["Kind"]), int.Parse(row["ID"])),
            row => new Design(
                Enum.Parse<Glyph>(row["Mark"]),
                row["Frame"] == "none" ? null : row["Frame"],
                Lettering.Named(row["Lettering"]),
                row["Colour"] == "" ? Theme.Ink : Color.Hex(row["Colour"])
            )
        );

    public static int customStyleCount => sDesigns.Keys.Count(key => key.Item1 == Kind.Custom);

    /// <summary>The mark with its lettering, for dark grounds. It is two to five times as wide as it is high.</summary>
    public Sprite full =>
        Sprite.Paint((this, "Full"), new Vector2(MARK_SIZE + MARK_GAP + design.lettering.Width(name, subName), MARK_SIZE), DrawFull);

    /// <summary>The mark alone, square.</summary>
    public Sprite mark => Sprite.Paint((design, color, accent), new Vector2(MARK_SIZE), DrawMark);

    /// <summary>All in white, with the mark cut out of its frame: to be tinted.</summary>
    public Logo white => this with { color = Color.white, accent = Color.white };

    /// <summary>A team's own design; or, for the player's team and invitational teams, a custom style.</summary>
    public static Logo Of(Team inTeam) =>
        inTeam.teamCustomDetails != null || !sDesigns.ContainsKey((Kind.Team, inTeam.logoID))
            ? Custom(inTeam.teamCustomDetails?.teamLogoStyleID ?? 0, inTeam.teamCustomDetails?.fullName ?? inTeam.name, inTeam.teamColors)
            : OfTeam(inTeam.logoID, inTeam.name, inTeam.shortName, inTeam.teamColors);

    public static Logo OfTeam(int inLogoID, string inName, string inShortName, TeamColor inColors)
    {
        bool leadsWithShortName = inName.Contains(inShortName) && inShortName.Length <= ONE_LINE_LETTERS + 2;
        var (main, sub) = leadsWithShortName ? (inShortName, inName.Replace(inShortName, "").Trim()) : (OnTwoLines(inName), "");
        return Painted(sDesigns[(Kind.Team, inLogoID)], main, sub, inColors);
    }

    /// <summary>A name that the player gave, which is set whole, as one name, and never as a name and a small line beneath it.</summary>
    public static Logo Custom(int inStyleID, string inName, TeamColor inColors) =>
        Painted(sDesigns[(Kind.Custom, Math.Abs(inStyleID) % customStyleCount)], OnTwoLines(Markup.Unescape(inName)), "", inColors);

    public static Logo Of(SponsorBase inSponsor) => Of(Kind.Sponsor, inSponsor.logoIndex, inSponsor.companyName);

    public static Logo Of(SuppliersDatabase.SuppliersDBEntry inSupplier) =>
        Of(Kind.Supplier, inSupplier.GetLogoID(), inSupplier.GetCompanyName());

    public static Logo Of(PressDatabase.PressDBEntry inOutlet) => Of(Kind.Press, inOutlet.GetLogoIndex(), inOutlet.GetName());

    public static Logo Of(SupplierNetworkManufacturer.Manufacturer inMaker) =>
        Of(Kind.Manufacturer, (int)inMaker, Localisation.Localise(inMaker));

    public static Logo Of(Championship inChampionship) =>
        inChampionship is InvitationalChampionship ? Of(Kind.Series, 10, inChampionship.name) : Of(inChampionship.category);

    public static Logo Of(Championship.Category inCategory) => Of(Kind.Series, (int)inCategory + 1, Championship.GetAcronym(inCategory));

    public static Logo Of(Kind inKind, int inLogoIndex, string inName)
    {
        Design design = sDesigns[(inKind, inLogoIndex)];
        var (main, sub) = Split(inName);
        return new Logo(design, main, sub, design.color, Theme.Ink);
    }

    private static Logo Painted(Design inDesign, string inName, string inSubName, TeamColor inColors) =>
        new(inDesign, inName, inSubName, Theme.Legible(inColors.logoPrimaryColor), Theme.Legible(inColors.logoSecondaryColor));

    /// <summary>
    /// A team's name in letters of one size, on two lines where it is too long for one: "Maximiliana Rose Racing" read as a first name
    /// in large letters with the rest small beneath it, as though "Maximiliana" were the team.
    /// </summary>
    private static string OnTwoLines(string inName) =>
        Split(inName) is (var first, var rest) && rest.Length > 0 ? $"{first}{Lettering.LINE_BREAK}{rest}" : inName;

    // As many words as suit the large line, and the rest beneath it.
    private static (string main, string sub) Split(string inName)
    {
        int space = inName.Length <= ONE_LINE_LETTERS ? -1 : inName.LastIndexOf(' ', ONE_LINE_LETTERS);
        if (space < 0 && inName.Length > ONE_LINE_LETTERS)
            space = inName.IndexOf(' ');

        // Small words and signs go down with the word that they lead to: "Duel" over "in the Desert", "Ravelli" over "& Co".
        while (space > 0 && inName.LastIndexOf(' ', space - 1) is > 0 and int earlier && LeadsOn(inName[earlier + 1]))
            space = earlier;
        return space <= 0 ? (inName, "") : (inName[..space], inName[(space + 1)..]);
    }

    private static bool LeadsOn(char inFirstLetter) => char.IsLower(inFirstLetter) || !char.IsLetterOrDigit(inFirstLetter);

    private void DrawFull(Painter inPainter)
    {
        DrawMark(inPainter);
        Color subColor = color == Color.white ? color : color.Lighten(0.2f);
        design.lettering.Draw(inPainter, new Vector2(MARK_SIZE + MARK_GAP, MARK_SIZE / 2f), name, subName, subColor);
    }

    private void DrawMark(Painter inPainter)
    {
        var square = new Rect(0f, 0f, MARK_SIZE, MARK_SIZE);
        if (design.frame != null)
            inPainter.Draw(
                Sprite.Load("logos", $"frames#{design.frame}", (ArtColours.PRIMARY, color), (ArtColours.SECONDARY, accent)),
                square
            );

        var (centre, size, isOnFrame) = design.frame switch
        {
            null => (new Vector2(50f, 50f), 100f, false),
            "swoosh" => (new Vector2(46f, 44f), 82f, false),
            "orbit" => (new Vector2(49f, 50f), 60f, false),
            "streak" => (new Vector2(58f, 50f), 56f, true),
            "wings" or "diamond" => (new Vector2(50f, 50f), 48f, true),
            "lozenge" or "chequer" or "shield" => (new Vector2(50f, 44f), 54f, true),
            _ => (new Vector2(50f, 48f), 58f, true),
        };
        Rect area = Rect.Around(centre, new Vector2(size));
        if (isOnFrame && color == Color.white)
            inPainter.Erase(() => inPainter.Draw(design.mark, area));
        else
            inPainter.Draw(design.mark, area, isOnFrame ? Theme.InkOn(color.Darken(0.1f)) : color);
    }

    public sealed record Design(Glyph mark, string? frame, Lettering lettering, Color color);
}
