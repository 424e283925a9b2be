using System.Reflection;
using System.Text.RegularExpressions;

namespace Pitwall.Tools.Checks;

/// <summary>
/// Every row of the sheets is reached: by a key that the code or the content names, by a beginning that the code completes, or as one
/// of the numbered texts that the game's tables make. A row that nothing reaches is reported with the place where its key belongs.
/// </summary>
public sealed partial class UnusedTextCheck : IContentCheck
{
    private const BindingFlags CONSTANTS = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly;
    private const string IN_CODE = "the code";

    private static readonly Regex sKeyInContent = new(@"\b(VKR_[A-Za-z]+_\w+|ZOR_\d+)\b");

    public IEnumerable<string> FindProblems()
    {
        var rows = Assets
            .List("text", "*.csv")
            .SelectMany(path => Assets.ReadSheet(path).Where(row => row.ContainsKey("ID")).Select(row => (sheet: path, id: row["ID"])))
            .ToList();
        HashSet<string> ids = [.. rows.Select(row => row.id)];

        // The desktop program names the few texts that it shows before the game starts.
        if (DesktopProgram.FindBuiltAssembly() is not { } desktop)
            return ["the desktop program has not been built, so the texts that it shows cannot be counted"];

        // A constant is only a name: it is used where its value is loaded, which leaves that value among the assembly's literals.
        Assembly[] code = [typeof(Game).Assembly, typeof(GameShell).Assembly];
        string[] used =
        [
            .. code.SelectMany(TextKeyCheck.Literals).Concat(TextKeyCheck.Literals(desktop)).Concat(EnumKeys(code)).Distinct(),
        ];
        Dictionary<string, string> places = [];
        foreach (var (key, place) in NamedInContent().Concat(MadeByTables()).Concat(used.Select(key => (key, IN_CODE))))
            places.TryAdd(key, place);
        Dictionary<string, string> namers = [];
        foreach (var (key, namer) in NamedAsConstants(code))
            namers.TryAdd(key, namer);

        // A name without a row of its own is a beginning that the code completes, such as with an enum's name.
        string[] sheetWide = [.. sTables.Select(table => table.beginning)];
        string[] beginnings = [.. used.Where(text => text.StartsWith("VKR_") && !ids.Contains(text) && !sheetWide.Contains(text))];

        List<string> problems =
        [
            .. beginnings
                .Where(beginning => beginning.EndsWith('_') && beginning.Count(letter => letter == '_') == 2)
                .Select(beginning => $"{beginning} is completed in the code in a way that this check does not follow"),
        ];
        for (int index = 0; index < rows.Count; index++)
        {
            var (sheet, id) = rows[index];
            if (!places.ContainsKey(id) && !beginnings.Any(id.StartsWith))
                problems.Add($"{id} in {sheet} is used nowhere; {WhereExpected(rows, index, places, namers)}");
        }
        return problems;
    }

    // A sheet keeps the texts of one screen or table together, so the nearest used rows tell where a row's key belongs.
    private static string WhereExpected(
        List<(string sheet, string id)> inRows,
        int inIndex,
        Dictionary<string, string> inPlaces,
        Dictionary<string, string> inNamers
    )
    {
        if (inNamers.TryGetValue(inRows[inIndex].id, out string? namer))
            return $"{namer} names it, but nothing shows it";

        string? Nearest(int inStep)
        {
            string sheet = inRows[inIndex].sheet;
            for (int index = inIndex + inStep; index >= 0 && index < inRows.Count && inRows[index].sheet == sheet; index += inStep)
                if (
                    (inNamers.GetValueOrDefault(inRows[index].id) ?? inPlaces.GetValueOrDefault(inRows[index].id))
                    is { } place
                        and not IN_CODE
                )
                    return place;
            return null;
        }

        string[] near = [.. new[] { Nearest(-1), Nearest(1) }.OfType<string>().Distinct()];
        return near.Length == 0
            ? "its key belongs in a …Texts class beside the code that shows it"
            : $"the rows around it are named in {string.Join(" and ", near)}";
    }

    private static IEnumerable<FieldInfo> Constants(Assembly[] inCode) =>
        inCode.SelectMany(assembly => assembly.GetTypes()).SelectMany(type => type.GetFields(CONSTANTS)).Where(field => field.IsLiteral);

    private static IEnumerable<(string key, string namer)> NamedAsConstants(Assembly[] inCode) =>
        Constants(inCode)
            .Where(field => field.GetRawConstantValue() is string)
            .Select(field => ((string)field.GetRawConstantValue()!, field.DeclaringType!.Name));

    /// <summary>The keys of enum values, which are used wherever such a value is shown.</summary>
    private static IEnumerable<string> EnumKeys(Assembly[] inCode) =>
        Constants(inCode).Select(field => field.GetCustomAttribute<LocalisationIDAttribute>()?.ID).OfType<string>();

    private static IEnumerable<(string key, string place)> NamedInContent() =>
        Assets
            .List("")
            .Where(path => !path.StartsWith("text/") && Path.GetExtension(path) is ".json" or ".txt" or ".csv" or ".xml")
            .SelectMany(path => sKeyInContent.Matches(Assets.ReadText(path)).Select(match => (match.Value, $"content/{path}")));

    private static IEnumerable<(string key, string place)> MadeByTables() =>
        sTables.SelectMany(table => table.keys().Select(key => (key, table.place)));
}
