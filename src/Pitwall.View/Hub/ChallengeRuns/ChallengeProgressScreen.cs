namespace Pitwall.View.Hub.ChallengeRuns;

/// <summary>The verdict on a challenge's season: a medal, one more title towards the three, or nothing.</summary>
public sealed class ChallengeProgressScreen : UIScreen
{
    private const int PART_COUNT = 3;

    private readonly Slant mStage = new(0.3f, Align.Start);
    private readonly Picture mMedal = new();
    private readonly Confetti mCelebration = new();
    private readonly Label mChallengeName = new(Theme.Title with { color = Theme.Quiet });
    private readonly Label mVerdict = new(Theme.Hero);
    private readonly Label mDescription = new Label(Theme.Heading).Wrap();
    private readonly Label mNextPart = new Label(Theme.Lead).Wrap();
    private readonly ChallengeMedals mMedals = new();

    public ChallengeProgressScreen() =>
        (screenName, navBarSettings) = (ChallengeScreenTexts.Result, NavigationBarSettings.Plain with { showBackButton = false });

    private static ChallengeManager challenges => Game.instance.challengeManager;
    private static Team team => Game.instance.player.team;

    public override void OnEnter()
    {
        base.OnEnter();
        dontAddToBackStack = true;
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
        mDescription.text = Localisation.Localise(
            challenge.HasFailedChallenge() ? ChallengeScreenTexts.Bankrupt
            : team.GetCurrentChampionshipPosition() == 1 ? ChallengeScreenTexts.Champions
            : ChallengeScreenTexts.Finished
        );
        mNextPart.text = challenges.isNewGamePlus && isWon ? DescribeParts(prize) : "";

        mMedals.Setup(challenge.challengeType);
        mMedal.sprite = isWon ? PrizeArt.Medal(prize) : UIChallengeIcon.GetSprite(challenge.challengeType);
        mMedal.tint = isWon ? Color.white : Theme.Quiet;
        mStage.color = mVerdict.color = isWon ? PrizeArt.ColorOf(prize) : Theme.Bad;
        mCelebration.SetActive(isWon);
        mMedal.PopIn(Motion.Normal);
        mMedals.Cascade(Motion.Quick);
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        if (Game.instance.stateManager.currentState is not EndSeasonState endSeason)
            return NavigationButtonEvent.LetGameStateHandle;

        if (team.championship.tier == Championship.Tier.One)
            endSeason.GoToPreSeason();
        else
            ui.ChangeScreen(ScreenNames.ChooseSeries);
        return NavigationButtonEvent.HandledByScreen;
    }

    protected override Widget Build()
    {
        var verdict = new Column(12f) { mChallengeName, mVerdict, mDescription, mNextPart, new Spacer(), mMedals.Height(280f) };
        mStage.Fill(Theme.Panel, Theme.Radius).Clip();
        mStage.Add([mCelebration, new Row(140f) { mMedal.Margin(32f).Grow(), verdict.Grow(2f) }.Pad(48f)]);
        return mStage;
    }

    private static string DescribeParts(GameEnums.Prize inPrize)
    {
        int part = (int)inPrize + 1;
        (StringVariableParser.intValue1, StringVariableParser.intValue2) = (part, PART_COUNT);
        string done = Localisation.Localise(ChallengeScreenTexts.PartComplete);
        StringVariableParser.intValue1 = part + 1;
        return part == PART_COUNT
            ? done
            : $"{done}\n\n<b>{Localisation.Localise(ChallengeScreenTexts.NextPart)}</b>\n{Localisation.Localise(ChallengeScreenTexts.NextPartText)}";
    }
}
