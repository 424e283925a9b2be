/*
 * Judges the current challenge when the screen is entered and shows the outcome. The prize from
 * EvaluateWinCondition steers nearly everything: None brings up the faded poster and the failure
 * text, while a real prize brings the medal, its colour and the celebration. Numbers and the prize
 * reach the texts through static fields of StringVariableParser, so each has to be set before the
 * Localise call that uses it. Continue then moves the season's end along, by a route that depends
 * on the team's tier.
 */
namespace Pitwall.View.Hub.ChallengeRuns;

/// <summary>The verdict on a challenge's season: a medal, one more title towards the three, or nothing.</summary>
public sealed class ChallengeProgressScreen : UIScreen
{
    private const int PART_COUNT = 3;

    private readonly Picture mMedal = new();
    /// <summary>
    /// Half transparent, as it is only the backdrop for a failed challenge.
    /// </summary>
    private readonly ChallengePoster mPoster = new() { alpha = 0.5f };
    private readonly CelebrationStage mCelebration = new();
    private readonly Label mChallengeName = new(Theme.Title with { color = Theme.Quiet });
    private readonly Label mVerdict = new(Theme.Hero);
    private readonly Label mDescription = new Label(Theme.Heading).Wrap();
    private readonly Label mNextPart = new Label(Theme.Lead).Wrap();
    private readonly ChallengeMedals mMedals = new(inShowsOnlyWon: true);

    public ChallengeProgressScreen() =>
        (screenName, navBarSettings) = (ChallengeScreenTexts.Result, NavigationBarSettings.Plain with { showBackButton = false });

    private static ChallengeManager challenges => Game.instance.challengeManager;
    private static Team team => Game.instance.player.team;

    public override void OnEnter()
    {
        base.OnEnter();
        // Keeps the verdict out of the back stack, so going back from a later screen does not lead
        // here again.
        dontAddToBackStack = true;
        // The screen can only be entered while a challenge is set; without one the next line would
        // throw.
        Challenge challenge = challenges.challenge!;
        GameEnums.Prize prize = challenge.EvaluateWinCondition();
        bool isWon = prize != GameEnums.Prize.None;

        mChallengeName.text = Localisation.Localise(challenge.challengeType);
        (StringVariableParser.prize, StringVariableParser.intValue1) = (prize, team.GetCurrentChampionshipPosition());
        mVerdict.text = Localisation.Localise(
            !isWon ? ChallengeScreenTexts.Failed
            : challenges.isNewGamePlus ? ChallengeScreenTexts.PartWon
            : ChallengeScreenTexts.MedalWon
        );
        // "You finished 3rd": the place is the player's, and agrees with them ("Terminaste 3.ª").
        mDescription.text =
            challenge.HasFailedChallenge() ? Localisation.Localise(ChallengeScreenTexts.Bankrupt)
            : team.GetCurrentChampionshipPosition() == 1 ? Localisation.Localise(ChallengeScreenTexts.Champions)
            : Words.SayPlace(ChallengeScreenTexts.Finished, team.GetCurrentChampionshipPosition(), Game.instance.player);
        // Must come after the verdict and the description, since DescribeParts overwrites
        // intValue1, which holds the championship position until then.
        mNextPart.text = challenges.isNewGamePlus && isWon ? DescribeParts(prize) : "";

        mMedals.Setup(challenge.challengeType);
        // Cleared on a failure, so that a medal from an earlier visit does not stay on top of the
        // poster.
        mMedal.sprite = isWon ? PrizeArt.Medal(challenge.challengeType, prize) : null;
        mPoster.Setup(challenge.challengeType);
        mPoster.SetActive(!isWon);
        mVerdict.color = isWon ? PrizeArt.ColorOf(prize) : Theme.Bad;
        mCelebration.SetActive(isWon);
        if (isWon)
            mCelebration.Celebrate(team.teamColors);
        mMedal.PopIn(Motion.Normal);
        mMedals.Cascade(Motion.Quick);
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        // Only the end-of-season state has the steps taken below; in any other state the press is
        // passed on to the game state.
        if (Game.instance.stateManager.currentState is not EndSeasonState endSeason)
            return NavigationButtonEvent.LetGameStateHandle;

        // A team in tier One goes straight to pre-season, while one in another tier is first sent
        // to choose its series.
        if (team.championship.tier == Championship.Tier.One)
            endSeason.GoToPreSeason();
        else
            ui.ChangeScreen(ScreenNames.ChooseSeries);
        return NavigationButtonEvent.HandledByScreen;
    }

    protected override Widget Build()
    {
        var verdict = new Panel { mChallengeName, mVerdict, mDescription, mNextPart, mMedals.Margin(new Insets(0f, 32f, 0f, 0f)).Grow() };
        var stage = new Widget { mPoster, mCelebration, mMedal.Margin(80f) }
            .Fill(Theme.Panel, Theme.Radius)
            .Clip();
        return new Row(Theme.Gap) { stage.Grow(2f), verdict.Pad(40f).Grow(3f) };
    }

    private static string DescribeParts(GameEnums.Prize inPrize)
    {
        // The prize's number counts from 0 and the parts from 1: a prize of 1 is part 2 of 3, and
        // one of 2 is the last part, after which no next part is announced.
        int part = (int)inPrize + 1;
        (StringVariableParser.intValue1, StringVariableParser.intValue2) = (part, PART_COUNT);
        string done = Localisation.Localise(ChallengeScreenTexts.PartComplete);
        // The finished part's text is already made, so the same field can now carry the next
        // part's number: after part 1 the remaining texts are given 2.
        StringVariableParser.intValue1 = part + 1;
        return part == PART_COUNT
            ? done
            : $"{done}\n\n<b>{Localisation.Localise(ChallengeScreenTexts.NextPart)}</b>\n{Localisation.Localise(ChallengeScreenTexts.NextPartText)}";
    }
}
