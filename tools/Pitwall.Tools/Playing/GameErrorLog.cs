namespace Pitwall.Tools.Playing;

/// <summary>
/// While it is held, keeps every error that the game logs and every text whose tokens it could not fill, so that a play or a race
/// that met one can fail on it when it is put away.
/// </summary>
public sealed class GameErrorLog : IDisposable
{
    public GameErrorLog()
    {
        Log.OnEntry += Note;
        Localisation.OnTextError += Note;
    }

    public List<string> errors { get; } = [];

    public void Dispose()
    {
        Log.OnEntry -= Note;
        Localisation.OnTextError -= Note;
    }

    private void Note(Log.Level inLevel, string inMessage)
    {
        if (inLevel == Log.Level.Error)
            Note(inMessage);
    }

    // The game's workers log too.
    private void Note(string inMessage)
    {
        lock (errors)
            errors.Add(inMessage);
    }
}
