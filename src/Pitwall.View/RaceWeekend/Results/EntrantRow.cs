namespace Pitwall.View.RaceWeekend.Results;

/// <summary>A line of any classification: a position, a driver or a team, the driver's team, and then figures. Twenty fit on a page.</summary>
public abstract class EntrantRow : TableRow
{
    public const int TEAM_COLUMN = 2;
    private const float LEAST_HEIGHT = 31f;
    private const string CREW_SEPARATOR = " · ";

    private readonly Label mPosition = new(Theme.Strong);
    private readonly Stripe mStripe = new();
    private readonly Flag mFlag = new(18f);
    private readonly UITeamLogo mMark = new(inIsMarkOnly: true);
    private readonly Label mName = new(Theme.Strong);
    private readonly Label mTeamName = new(Theme.Muted);

    protected EntrantRow() => this.Min(inHeight: LEAST_HEIGHT);

    /// <summary>The columns that every classification opens with, and then its own.</summary>
    public static TableColumn[] ColumnsWith(params TableColumn[] inFigures) =>
        [TableColumn.Number(ResultsTexts.Position, 44f), TableColumn.Wide(null, 1.2f), TableColumn.Wide(ResultsTexts.Team), .. inFigures];

    protected void SetFigureCells(IReadOnlyList<TableColumn> inColumns, params Widget[] inFigures) =>
        SetCells(inColumns, [mPosition, new Row(10f) { mStripe, mFlag, mMark.Size(30f), mName.Grow() }, mTeamName, .. inFigures]);

    /// <param name="inDriver">None on a team's line.</param>
    /// <param name="inTeam">None for a team that has folded, or a driver without one.</param>
    /// <param name="inFormerLogo">A folded team's logo, which its line shows without the team's colours.</param>
    protected void SetEntrant(int inPosition, Driver? inDriver, Team? inTeam, string inTeamName, Logo? inFormerLogo = null)
    {
        mPosition.text = inPosition == 0 ? Signs.MINUS : $"{inPosition}";
        mPosition.color = PrizeArt.MetalFor(inPosition) is var metal and not GameEnums.Prize.None ? PrizeArt.ColorOf(metal) : Theme.Quiet;
        mStripe.color = inTeam?.teamColors.carColor ?? Color.white;
        marked = inTeam?.IsPlayersTeam() == true ? inTeam.teamColors.carColor : null;
        (mName.text, mTeamName.text) = (inDriver?.name ?? inTeamName, inTeamName);
        ShowColumn(TEAM_COLUMN, inDriver != null);

        mFlag.SetActive(inDriver != null);
        mMark.SetActive(inDriver == null && (inTeam != null || inFormerLogo != null));
        if (inDriver != null)
            mFlag.SetNationality(inDriver.nationality.country);
        else if (inTeam == null && inFormerLogo != null)
        {
            mMark.SetLogo(inFormerLogo.white);
            mMark.tint = Theme.Quiet;
        }
        else
            mMark.SetTeam(inTeam);
    }

    protected void SetEntrant(int inPosition, Driver inDriver) =>
        SetEntrant(inPosition, inDriver, inDriver.GetTeam(), inDriver.GetTeam().name);

    /// <summary>
    /// An endurance car's line names its crew, as the grid and the podium do. Those who drove too little of the race to score
    /// are faded: the car's place and points are not theirs.
    /// </summary>
    protected void SetCrew(IEnumerable<Driver> inCrew, Func<Driver, bool> inHasScored)
    {
        mName.text = string.Join(
            CREW_SEPARATOR,
            inCrew.Select(driver => inHasScored(driver) ? Markup.Escape(driver.lastName) : FadedName(driver))
        );
        mFlag.SetActive(false);
    }

    private static string FadedName(Driver inDriver) => Markup.Colored(Markup.Escape(inDriver.lastName), Theme.Quiet);
}
