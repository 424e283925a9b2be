using Raylib_cs;

namespace Pitwall.Desktop;

/// <summary>
/// The left button going down or up, at a point of the window; after a key of the same poll, where the system says; and when, in
/// seconds on the system's own clock, where it says.
/// </summary>
internal readonly record struct ButtonChange(bool isDown, Vector2 position, bool isAfterKeys = false, double time = double.NaN);

/// <summary>
/// Hands the window's mouse, keys and focus to the stage, and tells it when the pointer has left the window, which Raylib's position
/// never says: it stays where the pointer was last seen. Raylib tells only where the button is at each poll, and forgets a click
/// that begins and ends between two, so every press and release is heard from the system itself and queued until the next frame.
/// Raylib does not say either whether a key came before a click or after it, so a name typed and a click into the next field in
/// one slow frame would put the name's last letters in the next field: where the system tells us, the click takes its place among
/// the keys. Windows hands us each message as Raylib takes it; on X11 a poll is cut short after each key, and the rest taken by
/// the next, so that each key, with Control and Shift as they stood for it, and each letter, are taken in turn.
/// </summary>
internal sealed class InputReader
{
    // Quicker than most systems' own setting, so that a player who clicks on deliberately is never held up.
    private const float DOUBLE_CLICK_SECONDS = 0.3f;

    private static readonly Dictionary<KeyboardKey, Key> sKeys = new()
    {
        [KeyboardKey.Escape] = Key.Escape,
        [KeyboardKey.Enter] = Key.Enter,
        [KeyboardKey.KpEnter] = Key.Enter,
        [KeyboardKey.Tab] = Key.Tab,
        [KeyboardKey.Backspace] = Key.Backspace,
        [KeyboardKey.Delete] = Key.Delete,
        [KeyboardKey.Left] = Key.Left,
        [KeyboardKey.Right] = Key.Right,
        [KeyboardKey.Home] = Key.Home,
        [KeyboardKey.End] = Key.End,
        [KeyboardKey.Grave] = Key.Console,
    };

    // By the letter that the key types, wherever the player's keyboard has it.
    private static readonly Dictionary<char, Key> sShortcuts = new()
    {
        ['A'] = Key.SelectAll,
        ['C'] = Key.Copy,
        ['X'] = Key.Cut,
        ['V'] = Key.Paste,
    };

    private static readonly KeyboardKey[] sRepeating = [KeyboardKey.Backspace, KeyboardKey.Delete, KeyboardKey.Left, KeyboardKey.Right];

    private readonly InputQueue mEvents = new();
    private readonly List<ButtonChange> mAfterKeys = [];
    private bool mHadFocus = Raylib.IsWindowFocused();
    private float mWheel;

    // Only a change of the system's word is taken, so that a system that has not yet said the pointer came in (before it first
    // moves, on some) does not keep it out.
    private bool mWasOnScreen;
    private bool mIsAway;

    public InputReader()
    {
        if (OperatingSystem.IsWindows())
            Win32.Listen(WindowHandle(), QueueButton, TakeKeys);
        else if (OperatingSystem.IsMacOS())
            Cocoa.Listen();
    }

    public void Poll()
    {
        if (OperatingSystem.IsLinux())
        {
            // X11 lets us look at the events that Raylib is about to take; the others are heard while Raylib takes them.
            do
            {
                foreach (ButtonChange change in X11.PeekAtButton())
                    TakeButton(change);
                Raylib.PollInputEvents();
                TakePoll();
            } while (X11.PutBackHeld());
        }
        else
        {
            Raylib.PollInputEvents();
            foreach (ButtonChange change in OperatingSystem.IsMacOS() ? Cocoa.TakeHeard() : [])
                QueueButton(change);
            TakePoll();
        }

        if (Raylib.IsCursorOnScreen() != mWasOnScreen)
        {
            mWasOnScreen = !mWasOnScreen;
            mIsAway = !mWasOnScreen;
        }

        // Should the system keep a change from us (a release outside the window, say), the button's state still tells.
        QueueButton(new ButtonChange(Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.GetMousePosition()));
    }

