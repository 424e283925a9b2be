namespace Pitwall.Model.Core.Developer;

/// <summary>Switches for testing. They start off and are never saved.</summary>
public static class ConsoleCommands
{
    private static readonly Scoped<bool> sIsConsoleAllowedSlot = new();

    /// <summary>Lets the back-quote key open the console. A player never meets it by accident.</summary>
    public static bool isConsoleAllowed
    {
        get => sIsConsoleAllowedSlot.value;
        set => sIsConsoleAllowedSlot.value = value;
    }

    private static readonly Scoped<bool> sIsSkippingEventsSlot = new();

    /// <summary>Simulates the player's races in place of playing them.</summary>
    public static bool isSkippingEvents
    {
        get => sIsSkippingEventsSlot.value;
        set => sIsSkippingEventsSlot.value = value;
    }

    private static readonly Scoped<bool> sUiHiddenFlagSlot = new();

    /// <summary>Offers the console's button that hides the interface.</summary>
    public static bool uiHiddenFlag
    {
        get => sUiHiddenFlagSlot.value;
        set => sUiHiddenFlagSlot.value = value;
    }
}
