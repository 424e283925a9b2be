namespace Pitwall.Model.People.Tables;

/// <summary>The five fixed characters who write to the player. Saved messages refer to them by logo index.</summary>
public sealed class UniquePeopleDatabase
{
    public sealed class UniquePeopleDBEntry(int inLogoIndex, string inFirstName, string inLastName, string inHandle, string inMailCategory)
    {
        public int GetLogoIndex() => inLogoIndex;

        public string GetName() => $"{inFirstName} {inLastName}".TrimStart();

        public string GetHandle() => inHandle;

        /// <summary>A key, or empty for none.</summary>
        public string GetMailCategory() => inMailCategory;
    }

    private readonly UniquePeopleDBEntry[] mDatabaseEntries =
    [
        new(1, "Ernest", "Valcourt", "@PresidentValcourt", PeopleTexts.OfficialMail),
        new(2, "", "Pemberton", "@AskPemberton", PeopleTexts.AssistantMail),
        new(3, "Jimbo", "Tulloch", "@JimboSpotsEm", ""),
        new(4, "Threadgold", "Mutual", "@ThreadgoldMutual", ""),
        new(5, "T.J.", "Hodkin", "@HodkinBuilds", PeopleTexts.BuilderMail),
    ];

    public IReadOnlyList<UniquePeopleDBEntry> entries => mDatabaseEntries;

    public UniquePeopleDBEntry? GetUniquePersonByLogoIndex(int inIndex) =>
        Array.Find(mDatabaseEntries, row => row.GetLogoIndex() == inIndex);

    /// <summary>The president of the governing body.</summary>
    public UniquePeopleDBEntry GetErnie() => mDatabaseEntries[0];

    public UniquePeopleDBEntry GetAssistant() => mDatabaseEntries[1];

    /// <summary>The young driver programme's scout.</summary>
    public UniquePeopleDBEntry GetJimbo() => mDatabaseEntries[2];

    public UniquePeopleDBEntry GetTheBank() => mDatabaseEntries[3];

    public UniquePeopleDBEntry GetBuilder() => mDatabaseEntries[4];
}
