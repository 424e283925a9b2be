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
}
