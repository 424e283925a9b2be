/*
 * Covers a load with a random hint, a spinner and the starting grid. OnEnter picks the hint and
 * looks at the state that follows the load, to decide whether a car stands on the grid.
 */
namespace Pitwall.View.Hub.Title;

/// <summary>Covers a change of screen set with a hint, and with the car that is about to race.</summary>
[CoreScreen]
public sealed class TitleLoadingScreen : UIScreen
{
    private readonly StartingGrid mPicture = new();
    private readonly Label mHint = new Label(Theme.Heading).Wrap();

    public TitleLoadingScreen() => (navBarSettings, padding) = (NavigationBarSettings.Hidden, 0f);

    public override void OnEnter()
    {
        base.OnEnter();
        dontAddToBackStack = true;
        mHint.key = App.instance.database.loadingHintsDatabase.GetRandomLoadingHint();

        EGameState next = App.instance.stateManager.GetState<LoadingAssetsState>().postLoadGameState;
        // The order of the tests matters: the game must be active before its instance is read, and
        // None and Null are ruled out before the state is looked up. A frontend state does not
        // count as racing.
        bool isGoingRacing =
            Game.IsActive() && next is not (EGameState.None or EGameState.Null) && !Game.instance.stateManager.GetState(next).IsFrontend();
        // The player's series chooses the car, and null leaves the grid empty.
        mPicture.series = isGoingRacing ? Game.instance.player.team.championship.series : null;
    }

    protected override void PlayScreenTransition() { }

    protected override Widget Build() =>
        new()
        {
            mPicture,
            new Column(Theme.Gap)
            {
                new Row(12f) { new Icon(Glyph.Headset, Icon.Normal, Theme.Accent), new Label(Theme.Section, TitleTexts.Hint) },
                mHint,
                new Divider(),
                new Row(12f) { new Spinner(32f), new Label(Theme.Title, TitleTexts.Loading) },
            }
                .Width(600f)
                .Fill(Theme.Glass, Theme.Radius)
                .Pad(32f)
                .At(Anchor.BottomLeft)
                .Margin(48f),
        };
}
