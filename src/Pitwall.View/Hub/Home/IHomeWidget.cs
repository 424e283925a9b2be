namespace Pitwall.View.Hub.Home;

/// <summary>A piece of the home screen. The screen finds them all, and has them read the game again whenever it may have changed.</summary>
public interface IHomeWidget
{
    void Setup(Team inTeam);
}
