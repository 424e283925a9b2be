/*
 * Serves saved games from a folder by handing each request to CloudFolder. CloudFolder.Answer does
 * the work at once and delivers the value or the error in the next frame.
 */
namespace Pitwall.Model.Core.Saves.Cloud.Services;

public class FolderGameSavesService(CloudFolder inFolder) : IGameSavesService
{
    // Whoever can run the game with this folder has the right to use it.
    public bool isAuthenticated => true;
    /// <summary>
    /// Looks at the disk each time, so a folder that goes away stops later requests that check it
    /// first.
    /// </summary>
    public bool isStorageAvailable => inFolder.exists;

    public void Fetch(Action<CloudResult<List<SavedGame>>> inOnAnswer) => CloudFolder.Answer(inFolder.List, inOnAnswer);

    /// <summary>
    /// The handle is the file's path, so conflicting copies of one name load separately.
    /// </summary>
    public void LoadData(SavedGame inGame, Action<CloudResult<byte[]>> inOnAnswer) =>
        CloudFolder.Answer(() => inFolder.Read(inGame.handle), inOnAnswer);

    public void Save(string inName, byte[] inData, Action<CloudResult<SavedGame>> inOnAnswer) =>
        CloudFolder.Answer(() => inFolder.Write(inName, inData), inOnAnswer);

    public void ResolveConflict(List<SavedGame> inCopies, byte[] inData, Action<CloudResult<SavedGame>> inOnAnswer) =>
        CloudFolder.Answer(() => inFolder.Resolve(inCopies, inData), inOnAnswer);

    public void Delete(string inName, Action<CloudResult<string>> inOnAnswer) =>
        CloudFolder.Answer(() => inFolder.Delete(inName), inOnAnswer);
}
