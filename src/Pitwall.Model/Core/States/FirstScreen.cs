namespace Pitwall.Model.Core.States;

/// <summary>The screen on which a game state opens, and how to get there.</summary>
public readonly record struct FirstScreen(string name, ScreenTransition transition = ScreenTransition.None, float duration = 0f)
{
    public const float FADE_DURATION = 1.5f;

    public static FirstScreen Faded(string inName, float inDuration = FADE_DURATION) => new(inName, ScreenTransition.Fade, inDuration);
}
