namespace Pitwall.Model.Core.Developer;

/// <summary>Switches for testing. They start off and are never saved.</summary>
public static class ConsoleCommands
{
    /// <summary>Lets the back-quote key open the console. A player never meets it by accident.</summary>
    public static bool isConsoleAllowed { get; set; }

    /// <summary>Simulates the player's races in place of playing them.</summary>
    public static bool isSkippingEvents { get; set; }

    /// <summary>Offers the console's button that hides the interface.</summary>
    public static bool uiHiddenFlag { get; set; }
}
