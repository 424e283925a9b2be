/*
 * Groups init-only text settings that compare by value; capitals default to off.
 */
namespace Pitwall.Engine.Drawing;

public sealed record TextStyle(Typeface face, float size, Color color, bool capitals = false);
