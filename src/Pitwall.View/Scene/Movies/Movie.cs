namespace Pitwall.View.Scene.Movies;

/// <summary>A short film that is rendered as it plays: a 3D shot, with its titles as widgets over it.</summary>
public abstract class Movie : Widget
{
    /// <summary>In seconds.</summary>
    public abstract float duration { get; }

    /// <summary>None where nothing would draw it.</summary>
    public abstract RenderScene? scene { get; }

    public static Movie? Find(string inName) => (Movie?)LocationMovie.Named(inName) ?? IdentMovie.Named(inName);

    /// <summary>Poses everything as it is at a moment of the film.</summary>
    public abstract void Show(float inSeconds);

    /// <summary>An eased rise from 0 to 1 between two moments.</summary>
    protected static float Cue(float inSeconds, float inFrom, float inTo) =>
        EasingUtility.EaseByType(EasingUtility.Easing.OutCubic, 0f, 1f, Maths.InverseLerp(inFrom, inTo, inSeconds));
}
