namespace Pitwall.View.Scene.Dioramas;

/// <summary>Everything painted on a circuit, in one atlas: its name, the teams' boards and the sponsors' hoardings. Make it on the main thread.</summary>
public sealed class Signage
{
    public sealed record Garage(Logo logo, TeamColor colors);

    private const int ATLAS_SIZE = 1024;
    private const int ADVERT_COUNT = 12;

    /// <summary>A sign's border is left unused, so that its neighbours do not bleed into it from afar.</summary>
    private const double BLEED = 3.0 / ATLAS_SIZE;

    private readonly List<(PackableRectangle place, Action<Painter, Rect> paint)> mSigns = [];

    public Signage(string inName, IEnumerable<Garage> inGarages)
    {
        garages = [.. inGarages.Take(PitComplexBuilder.GARAGE_COUNT - 1)];
        Add(1.0, 0.125, (painter, area) => PaintName(painter, area, inName));
        foreach (Garage garage in garages)
            Add(0.5, 0.125, (painter, area) => PaintLogo(painter, area, garage.logo, garage.colors.carColor));

        var sponsors = App.instance.database.sponsorsDatabase.entries;
        var random = new RandomGenerator(inName.Sum(letter => letter));
        for (int i = 0; i < ADVERT_COUNT; i++)
        {
            var sponsor = random.Pick(sponsors);
            var logo = Logo.Of(Logo.Kind.Sponsor, sponsor.GetLogoIndex(), sponsor.GetName());
            Add(0.25, 0.0625, (painter, area) => PaintLogo(painter, area, logo, logo.color));
        }

        if (!BiTexturePackerNode.Pack(mSigns.Select(sign => sign.place)))
            throw new InvalidOperationException("The circuit's signs do not fit their atlas.");
        finish = new Finish(Shading.Textured, SceneTexture.Paint(ATLAS_SIZE, PaintSigns));
    }

    /// <summary>From the pit entry onwards.</summary>
    public IReadOnlyList<Garage> garages { get; }
    public Finish finish { get; }

    /// <summary>Eight times as wide as it is high. The other signs are four times.</summary>
    public AtlasRect name => GetRegion(0);

    public static Signage Of(string inName, Championship inChampionship) =>
        new(
            inName,
            Enumerable
                .Range(0, inChampionship.standings.teamEntryCount)
                .Select(i => inChampionship.standings.GetTeamEntry(i).GetEntity<Team>())
                .Select(team => new Garage(Logo.Of(team), team.teamColors))
        );

    /// <summary>With the first teams of the table, for when there is no game.</summary>
    public static Signage Stock(string inName) =>
        new(
            inName,
            from team in App.instance.database.teamsDatabase.entries
            let colors = TeamColours.instance.teamColours[team.GetColor()]
            select new Garage(Logo.OfTeam(team.GetLogoID(), team.GetName(), team.GetShortName(), colors), colors)
        );

    public AtlasRect GetTeamBoard(int inGarage) => GetRegion(1 + inGarage);

    /// <summary>Any number will do: the adverts repeat.</summary>
    public AtlasRect GetAdvert(int inNumber) => GetRegion(1 + garages.Count + inNumber % ADVERT_COUNT);

    private static void PaintName(Painter inPainter, Rect inArea, string inName)
    {
        inPainter.Fill(inArea, Theme.Raised);
        inPainter.Text(Capitals.Of(inName), inArea.centre, Theme.Hero with { size = inArea.height * 0.8f });
    }

    private static void PaintLogo(Painter inPainter, Rect inArea, Logo inLogo, Color inGround)
    {
        inPainter.Fill(inArea, inGround);
        inPainter.Draw(inLogo.white.full, inArea.Inset(inArea.height * 0.14f), Theme.InkOn(inGround));
    }

    private void Add(double inWidth, double inHeight, Action<Painter, Rect> inPaint) =>
        mSigns.Add((new PackableRectangle(mSigns.Count, inWidth, inHeight), inPaint));

    private AtlasRect GetRegion(int inSign)
    {
        var (x, y, width, height) = mSigns[inSign].place.atlasRect;
        return new AtlasRect(x + BLEED, y + BLEED, width - 2 * BLEED, height - 2 * BLEED);
    }

    private void PaintSigns(Painter inPainter)
    {
        foreach (var (place, paint) in mSigns)
        {
            Vector2 corner = place.atlasRect.TransformUV(Vector2.Zero) * ATLAS_SIZE;
            paint(inPainter, new Rect(corner, place.atlasRect.TransformUV(Vector2.One) * ATLAS_SIZE - corner));
        }
    }
}
