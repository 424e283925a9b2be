namespace Pitwall.Model.Tests.Core;

// A player's saves were written by the builds before this one. A field added since to a type that they hold is absent from every
// one of them, and unless it is listed as a later field the reader refuses the whole career as damaged. SavedFields.txt is every
// field that a save held when it was written; it needs no updating, since a field added after it is known by being listed. Nor
// does a field leave it when it leaves its class: older saves still hold it, and the second test asks for it to be retired.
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

    // A sound save that holds a field which no version of ours has had is taken for a newer version's, whose save is then kept for
    // it and never played here. So a field that older saves hold, and that has left its class, must be listed as retired.
    [Fact]
    public void EveryFieldThatOlderSavesHoldAndThisVersionDroppedIsRetired()
    {
        using var stream = typeof(SavedFieldsTests).Assembly.GetManifestResourceStream("SavedFields.txt")!;
        var older = new StreamReader(stream)
            .ReadToEnd()
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Concat(SaveFileFormat.serializer.rules.mayBeMissing!);
        var types = SaveFileFormat.serializer.types.all;
        var current = types.SelectMany(type => type.fields).Select(field => field.fullName).ToHashSet();
        var classes = types.SelectMany(type => Owners(type.type)).ToHashSet();

        var unlisted = older
            .Where(field => classes.Contains(field[..field.LastIndexOf('.')]) && !current.Contains(field))
            .Where(field => !SaveFileFormat.serializer.rules.retiredFields.Contains(field));

        Assert.Empty(unlisted);
        Assert.DoesNotContain(SaveFileFormat.serializer.rules.retiredFields, current.Contains);
    }

    private static IEnumerable<string> Owners(Type inType)
    {
        for (var owner = inType; owner is not null && owner != typeof(object); owner = owner.BaseType)
            yield return owner.Name;
    }
}
