using SkiaSharp;

namespace Pitwall.View.Kit.Art;

/// <summary>A car from the side, facing right, in its livery and sponsors' decals. It is 3.5 times as wide as it is high.</summary>
public class UICar : Picture
{
    private static readonly Rect sSheet = new(0f, 0f, 800f, 230f);

    // csharpier-ignore
    private static readonly Rect[][] sDecalAreas =
    [
        // Cockpit              Fin                    RearWing             FrontWing             SidePod                Engine
        [new(516, 116, 54, 16), new(300, 64, 72, 18),  new(32, 92, 64, 20), new(682, 153, 48, 12), new(330, 130, 150, 32), new(228, 104, 96, 22)],
        [new(520, 116, 50, 14), new(320, 46, 80, 10),  new(28, 56, 68, 12), new(684, 152, 44, 14), new(336, 124, 156, 36), new(44, 134, 70, 20)],
        [new(440, 116, 80, 16), new(206, 60, 100, 24), new(24, 80, 60, 20), new(690, 162, 70, 16), new(280, 128, 160, 36), new(296, 84, 78, 20)],
    ];

    /// <summary>Where a car of that series wears the logo of a sponsor place, on the sheet of 800 by 230 that its drawing is made on.</summary>
    public static Rect DecalArea(Championship.Series inSeries, SponsorBase.Slot inSlot) => sDecalAreas[(int)inSeries][(int)inSlot];

    public void SetupForTeam(Team inTeam) =>
        SetupFor(inTeam, inTeam is NullTeam ? Game.instance.player.team.championship.series : inTeam.championship.series);

    /// <summary>An unemployed driver gets a plain car of the first series that they prefer.</summary>
    public void SetupForDriver(Driver inDriver)
    {
        Team team = inDriver.GetTeam() ?? TeamManager.nullTeam;
        Championship.Series[] series = [Championship.Series.SingleSeater, Championship.Series.GT, Championship.Series.Endurance];
        if (team is not NullTeam)
            SetupForTeam(team);
        else if (series.Any(inDriver.PrefersSeries))
            SetupFor(team, series.First(inDriver.PrefersSeries));
    }

    /// <summary>A car from chosen values, with a sponsor or none for each slot.</summary>
    public void Setup(Championship.Series inSeries, TeamColor inColors, int inLiveryID, params SponsorBase?[] inSponsors) =>
        sprite = Draw(inSeries, inColors, inLiveryID, inSponsors);

    public static Sprite Draw(Championship.Series inSeries, TeamColor inColors, int inLiveryID, params SponsorBase?[] inSponsors)
    {
        (string, Color)[] paint =
        [
            .. ArtColours.Team(inColors.primaryColor, inColors.secondaryColor, inColors.tertiaryColor),
            (ArtColours.TRIM, inColors.trimColor),
        ];
        // An id that no livery has, from a damaged save, is drawn as the nearest one rather than as a bare car.
        LiveriesDatabase liveries = App.instance.database.liveriesDatabase;
        string livery = liveries.GetLiveryPathByID(Math.Clamp(inLiveryID, 1, LiveriesDatabase.NumEntries), inSeries)!;
        Logo?[] decals = [.. inSponsors.Select(sponsor => sponsor == null ? null : Logo.Of(sponsor).white)];
        return Sprite.Paint(
            (inSeries, livery, string.Concat(paint), string.Join(',', inSponsors.Select(sponsor => sponsor?.logoIndex))),
            sSheet.size,
            painter =>
            {
                Sprite Layer(string inName) => Sprite.Load("cars", $"{LiveriesDatabase.paths[(int)inSeries]}#{inName}", paint);

                Sprite paintwork = Sprite.Load("cars", livery, paint);
                painter.Draw(Layer("under"), sSheet);
                painter.Draw(paintwork, sSheet);
                DrawDecals(painter, paintwork, decals, sDecalAreas[(int)inSeries]);
                painter.Draw(Layer("over"), sSheet);
            }
        );
    }

    // Each decal is white or black, whichever reads on the paint beneath it.
    private static void DrawDecals(Painter inPainter, Sprite inLivery, Logo?[] inDecals, Rect[] inAreas)
    {
        const float SAMPLE_SCALE = 0.1f;
        using var sample = new SKBitmap(Stage.PixelFormat((int)(sSheet.width * SAMPLE_SCALE), (int)(sSheet.height * SAMPLE_SCALE)));
        using var canvas = new SKCanvas(sample);
        canvas.Clear(SKColors.Black);
        new Painter(canvas, 1f).Draw(inLivery, new Rect(default, sSheet.size * SAMPLE_SCALE));
        foreach (var (decal, area) in inDecals.Zip(inAreas))
        {
            SKColor under = sample.GetPixel((int)(area.centre.X * SAMPLE_SCALE), (int)(area.centre.Y * SAMPLE_SCALE));
            if (decal != null)
                inPainter.Draw(decal.full, area, Theme.InkOn(Color.FromBytes(under.Red, under.Green, under.Blue)));
        }
    }

    private static SponsorBase?[] SponsorsOf(Team inTeam) =>
        inTeam is NullTeam ? []
        : inTeam.IsAITeam() && !inTeam.IsPlayersTeam() ? inTeam.aiTeam.sponsors
        : inTeam.sponsorController is { } deals ? Array.ConvertAll(deals.activeSlots, SponsorBase? (deal) => deal?.sponsor)
        : [];

    /// <summary>The team's car in a series of the caller's choosing: the no-team stand-in is a plain white car.</summary>
    public void SetupFor(Team inTeam, Championship.Series inSeries) =>
        Setup(inSeries, inTeam.teamColors, inTeam.liveryID, SponsorsOf(inTeam));
}
