namespace Pitwall.Play.Tests.Hub;

public sealed class PreferencesTests : OwnPlaytest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHardModeSwitchShowsWhatTheCareerPlaysAndIsThrownOnlyWhereItCounts(bool inIsNewGamePlus)
    {
        if (inIsNewGamePlus)
        {
            mPlay.Click(TitleTexts.Challenges);
            mPlay.Click(nameof(Challenge.ChallengeType.NewGamePlus));
            new Autoplayer(mPlay) { isDiligent = false }.PlayUntil<HomeScreen>();
        }
        else
            mPlay.StartCareer();
        mPlay.CloseDialogs();

        mPlay.Click("Menu");
        mPlay.Click(SideMenuTexts.Preferences);
        mPlay.WaitFor<PreferencesScreen>();
        Switch hardMode = mPlay.Find<Switch>(option => option.label.key == PreferencesTexts.HardMode);
        Assert.Equal((inIsNewGamePlus, !inIsNewGamePlus), (hardMode.isOn, mPlay.CanClick(hardMode)));
        Assert.Contains(
            mPlay.All<Label>(),
            label => label.key == (inIsNewGamePlus ? PreferencesTexts.HardModeInChallenge : PreferencesTexts.HardModeNote)
        );
    }

    [Fact]
    public void ApplyIsOfferedOnlyWhileAChoiceWaitsForIt()
    {
        mPlay.Click(SideMenuTexts.Preferences);
        var screen = mPlay.WaitFor<PreferencesScreen>();
        Label label = mPlay.ui.navigationBars.topBar.continueButton.label;
        Switch music = mPlay.Find<Switch>(option => option.label.key == PreferencesTexts.Music);
        var language = screen.FindAll<UIArrowSelection<Language>>().Single();

        mPlay.Click(music);
        Assert.NotEqual(PreferencesTexts.Apply, label.key);
        mPlay.Click(language.incrementButton);
        Assert.Equal(PreferencesTexts.Apply, label.key);
        mPlay.Click(language.decrementButton);
        Assert.NotEqual(PreferencesTexts.Apply, label.key);
    }
}
