namespace Pitwall.Engine.Drawing;

/// <summary>
/// A line that <see cref="Painter.Text"/> drew, for a tool that reads the words and the places that no label holds. Places are
/// in units of the canvas that the painter was given its pixel scale for: the stage's, when the stage draws.
/// </summary>
/// <param name="area">Where its capitals lie, from the left of its first letter to the right of its last.</param>
/// <param name="clip">What of the canvas it could be drawn on.</param>
/// <param name="size">Its type size as drawn, scaling included.</param>
/// <param name="drawer">The widget that drew it, or none for a picture that is painted away from the stage.</param>
/// <param name="isOverChildren">Whether the widget drew it over its children rather than under them.</param>
public readonly record struct DrawnLine(string text, Rect area, Rect clip, float size, Widget? drawer, bool isOverChildren);
