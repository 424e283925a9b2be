using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;

namespace Pitwall.Tools.Checks;

/// <summary>Every key that the code names has words, no key has two rows, and the font has every letter.</summary>
public sealed class TextKeyCheck : IContentCheck
{
    private const BindingFlags CONSTANTS = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly;

    // A literal that ends in an underscore or has no third part is a prefix that code completes.
    private static readonly Regex sKey = new(@"^(VKR_[A-Za-z]+_\w*[A-Za-z0-9]|ZOR_\d+)$");

    public IEnumerable<string> FindProblems()
    {
        var rows = Assets
            .List("text", "*.csv")
            .Select(Assets.ReadSheet)
            .Where(sheet => sheet.columns.Contains("ID"))
            .SelectMany(sheet => sheet)
            .ToList();
        HashSet<string> known = [.. rows.Select(row => row["ID"])];
        var font = Fonts.Get(Typeface.Regular, 20f);

        IEnumerable<string> named = NamedInCode().Where(text => sKey.IsMatch(text));
        return
        [
            .. named
                .Distinct()
                .Where(key => !known.Contains(key) && !known.Any(other => other.StartsWith(key)))
                .Order()
                .Select(key => $"{key} has no row"),
            .. rows.CountBy(row => row["ID"]).Where(count => count.Value > 1).Select(count => $"{count.Key} has {count.Value} rows"),
            .. rows.Where(row => row["English"].Trim() == "").Select(row => $"{row["ID"]} is blank"),
            .. rows.Where(row => !font.ContainsGlyphs(row["English"].ReplaceLineEndings("")))
                .Select(row => $"{row["ID"]} has a letter that the font lacks"),
        ];
    }

    /// <summary>The names of keys, and of their beginnings, that the code holds: its literals, its constants and their attributes.</summary>
    internal static IEnumerable<string> NamedInCode() =>
        ((Assembly[])[typeof(Game).Assembly, typeof(GameShell).Assembly]).SelectMany(assembly =>
            Literals(assembly).Concat(Constants(assembly))
        );

    internal static IEnumerable<string> Constants(Assembly inAssembly) =>
        inAssembly
            .GetTypes()
            .SelectMany(type => type.GetFields(CONSTANTS))
            .Where(field => field.IsLiteral)
            .Select(field => field.GetCustomAttribute<LocalisationIDAttribute>()?.ID ?? field.GetRawConstantValue())
            .OfType<string>();

    internal static IEnumerable<string> Literals(Assembly inAssembly) => Literals(inAssembly.Location);

    /// <summary>The strings that the code of an assembly loads.</summary>
    internal static IEnumerable<string> Literals(string inAssemblyPath)
    {
        using var file = new PEReader(File.OpenRead(inAssemblyPath));
        MetadataReader metadata = file.GetMetadataReader();
        for (UserStringHandle handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            yield return metadata.GetUserString(handle);
    }
}
