/*
 * Gets past a movie screen by pressing one key per turn.
 */
namespace Pitwall.Tools.Playing.Habits;

public sealed class MovieHabit : Habit<MovieScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, MovieScreen inPage) => inPlay.Press(Key.Other);
}
