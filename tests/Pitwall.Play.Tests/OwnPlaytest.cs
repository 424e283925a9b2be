namespace Pitwall.Play.Tests;

/// <summary>
/// A test class whose every test plays a game of its own, from the title screen. The game is put away after the test, which then
/// fails on any error that it logged, unless the test turned <see cref="Playtest.failsOnErrors"/> off.
/// </summary>
public abstract class OwnPlaytest : OwnScope, IDisposable
{
    protected readonly Playtest mPlay;

    protected OwnPlaytest(bool inShowsTutorial = false) => mPlay = new Playtest(inShowsTutorial: inShowsTutorial);

    public virtual void Dispose()
    {
        mPlay.Dispose();
        GC.SuppressFinalize(this);
    }
}
