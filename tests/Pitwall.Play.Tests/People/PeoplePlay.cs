namespace Pitwall.Play.Tests.People;

/// <summary>A new career, and the clicks that the tests of the people screens share.</summary>
public abstract class PeoplePlay : OwnPlaytest
{
    protected PeoplePlay(Championship.Series inSeries = Championship.Series.SingleSeater) => mPlay.StartCareer(inSeries);

    protected Game game => mPlay.game;
    protected Team team => mPlay.team;
    protected long balance => game.financeManager.GetBalance();

    protected void ClickOn(Person inPerson, string inButton) =>
        mPlay.Click(
            mPlay
                .Find<UIPersonSummaryWidget>(card => card.person == inPerson)
                .FindAll<Button>()
                .First(button => button.name == inButton || button.label.key == inButton)
        );

    /// <summary>Confirms the payment on show, and reads the tweets that follow.</summary>
    protected void Pay()
    {
        mPlay.WaitFor<FinanceDialogBox>();
        mPlay.Continue();
        mPlay.WaitUntil(() => !mPlay.dialogs.IsDialogOpen<FinanceDialogBox>());
        mPlay.CloseDialogs();
        mPlay.Wait(Motion.Slow);
    }
}