    public void Feed(Stage inStage)
    {
        if (Raylib.IsWindowFocused() != mHadFocus)
        {
            mHadFocus = !mHadFocus;
            Host.SetPaused(!mHadFocus);
        }

        inStage.pointer.doubleClickSeconds = DOUBLE_CLICK_SECONDS;
        inStage.keyboard.readClipboard = static () => Raylib.GetClipboardText_() ?? "";
        inStage.keyboard.writeClipboard = Raylib.SetClipboardText;
        Vector2 toStage = inStage.size / new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        mEvents.FeedTo(inStage.pointer, inStage.keyboard, Raylib.GetMousePosition(), toStage, mIsAway);
        if (mWheel != 0f)
            inStage.pointer.Wheel(mWheel);
        mWheel = 0f;
    }

    private static unsafe nint WindowHandle() => (nint)Raylib.GetWindowHandle();

    private static bool IsDown(KeyboardKey inLeft, KeyboardKey inRight) => Raylib.IsKeyDown(inLeft) || Raylib.IsKeyDown(inRight);

    // What Raylib keeps only until its next poll.
    private void TakePoll()
    {
        // Like everything else here, a request to close is forgotten at the next poll.
        if (Raylib.WindowShouldClose())
            Host.RequestClose();

        mWheel += Raylib.GetMouseWheelMove();
        TakeKeys();
        foreach (KeyboardKey key in sRepeating)
        {
            if (Raylib.IsKeyPressedRepeat(key))
                QueueKey(sKeys[key]);
        }

        mAfterKeys.ForEach(QueueButton);
        mAfterKeys.Clear();
    }

    // The letters and keys that Raylib has queued so far; on Windows, after each key's own message.
    private void TakeKeys()
    {
        while (Raylib.GetCharPressed() is not 0 and int letter)
            QueueLetter(letter);

        // AltGr, which types letters on many keyboards, arrives as Control and Alt.
        bool isCommand = IsDown(KeyboardKey.LeftControl, KeyboardKey.RightControl) || IsDown(KeyboardKey.LeftSuper, KeyboardKey.RightSuper);
        bool isShortcut = isCommand && !Raylib.IsKeyDown(KeyboardKey.RightAlt);
        while (Raylib.GetKeyPressed() is not 0 and int key)
        {
            char? letter = TakeTypedLetter();
            QueueKey(isShortcut ? GetShortcut((KeyboardKey)key, letter) : sKeys.GetValueOrDefault((KeyboardKey)key));
        }
    }

    /// <summary>
    /// Raylib names a key by its place on a US keyboard, so Control and the key that types A on a French keyboard read as Control+Q.
    /// Where the system says which letter the key types, the shortcut is that letter's; elsewhere, and for keyboards of another
    /// alphabet, whose players find their shortcuts by the keys' places, it is the place's.
    /// </summary>
    private static Key GetShortcut(KeyboardKey inKey, char? inLetter) =>
        sShortcuts.GetValueOrDefault(inLetter ?? (inKey is >= KeyboardKey.A and <= KeyboardKey.Z ? (char)inKey : '\0'));

    private static char? TakeTypedLetter() =>
        OperatingSystem.IsLinux() ? X11.TakeTypedLetter()
        : OperatingSystem.IsWindows() ? Win32.TakeTypedLetter()
        : null;

    // Apart, since a lambda that holds the loop's letter would have its home made at every poll, letter or none.
    private void QueueLetter(int inLetter) => mEvents.AddKeys(keyboard => keyboard.Type(char.ConvertFromUtf32(inLetter)));

    private void QueueButton(ButtonChange inChange) => mEvents.AddButton(inChange.isDown, inChange.position, inChange.time);

    // A change that came after keys waits until this poll's keys and letters are queued.
    private void TakeButton(ButtonChange inChange)
    {
        if (inChange.isAfterKeys)
            mAfterKeys.Add(inChange);
        else
            QueueButton(inChange);
    }

    private void QueueKey(Key inKey)
    {
        bool isShifted = IsDown(KeyboardKey.LeftShift, KeyboardKey.RightShift);
        mEvents.AddKeys(keyboard => keyboard.Press(inKey, isShifted));
    }
}
