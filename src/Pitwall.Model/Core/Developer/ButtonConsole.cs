namespace Pitwall.Model.Core.Developer;

/// <summary>The developers' commands, in groups, each offered in one game state or (for <see cref="EGameState.None"/>) in all.</summary>
public class ButtonConsole
{
    public readonly record struct Result(bool succeeded, string output = "");

    /// <summary>A command that was run, by its label's key, and how it went.</summary>
    public readonly record struct Outcome(string labelKey, Result result);

    /// <summary>A toggle when it has <paramref name="isOn"/>, otherwise a plain button. Its label is a text key.</summary>
    public record Command(string labelKey, EGameState gameState, Func<string[], Result> callback, Func<bool>? isOn, string[] args);

    public record Group(string title, EGameState gameState, bool showsHeader, List<Command> commands);

    private readonly List<Group> mGroups = [];

    public IReadOnlyList<Group> groups => mGroups;

    /// <summary>How the last command went; none before the first.</summary>
    public Outcome? lastRun { get; private set; }

    public static bool IsVisible(EGameState inGameState) =>
        Game.IsActive() && (inGameState == EGameState.None || Game.instance.stateManager.IsInState(inGameState));

    public void StartGroup(string inTitle, EGameState inGameState) =>
        mGroups.Add(new Group(inTitle, inGameState, showsHeader: mGroups.Count > 0 || inTitle != "", []));

    public void AddButton(string inLabelKey, EGameState inGameState, Func<string[], Result> inCallback, params string[] inArgs) =>
        mGroups[^1].commands.Add(new Command(inLabelKey, inGameState, inCallback, null, inArgs));

    public void AddToggle(
        string inLabelKey,
        EGameState inGameState,
        Func<string[], Result> inCallback,
        Func<bool> inIsOn,
        params string[] inArgs
    ) => mGroups[^1].commands.Add(new Command(inLabelKey, inGameState, inCallback, inIsOn, inArgs));

    public void Run(Command inCommand) => lastRun = new(inCommand.labelKey, inCommand.callback(inCommand.args));
}
