namespace Pitwall.Model.Core.States.Sessions;

/// <summary>The build-up to a session: the cars are made ready while the player sees to sponsors and strategy.</summary>
public abstract class PreSessionState : WeekendState
{
    private const int BUILD_UP_TWEETS = 2;

    /// <summary>In a career the media look ahead to the session before the action is run.</summary>
    public static void HearBuildUp(Action inOnHeard)
    {
        var source = session.championship is InvitationalChampionship ? TweetData.PreSessionTweetInvitational : TweetData.PreSessionTweet;
        if (game.isCareer)
            game.tweetManager.SendTweets(source, BUILD_UP_TWEETS, null, inOnHeard, inGetBestTweet: true);
        else
            inOnHeard();
    }

    public override FirstScreen? GetFirstScreenForState(bool inFromSave)
    {
        if (type == EGameState.QualifyingPreSession)
            return FirstScreen.Faded(ScreenNames.CircuitOverview);
        return inFromSave ? FirstScreen.Faded(ScreenNames.SponsorObjective) : new(ScreenNames.SponsorObjective);
    }

    public override void OnEnter(bool inFromSave)
    {
        base.OnEnter(inFromSave);
        Presenters.sound?.Play(SoundID.PitlaneTannoy);
        session.PrepareForSession();
        session.PrepareTrackPaths();
        CreateField();
    }

    public override void OnReEnterFromSave()
    {
        RestoreCircuit();
        vehicles.RemoveVehicles();
        base.OnReEnterFromSave();
    }

    public override void OnExit(GameState inNextState)
    {
        Presenters.sound?.Stop(SoundID.PitlaneTannoy);
        base.OnExit(inNextState);
    }
}
