/*
 * Puts the editor widgets for a person on two pages, identity and abilities, and drives them
 * together. OnStart gathers the widgets and listens to them, OnEnter gives them the person, and
 * ApplyAndLeave has them write their changes. EditorScreen asks the questions before applying or
 * discarding. Meanwhile the summary at the side follows the edited details and face.
 */
namespace Pitwall.View.People.Editors;

/// <summary>Changes any driver, engineer or mechanic, or the player. Each widget shows only for its own kind of person.</summary>
public sealed class EditPersonScreen : EditorScreen
{
    private readonly UICharacterEditorPortrait mPersonSummary = new();
    private readonly PersonStars mStars = new();
    private readonly Chip mStatus = new(inColor: Theme.Info);
    private readonly UIEditPersonDetails mDetails = new();
    private readonly UIEditPersonAppearance mAppearance = new();
    private readonly Column mIdentityPage = new(Theme.Gap);
    private readonly Column mAbilitiesPage = new(Theme.Gap);
    private readonly Row mDriverRow = new(Theme.Gap);
    private List<UIPersonBaseEditorWidget> mEditorWidgets = [];

    public EditPersonScreen() => screenName = EditorTexts.EditPerson;

    private Person person => (Person)data!;

    public override void OnStart()
    {
        // Inactive widgets count too, or one on a hidden page would get no person and never be
        // applied.
        mEditorWidgets = FindAll<UIPersonBaseEditorWidget>(inIncludeInactive: true);
        mEditorWidgets.ForEach(widget => widget.onWidgetValueChanged += OnEdited);
        blockingInputFields.AddRange(mDetails.nameFields);
        base.OnStart();
    }

    public override void OnEnter()
    {
        mEditorWidgets.ForEach(widget => widget.SetupPerson(person));
        mIdentityPage.SetActive(true);
        mAbilitiesPage.SetActive(false);
        // The row is a plain container and not an editor widget, so the screen itself has to hide
        // it.
        mDriverRow.SetActive(person is Driver);
        base.OnEnter();

        mPersonSummary.Setup(person);
        mStars.Setup(person);
        mStatus.SetActive(person is Driver && !person.IsFreeAgent());
        if (person is Driver driver)
            mStatus.label.text = Localisation.Localise(driver.contract.status, driver);
        // Comes last, so that any edited mark set while the widgets were being filled in is
        // cleared again.
        BeginEditing();
    }

    public override void OnExit()
    {
        mEditorWidgets.ForEach(widget => widget.CleanUpReferences());
        base.OnExit();
    }

    protected override void ApplyAndLeave()
    {
        // Comes first, so that the changes land on a full person: anybody else is rebuilt from a
        // seed on load and would lose them.
        person.UpgradeToFullPerson();
        mEditorWidgets.ForEach(widget => widget.ApplyChangesToPerson());
        // Goes straight to the back action. OnBackButton would ask about discarding, as the edited
        // mark is not cleared here.
        ui.OnBackAction();
    }

    /// <summary>
    /// Without tabs, the player stays on the identity page that OnEnter shows.
    /// </summary>
    protected override IEnumerable<NavTab> GetTabs() =>
        person is Player
            ? []
            : [NavTab.ToPanel(EditorTexts.Identity, mIdentityPage), NavTab.ToPanel(EditorTexts.Abilities, mAbilitiesPage)];

    protected override Widget Build()
    {
        mPersonSummary.Add(new Row(12f) { mStars, new Spacer(), mStatus });
        mIdentityPage.Add([mDetails, mAppearance.Grow()]);
        mDriverRow.Add([
            new Column(Theme.Gap) { new UIEditDriverImprovementRateWidget().Grow(), new UIEditSeriesWidget().Grow() }.Grow(),
            new UIEditDriverTraitWidget().Grow(),
        ]);
        mAbilitiesPage.Add([
            new UIEditPersonDriverStatsEdit().Grow(),
            mDriverRow.Height(264f),
            new UIEditPersonEngineerStatsWidget().Grow(),
            new UIEditPersonEngineerTeamLeaderStatsWidget(),
            new UIEditMechanicSpannersWidget().Grow(),
            new UIEditMechanicBonusesWidget(),
        ]);
        return new Row(Theme.Gap) { mPersonSummary.Grow(), new Widget { mIdentityPage, mAbilitiesPage }.Grow(2.2f) };
    }

    private void OnEdited()
    {
        MarkEdited();
        mPersonSummary.ShowDetails(mDetails.firstName, mDetails.lastName, mDetails.age, mDetails.nationality);
        // Code, gender and age come from the widgets, so the portrait shows the edits before they
        // are applied.
        mPersonSummary.portrait.SetPortrait(person, mAppearance.code, mAppearance.gender, mDetails.age);
    }
}
