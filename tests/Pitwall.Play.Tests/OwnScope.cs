namespace Pitwall.Play.Tests;

/// <summary>
/// A test class whose every test runs in a game scope of its own, so that tests run side by side. A field initialiser of the class
/// runs before this constructor, outside the scope, so whatever reaches the game (the stage, a playtest) is made in its constructor.
/// </summary>
public abstract class OwnScope
{
    protected OwnScope() => GameScope.Begin();
}
