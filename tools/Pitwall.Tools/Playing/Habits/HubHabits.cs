namespace Pitwall.Tools.Playing.Habits;

public sealed class PaymentHabit : Habit<FinanceDialogBox>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, FinanceDialogBox inPage) =>
        inPlay.TryClick(inPage.request!.isAffordable ? "Continue" : "Back");
}
