using Pitwall.Model.Text.Names;

namespace Pitwall.Tools.Text;

/// <summary>
/// The names that the game holds: the pools that people are named from, its people, teams, sponsors, suppliers and press,
/// with their handles, the save files, and what the player typed. They read alike in every language, so a shown text may carry them
/// untranslated; a word is excused only where the whole of a name stands, so "Racing" alone is not.
/// </summary>
public sealed class NameWords
{
    // Each name as its words, found by its first.
    private readonly Dictionary<string, HashSet<string>> mNamesByFirstWord = new(StringComparer.OrdinalIgnoreCase);
    private bool mHasTables;

    /// <summary>Which of a text's words belong to a name that stands whole among them.</summary>
    public bool[] FindNames(string[] inWords)
    {
        var isName = new bool[inWords.Length];
        for (int start = 0; start < inWords.Length; start++)
        {
            if (!mNamesByFirstWord.TryGetValue(inWords[start], out var names))
                continue;
            foreach (string name in names)
            {
                string[] words = name.Split(' ');
                if (start + words.Length <= inWords.Length && Matches(inWords, start, words))
                    Array.Fill(isName, true, start, words.Length);
            }
        }
        return isName;
    }

    /// <summary>Takes in the fixed tables once, and the names of the running game, the saves and the typed fields each time.</summary>
    public void Learn(IEnumerable<string> inTyped)
    {
        foreach (string typed in inTyped)
            Add(typed);
        if (App.instance is not { } app)
            return;
        if (!mHasTables)
            LearnTables(app);
        for (var slot = (SaveSystem.Slot)0; slot < SaveSystem.Slot.Count; slot++)
        {
            if (app.saveSystem.GetSaveFileInfo(slot) is { } save)
                Add(save.playerFirstName, save.playerLastName, save.teamName);
            // The files that the player is told of, such as where a damaged save is kept.
            foreach (SaveSystem.SlotFile file in Enum.GetValues<SaveSystem.SlotFile>())
                Add(Path.GetFileName(SaveSystem.GetSlotFilePath(slot, file)));
            Add(Path.GetFileName(SaveSystem.GetSetAsidePath(slot)));
        }
        if (Game.instance is not { } game)
            return;
        // Names change as the player edits them, so they are learnt anew each time.
        foreach (Entity entity in game.entityManager.entities)
        {
            if (entity is Person person)
                Add(person);
        }
        Add(game.player);
        foreach (Team team in game.teamManager.GetTeamList())
            Add(team.name, team.shortName);
    }

    private void LearnTables(App inApp)
    {
        mHasTables = true;
        foreach (string pool in NameSources.pools)
        {
            CountryNamesObject names = inApp.nameBuilder.GetPool(pool);
            foreach (List<string> list in (List<string>[])[names.m_Surnames, names.m_FemaleSurnames, names.m_Male, names.m_Female])
                Add([.. list]);
        }
        Database database = inApp.database;
        foreach (var team in database.teamsDatabase.entries)
            Add(team.GetName(), team.GetShortName());
        foreach (var sponsor in database.sponsorsDatabase.entries)
            Add(sponsor.GetName());
        foreach (var supplier in database.suppliersDatabase.entries)
            Add(supplier.GetCompanyName());
        foreach (var person in database.uniquePeopleDatabase.entries)
            Add(person.GetName(), person.GetHandle());
        foreach (var outlet in database.pressDatabase.entries)
            Add(outlet.GetName(), outlet.GetHandle());
    }

    // A handle runs the two names together, in either order.
    private void Add(Person inPerson) =>
        Add(
            inPerson.name,
            inPerson.firstName,
            inPerson.lastName,
            inPerson.shortName,
            inPerson.threeLetterName,
            inPerson.tweetHandle,
            inPerson.firstName + inPerson.lastName,
            inPerson.lastName + inPerson.firstName
        );

    private void Add(params string[] inNames)
    {
        // A handle writes a name in plain letters: "@CelineFaure" for Céline Faure.
        foreach (string name in inNames.SelectMany(name => new[] { name, Alphabetical.WithoutMarks(name) }).Distinct())
        {
            string[] words = [.. PseudoText.Words(name)];
            if (words.Length == 0)
                continue;
            Remember(words);
            // A handle runs a name's words together.
            if (words.Length > 1)
                Remember([string.Concat(words)]);
        }
    }

    private void Remember(string[] inWords)
    {
        if (!mNamesByFirstWord.TryGetValue(inWords[0], out var names))
            mNamesByFirstWord[inWords[0]] = names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        names.Add(string.Join(' ', inWords));
    }

    private static bool Matches(string[] inText, int inStart, string[] inName)
    {
        for (int i = 0; i < inName.Length; i++)
        {
            if (!string.Equals(inText[inStart + i], inName[i], StringComparison.OrdinalIgnoreCase))
                return false;
        }
        return true;
    }
}
