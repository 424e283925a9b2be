/*
 * Draws every piece of art once onto a small bitmap and reports what throws or leaves no visible
 * pixel. Drawings lists what the art folder holds, and Named lists what the game's tables and
 * enums ask for; both yield a label with a function that makes the sprite. Try calls that
 * function, so a failure in it becomes a line of the report and the remaining art is still
 * checked. A single race is started first, because Named reads the tables and circuits of a
 * running game.
 */
using System.Xml.Linq;
using Pitwall.View.Hub.Rules;
using SkiaSharp;

namespace Pitwall.Tools.Checks;

/// <summary>Every drawing loads, and every face piece, flag, logo, card and view that a table names can be drawn and is not blank.</summary>
public sealed class ArtCheck : IContentCheck
{
    private const int SIDE = 48;

    public IEnumerable<string> FindProblems()
    {
        using var play = new Playtest { failsOnErrors = false };
        play.app.StartSingleRace();
        play.Settle();
        // Try gives null for art that is fine, and OfType drops those. The list is filled here, so
        // all drawing is done before the logged errors are read below.
        List<string> problems =
        [
            .. Drawings().Concat(Named(play.app.database, play.game)).Select(art => Try(art.name, art.make)).OfType<string>(),
        ];
        return [.. problems, .. play.errors.Distinct().Select(error => $"the game logged an error: {error}")];
    }

    /// <summary>
    /// The null put in front stands for the whole file, and each top-level group with an id
    /// follows: car.svg with a group body gives car and car#body. Distinct also folds groups
    /// without an id into that first null.
    /// </summary>
    private static IEnumerable<(string name, Func<Sprite> make)> Drawings() =>
        from path in Directory.GetFiles(Assets.FullPath("art"), "*.svg", SearchOption.AllDirectories)
        let atlas = Path.GetRelativePath(Assets.FullPath("art"), Path.GetDirectoryName(path)!)
        let file = Path.GetFileNameWithoutExtension(path)
        from id in XElement
            .Load(path)
            .Elements()
            .Where(element => element.Name.LocalName == "g")
            .Select(element => element.Attribute("id")?.Value)
            .Prepend(null)
            .Distinct()
        let name = id == null ? file : $"{file}#{id}"
        select ($"{atlas}/{name}", (Func<Sprite>)(() => Sprite.Load(atlas, name)));

    private static IEnumerable<(string name, Func<Sprite> make)> Named(Database inTables, Game inGame)
    {
        TeamColor colors = TeamColours.instance.teamColours[0];
        // SkipLast leaves out the enum's last value, here and for the series below, so a member
        // added at the end changes which one goes unchecked.
        foreach (var country in Enum.GetValues<Nationality.Country>().SkipLast(1))
            yield return ($"the flag of {country}", () => Flag.Draw(country));
        foreach (var series in Enum.GetValues<Championship.Series>().SkipLast(1))
        {
            foreach (var card in Enumerable.Range(0, SetupCardsDatabase.NumEntries))
                yield return ($"setup card {card} in {series}", () => WeekendArt.SetupCard(card, series, colors));
        }
        foreach (var livery in inTables.liveriesDatabase.entries)
        {
            foreach (var series in Enum.GetValues<Championship.Series>().SkipLast(1))
                yield return (
                    $"livery {livery.id} in {series}",
                    () => Sprite.Load("cars", inTables.liveriesDatabase.GetLiveryPathByID(livery.id, series)!)
                );
        }
        foreach (var rule in inTables.politicalVotesDatabase.entries)
            yield return ($"the picture of {rule.GetRuleType()}", () => RuleLook.Draw(rule, Championship.Series.SingleSeater, colors));
        // Circuits that share a scene share its view, so one of them is enough.
        foreach (var circuit in inGame.circuitManager.circuits.DistinctBy(circuit => circuit.scene))
            yield return ($"the view of {circuit.scene}", () => UILocationPicture.Draw(circuit));
        foreach (var team in inTables.teamsDatabase.entries)
            yield return (
                $"the logo of {team.GetName()}",
                () => Logo.OfTeam(team.GetLogoID(), team.GetName(), team.GetShortName(), colors).mark
            );
        foreach (var sponsor in inTables.sponsorsDatabase.entries)
            yield return (
                $"the logo of {sponsor.GetName()}",
                () => Logo.Of(Logo.Kind.Sponsor, sponsor.GetLogoIndex(), sponsor.GetName()).mark
            );
        foreach (var supplier in inTables.suppliersDatabase.entries)
            yield return ($"the logo of supplier {supplier.GetID()}", () => Logo.Of(supplier).mark);
        foreach (var piece in inTables.portraitsDatabase.entries.Where(piece => piece.colour <= 1))
        {
            // A face with hair, facial hair and glasses switched off, so that little else covers
            // the piece under test. The piece's type is the index into this array, so the order of
            // the slots must match the enum's values. Each piece gets a new array, since the
            // function that captures it runs later.
            byte[] code = [1, PortraitsDatabase.NO_HAIR, PortraitsDatabase.NO_FACIAL_HAIR, PortraitsDatabase.NO_GLASSES, 1];
            code[(int)piece.type] = piece.groupID;
            Outfit outfit = Outfit.Of(Outfit.BodyType.Engineer, colors);
            yield return (
                $"{piece.gender} {piece.type} {piece.groupID}",
                () => PortraitArt.Draw(Face.Of(PortraitCode.Generate(code), piece.gender, 60), outfit)
            );
        }
    }

    private static string? Try(string inName, Func<Sprite> inMake)
    {
        using var bitmap = new SKBitmap(Stage.PixelFormat(SIDE, SIDE));
        using var canvas = new SKCanvas(bitmap);
        // Starts fully transparent, so any alpha found afterwards was put there by the drawing.
        canvas.Clear();
        try
        {
            // The sprite is made inside the try, so a missing file or a bad reference is reported
            // under its label just as a failed drawing is.
            new Painter(canvas, 1f).Draw(inMake(), new Rect(0f, 0f, SIDE, SIDE));
            return bitmap.Pixels.Any(pixel => pixel.Alpha > 0) ? null : $"{inName} is blank";
        }
        catch (Exception error)
        {
            // The innermost exception is shown, since a wrapper such as a type initializer's would
            // hide the cause.
            return $"{inName}: {error.GetBaseException().Message}";
        }
    }
}
