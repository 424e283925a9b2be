/*
 * Lays out the profile as the person's card beside an area that holds both the driver pages and
 * the staff workplace, of which OnEnter shows just one.
 */
namespace Pitwall.View.People.Profile;

public sealed partial class StaffScreen
{
    private readonly UIPersonSummaryWidget mCard = new(UIPersonSummaryWidget.Shape.Banner, UIPersonSummaryWidget.Sections.Details);
    private readonly PersonActions mActions = new(inIsCompact: false);
    private readonly DriverOverviewPage mOverview = new();
    private readonly DriverTraitsPage mTraits = new DriverTraitsPage().Hidden();
    private readonly DriverHistoryPage mHistory = new DriverHistoryPage().Hidden();
    private readonly Widget mDriverPages = new();
    private readonly WorkplacePage mWorkplace = new();

    protected override Widget Build()
    {
        // Traits and history start hidden, so the overview is seen first. The shared parent lets
        // OnEnter switch all three pages off together.
        mDriverPages.Add([mOverview, mTraits, mHistory]);
        return new Row(Theme.Gap) { mCard.Append(mActions).Grow(), new Widget { mDriverPages, mWorkplace }.Grow(1.1f) };
    }

    protected override Widget BuildBarWidget() =>
        new IconButton(Glyph.Pencil, () => ui.ChangeScreen<EditPersonScreen>(person)).Tip(ProfileTexts.Edit).Named("Edit");
}
