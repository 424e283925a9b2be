/*
 * Builds the filter bar, the sortable header and the results list of the driver search. The
 * selectors only hold choices, which ShowResults reads when it runs a search. Header cells call
 * ApplyFilter with their sort key, and ShowResults then tells them which column is active.
 */
namespace Pitwall.View.People.Scouting;

public sealed partial class ScoutingScreen
{
    /// <summary>
    /// The order must match sViews, which turns the selected index into a scope.
    /// </summary>
    private readonly Segments mFilterView = new(
        ScoutingTexts.Recommended,
        ScoutingTexts.Interested,
        ScoutingTexts.Favourites,
        ScoutingTexts.Everyone
    );
    private readonly UIArrowSelection<ScoutingSearch.AgeBand> mAgePicker = new(inIsCyclic: true);
    private readonly UIArrowSelection<float> mAbilityFilter = new(inIsCyclic: true);
    private readonly UIArrowSelection<Championship.Series> mSeriesPicker = new(inIsCyclic: true);
    private readonly TableRow mHeader = new() { background = Color.clear };
    /// <summary>
    /// Set in the constructor, since its row callback uses instance members and a field initialiser
    /// can't.
    /// </summary>
    private readonly UILoadList<UIScoutingStaffEntry> mRows;
    private readonly EmptyState mEmpty = new(Glyph.Binoculars);

    protected override Widget Build()
    {
        // Index 1 is the Interested segment, whose notification ShowResults resets when that view
        // is shown.
        mFilterView[1].Add(new UINotification(mFilterView[1].badge, NotificationsManager.Notification.ScoutingInterested));
        // Uses the rows' own column layout so that headings stand over their cells. A column
        // without a sort key gets an empty widget, which keeps the later cells in place.
        mHeader.SetCells(
            UIScoutingStaffEntry.tableColumns,
            [
                .. UIScoutingStaffEntry.columns.Select(column =>
                    column.key is { } key ? new UIScoutingFilter(key, column.layout, () => ApplyFilter(key)) : new Widget()
                ),
            ]
        );
        return new Column(12f)
        {
            new Row(Theme.Gap)
            {
                Captioned(ScoutingTexts.Show, mFilterView).Grow(3f),
                Captioned(ScoutingTexts.Age, mAgePicker).Grow(),
                Captioned(ScoutingTexts.MaxAbility, mAbilityFilter).Grow(),
                Captioned(ScoutingTexts.Series, mSeriesPicker).Grow(1.25f),
            }
                .Fill(Theme.Panel, Theme.Radius)
                .Pad(Theme.Gap, 10f),
            new Panel(inGap: 0f) { mHeader, new Widget { mRows, mEmpty }.Grow() }
                .Pad(new Insets(Theme.Gap, 0f, Theme.Gap, 12f))
                .Grow(),
        };
    }

    private static Column Captioned(string inKey, Widget inControl) => new(Theme.TinyGap) { new Label(Theme.Section, inKey), inControl };

    /// <summary>A column's heading, which sorts by it.</summary>
    private sealed class UIScoutingFilter : Pressable
    {
        private readonly ScoutingSearch.SortKey mKey;
        private readonly string mTitleKey;
        private readonly Label mTitle = new(Theme.Section);

        public UIScoutingFilter(ScoutingSearch.SortKey inKey, TableColumn inColumn, Action inOnClick)
            : base(inOnClick)
        {
            (mKey, mTitleKey, mTitle.textAlign) = (inKey, inColumn.titleKey!, inColumn.align);
            this.Named($"SortBy{inKey}").Min(inHeight: Theme.SmallControlHeight).Add(mTitle);
        }

        public void Show(ScoutingSearch inSearch)
        {
            bool isOn = inSearch.sortKey == mKey;
            // The arrow is part of the text, so the whole title is written again on each search:
            // the active column gets an up arrow when ascending and a down arrow when descending.
            mTitle.text =
                Localisation.Localise(mTitleKey) + (isOn ? Markup.Icon(inSearch.isAscending ? Glyph.MenuUp : Glyph.MenuDown) : "");
            mTitle.color = isOn ? Theme.Accent : Theme.Quiet;
        }
    }
}
