/*
 * Lays out the main menu: the backdrop, a slanted wedge over its left side, the menu on the wedge,
 * and the player's level and experience at the top right. Build makes the menu column, which
 * OnEnter in the other half of the class then animates and so needs to exist by then.
 */
namespace Pitwall.View.Hub.Title;

public sealed partial class TitleScreen
{
    protected override Widget Build()
    {
        // Kept in a field because OnEnter cascades it each time the screen is entered.
        mMenu = new Column(12f)
        {
            new ModeButton(
                Glyph.Trophy,
                TitleTexts.Career,
                TitleTexts.CareerBlurb,
                () => ui.ChangeScreen(ScreenNames.SaveGameSlots),
                inIsPrimary: true
            ),
            new ModeButton(Glyph.FlagCheckered, TitleTexts.SingleRace, TitleTexts.SingleRaceBlurb, app.StartSingleRace),
            new ModeButton(
                Glyph.Medal,
                TitleTexts.Challenges,
                TitleTexts.ChallengesBlurb,
                () => ui.ChangeScreen(ScreenNames.ChallengeSlots)
            ),
            new Grid(2, 12f)
            {
                Link(Glyph.Star, TitleTexts.Achievements, app.gameServicesManager.DisplayAchievements),
                Link(Glyph.Podium, TitleTexts.Leaderboards, app.gameServicesManager.DisplayLeaderBoards),
                Link(Glyph.Cog, SideMenuTexts.Preferences, () => ui.ChangeScreen<PreferencesScreen>()),
                Link(Glyph.Power, TitleTexts.Quit, Host.RequestClose),
            }.Margin(new Insets(0f, 12f, 0f, 0f)),
        };

        // The order of the children is the order of the layers: the wedge has to come after the
        // backdrop to cover it, and before the menu to stay behind it.
        return new Widget
        {
            mBackdrop,
            new Sketch(DrawWedge),
            new Column(Theme.TinyGap)
            {
                new Wordmark(100f),
                new Label(Theme.Title with { color = Theme.Quiet, size = 24f }, TitleTexts.Tagline),
                mMenu.Width(480f).Margin(new Insets(0f, 48f, 0f, 0f)),
            }
                .At(Anchor.Left)
                .Margin(72f, 0f),
            new Row(12f) { mLevel, mExperience }
                .Fill(Theme.Glass, Theme.Round)
                .Pad(20f, 12f)
                .At(Anchor.TopRight)
                .Margin(Theme.Margin),
        };
    }

    private static Button Link(Glyph inIcon, string inKey, Action inOnClick) =>
        new Button(inKey, inOnClick, inIcon: inIcon).Small().Height(52f).Fill(Theme.Panel, Theme.Radius);

    /// <summary>
    /// Draws the dark ground under the menu and the accent stripe along its slanted edge, both
    /// worked out anew from the height of the area.
    /// </summary>
    private static void DrawWedge(Painter inPainter, Rect inArea)
    {
        // The width at the bottom. The menu is 480 wide and starts 72 from the left, so it ends at
        // 552, just inside; a wider menu needs a larger value here.
        const float FOOT = 560f;
        // The top edge reaches further by a share of the height, so the slant keeps its angle in
        // any window. With a lean of 0.25, a height of 1000 would give 560 + 200 = 760.
        float head = FOOT + inArea.height * Theme.Lean * 0.8f;
        inPainter.Polygon([new(0f, 0f), new(head, 0f), new(FOOT, inArea.height), new(0f, inArea.height)], Theme.Ground);
        // Starts on the very edge of the ground and is 10 wide at head and foot, so the two shapes
        // meet without a gap.
        inPainter.Polygon([new(head, 0f), new(head + 10f, 0f), new(FOOT + 10f, inArea.height), new(FOOT, inArea.height)], Theme.Accent);
    }

    /// <summary>
    /// A large menu button with an icon, a title and a line of explanation.
    /// </summary>
    private sealed class ModeButton : Pressable
    {
        public ModeButton(Glyph inIcon, string inTitleKey, string inBlurbKey, Action inOnClick, bool inIsPrimary = false)
            : base(inOnClick)
        {
            // The primary button is filled with the accent colour, so its icon and words turn to
            // the ground colour to stand out; on the others the icon carries the accent.
            Color ink = inIsPrimary ? Theme.Ground : Theme.Ink;
            this.Height(96f).Pad(Theme.Margin, 0f).Fill(inIsPrimary ? Theme.Accent : Theme.Raised, Theme.Radius);
            Add(
                new Row(20f)
                {
                    new Icon(inIcon, Icon.Large, inIsPrimary ? ink : Theme.Accent),
                    new Column
                    {
                        new Label(Theme.Title, inTitleKey).Tint(ink),
                        new Label(Theme.Body, inBlurbKey).Tint(inIsPrimary ? ink : Theme.Quiet),
                    }
                        .AlignY(Align.Centre)
                        .Grow(),
                }
            );
        }
    }
}
