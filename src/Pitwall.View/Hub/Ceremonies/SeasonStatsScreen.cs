/*
 * Shows the award winners of a championship, on one card for the driver and one for the team, and
 * lets the player switch between championships. OnEnter has the season present its awards, then
 * sets up the selector, whose callback is RefreshChampionship. That method gathers the winners,
 * predictions and prizes for the chosen championship and passes them to both cards. Continuing
 * announces the driver of the player's own championship in a tweet, whichever championship is on
 * view, and the game moves on from there.
 */
namespace Pitwall.View.Hub.Ceremonies;

/// <summary>The driver and the team of the season, in each championship.</summary>
public sealed class SeasonStatsScreen : UIScreen
{
    private readonly CelebrationStage mStage = new();
    private readonly ChampionshipSelector mChampionships = new();
    private readonly AwardCard mDriverAward = new(CeremonyTexts.DriverOfTheSeason);
    private readonly AwardCard mTeamAward = new(CeremonyTexts.TeamOfTheSeason);
    private readonly UICharacterPortrait mDriver = new();
    private readonly UICharacterPortrait mPrincipal = new();
    private readonly UITeamLogo mLogo = new();
    private readonly UICar mCar = new();

    public SeasonStatsScreen() =>
        (screenName, navBarSettings, padding) = (CeremonyTexts.Awards, NavigationBarSettings.Plain with { showBackButton = false }, 0f);

    private static Game game => Game.instance;
    private static EndSeasonState season => game.stateManager.GetState<EndSeasonState>();

    public override void OnEnter()
    {
        base.OnEnter();
        // Has to come before the refresh below and before OnContinueButton, which both read
        // playerChampionshipAwards.
        season.PresentAwards();
        mChampionships.Setup(game.player.team.championship, RefreshChampionship);
        mStage.Celebrate(game.player.team.teamColors, SoundID.Applause);
        // Fills the cards for the first time; later refreshes come through the selector's
        // callback.
        RefreshChampionship();
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        Driver winner = season.playerChampionshipAwards.driver!;
        // Set before the tweet is sent, so that its text can refer to the winner.
        StringVariableParser.subjectPerson = winner;
        // The step to the next game state is handed over as a callback, which is why this method
        // does not take it and reports the press as handled.
        game.tweetManager.SendTweet(TweetData.DriverOfTheSeason, winner, game.stateManager.OnContinueButton);
        return NavigationButtonEvent.HandledByScreen;
    }

    protected override Widget Build()
    {
        mDriverAward.stage.Add(mDriver.Margin(new Insets(0f, Theme.Gap, 0f, 0f)));
        // Two layers share the slanted stage: the principal's portrait towards the right, and over
        // it the logo and car, pushed to the bottom. RefreshChampionship shows either the logo or
        // the principal.
        mTeamAward.stage.Add([
            new Row { new Spacer(), mPrincipal.Grow(1.3f) }.Margin(new Insets(0f, Theme.Gap, 0f, 0f)),
            new Column(Theme.Gap) { mLogo.Margin(96f, 40f).Grow(), mCar }
                .Margin(Theme.Gap, Theme.SmallGap)
                .With(column => column.justify = Align.End),
        ]);
        mStage.Add(
            new Column(Theme.Gap)
            {
                mChampionships.Width(640f).AlignX(Align.Centre),
                new Row(36f) { mDriverAward.Grow(), mTeamAward.Grow() }.Grow(),
            }.Pad(80f, 28f)
        );
        return mStage;
    }

    private void RefreshChampionship()
    {
        Championship championship = mChampionships.GetValue();
        // The player's championship uses the awards kept by the season, the same ones that
        // OnContinueButton announces. For any other championship the winners are worked out again
        // on each refresh.
        EndSeasonState.SeasonAwardsData awards = championship.isPlayerChampionship
            ? season.playerChampionshipAwards
            : EndSeasonState.DetermineWinners(championship);
        // Both winners are needed from here on, so a championship offered by the selector must
        // have a driver and a team to award.
        var (driver, team) = (awards.driver!, awards.team!);
        // The player's team is credited to its principal, the player, and any other team to its
        // championship.
        string teamCredit = team.IsPlayersTeam()
            ? $"{Localisation.Localise(CeremonyTexts.Principal)} {game.player.name}"
            : championship.name;
        PlayerStats stats = game.player.playerStats;
        // The prize counts as paid to the player only in the player's own championship. Passing
        // the driver as a person makes the title and the places agree with them.
        mDriverAward.Show(
            driver.name,
            driver.GetTeam().name,
            driver.GetTeam(),
            stats.GetDriverTippedPosition(championship, driver),
            awards.driverActual,
            championship.isPlayerChampionship && EndSeasonState.IsPaidToPlayer(driver),
            driver
        );
        // No person won here, so the places agree with the noun of the team award instead.
        mTeamAward.Show(
            team.name,
            teamCredit,
            team,
            stats.GetTeamTippedPosition(championship, team),
            awards.teamActual,
            championship.isPlayerChampionship && season.IsPaidToPlayer(team),
            inPlaceAgreesWith: CeremonyTexts.TeamOfTheSeason
        );
        mDriverAward.SlideIn(inFrom: Anchor.Left);
        mTeamAward.SlideIn(Motion.Normal, Anchor.Right);

        mDriver.SetPortrait(driver);
        mCar.SetupForTeam(team);
        // The car is narrower when the player's portrait stands beside it.
        mCar.width = team.IsPlayersTeam() ? 440f : 640f;
        mLogo.SetTeam(team);
        mLogo.SetActive(!team.IsPlayersTeam());
        mPrincipal.SetPortrait(game.player);
        mPrincipal.SetActive(team.IsPlayersTeam());
        // Confetti falls only when the player has a share in either award. Switching from a
        // championship without it to one with it restarts the celebration; between two that both
        // have it, the celebration runs on.
        mStage.hasConfetti = team.IsPlayersTeam() || driver.IsPlayersDriver();
    }

