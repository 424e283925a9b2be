namespace Pitwall.Model.Core.Saves.Cloud.Services;

/// <param name="handle">Tells copies of the same name apart.</param>
public record SavedGame(string name, DateTime modificationDate, string handle);

/// <summary>A store that may hold several saved games of one name, until it is told which data to keep. It answers on the main thread.</summary>
public interface IGameSavesService
{
    bool isAuthenticated { get; }
    bool isStorageAvailable { get; }

    void Fetch(Action<CloudResult<List<SavedGame>>> inOnAnswer);
    void LoadData(SavedGame inGame, Action<CloudResult<byte[]>> inOnAnswer);
    void Save(string inName, byte[] inData, Action<CloudResult<SavedGame>> inOnAnswer);
    void ResolveConflict(List<SavedGame> inCopies, byte[] inData, Action<CloudResult<SavedGame>> inOnAnswer);
    void Delete(string inName, Action<CloudResult<string>> inOnAnswer);
}
