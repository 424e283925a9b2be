/*
 * Presents the prize money for the team's final position as a cheque and pays it when the player
 * continues. OnEnter fills in the cheque from the player's team and the EndSeasonState, whose
 * hasCollectedPodiumPrizeMoney flag decides what the screen offers. While it is false, the
 * continue button starts the Collect routine, which takes the money, celebrates, counts up the
 * balance and then moves the game on. Once it is true, the button is left to the game state.
 */
namespace Pitwall.View.Hub.Ceremonies;

/// <summary>The outsized cheque for the team's final position.</summary>
public sealed class EndSeasonFinanceScreen : UIScreen
{
    /// <summary>
    /// In seconds of unscaled time, so the total can be read before the screen gives way, whatever
    /// the game speed.
    /// </summary>
    private const float PAUSE_AFTER_COUNTING = 1.2f;

    private readonly CelebrationStage mStage = new();
    private readonly UIChampionshipLogo mLogo = new();
    private readonly Label mChampionship = new Label(Theme.Heading).Centred().Wrap();
    private readonly Label mDate = OnPaper(Theme.Lead).Right();
    private readonly Label mTeamName = OnPaper(Theme.Display);
    private readonly Label mAmount = OnPaper(Theme.Hero with { size = 110f }).Centred();
    private readonly Label mReason = OnPaper(Theme.Lead);
    private readonly Label mPlayerName = OnPaper(Theme.Lead with { face = Typeface.Italic }).Right();
    private readonly Label mStamp = new Label(Theme.Hero, CeremonyTexts.Paid).Tint(UIConstants.positiveColorOnWhite);
    /// <summary>
    /// Assigned in Build, which therefore has to run before OnEnter pops the cheque in.
    /// </summary>
    private Widget mCheque = null!;

    public EndSeasonFinanceScreen()
    {
        (screenName, padding) = (CoreTexts.PodiumPrize, 0f);
        navBarSettings = NavigationBarSettings.OneWay with { showOptionsMenuButton = false };
    }

    private static Game game => Game.instance;
    private static EndSeasonState season => game.stateManager.GetState<EndSeasonState>();

    // The place is the team's ("em 1ª" for a equipe), unless the sentence names a noun of its own for it ("au 1er rang").
    private static string PlaceAgreesWith =>
        Localisation.genderTable.GivesAGender(CeremonyTexts.Cheque) ? CeremonyTexts.Cheque : UtilityTexts.Team;

    public override void OnEnter()
    {
        base.OnEnter();
        Team team = game.player.team;
        mLogo.SetChampionship(team.championship);
        mChampionship.text = team.championship.name;
        mDate.text = GameUtility.GetLongDateText(game.time.now);
        mTeamName.text = team.name;
        mAmount.text = GameUtility.GetCurrencyString(season.podiumPrizeMoney);
        mReason.text = Words.Say(CeremonyTexts.Cheque, GameUtility.GetPositionText(team.GetCurrentChampionshipPosition(), PlaceAgreesWith));
        mPlayerName.text = Words.Say(CeremonyTexts.CareOf, game.player.name);
        // If the screen is entered again after the money was collected, the cheque is already
        // stamped and the button is not relabelled to collect.
        mStamp.SetActive(season.hasCollectedPodiumPrizeMoney);
        if (!season.hasCollectedPodiumPrizeMoney)
            SetContinueButtonLabelLocalise(CeremonyTexts.Collect);

        // The confetti is held back until the money is collected. Turning it on from off restarts
        // the celebration, so it plays in full however long the player has looked at the cheque.
        mStage.hasConfetti = false;
        mStage.Celebrate(team.teamColors, SoundID.Applause);
        mCheque.PopIn();
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        // Continuing is refused to the game state until the prize is paid, as leaving earlier
        // would skip Collect.
        if (season.hasCollectedPodiumPrizeMoney)
            return NavigationButtonEvent.LetGameStateHandle;

        StartRoutine(Collect());
        return NavigationButtonEvent.HandledByScreen;
    }

    protected override Widget Build()
    {
        (mStamp.border, mStamp.borderWidth, mStamp.cornerRadius, mStamp.rotation) = (mStamp.color, 6f, Theme.Radius, -10f);
        mCheque = new Widget
        {
            new Row
            {
                new Column(Theme.Margin) { new Spacer(), mLogo.Height(110f), mChampionship, new Spacer() }
                    .Fill(Theme.Raised)
                    .Pad(28f)
                    .Width(340f),
                new Column(12f)
                {
                    new Row { OnPaper(Theme.Command, CeremonyTexts.PayTo).Grow(), mDate },
                    mTeamName,
                    mAmount.Fill(Theme.Ground.WithAlpha(0.08f), Theme.Radius).Margin(0f, Theme.Gap).Grow(),
                    new Row(Theme.Gap) { mReason.Grow(), mPlayerName },
                }
                    .Pad(44f, 36f)
                    .Grow(),
            },
            mStamp.Pad(Theme.Margin, 0f).At(Anchor.TopRight).Margin(56f, 76f),
        };
        mStage.Add(mCheque.Fill(Theme.Ink, Theme.Radius).Clip().Size(1280f, 480f).At(Anchor.Centre));
        return mStage;
    }

    /// <summary>
    /// Gives the text the theme's ground colour, because the cheque behind it is filled with the
    /// ink colour.
    /// </summary>
    private static Label OnPaper(TextStyle inStyle, string? inKey = null) => new(inStyle with { color = Theme.Ground }, inKey);

    /// <summary>
    /// Runs as a routine across frames; the payment and the stamp come before the first yield, and
    /// the counting after it is display.
    /// </summary>
    private System.Collections.IEnumerator Collect()
    {
        WaitForContinue(false, CeremonyTexts.Counting);
        var total = new UIAnimatedCurrencyHelper(UIAnimatedCurrencyHelper.Currency.TotalMoney, topBar);
        // Read before the prize is paid in, so that the count starts from the old balance.
        long balance = game.financeManager.GetBalance();
        season.CollectPodiumPrizeMoney();
        mStage.hasConfetti = true;
        mStamp.SetActive(true);
        mStamp.PopIn();
        // The prize is read again here after it was collected, so podiumPrizeMoney has to keep its
        // value once paid.
        yield return total.Count(balance, season.podiumPrizeMoney);
        yield return Wait.UnscaledSeconds(PAUSE_AFTER_COUNTING);
        // The button press was answered as handled by the screen, so the routine has to move the
        // game on itself.
        game.stateManager.OnContinueButton();
    }
}
