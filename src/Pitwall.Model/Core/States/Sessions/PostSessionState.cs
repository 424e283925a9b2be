namespace Pitwall.Model.Core.States.Sessions;

/// <summary>A session's results. In a career the media have their say before the weekend moves on.</summary>
public abstract class PostSessionState : WeekendState
{
    /// <summary>The first screen when there is no sponsor's objective to report on.</summary>
    protected abstract string resultsScreen { get; }

    public override FirstScreen? GetFirstScreenForState(bool inFromSave)
    {
        var hasObjective = game.isCareer && game.player.team.sponsorController.GetRaceSponsor() is not null;
        return FirstScreen.Faded(hasObjective ? ScreenNames.SponsorObjectiveResult : resultsScreen);
    }

    public override void OnEnter(bool inFromSave)
    {
        base.OnEnter(inFromSave);
        session.radioSystem.Destroy();
        Presenters.screens?.ClearBackStack();
    }

    public override void OnReEnterFromSave()
    {
        RestoreCircuit(inPause: false);
        base.OnReEnterFromSave();
    }

    public override void OnExit(GameState inNextState)
    {
        vehicles.RemoveVehicles();
        base.OnExit(inNextState);
    }

    public override void OnContinueButton()
    {
        if (!game.isCareer)
        {
            Advance();
            return;
        }

        var source = session.championship is InvitationalChampionship ? TweetData.PostSessionTweetInvitational : TweetData.PostSessionTweet;
        game.tweetManager.SendTweets(source, 1, null, Advance, inGetBestTweet: true);
    }

    protected abstract void Advance();
}
