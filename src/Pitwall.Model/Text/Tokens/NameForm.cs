namespace Pitwall.Model.Text.Tokens;

/// <summary>How a name that a token writes stands in its sentence.</summary>
public enum NameForm
{
    /// <summary>As the sheet writes it, capitals and all: a proper name.</summary>
    AsWritten,

    /// <summary>In lower case, except in German, as a part's name stands inside a sentence.</summary>
    InRunningText,

    /// <summary>With the capital that the language gives a common noun where it stands (see <see cref="Casing"/>).</summary>
    CommonNoun,
}
