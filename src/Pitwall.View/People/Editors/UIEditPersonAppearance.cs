/*
 * Keeps a copy of the portrait code and the chosen gender until they are applied. A change of
 * gender sets the face editor up again with the same code, while a change in the face editor is
 * only announced.
 */
namespace Pitwall.View.People.Editors;

/// <summary>Gender and face. Changing the one leaves the other's code alone, so that changing back loses nothing.</summary>
public sealed class UIEditPersonAppearance : UIPersonBaseEditorWidget<Person>
{
    private readonly Segments mGender = new(PeopleTexts.Male, PeopleTexts.Female);
    private readonly FaceEditor mFace;

    public UIEditPersonAppearance()
        : base(EditorTexts.Appearance)
    {
        Aside(mGender.WhenSelected(_ => OnEdited()).Width(300f));
        Add(mFace = new FaceEditor(RaiseChanged, inIsCyclic: false) { fillsHeight = true, maxRowHeight = 170f }.Grow());
    }

    public PortraitCode code { get; private set; } = new();
    /// <summary>
    /// The segments must stand in the order of the enum's values, as the index is cast to it.
    /// </summary>
    public Person.Gender gender => (Person.Gender)mGender.index;

    protected override void Read()
    {
        // Cloned so that edits to the face leave the person's own code alone until Write.
        code = person.portrait.code.Clone();
        mGender.SelectSilently((int)person.gender);
    }

    protected override void Write()
    {
        person.gender = gender;
        person.portrait.SetCode(code.code);
    }

    protected override void Refresh() => mFace.Setup(code, gender);
}
