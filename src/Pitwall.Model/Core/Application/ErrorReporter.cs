namespace Pitwall.Model.Core.Application;

/// <summary>Ends the run after an unhandled exception, before a game left in an unknown state can be saved over a good one.</summary>
public class ErrorReporter
{
    public bool isEnabled { get; set; } = true;

    public void Report(Exception inError)
    {
        Log.Error(inError);
        if (isEnabled && !string.IsNullOrEmpty(inError.StackTrace))
            Host.Quit();
    }
}