    /// <summary>
    /// One award with its winner, places and prize; the owner puts its own pictures into stage, and
    /// Show can be called again for another winner.
    /// </summary>
    private sealed class AwardCard : Column
    {
        /// <summary>
        /// The key is kept instead of the finished text, because the wording depends on the winner
        /// and is looked up anew in each Show.
        /// </summary>
        private readonly string mTitleKey;
        private readonly Label mTitle = new(Theme.Command);
        private readonly Label mWinner = new(Theme.Display);
        private readonly Label mCredit = new(Theme.Muted);
        private readonly Figure mExpected = new(CeremonyTexts.Expected);
        private readonly Figure mActual = new(CeremonyTexts.Actual);
        private readonly Figure mPrize = new(CeremonyTexts.Prize);

        public AwardCard(string inTitleKey)
        {
            mTitleKey = inTitleKey;
            this.Fill(Theme.Panel, Theme.Radius);
            Add([
                stage.Grow(),
                new Column(Theme.Gap)
                {
                    new Row(Theme.Gap)
                    {
                        new Picture(PrizeArt.Medal(GameEnums.Prize.Gold)).Height(100f),
                        new Column(Theme.TinyGap) { mTitle.Tint(PrizeArt.ColorOf(GameEnums.Prize.Gold)), mWinner, mCredit }.Grow(),
                    },
                    new Grid(3, Theme.SmallGap) { mExpected, mActual, mPrize },
                }.Pad(Theme.Margin),
            ]);
        }

        /// <summary>
        /// The slanted area at the top of the card, which Show paints in the team's car colour.
        /// </summary>
        public Slant stage { get; } = new(0.14f) { hasStripe = false };

        /// <param name="inWinnerPerson">The person who won, whom the award's name and places agree with ("Fahrerin der Saison").</param>
        /// <param name="inPlaceAgreesWith">Where no person won, the caption whose word the places agree with (a team, "1re").</param>
        public void Show(
            string inWinner,
            string inCredit,
            Team inTeam,
            int? inTipped,
            int inActual,
            bool inIsPaidToPlayer,
            Person? inWinnerPerson = null,
            string? inPlaceAgreesWith = null
        )
        {
            mTitle.text = Localisation.Localise(mTitleKey, inWinnerPerson);
            stage.color = inTeam.teamColors.carColor;
            (mWinner.text, mCredit.text) = (inWinner, inCredit);
            // Whoever joined the field after the prediction was made was tipped for no place at all.
            mExpected.value.text = inTipped is { } tipped ? Place(tipped) : Localisation.Localise(CeremonyTexts.NotTipped);
            mActual.value.text = Place(inActual);
            // A lower number is a better place, so tipped 5 and finished 3 turns green, while
            // tipped 3 and finished 3 stays plain. With no tip the comparison is against
            // int.MaxValue, so any finish counts as better than expected.
            mActual.value.color = inActual < (inTipped ?? int.MaxValue) ? Theme.Good : Theme.Ink;
            // The prize that reaches the player's books says so, so that the two cards add up to what the awards then pay.
            mPrize.caption.key = inIsPaidToPlayer ? CeremonyTexts.PrizeToYou : CeremonyTexts.Prize;
            // The amount belongs to the championship, so the driver and team awards show the same
            // sum when both winners race in it.
            mPrize.value.text = GameUtility.GetCurrencyString(inTeam.championship.seasonAwardMoney);

            // Chooses between agreement with a noun, when one is given, and agreement with the
            // winning person. The local function keeps the expected and actual places in the same
            // form.
            string Place(int inPlace) =>
                inPlaceAgreesWith is null
                    ? GameUtility.OrdinalString(inPlace, inWinnerPerson)
                    : GameUtility.OrdinalString(inPlace, inPlaceAgreesWith);
        }
    }
}
