/*
 * Lays out the team screen: a stage with the car, logo and livery name above a row with the team
 * name and one of two panels. Build also gathers the four editing widgets into one array and
 * subscribes UpdateWidgets to each. A change in any of them therefore refreshes them all, along
 * with the stage.
 */
namespace Pitwall.View.Hub.Founding;

public sealed partial class CreateTeamScreen
{
    private readonly Slant mStage = new(0.58f);
    private readonly UICar mCar = new();
    private readonly UILogo mLogo = new() { gravity = Anchor.Left };
    private readonly Chip mLiveryStyle = new(inColor: Theme.Ink);
    private readonly UICreateTeamNameWidget mName = new();
    private UIEditTeamWidget[] mEditTeamWidgets = [];
    private Widget mQuickEditPanel = null!;
    private Widget mCustomisePanel = null!;

    protected override Widget Build()
    {
        // These three need no fields of their own, since later code reaches them through
        // mEditTeamWidgets.
        var (livery, logo, colours) = (new UICreateTeamLiveryWidget(), new UICreateTeamLogoWidget(), new UICreateTeamColorWidget());
        mEditTeamWidgets = [mName, livery, logo, colours];
        // A widget left out of this array would neither receive the working copy nor have its
        // changes shown.
        foreach (UIEditTeamWidget widget in mEditTeamWidgets)
            widget.onWidgetValueChanged += UpdateWidgets;

        mStage.Fill(Theme.Panel, Theme.Radius).Pad(32f);
        mStage.Add([
            mCar.Margin(new Insets(80f, 84f, 80f, 0f)),
            mLogo.Size(560f, 96f).At(Anchor.TopLeft),
            mLiveryStyle.At(Anchor.TopRight),
        ]);
        // The shortcuts and the customising panel fill the same cell, and ShowPanel makes one
        // active as it hides the other.
        mQuickEditPanel = new Row(Theme.Gap)
        {
            Shortcut(Glyph.DiceMultiple, EditorTexts.Randomise, FoundingTexts.RandomiseBlurb, OnRandomiseButton),
            Shortcut(Glyph.Palette, FoundingTexts.Customise, FoundingTexts.CustomiseBlurb, () => ShowPanel(inIsCustomising: true)),
        };
        mCustomisePanel = new Row(Theme.Gap) { new Panel(FoundingTexts.Look) { livery, logo }.Width(340f), colours.Grow() };

        return new Column(Theme.Gap)
        {
            mStage.Grow(),
            new Row(Theme.Gap) { mName.Width(440f), new Widget { mQuickEditPanel, mCustomisePanel }.Grow() }.Height(260f),
        };
    }

    /// <summary>
    /// The icon and both labels sit inside the Pressable, so the whole tile acts as the button.
    /// </summary>
    private static Pressable Shortcut(Glyph inIcon, string inTitleKey, string inBlurbKey, Action inOnClick) =>
        new Pressable(inOnClick)
        {
            new Column(Theme.SmallGap)
            {
                new Icon(inIcon, 96f, Theme.Accent).AlignX(Align.Centre),
                new Label(Theme.Title, inTitleKey).Centred(),
                new Label(Theme.Muted, inBlurbKey).Centred(),
            }.AlignY(Align.Centre),
        }
            .Fill(Theme.Raised, Theme.Radius)
            .Grow();
}
