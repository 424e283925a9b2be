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

        /// <summary>The circuit as the tour left it, held still: a page that is only read over it costs nothing while it is read.</summary>
        TrackStill,
    }

    public UIBackground() => background = Theme.Ground;

    /// <summary>Raised on every change of screen, just before it is entered. The session camera follows it.</summary>
    public event Action<Type>? OnChanged;

    public Type type { get; private set; }
    public bool showsTrack => type is Type.TrackTour or Type.Race or Type.TrackTopDownView or Type.TrackStill;

    /// <summary>The circuit is shown, and neither its camera nor anything in its world moves.</summary>
    public bool holdsTrackStill => type == Type.TrackStill;

    public void SetBackground(Type inType)
    {
        type = inType;
        background = inType == Type.None ? Theme.Ground : Color.clear;
        if (Game.instance is { isBeingDestroyed: false } game)
            game.sessionManager.SetCircuitActive(showsTrack);
        OnChanged?.Invoke(inType);
    }
}
