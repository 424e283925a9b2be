/*
 * Edits a person's names, handle, age and nationality in its own controls. Read fills them, each
 * edit runs OnEdited to refresh the age and tell listeners, and Write puts the values on the
 * person when they are applied. The age is held as a date of birth and worked out from it when
 * needed.
 */
namespace Pitwall.View.People.Editors;

/// <summary>Name, handle, age and nationality.</summary>
public sealed class UIEditPersonDetails : UIPersonBaseEditorWidget<Person>
{
    private const string AUTOFILL_FIRST_NAME = "Player";
    private const string AUTOFILL_LAST_NAME = "One";
    private const string AUTOFILL_HANDLE = "PlayerOne";
    private const int MIN_AGE = 16;
    private const int MAX_DRIVER_AGE = 50;
    private const int MAX_AGE = 100;

    private readonly TextField mFirstName = new TextField(inMaxLength: TypedName.PERSON_LENGTH).Named("FirstName");
    private readonly TextField mSurname = new TextField(inMaxLength: TypedName.PERSON_LENGTH).Named("Surname");
    private readonly TextField mHandle = new TextField(inMaxLength: TypedName.HANDLE_LENGTH).Named("Handle");
    private readonly Label mAgeLabel = new(Theme.Strong);
    private readonly Field mHandleField;
    private readonly Stepper mAge;
    private readonly NationalityButton mNationality;
    /// <summary>
    /// The working copy behind the age: the stepper shifts it by whole years, and Write stores it.
    /// </summary>
    private DateTime mDateOfBirth;

    public UIEditPersonDetails()
        : base(EditorTexts.Details)
    {
        foreach (TextField field in (TextField[])[mFirstName, mSurname, mHandle])
            field.OnValueChanged += _ => OnEdited();
        mAge = new Stepper(mAgeLabel, OnAgeButton).Named("Age").Height(Theme.ControlHeight);
        mNationality = new NationalityButton(OnEdited);
        mHandleField = new Field(EditorTexts.Handle) { mHandle };
        Add([
            new Row(Theme.Gap)
            {
                new Field(EditorTexts.FirstName) { mFirstName }.Grow(),
                new Field(EditorTexts.Surname) { mSurname }.Grow(),
            },
            new Row(Theme.Gap)
            {
                new Field(EditorTexts.Age) { mAge }.Width(180f),
                new Field(EditorTexts.Nationality) { mNationality }.Grow(),
                mHandleField.Grow(),
            },
        ]);
    }

    public TextField[] nameFields => [mFirstName, mSurname];
    /// <summary>
    /// The names are passed through TypedName on each read, so callers and Write get the same
    /// cleaned text and not the raw field.
    /// </summary>
    public string firstName => TypedName.Keep(mFirstName.text, TypedName.PERSON_LENGTH);
    public string lastName => TypedName.Keep(mSurname.text, TypedName.PERSON_LENGTH);
    public int age => GameUtility.GetAge(mDateOfBirth);
    public Nationality nationality => mNationality.nationality;

    protected override void Read()
    {
        // An empty name or handle is replaced by a default in the field. The default counts as
        // typed text, so applying without an edit writes it to the person.
        Fill(mFirstName, person.firstName, AUTOFILL_FIRST_NAME);
        Fill(mSurname, person.lastName, AUTOFILL_LAST_NAME);
        // The field shows the handle without its leading @, and Write strips one that is typed in.
        Fill(mHandle, person.GetTwitterHandle().TrimStart('@'), AUTOFILL_HANDLE);
        mHandleField.SetActive(person is not Player);
        (mDateOfBirth, mNationality.nationality) = (person.dateOfBirth, person.nationality);

        static void Fill(TextField inField, string inText, string inAutofill) =>
            inField.SetSilently(inText == "" ? inAutofill : TypedName.ToField(inText));
    }

    // The nationality goes first, as it decides which of the names does.
    protected override void Write()
    {
        (person.dateOfBirth, person.nationality) = (mDateOfBirth, nationality);
        person.SetName(firstName, lastName);
        string handle = TypedName.Keep(mHandle.text, TypedName.HANDLE_LENGTH).TrimStart('@').Replace(' ', '_');
        if (person is not Player && handle != "")
            person.SetTwitterHandle(handle, inIsCustom: true);
    }

    protected override void Refresh()
    {
        mAgeLabel.text = $"{age}";
        // The limits follow the person as well as the age: a driver can be set from 16 to 50, and
        // anybody else up to 100.
        mAge.SetLimits(age, MIN_AGE, person is Driver ? MAX_DRIVER_AGE : MAX_AGE);
    }

    private void OnAgeButton(int inYears)
    {
        // Growing older by one year moves the birth back by one, hence the minus. A leap-day
        // birthday moves to the day before in a common year, and stays there when the age is
        // stepped back.
        mDateOfBirth = mDateOfBirth.AddYears(-inYears);
        OnEdited();
    }
}
