namespace Pitwall.View.Framework.Screens;

/// <summary>What lies behind the screens: the plain ground, or nothing, so that the 3D view shows through.</summary>
public sealed class UIBackground : Widget
{
    public enum Type
    {
        /// <summary>The plain ground.</summary>
        None,

        /// <summary>A 3D scene that the screen sets up itself.</summary>
        Scene,
        TrackTour,
        Race,
        TrackTopDownView,
    }

    public UIBackground() => background = Theme.Ground;

    /// <summary>Raised on every change of screen, just before it is entered. The session camera follows it.</summary>
    public event Action<Type>? OnChanged;

    public Type type { get; private set; }
    public bool showsTrack => type is Type.TrackTour or Type.Race or Type.TrackTopDownView;

    public void SetBackground(Type inType)
    {
        type = inType;
        background = inType == Type.None ? Theme.Ground : Color.clear;
        if (Game.instance is { isBeingDestroyed: false } game)
            game.sessionManager.SetCircuitActive(showsTrack);
        OnChanged?.Invoke(inType);
    }
}
