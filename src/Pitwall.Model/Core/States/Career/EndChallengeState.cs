using static Pitwall.Model.Core.States.Career.PreSeasonState;

namespace Pitwall.Model.Core.States.Career;

/// <summary>Closes a one-year challenge: standings, champions and the result, then back to the title.</summary>
public class EndChallengeState : SeasonFinaleState
{
    private const float FADE_DURATION = 1f;

    public override EGameState type => EGameState.EndChallengeState;

    private static bool hasFailed => game.challengeManager.challenge?.HasFailedChallenge() == true;

    public override FirstScreen? GetFirstScreenForState(bool inFromSave)
    {
        mCurrentState = hasFailed ? EPreSeasonState.ChallengeResults : EPreSeasonState.Home;
        return FirstScreen.Faded(hasFailed ? ScreenNames.ChallengeProgress : ScreenNames.Standings, FADE_DURATION);
    }

    public override void OnContinueButton()
    {
        switch (mCurrentState)
        {
            case EPreSeasonState.Home:
                Presenters.screens?.ClearBackStack();
                AdvanceTime();
                mCurrentState = EPreSeasonState.Standings;
                break;

            case EPreSeasonState.Standings when championScreen is { } screen:
                CountTitles((hasDriversTitle ? 1 : 0) + (hasTeamsTitle ? 1 : 0));
                GoToStep(EPreSeasonState.PodiumScreen, screen);
                break;

            case EPreSeasonState.Standings
            or EPreSeasonState.PodiumScreen:
                GoToStep(EPreSeasonState.ChallengeResults, ScreenNames.ChallengeProgress);
                break;

            case EPreSeasonState.ChallengeResults:
                App.instance.stateManager.ReturnToTitle();
                break;
        }
    }

    protected override void CloseSeason()
    {
        if (hasFailed)
            return;

        OnContinueButton();
        game.OnSeasonEnd();
    }
}
