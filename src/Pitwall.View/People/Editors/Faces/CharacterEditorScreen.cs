/*
 * Chooses whose face is shown and keeps the list, the portrait and the controls in step. OnEnter
 * resets the filters and calls Refresh, which rebuilds mListed from fullPersons and passes its
 * first person to SetPerson. Picks, face changes and randomising end in SetPerson too.
 */
namespace Pitwall.View.People.Editors.Faces;

/// <summary>Goes through the faces of the game's people. It changes them directly: there is nothing to confirm or to cancel.</summary>
public sealed partial class CharacterEditorScreen : UIScreen
{
    private enum Kind
    {
        Drivers,
        Engineers,
        Mechanics,
    }

    /// <summary>
    /// Compares by reference, so two people who count as equal stay separate entries.
    /// </summary>
    private readonly HashSet<Person> mEditedList = new(ReferenceEqualityComparer.Instance);
    private List<Person> mListed = [];

    public CharacterEditorScreen() => (screenName, navBarSettings) = (EditorTexts.CharacterEditor, NavigationBarSettings.Plain);

    public Person? selectedPerson { get; private set; }

    // Anybody else is rebuilt from a seed on every load, and would not keep a change.
    private IEnumerable<Person> fullPersons
    {
        get
        {
            EntityManager entities = Game.instance.entityManager;
            IEnumerable<Person> people = (Kind)mKind.index switch
            {
                Kind.Drivers => entities.GetAllDrivers(),
                Kind.Engineers => entities.GetAllEngineers(),
                _ => entities.GetAllMechanics(),
            };
            return people.Where(person => person.isFullPerson && person.portrait.code.isValid);
        }
    }

    public override void OnEnter()
    {
        base.OnEnter();
        // The filters are reset silently so that the list is built once, by the Refresh below, and
        // not again for each of them.
        mKind.SelectSilently(0);
        mSeries.SelectSilently(0);
        mSearch.SetSilently("");
        Refresh();
    }

    public override void OnExit()
    {
        (selectedPerson, mListed) = (null, []);
        mEditedList.Clear();
        // mListed is already empty here, so the list must not go on asking for its old indexes.
        mPersonList.SetSize(0);
        base.OnExit();
    }

    private static void Copy(string inText)
    {
        Stage.instance.keyboard.writeClipboard(inText);
        dialogs.GetDialog<GenericConfirmationDialogBox>().Tell(EditorTexts.CharacterEditor, EditorTexts.Copied);
    }

    private void Refresh()
    {
        // A first or last name has to start with the search text, in any case: "mar" finds Martin
        // but not Omar. If only spaces are typed, Trim leaves nothing and every name matches.
        mListed = [.. fullPersons.Where(person => IsInSeries(person) && (Matches(person.firstName) || Matches(person.lastName)))];
        mPersonList.JumpTo(0f);
        // Null when nobody matches, which makes SetPerson show mNobody.
        SetPerson(mListed.FirstOrDefault());

        bool Matches(string inName) => TypedName.ToField(inName).StartsWith(mSearch.text.Trim(), StringComparison.OrdinalIgnoreCase);
    }

    // The first segment is every series.
    private bool IsInSeries(Person inPerson) =>
        mSeries.index == 0
        || (!inPerson.IsFreeAgent() && inPerson.GetTeam()!.championship.series == (Championship.Series)(mSeries.index - 1));

    private void SetPerson(Person? inPerson)
    {
        selectedPerson = inPerson;
        mCharacterEditorOverview.SetActive(inPerson is not null);
        mNobody.SetActive(inPerson is null);
        if (inPerson is not null)
        {
            mEditedList.Add(inPerson);
            mPortrait.Setup(inPerson);
            mFace.Setup(inPerson.portrait.code, inPerson.gender);
        }
        // Runs for null as well, so that a search without a match also empties the list.
        mPersonList.SetSize(mListed.Count);
    }

    private void OnAutoGenerateButton()
    {
        selectedPerson!.portrait.GeneratePortrait(selectedPerson);
        SetPerson(selectedPerson);
    }

    private void OnCopyAllButton()
    {
        // Reads fullPersons and not mListed, so it covers the whole chosen kind whatever the
        // series and search say. Drivers go out as bare codes in the order of driverID; for the
        // others each line is the name, two tabs and the code.
        IEnumerable<string> lines =
            (Kind)mKind.index == Kind.Drivers
                ? fullPersons.Cast<Driver>().OrderBy(driver => driver.driverID).Select(driver => driver.portrait.BuildPortraitCodeString())
                : fullPersons.Select(person => $"{TypedName.ToField(person.name)}\t\t{person.portrait.BuildPortraitCodeString()}");
        Copy(string.Join('\n', lines));
    }
}
