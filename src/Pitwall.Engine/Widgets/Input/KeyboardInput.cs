namespace Pitwall.Engine.Widgets.Input;

public enum Key
{
    Other,
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,

    /// <summary>The key left of 1, which opens the developer console.</summary>
    Console,
}

/// <summary>Takes keys from the host. The text field being edited gets them; otherwise they can be polled for one frame.</summary>
public sealed class KeyboardInput
{
    private readonly HashSet<Key> mPressed = [];
    private string mOwnClipboard = "";

    public KeyboardInput()
    {
        readClipboard = () => mOwnClipboard;
        writeClipboard = text => mOwnClipboard = text;
    }

    /// <summary>The host points these at the system's clipboard.</summary>
    public Func<string> readClipboard { get; set; }
    public Action<string> writeClipboard { get; set; }

    public bool wentDown => mPressed.Count > 0;

    public TextInput? focus
    {
        get;
        set
        {
            TextInput? was = field;
            field = value;
            if (was != value)
                was?.OnFocusLost();
        }
    }

    public bool WasPressed(Key inKey) => mPressed.Contains(inKey);

    public void Press(Key inKey, bool inShift = false)
    {
        if (focus != null)
            focus.OnKey(inKey, inShift);
        else
            mPressed.Add(inKey);
    }

    public void Type(string inText) => focus?.Insert(inText);

    internal void EndFrame() => mPressed.Clear();
}
