/*
 * Shows one large panel for the experience level and a grid of four for race results. Build makes
 * the panels through Board, which also files each score label in mScores by its type, and OnEnter
 * then writes the current scores into the labels filed there.
 */
namespace Pitwall.View.Hub.Records;

/// <summary>The player's own best on each leaderboard.</summary>
public sealed class LeaderboardsScreen : UIScreen
{
    private readonly Dictionary<LeaderBoard.Type, Label> mScores = [];

    public LeaderboardsScreen()
    {
        screenName = TitleTexts.Leaderboards;
        navBarSettings = NavigationBarSettings.Plain with { showContinueButton = false };
    }

    public override void OnEnter()
    {
        base.OnEnter();
        GameServicesManager services = App.instance.gameServicesManager;
        // The level is submitted before the loop reads the scores, so that the read can take it
        // in.
        services.SubmitScoreLeaderBoard(LeaderBoard.Type.XP_Level, App.instance.playerExperience.level);
        foreach (var (type, label) in mScores)
            label.text = GameUtility.FormatWhole(services.GetScore(type));
    }

    protected override Widget Build() =>
        new Column(Theme.Gap)
        {
            Board(LeaderBoard.Type.XP_Level, Glyph.AccountTie, Theme.Accent).Grow(),
            new Grid(2, Theme.Gap)
            {
                Board(LeaderBoard.Type.Wins, Glyph.Trophy, Theme.Warning),
                Board(LeaderBoard.Type.Podiums, Glyph.Podium, Theme.Info),
                Board(LeaderBoard.Type.Poles, Glyph.FlagVariant, Theme.Caution),
                Board(LeaderBoard.Type.FastestLaps, Glyph.TimerOutline, Theme.Special),
            }
                .With(grid => grid.fillsHeight = true)
                .Grow(2f),
            new Label(Theme.Muted, TitleTexts.LeaderboardsBlurb).Centred(),
        };

    /// <summary>
    /// Making a panel also registers its label, which is how OnEnter finds it: a new board needs
    /// only a call in Build. Each type may have one panel, since a second would replace the first
    /// one's label in the dictionary and leave that first label unfilled.
    /// </summary>
    private Slant Board(LeaderBoard.Type inType, Glyph inIcon, Color inColor) =>
        new Slant(0.66f)
        {
            new Column
            {
                new Label(Theme.Title, Localisation.GetEnumLocalisationID(inType)).Tint(Theme.Quiet),
                (mScores[inType] = new Label(Theme.Hero with { size = 96f })),
            }
                .At(Anchor.Left)
                .Margin(40f, 0f),
            new Icon(inIcon, 128f, inColor).Pin(0.84f, 0.5f),
        }
            .With(slant => slant.color = inColor)
            .Fill(Theme.Panel, Theme.Radius);
}
