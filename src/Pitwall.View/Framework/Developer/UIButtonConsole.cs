/*
 * Fills mConsole with switches and commands once, in OnCreated, and draws them as a panel that
 * Open builds afresh each time. Update watches the key, and Toggle opens or closes according to
 * whether mConsoleArea is null. A button runs its command through mConsole and then calls Open
 * again, which redraws the switch icons and the caption about the last run.
 */
namespace Pitwall.View.Framework.Developer;

/// <summary>The developers' console, which the back-quote key lays over everything else when the game was started with it.</summary>
public sealed class UIButtonConsole : ViewService
{
    private readonly ButtonConsole mConsole = new();
    private Widget? mConsoleArea;

    protected override void OnCreated()
    {
        mConsole.StartGroup(ConsoleTexts.Switches, EGameState.None);
        AddSwitch(ConsoleTexts.SkipRaces, () => ConsoleCommands.isSkippingEvents, isOn => ConsoleCommands.isSkippingEvents = isOn);
        AddSwitch(ConsoleTexts.OfferHiding, () => ConsoleCommands.uiHiddenFlag, isOn => ConsoleCommands.uiHiddenFlag = isOn);
        mConsole.StartGroup(ConsoleTexts.World, EGameState.Frontend);
        mConsole.AddButton(ConsoleTexts.LogWorld, EGameState.Frontend, _ => LogWorld());
    }

    protected override void Update()
    {
        if (ConsoleCommands.isConsoleAllowed && Stage.instance.keyboard.WasPressed(Key.Console))
            Toggle();
    }

    private static ButtonConsole.Result LogWorld()
    {
        try
        {
            StateOfTheWorldLog.LogWorldState();
            return new(succeeded: true);
        }
        catch (Exception error) when (SafeFile.IsDiskFault(error))
        {
            // Only a disk fault becomes a failed result, whose message DescribeLastRun shows in
            // brackets; any other exception goes on up.
            return new(succeeded: false, error.Message);
        }
    }

    private void AddSwitch(string inKey, Func<bool> inIsOn, Action<bool> inSet)
    {
        mConsole.AddToggle(inKey, EGameState.None, Flip, inIsOn);

        ButtonConsole.Result Flip(string[] inArgs)
        {
            // The state is read at the moment of the press, not remembered, so a flag that was
            // changed elsewhere still flips from its present value.
            inSet(!inIsOn());
            return new(succeeded: true);
        }
    }

    private void Toggle()
    {
        // This is the way back from HideUI, which closes the console and leaves the interface at
        // zero alpha: the next press shows the interface and opens the console together.
        ui.alpha = 1f;
        if (mConsoleArea is null)
            Open();
        else
            Close();
    }

    private void Close()
    {
        mConsoleArea?.Destroy();
        mConsoleArea = null;
    }

    private void Open()
    {
        // Open also serves as the redraw, so the old panel must go first; otherwise it would stay
        // among the pop-ups with nothing referring to it.
        Close();
        var panel = new Panel(ConsoleTexts.Title)
            .With(area => (area.border, area.borderWidth) = (Theme.Warning, 2f))
            .Width(520f)
            .Margin(Theme.Margin)
            .At(Anchor.BottomLeft);
        foreach (ButtonConsole.Group group in mConsole.groups.Where(group => ButtonConsole.IsVisible(group.gameState)))
        {
            if (group.showsHeader)
                panel.Add(new Label(Theme.Strong, group.title));
            panel.Add(group.commands.Where(command => ButtonConsole.IsVisible(command.gameState)).Select(CreateButton));
        }
        if (ConsoleCommands.uiHiddenFlag)
            panel.Add(new Button(ConsoleTexts.HideInterface, HideUI, inIcon: Glyph.EyeOff).Small());
        // The description is escaped because it can carry an exception's message, which might
        // otherwise be read as markup. With no game active the notice takes its place, even if a
        // command has run.
        panel.Add(
            new Label(Theme.Caption)
            {
                text = Game.IsActive() ? Markup.Escape(DescribeLastRun()) : Localisation.Localise(ConsoleTexts.NoGame),
            }.Wrap()
        );
        Stage.instance.popups.Add(mConsoleArea = panel);
    }

    /// <summary>"Write drivers and teams to CSV: Done", and what the command had to say, in the player's language.</summary>
    private string DescribeLastRun()
    {
        if (mConsole.lastRun is not { } run)
            return "";
        var (labelKey, (succeeded, output)) = run;
        string outcome = Words.Labelled(
            Localisation.Localise(labelKey),
            Localisation.Localise(succeeded ? ConsoleTexts.Done : ConsoleTexts.Failed)
        );
        return string.IsNullOrEmpty(output) ? outcome : $"{outcome} ({output})";
    }

    private Widget CreateButton(ButtonConsole.Command inCommand)
    {
        Glyph icon =
            inCommand.isOn is null ? Glyph.Play
            : inCommand.isOn() ? Glyph.CheckboxMarked
            : Glyph.CheckboxBlankOutline;
        return new Button(inCommand.labelKey, Run, inIcon: icon).Small();

        void Run()
        {
            // The game state may have changed since the panel was drawn, so visibility is tested
            // again. A command that no longer applies is skipped, and the redraw leaves its button
            // out.
            if (ButtonConsole.IsVisible(inCommand.gameState))
                mConsole.Run(inCommand);
            Open();
        }
    }

    private void HideUI()
    {
        Close();
        ui.alpha = 0f;
    }
}
