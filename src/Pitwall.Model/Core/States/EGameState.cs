/*
 * Names the stages of a game, by which GameStateManager finds the matching GameState object, and
 * the groups that decide whether a state's timer runs on frame time or simulation time.
 */
namespace Pitwall.Model.Core.States;

public enum EGameState
{
    /// <summary>
    /// Returned by GetNextState when a state names no successor.
    /// </summary>
    None,
    Frontend,
    PreSeasonTestingState,
    ReadMessages,
    EventLoading,
    TravelArrangements,
    PreEvent,
    PostEvent,
    MidEvent,
    SessionWinner,
    QualifyingPreSession,
    QualifyingPostSession,
    Qualifying,
    RacePreSession,
    RacePostSession,
    RaceGrid,
    Race,
    EndSeasonState,
    PreSeasonState,
    Null,
    NewGameSetup,
    SingleRaceSetup,
    EndChallengeState,
    PostInvitationalState,
}

public enum EGameStateGroup
{
    None,
    Frontend,
    Event,

    /// <summary>The states of a race weekend. Only these receive simulation steps.</summary>
    Simulation,
}
