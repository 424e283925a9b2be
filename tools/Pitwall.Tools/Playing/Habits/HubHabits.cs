namespace Pitwall.Tools.Playing.Habits;

public sealed class PaymentHabit : Habit<FinanceDialogBox>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, FinanceDialogBox inPage) =>
        inPlay.TryClick(inPage.request!.isAffordable ? "Continue" : "Back");
}

/// <summary>Ticks the answer that leaves the most money, so long as it dismisses nobody.</summary>
public sealed class DilemmaHabit : Habit<DilemmaDialogBox>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, DilemmaDialogBox inPage)
    {
        var answers = inPlay.game.dilemmaManager.GetActiveDilemma()!.GetButtonOptions().Index();
        UIDilemmaOption best = inPlay.All<UIDilemmaOption>()[answers.MaxBy(answer => answer.Item.GetImpacts().Sum(Worth)).Index];
        inPlay.TryClick(best.isOn ? inPlay.Control("Continue") : best);
    }

    private static float Worth(DilemmaResult inImpact) =>
        inImpact.key switch
        {
            Dilemma.Result.Transaction => inImpact.value,
            Dilemma.Result.FireSubject => float.NegativeInfinity,
            _ => 0f,
        };
}
