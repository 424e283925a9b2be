namespace Pitwall.Play.Tests.People;

/// <summary>A new career, and the clicks that the tests of the people screens share.</summary>
public abstract class PeoplePlay : IDisposable
{
    // This test's game is its own, so that tests can run side by side.
    private readonly GameScope mScope = GameScope.Begin();

    protected PeoplePlay(Championship.Series inSeries = Championship.Series.SingleSeater) => play.StartCareer(inSeries);

    protected Playtest play { get; } = new();
    protected Game game => play.game;
    protected Team team => play.team;
    protected long balance => game.financeManager.GetBalance();

    public void Dispose()
    {
        Assert.Empty(play.errors);
        play.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void ClickOn(Person inPerson, string inButton) =>
        play.Click(
            play.Find<UIPersonSummaryWidget>(card => card.person == inPerson)
                .FindAll<Button>()
                .First(button => button.name == inButton || button.label.key == inButton)
        );

    /// <summary>Confirms the payment on show, and reads the tweets that follow.</summary>
    protected void Pay()
    {
        play.WaitFor<FinanceDialogBox>();
        play.Continue();
        play.WaitUntil(() => !play.dialogs.IsDialogOpen<FinanceDialogBox>());
        play.CloseDialogs();
        play.Wait(Motion.Slow);
    }
}
