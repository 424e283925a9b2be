namespace Pitwall.Model.Core.Saves.Files;

public class SaveFileException(string inMessage, Exception? inCause = null) : Exception(inMessage, inCause)
{
    /// <summary>The file may be perfectly good, for a later version of the game.</summary>
    public bool isFromNewerVersion { get; init; }

    /// <summary>Whether an error is one that a bad file or disk can cause, as opposed to a fault in the game.</summary>
    public static bool IsFileFault(Exception inError) => inError is SaveFileException || SafeFile.IsDiskFault(inError);
}
