/*
 * Plays the young driver programme's screens, from taking applicants on to finding a graduate a
 * seat. Each habit answers one screen through Act, which reads the cards on show and clicks by way
 * of the Playtest. The habits hold no fields, so a decision rests on the page, the player and the
 * budget as they stand.
 */
namespace Pitwall.Tools.Playing.Habits;

public sealed class YoungDriverApplicationsHabit : Habit<YoungDriverApplicationsScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, YoungDriverApplicationsScreen inPage)
    {
        List<YoungDriverChoice> applicants = inPlay.All<YoungDriverChoice>();
        // An empty list is taken as the offer to join, and the fee must fit within uncommitted
        // money.
        if (applicants.Count == 0)
            inPlay.Click(inPlayer.isDiligent && Budget.uncommitted > YoungDriverProgramme.fee ? "Join" : "Decline");

        foreach (
            YoungDriverChoice applicant in applicants
                .Where(choice => !choice.isOn)
                .OrderByDescending(choice => choice.card.youngDriver.naturalTalent)
        )
            inPlay.TryClick(applicant);

        inPlay.Continue();
    }
}

public sealed class YoungDriverUpdateHabit : Habit<YoungDriverUpdateScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, YoungDriverUpdateScreen inPage)
    {
        if (!inPlay.TryClick("Continue"))
            inPlay.Click("Focus");
    }
}

public sealed class GraduationHabit : Habit<YoungDriverGraduationScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, YoungDriverGraduationScreen inPage)
    {
        // MaxBy gives null when no choice is interactable, so the pattern fails; it also passes
        // over a best that is already ticked.
        if (
            inPlayer.isDiligent
            && inPlay.All<YoungDriverChoice>().Where(choice => choice.interactable).MaxBy(choice => choice.card.youngDriver.greatness)
                is { isOn: false } best
        )
            inPlay.Click(best);

        inPlay.TryClick("Continue");
    }
}

/// <summary>A graduate takes a seat only from somebody whom they should soon outgrow.</summary>
public sealed class GraduateSeatHabit : Habit<YoungDriverReplaceScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, YoungDriverReplaceScreen inPage)
    {
        DriverStats graduate = ((Driver)inPage.data!).stats;
        // A graduate rated 0.4 with potential 0.8 promises 0.6: enough to replace a driver rated
        // 0.5, but not one rated 0.6.
        float promise = (graduate.GetRating01() + graduate.GetPotential01()) / 2f;
        inPlay.TryClick(promise > ((Driver)inPage.personToReplace).stats.GetRating01() ? "Continue" : "Back");
    }
}
