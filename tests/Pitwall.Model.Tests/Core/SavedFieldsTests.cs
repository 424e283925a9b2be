namespace Pitwall.Model.Tests.Core;

// A player's saves were written by the builds before this one. A field added since to a type that they hold is absent from every
// one of them, and unless it is listed as a later field the reader refuses the whole career as damaged. SavedFields.txt is every
// field that a save held when it was written; it needs no updating, since a field added after it is known by being listed.
public class SavedFieldsTests
{
    [Fact]
    public void AFieldAddedToATypeThatOlderSavesHoldMayBeMissingFromThem()
    {
        using var stream = typeof(SavedFieldsTests).Assembly.GetManifestResourceStream("SavedFields.txt")!;
        var written = new StreamReader(stream)
            .ReadToEnd()
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .ToHashSet();
        var olderTypes = written.Select(field => field[..field.LastIndexOf('.')]).ToHashSet();
        var later = SaveFileFormat.serializer.rules.mayBeMissing!;

        var unlisted = SaveFileFormat
            .serializer.types.all.SelectMany(type => type.fields)
            .Select(field => field.fullName)
            .Distinct()
            .Where(field => olderTypes.Contains(field[..field.LastIndexOf('.')]) && !written.Contains(field) && !later.Contains(field))
            .Order(StringComparer.Ordinal);

        Assert.Empty(unlisted);
    }

    // A sound header that holds a field which this version lacks is taken for a newer version's, whose save is then kept for it and
    // never played here. So no field that an older save's header held may leave its class.
    [Fact]
    public void NoFieldThatOlderHeadersHoldHasLeftItsClass()
    {
        string header = System.Text.Encoding.UTF8.GetString(SaveFileFormat.serializer.Serialize(new SaveFileInfo()));
        var types = System
            .Text.RegularExpressions.Regex.Matches(header, "\"\\$type\":\"([^\"]+)\"")
            .Select(match => match.Groups[1].Value)
            .ToHashSet();
        var current = SaveFileFormat.serializer.types.all.SelectMany(type => type.fields).Select(field => field.fullName).ToHashSet();
        using var stream = typeof(SavedFieldsTests).Assembly.GetManifestResourceStream("SavedFields.txt")!;
        var gone = new StreamReader(stream)
            .ReadToEnd()
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Where(field => types.Contains(field[..field.LastIndexOf('.')]) && !current.Contains(field));

        Assert.Contains(nameof(SaveFileInfo), types);
        Assert.Empty(gone);
    }
}
