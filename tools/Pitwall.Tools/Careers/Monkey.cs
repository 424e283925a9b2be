/*
 * Alternates between the autoplayer, which moves the game on by some pages, and a burst of random
 * actions, after which the auditor inspects the result. Each action is drawn from the seeded dice,
 * noted in a short history and then run, and an error that the game logs stops the run. Whatever
 * throws, be it an action, the autoplayer or the auditor, the history is printed before the
 * exception goes on.
 */
namespace Pitwall.Tools.Careers;

/// <summary>
/// Handles the game roughly, in bursts. After each, the autoplayer must be able to carry on from wherever the burst left things,
/// which shows that there was a way out and brings the next burst somewhere new.
/// </summary>
public sealed class Monkey(Autoplayer inPlayer, Auditor inAuditor, int inSeed)
{
    private const int LONGEST_BURST = 150;
    private const int MOST_PAGES_BETWEEN = 25;
    private const int ACTIONS_REMEMBERED = 15;

    private static readonly string[] sTypings = ["", "   ", "Zoë O'Hara", "<b>{Player:Name}</b>", "-1", "\"a\",b\\", "Жд", new('W', 300)];

    // The monkey's dice are its own, so that it does not disturb the game's.
    private readonly Random mDice = new(inSeed);
    private readonly Queue<string> mRecent = [];

    private Playtest play => inPlayer.play;

    public void Play(int inActions)
    {
        inPlayer.expectsDisorder = true;
        try
        {
            for (int done = 0; done < inActions; )
            {
                // The upper bound of Next is exclusive: 3 to 24 more pages here, and 1 to 149
                // actions in the burst below.
                int pages = inPlayer.trail.count + mDice.Next(3, MOST_PAGES_BETWEEN);
                inPlayer.PlayUntil(() => inPlayer.trail.count >= pages);
                // A burst is not cut short at inActions, so the run can go past it: with 100 asked
                // for and 99 done, a burst of 20 ends at 119.
                for (int burst = mDice.Next(1, LONGEST_BURST); burst > 0; burst--, done++)
                    Act();
                inAuditor.Inspect();
            }
            Console.WriteLine($"{inActions} random actions, ending on {play.whereabouts}");
        }
        catch
        {
            Console.WriteLine($"The last random actions:\n  {string.Join("\n  ", mRecent)}");
            throw;
        }
    }

    private void Act()
    {
        // The first arm that matches wins, so each bound takes only what lies above the one
        // before: a roll of 50 is Enter, and 640 rolls in 1000 use a control. A roll below 3 when
        // saving is not possible falls through to Escape.
        var (what, action) = mDice.Next(1000) switch
        {
            < 3 when CanSave() => ("save and reload", play.SaveAndLoad),
            < 40 => ("Escape", () => play.Press(Key.Escape)),
            < 60 => ("Enter", () => play.Press(Key.Enter)),
            < 120 => ("drag", () => play.Drag(AnyPoint(), AnyPoint, mDice.NextSingle() / 2f)),
            < 160 => ("wheel", Wheel),
            < 220 => ("wait", () => play.Wait(mDice.NextSingle() * 3f)),
            < 320 => ("click anywhere", () => play.ClickAt(AnyPoint())),
            < 360 => DoubleClickAControl(),
            _ => UseAControl(),
        };
        // Noted before it runs, so that an action that throws is the last in the list, with the
        // place where it began.
        mRecent.Enqueue($"{play.whereabouts}: {what}");
        if (mRecent.Count > ACTIONS_REMEMBERED)
            mRecent.Dequeue();
        action();
        if (play.errors.Count > 0)
            throw new PlaytestException($"The game logged an error on {play.whereabouts}: {play.errors[0]}");
    }

    private (string, Action) UseAControl()
    {
        Widget[] controls = [.. play.stage.FindAll<Widget>().Where(widget => widget is Pressable or TextInput or Slider)];
        // Shuffling first makes the first clickable control a random one, without asking CanClick
        // of them all. Text inputs are typed into, and the rest, sliders included, are clicked.
        mDice.Shuffle(controls);
        return controls.FirstOrDefault(play.CanClick) switch
        {
            TextInput field => ($"type in {field.path}", () => play.Type(field, sTypings[mDice.Next(sTypings.Length)])),
            { } control => ($"click {control.path} {control.FindAll<Label>().FirstOrDefault()?.plainText}", () => play.TryClick(control)),
            null => ("nothing to click", () => play.Step(10)),
        };
    }

    private (string, Action) DoubleClickAControl()
    {
        Pressable[] controls = [.. play.stage.FindAll<Pressable>().Where(play.CanClick)];
        if (controls.Length == 0)
            return ("nothing to double-click", () => play.Step(10));
        Pressable control = controls[mDice.Next(controls.Length)];
        return (
            $"double-click {control.path} {control.FindAll<Label>().FirstOrDefault()?.plainText}",
            () =>
            {
                // The player has not seen a page that the first click put up, so the second must not act on it.
                if (play.DoubleClickAt(control.stageRect.centre) is (> 0, > 0))
                    throw new PlaytestException(
                        $"The second click of a double click acted on the page that the first put up, on {play.whereabouts}."
                    );
            }
        );
    }

    private void Wheel()
    {
        play.stage.pointer.Move(AnyPoint());
        // Gives -5 to 5, zero included. The pointer has moved first, so the wheel turns over the
        // new point.
        play.stage.pointer.Wheel(mDice.Next(-5, 6));
        play.Step();
    }

    /// <summary>Wherever the side menu would let the player.</summary>
    private bool CanSave() =>
        !play.isBusy && play.dialogs.topmost == null && play.Control("Menu") != null && play.app.saveSystem.canSaveOnRequest;

    private Vector2 AnyPoint() => play.stage.size * new Vector2(mDice.NextSingle(), mDice.NextSingle());
}
