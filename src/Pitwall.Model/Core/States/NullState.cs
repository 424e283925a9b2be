namespace Pitwall.Model.Core.States;

/// <summary>Where a game waits until the screens of its first real state have been loaded.</summary>
public class NullState : GameState
{
    public override EGameState type => EGameState.Null;
    public override EGameStateGroup group => EGameStateGroup.None;
}
