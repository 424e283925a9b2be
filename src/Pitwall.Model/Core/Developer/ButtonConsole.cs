namespace Pitwall.Model.Core.Developer;

/// <summary>The developers' commands, in groups, each offered in one game state or (for <see cref="EGameState.None"/>) in all.</summary>
public class ButtonConsole
{
    public readonly record struct Result(bool succeeded, string output = "");

    /// <summary>A toggle when it has <paramref name="isOn"/>, otherwise a plain button.</summary>
    public record Command(string label, EGameState gameState, Func<string[], Result> callback, Func<bool>? isOn, string[] args);

    public record Group(string title, EGameState gameState, bool showsHeader, List<Command> commands);

    private readonly List<Group> mGroups = [];

    public IReadOnlyList<Group> groups => mGroups;

    /// <summary>How the last command went.</summary>
    public string consoleOutput { get; private set; } = "";

    public static bool IsVisible(EGameState inGameState) =>
        Game.IsActive() && (inGameState == EGameState.None || Game.instance.stateManager.IsInState(inGameState));

    public void StartGroup(string inTitle, EGameState inGameState) =>
        mGroups.Add(new Group(inTitle, inGameState, showsHeader: mGroups.Count > 0 || inTitle != "", []));

    public void AddButton(string inLabel, EGameState inGameState, Func<string[], Result> inCallback, params string[] inArgs) =>
        mGroups[^1].commands.Add(new Command(inLabel, inGameState, inCallback, null, inArgs));

    public void AddToggle(
        string inLabel,
        EGameState inGameState,
        Func<string[], Result> inCallback,
        Func<bool> inIsOn,
        params string[] inArgs
    ) => mGroups[^1].commands.Add(new Command(inLabel, inGameState, inCallback, inIsOn, inArgs));

    public void Run(Command inCommand)
    {
        var (succeeded, output) = inCommand.callback(inCommand.args);
        consoleOutput = $"{inCommand.label}: {(succeeded ? "Done" : "Failed")}{(string.IsNullOrEmpty(output) ? "" : $" ({output})")}";
    }
}
