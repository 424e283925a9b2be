/*
 * Lists the teams of the chosen championship, best rated first, and shows the selected team's
 * logo, car and drivers beside them. OnEnter fills the list and switches one card on; that card's
 * handler calls SelectTeam, which redraws the right-hand side. The choice stays in mSelectedTeam
 * until Continue copies it to the SingleRaceSetupState, where SingleRaceScreen reads it.
 */
namespace Pitwall.View.Hub.SingleRace;

/// <summary>Picks the team to run in a single race.</summary>
public sealed class ChooseTeamScreen : UIScreen
{
    private readonly ToggleGroup mGroup = new();
    private readonly UIGridList<ChooseTeamWidget> mTeams;
    private readonly UIGridList<ChooseTeamDriverWidget> mDrivers = new(() => new ChooseTeamDriverWidget(), inGap: Theme.Gap);
    private readonly Slant mStage = new(0.62f);
    private readonly UITeamLogo mLogo = new();
    private readonly UICar mCar = new();
    /// <summary>
    /// Null until a card is first picked, which OnEnter brings about by switching one on.
    /// </summary>
    private Team mSelectedTeam = null!;

    public ChooseTeamScreen()
    {
        (screenName, navBarSettings) = (SeriesTexts.ChooseTeam, NavigationBarSettings.Plain);
        // Created in the constructor because a field initialiser cannot refer to the instance
        // method SelectTeam.
        mTeams = new UIGridList<ChooseTeamWidget>(() => new ChooseTeamWidget(mGroup, SelectTeam));
    }

    private static SingleRaceSetupState setup => Game.instance.stateManager.GetState<SingleRaceSetupState>();

    public override void OnEnter()
    {
        base.OnEnter();
        ui.SetBackStackAction(() => ui.ChangeScreen<ChooseSeriesScreen>());
        List<Team> teams = Game.instance.championshipManager.GetChampionshipByCategory(setup.category).GetTeamList();
        teams = [.. teams.OrderByDescending(team => team.GetDynamicRatingUIStars())];
        // Clears the last visit's selection, so that switching a card on below counts as a change
        // and reaches SelectTeam.
        mGroup.SetAllOff();
        mTeams.Show(teams, (card, team) => card.Setup(team));
        // IndexOf gives -1 when the stored team is not in this list, and Max turns that into 0,
        // the best-rated team. Show has to run first, since the card passes on the team it was
        // given in Setup.
        mTeams.GetItem(Math.Max(0, teams.IndexOf(setup.team))).isOn = true;
    }

    public override void OnExit()
    {
        // Removes the action set in OnEnter, so that it does not outlive the screen.
        ui.ClearBackStackAction();
        base.OnExit();
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        // Stored before the screen changes, because SingleRaceScreen reads the team from the setup
        // state. Going back instead leaves the stored team as it was.
        setup.team = mSelectedTeam;
        ui.ChangeScreen<SingleRaceScreen>();
        return NavigationButtonEvent.HandledByScreen;
    }

    public void SelectTeam(Team inTeam)
    {
        mSelectedTeam = inTeam;
        mStage.color = inTeam.teamColors.carColor;
        mLogo.SetTeam(inTeam);
        mCar.SetupForTeam(inTeam);
        mCar.SlideIn(inFrom: Anchor.Left);
        // One column per driver keeps the whole squad on a single line; a squad larger than
        // Team.mainDriverCount also gets the narrow cards.
        mDrivers.columns = inTeam.driverCount;
        mDrivers.Show(inTeam.driverData.drivers, (card, driver) => card.Setup(driver, inTeam.driverCount > Team.mainDriverCount));
    }

    protected override Widget Build()
    {
        mStage.Add(new Column(Theme.Gap) { mLogo.Height(84f).AlignX(Align.Start), mCar.Grow() }.Pad(36f, 28f));
        return new Row(Theme.Gap)
        {
            mTeams.Stretch().Width(420f),
            new Column(Theme.Gap) { mStage.Fill(Theme.Panel, Theme.Radius).Grow(5f), mDrivers.Stretch().Grow(3f) }.Grow(),
        };
    }
}
