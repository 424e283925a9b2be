namespace Pitwall.Model.Core.Saves.Files;

/// <param name="inReasonID">What is wrong with the file, in the player's words.</param>
public class SaveFileException(string inMessage, Exception? inCause = null, string inReasonID = SaveFileTexts.Damaged)
    : Exception(inMessage, inCause)
{
    /// <summary>The file may be perfectly good, for a later version of the game.</summary>
    public bool isFromNewerVersion { get; init; }

    public string reasonID { get; } = inReasonID;

    /// <summary>The file that the reason names, if it names one.</summary>
    public string fileName { get; init; } = "";

    /// <summary>The checksum of the file that a save found put in its slot's place from elsewhere, which it stopped short of.</summary>
    public string replacement { get; init; } = "";

    /// <summary>Whether an error is one that a bad file or disk can cause, as opposed to a fault in the game.</summary>
    public static bool IsFileFault(Exception inError) => inError is SaveFileException || SafeFile.IsDiskFault(inError);
}
