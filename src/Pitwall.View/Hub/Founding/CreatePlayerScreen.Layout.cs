/*
 * Builds the widget tree for the player creation screen: a portrait preview beside an area where
 * the editor panel and the backstory cards take turns. Build creates the widgets that need
 * callbacks and ties each input to OnEdited, which copies the values into the player and redraws.
 * The class's other methods read these fields and switch the two panels, so they depend on Build
 * having run.
 */
namespace Pitwall.View.Hub.Founding;

public sealed partial class CreatePlayerScreen
{
    private readonly UICharacterEditorPortrait mPreview = new();
    private readonly TextField mFirstName = new TextField(inMaxLength: TypedName.PERSON_LENGTH).Named("FirstName");
    private readonly TextField mSurname = new TextField(inMaxLength: TypedName.PERSON_LENGTH).Named("Surname");
    private readonly TextField mAge = new TextField(inMaxLength: 2) { accepts = ValidateAgeInput }.Named("Age");
    private readonly Segments mGender = new(PeopleTexts.Male, PeopleTexts.Female);
    private readonly ToggleGroup mBackstories = new();
    /// <summary>
    /// Assigned in Build because the callback it takes is an instance method, which a field
    /// initialiser cannot refer to.
    /// </summary>
    private NationalityButton mNationality = null!;
    private FaceEditor mFace = null!;
    private Column mEditorPanel = null!;
    private Widget mBackstoryPanel = null!;

    protected override Widget Build()
    {
        foreach (TextField field in (TextField[])[mFirstName, mSurname, mAge])
        {
            field.OnValueChanged += _ => OnEdited();
            // Submitting any of the three fields moves the focus to the first one still wrong, or
            // does nothing when all are valid.
            field.OnSubmit += _ => firstInvalidField?.Focus();
        }
        mNationality = new NationalityButton(OnEdited);
        mFace = new FaceEditor(OnEdited) { fillsHeight = true, maxRowHeight = 170f };

        mEditorPanel = new Column(Theme.Gap)
        {
            new Panel(EditorTexts.Details)
            {
                new Grid(2, Theme.Gap)
                {
                    new Field(EditorTexts.FirstName) { mFirstName },
                    new Field(EditorTexts.Surname) { mSurname },
                    new Row(Theme.Gap)
                    {
                        new Field(EditorTexts.Age) { mAge.Min() }.Width(96f),
                        new Field(EditorTexts.Gender) { mGender.WhenSelected(_ => OnEdited()).Height(Theme.ControlHeight) }.Grow(),
                    },
                    new Field(EditorTexts.Nationality) { mNationality },
                }
                    .With(grid => (grid.fillsHeight, grid.maxRowHeight) = (true, 170f))
                    .Grow(),
            }.Grow(2f),
            new Panel(EditorTexts.Appearance) { mFace.Grow() }
                .Aside(FaceEditor.RandomiseButton(OnRandomiseButton))
                .Grow(3f),
        };
        mBackstoryPanel = new Row(Theme.Gap)
        {
            Enum.GetValues<Player.Backstory>().Select(backstory => new BackstoryCard(backstory, mBackstories, RequireBackstory).Grow()),
        };
        // The two panels share one cell here; ShowStep keeps just one of them active.
        return new Row(Theme.Gap) { mPreview.Grow(), new Widget { mEditorPanel, mBackstoryPanel }.Grow(2f) };
    }
}
