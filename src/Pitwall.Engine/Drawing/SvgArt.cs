using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Pitwall.Engine.Drawing;

/// <summary>Turns the SVG files of content/art into sprites.</summary>
internal static class SvgArt
{
    private static readonly ConcurrentDictionary<string, XElement?> sFiles = [];
    private static readonly Regex sHexColour = new(@"#[0-9a-fA-F]{6}\b");

    public static RasterSprite Load(string inAtlas, string inName, (string from, Color to)[] inRecolour)
    {
        XElement art = Find(inAtlas, inName) ?? throw new FileNotFoundException($"There is no sprite {inName} in art/{inAtlas}.");

        // In one pass, so that a new colour is never mistaken for one still to be swapped.
        string source = sHexColour.Replace(
            art.ToString(SaveOptions.DisableFormatting),
            match =>
                Array.FindIndex(inRecolour, swap => swap.from == match.Value) is >= 0 and int i
                    ? "#" + inRecolour[i].to.ToHex()
                    : match.Value
        );

        // Only the picture is kept: the parsed document is many times its size.
        SKPicture picture =
            new SKSvg().FromSvg(source) ?? throw new InvalidDataException($"The sprite {inName} in art/{inAtlas} is empty.");
        return new RasterSprite(
            new Vector2(picture.CullRect.Width, picture.CullRect.Height),
            painter => painter.canvas.DrawPicture(picture)
        );
    }

    /// <summary>A whole document, or one made of a sheet's definitions and the group asked for.</summary>
    public static XElement? Find(string inAtlas, string inName)
    {
        string[] parts = inName.Split('#');
        string path = $"art/{inAtlas}/{parts[0]}.svg";
        if (!sFiles.TryGetValue(path, out XElement? file))
            sFiles[path] = file = Assets.Exists(path) ? XElement.Parse(Assets.ReadText(path)) : null;
        if (file == null || parts.Length == 1)
            return file;
        XElement? group = file.Elements().FirstOrDefault(element => element.Attribute("id")?.Value == parts[1]);
        return group == null ? null : new XElement(file.Name, file.Attributes(), file.Elements(file.Name.Namespace + "defs"), group);
    }
}
