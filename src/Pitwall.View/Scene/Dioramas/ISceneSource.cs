namespace Pitwall.View.Scene.Dioramas;

/// <summary>A screen with a 3D picture of its own behind it.</summary>
public interface ISceneSource
{
    RenderScene? scene { get; }
}
