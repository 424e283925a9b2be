/*
 * Builds the preferences page as three sections side by side: sound and picture, race day, and the
 * current game. Build makes the switches and the slider and ties each to the setting it changes,
 * while the other half of the class fills in their values in OnEnter and applies the language and
 * quality on Continue. Build must therefore have run before OnEnter.
 */
namespace Pitwall.View.Hub.Title;

public sealed partial class PreferencesScreen
{
    private readonly UIArrowSelection<Language> mLanguage = new();
    private readonly UIArrowSelection<GameEnums.Level> mQuality = new();
    /// <summary>
    /// OnEnter shows this only while a game exists, when the language cannot be changed.
    /// </summary>
    private readonly Label mLanguageLocked = new Label(Theme.Caption, PreferencesTexts.LanguageLocked).Wrap();
    private readonly Label mNeedsGame = new Label(Theme.Body, PreferencesTexts.NeedsGame).Wrap().Tint(Theme.Warning);
    /// <summary>
    /// OnEnter swaps the key when New Game Plus forces hard mode on.
    /// </summary>
    private readonly Label mHardModeNote = new Label(Theme.Caption, PreferencesTexts.HardModeNote).Wrap();
    private readonly Label mDifficultyNote = new Label(Theme.Caption, PreferencesTexts.DifficultyNeutral).Wrap();
    /// <summary>
    /// The switches and the slider are made in Build, since their handlers use instance methods
    /// that a field initialiser cannot reach.
    /// </summary>
    private Switch mMusic = null!;
    private Switch mEffects = null!;
    private Switch mAutoERS = null!;
    private Switch mAutoRadio = null!;
    private Switch mHardMode = null!;
    private Switch mTutorials = null!;
    private ValueSlider mDifficulty = null!;
    private Column mGameSettings = null!;

    protected override Widget Build()
    {
        mMusic = Option(PreferencesTexts.Music, isOn => preferences.music = isOn);
        mEffects = Option(PreferencesTexts.Effects, isOn => preferences.soundEffects = isOn);
        mAutoERS = Option(PreferencesTexts.AutoERS, isOn => preferences.autoManageERS = isOn);
        mAutoRadio = Option(PreferencesTexts.AutoRadio, isOn => preferences.autoOpenRadioMessages = isOn);
        // Without a game the player is null and the assignment is skipped, so nothing is stored.
        mHardMode = Option(PreferencesTexts.HardMode, isOn => player?.hardMode = isOn);
        mTutorials = Option(PreferencesTexts.Tutorials, OnTutorialsToggle);
        // Runs from 0 to 10 with 5 as neutral. The handler rounds down, so 7.9 is stored as 7.
        mDifficulty = new ValueSlider(0f, HARDEST_DIFFICULTY, 1f, OnDifficultySlider);
        // These settings belong to a game, and sharing one column lets OnEnter disable and fade
        // them together when there is none.
        mGameSettings = new Column(12f)
        {
            new Card
            {
                new Label(Theme.Strong, PreferencesTexts.Difficulty),
                mDifficulty,
                new Row { new Label(Theme.Caption, PreferencesTexts.Easier).Grow(), new Label(Theme.Caption, PreferencesTexts.Harder) },
                mDifficultyNote,
            },
            new Card { mHardMode, mHardModeNote },
            Setting(mTutorials, PreferencesTexts.TutorialsNote),
        };

        return new Row(Theme.Gap)
        {
            Section(
                Glyph.Monitor,
                Theme.Info,
                PreferencesTexts.SoundAndPicture,
                new Card { mMusic, new Divider(), mEffects },
                Setting(Picker(PreferencesTexts.Quality, mQuality), PreferencesTexts.QualityNote),
                new Card { Picker(PreferencesTexts.Language, mLanguage), mLanguageLocked }
            ),
            Section(
                Glyph.FlagCheckered,
                Theme.Accent,
                PreferencesTexts.RaceDay,
                Setting(mAutoERS, PreferencesTexts.AutoERSNote),
                Setting(mAutoRadio, PreferencesTexts.AutoRadioNote)
            ),
            Section(Glyph.Trophy, Theme.Warning, PreferencesTexts.ThisGame, mGameSettings, mNeedsGame),
        };
    }

    protected override Widget BuildBarWidget() =>
        new Label(Theme.Muted) { text = $"v{typeof(App).Assembly.GetName().Version!.ToString(3)}" }.Margin(Theme.Gap, 0f);

    /// <summary>
    /// The combined delegate runs in order: the setting is applied first, then OnChanged refreshes
    /// the label of the Continue button.
    /// </summary>
    private Switch Option(string inKey, Action<bool> inApply) =>
        new Switch(inKey, inApply + (_ => OnChanged())).With(option => option.label.style = Theme.Strong);

    /// <summary>
    /// The caption takes the spare width, so selectors of a fixed 230 line up from one card to the
    /// next.
    /// </summary>
    private static Row Picker(string inKey, Widget inSelection) =>
        new(Theme.Gap) { new Label(Theme.Strong, inKey).Grow(), inSelection.Width(230f) };

    private static Card Setting(Widget inControl, string inNoteKey) => new() { inControl, new Label(Theme.Caption, inNoteKey).Wrap() };

    // The settings keep at least the height that their words need, and what a taller window has over is shared with the picture,
    // more of it to the settings, so that the picture keeps about the part of the panel that it has at 16:9.
    private static Panel Section(Glyph inIcon, Color inColor, string inTitleKey, params Widget[] inSettings)
    {
        Panel section = new() { growsFromNatural = true };
        section.Add(
            new Slant(0.56f)
            {
                new Label(Theme.Title, inTitleKey).Wrap().Width(200f).At(Anchor.TopLeft).Margin(20f),
                new Icon(inIcon, 120f, inColor).Pin(0.8f, 0.6f),
            }
                .With(slant => slant.color = inColor)
                .Fill(Theme.Ground, Theme.Radius)
                .Grow()
                .Min(inHeight: 220f)
        );
        // The least heights, 440 here and 220 for the picture, give the settings twice the
        // picture's room in a low window.
        section.Add(
            new Column(12f) { inSettings }
                .Grow(1.5f)
                .Min(inHeight: 440f)
        );
        // Each section grows alike, so the three share the width of the row.
        return section.Grow();
    }
}
