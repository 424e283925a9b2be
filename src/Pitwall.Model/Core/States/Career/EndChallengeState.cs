using static Pitwall.Model.Core.States.Career.PreSeasonState;

namespace Pitwall.Model.Core.States.Career;

/// <summary>Closes a one-year challenge: standings, champions and the result, then back to the title.</summary>
public class EndChallengeState : SeasonFinaleState
{
    private const float FADE_DURATION = 1f;

    public override EGameState type => EGameState.EndChallengeState;

    // Set once the season is closed, and saved at once: a save from then on holds nothing more to play than the result.
    private bool mIsOver;

    public bool isOver => mIsOver;

    private static bool hasFailed => game.challengeManager.challenge?.HasFailedChallenge() == true;

    public override FirstScreen? GetFirstScreenForState(bool inFromSave)
    {
        bool isResult = hasFailed || (inFromSave && mIsOver);
        mCurrentState = isResult ? EPreSeasonState.ChallengeResults : EPreSeasonState.Home;
        return FirstScreen.Faded(isResult ? ScreenNames.ChallengeProgress : ScreenNames.Standings, FADE_DURATION);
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
        if (!hasFailed)
        {
            OnContinueButton();
            game.OnSeasonEnd();
        }

        // So that the slot reads as finished, and Continue on it gives the result rather than the season's end again.
        mIsOver = true;
        if (App.instance.saveSystem.currentSlot != SaveSystem.Slot.None)
            App.instance.saveSystem.Save();
    }
}
