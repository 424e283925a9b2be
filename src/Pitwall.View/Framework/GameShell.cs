using System.Reflection;

namespace Pitwall.View.Framework;

/// <summary>The whole game, wired together. The desktop window and the headless tools both feed it input, step it and draw its stage.</summary>
public sealed class GameShell : IDisposable
{
    private static readonly PropertyInfo[] sPresenterSlots = typeof(Presenters).GetProperties(BindingFlags.Public | BindingFlags.Static);

    /// <summary>Starts at the boot screen, with the data folder and seed that the host gave to <see cref="Host.Begin"/>.</summary>
    public GameShell(string? inCloudFolder = null)
    {
        WarmUp.StartFirstFrame();
        Label.localiser = key => Localisation.Localise(key);
        Localisation.OnLanguageChange += Label.OnLanguageChanged;

        stage = Stage.Reset();
        ui = new UIManager();
        Node[] services = [ui, .. ViewTypes.Of<ViewService>().Select(ViewTypes.Create<ViewService>)];
        foreach (PropertyInfo slot in sPresenterSlots)
            slot.SetValue(null, services.SingleOrDefault(slot.PropertyType.IsInstanceOfType));

        app = App.Create(inCloudFolder);
        app.Start();
        stage.Add(services);
        stage.popups.Add(new Tooltip());
        Widget.OnAnyClick += PlayClick;
        Host.hearsCloseRequests = true;
    }

    public Stage stage { get; }
    public UIManager ui { get; }
    public App app { get; }

    /// <summary>What the window's close button does.</summary>
    public ClosingQuestion closing { get; } = new();

    /// <summary>One frame. Input for it has already been given to the stage.</summary>
    public void Step(float inSeconds = Clock.FRAME_TIME)
    {
        Clock.Advance(inSeconds);
        try
        {
            if (Host.TakeCloseRequest())
                closing.Hear();
            app.Update();
            stage.Step();
        }
        catch (Exception error) when (app.saveSystem.isOpening)
        {
            app.saveSystem.Recover(error);
        }
    }

    /// <summary>A frame for a player, who is better served by a way back to the last save than by the error itself.</summary>
    public void StepOrRecover(float inSeconds)
    {
        try
        {
            Step(inSeconds);
        }
        catch (Exception error) when (app.saveSystem.canRecover)
        {
            app.saveSystem.Recover(error);
        }
    }

    public void Dispose()
    {
        Host.hearsCloseRequests = false;
        Host.End();
        Widget.OnAnyClick -= PlayClick;
        Stage.Reset();
        Game.instance?.Destroy();
        Localisation.OnLanguageChange -= Label.OnLanguageChanged;
        foreach (PropertyInfo slot in sPresenterSlots)
            slot.SetValue(null, null);
    }

    private static void PlayClick() => Presenters.sound?.Play(SoundID.ConfirmationClick);
}
