namespace Pitwall.View.Framework.Screens;

/// <summary>A place to go back to: a screen, and the thing that it was showing.</summary>
public readonly record struct UIScreenNavData(UIScreen screen, Entity? data)
{
    public UIScreenNavData(UIScreen inScreen)
        : this(inScreen, inScreen.data) { }
}
