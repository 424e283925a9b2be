/*
 * Lets the player choose one after-race bonus, with a column for each path. Build creates the
 * widgets once and leaves behind refresh actions that hold whatever depends on the state of the
 * game; OnEnter runs them on each visit. A click on an entry goes through SelectBonus, which also
 * decides whether Continue is open, and Continue hands the pick to PostEventState.
 */
using static Pitwall.View.Hub.Campus.HeadquartersLook;
using Bonus = Pitwall.Model.Teams.Facilities.HQEndgameBonusesDatabase.HQEndgameBonusesDBEntry;

namespace Pitwall.View.Hub.Campus;

/// <summary>After each race, the pick of one bonus from the paths that have been built to their end.</summary>
public sealed class PostEventHQScreen : UIScreen
{
    private readonly ToggleGroup mGroup = new();
    /// <summary>
    /// Filled while the widgets are built, by BuildPath and BuildEntry. State read directly in
    /// those methods would stay as it was on the first visit, so it belongs in one of these
    /// actions.
    /// </summary>
    private readonly List<Action> mRefreshers = [];
    /// <summary>
    /// Null while nothing is picked. It outlives a visit, so OnEnter either restores it, if it is
    /// still unlocked, or clears it.
    /// </summary>
    private Bonus? mSelectedBonus;

    public PostEventHQScreen()
    {
        screenName = CampusTexts.ChooseBonus;
        navBarSettings = NavigationBarSettings.OneWay;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        mRefreshers.ForEach(refresh => refresh());
        // A save from the menu holds the screen aside and gives it back: the bonus picked before it is still the one to take.
        if (ui.navigationType == NavigationType.Return && mSelectedBonus is { } picked && picked.IsHQBonusUnlocked())
            SelectBonus(picked);
        else
        {
            // The toggles and mSelectedBonus are separate state, so both are cleared; otherwise an
            // entry could look picked while Continue is closed.
            mGroup.SetAllOff();
            SelectBonus(null);
        }
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        // A press without a pick does nothing, but is still reported as handled.
        if (mSelectedBonus != null)
            Game.instance.stateManager.GetState<PostEventState>().TakeHeadquartersBonus(mSelectedBonus);
        return NavigationButtonEvent.HandledByScreen;
    }

    protected override Widget Build() =>
        new Grid(3, Theme.Gap) { HeadquartersMap.instance.endTiles.Select(BuildPath) }.With(grid => grid.fillsHeight = true);

    private Widget BuildPath(HeadquartersMap.EndTile inTile)
    {
        var building = new Picture();
        var needs = new Label(Theme.Muted).Centred();
        mRefreshers.Add(() =>
        {
            // Uses the building's real state, so an unfinished path shows a ghost or a site.
            building.sprite = BuildingArt.Of(inTile.parent, headquarters.GetState(inTile.parent));
            string name = Words.Say(RowOf(inTile.parent).GetTitleID());
            // An owned building is simply named; otherwise its name goes into the sentence that
            // says it is needed.
            needs.text = headquarters.HasUpgrade(inTile.parent) ? name : Words.Say(CampusTexts.NeedsBuilding, name);
        });
        return new Panel(inGap: Theme.Gap)
        {
            new IconLabel(IconOf(inTile.path), Theme.Title, NameOf(inTile.path), ColorOf(inTile.path)),
            building.Grow(),
            needs,
            App.instance.database.hqEndgameBonusesDatabase.GetEntryByHQType(inTile.path).Select(BuildEntry),
        };
    }

    private Widget BuildEntry(Bonus inBonus)
    {
        var line = new UIHeadquartersBonusLine();
        Choice entry = new Choice(mGroup, () => SelectBonus(inBonus)) { line }.Height(112f);
        mRefreshers.Add(() =>
        {
            line.Setup(inBonus);
            // Set before the tooltip, which reads it back: only a locked entry explains what it
            // needs. The text is a lambda, so it is worked out when asked for.
            entry.interactable = inBonus.IsHQBonusUnlocked();
            entry.tooltip = entry.interactable
                ? null
                : () => Words.Say(CampusTexts.NeedsBuilding, Words.Say(RowOf(inBonus.GetUpgradeRequired()).GetTitleID()));
        });
        return entry;
    }

    private void SelectBonus(Bonus? inBonus)
    {
        mSelectedBonus = inBonus;
        // Kept beside the assignment so that Continue opens and closes together with the pick.
        RequireForContinue(inBonus != null, CampusTexts.PickBonus);
    }
}
