/*
 * Drives the preferences page through the player in mPlay and judges it by its live widgets: the
 * hard mode switch, the pictures over the settings and the caption of the continue button. The
 * hard mode test must first enter a career or a challenge, because the switch depends on what is
 * being played; the others click straight through to the page.
 */
namespace Pitwall.Play.Tests.Hub;

public sealed class PreferencesTests : OwnPlaytest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHardModeSwitchShowsWhatTheCareerPlaysAndIsThrownOnlyWhereItCounts(bool inIsNewGamePlus)
    {
        // A challenge is entered through its card and autoplayed to the home screen, so both
        // branches end in a running game with the side menu at hand.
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
        // New Game Plus expects (true, false), on and locked; a plain career expects (false,
        // true), off but open to a click.
        Assert.Equal((inIsNewGamePlus, !inIsNewGamePlus), (hardMode.isOn, mPlay.CanClick(hardMode)));
        Assert.Contains(
            mPlay.All<Label>(),
            label => label.key == (inIsNewGamePlus ? PreferencesTexts.HardModeInChallenge : PreferencesTexts.HardModeNote)
        );
    }

    // A 4:3 window is a third taller than the layout's 16:9: the pictures over the settings must not take all of that height.
    [Fact]
    public void ThePicturesOverTheSettingsKeepTheirShareOfThePanelAtEveryShape()
    {
        mPlay.Click(SideMenuTexts.Preferences);
        var screen = mPlay.WaitFor<PreferencesScreen>();
        foreach ((int width, int height) in new[] { (1600, 900), (1024, 768), (1280, 960), (2560, 1080) })
        {
            mPlay.stage.Resize(width, height);
            // Layout and a step must follow the resize, so that the rectangles read below belong
            // to the new size.
            mPlay.stage.UpdateLayout();
            mPlay.Step();
            Slant[] pictures = [.. screen.FindAll<Slant>()];
            Assert.Equal(3, pictures.Length);
            Assert.All(
                pictures,
                picture =>
                {
                    // The share is a ratio, so one range serves every window: a picture 180 high
                    // in a panel of 500 gives 0.36 and passes.
                    float share = picture.stageRect.height / ((Widget)picture.parent!).stageRect.height;
                    Assert.True(share is > 0.3f and < 0.42f, $"at {width}x{height} a picture takes {share:P0} of its panel");
                }
            );
        }
    }

    [Fact]
    public void ApplyIsOfferedOnlyWhileAChoiceWaitsForIt()
    {
        mPlay.Click(SideMenuTexts.Preferences);
        var screen = mPlay.WaitFor<PreferencesScreen>();
        Label label = mPlay.ui.navigationBars.topBar.continueButton.label;
        Switch music = mPlay.Find<Switch>(option => option.label.key == PreferencesTexts.Music);
        var language = screen.FindAll<UIArrowSelection<Language>>().Single();

        // The music switch leaves nothing waiting, while a step of the language does. Stepping
        // back to the starting language withdraws Apply, so the offer follows the difference from
        // the language in force and not the mere fact of a click.
        mPlay.Click(music);
        Assert.NotEqual(PreferencesTexts.Apply, label.key);
        mPlay.Click(language.incrementButton);
        Assert.Equal(PreferencesTexts.Apply, label.key);
        mPlay.Click(language.decrementButton);
        Assert.NotEqual(PreferencesTexts.Apply, label.key);
    }
}
