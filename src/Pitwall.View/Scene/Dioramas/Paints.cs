/*
 * Holds named colours, each turned from a hex string by Color.Hex once, when the class is
 * initialised, and shared from then on. The two palettes are split from a single string each;
 * their arrays are shared too, so writing to an element changes it for every reader. Bright lists
 * f0f0f0 twice, so an even pick among its ten entries lands on it two times in ten.
 */
namespace Pitwall.View.Scene.Dioramas;

/// <summary>The colours that are the same at every circuit.</summary>
public static class Paints
{
    public static readonly Color Tarmac = Color.Hex("4b505c");
    public static readonly Color OldTarmac = Color.Hex("858890");
    public static readonly Color Chalk = Color.Hex("f4f4f0");
    public static readonly Color Concrete = Color.Hex("c4c6c9");
    public static readonly Color Steel = Color.Hex("8d97a6");
    public static readonly Color Slate = Color.Hex("566073");
    public static readonly Color Carbon = Color.Hex("1e2128");
    public static readonly Color Glazing = Color.Hex("4d7fa8");
    public static readonly Color Timber = Color.Hex("75573c");
    public static readonly Color Stone = Color.Hex("d8cdb8");
    public static readonly Color Red = Color.Hex("d8402f");
    public static readonly Color Yellow = Color.Hex("f5c531");
    public static readonly Color Gold = Color.Hex("e9b949");
    public static readonly Color Verdigris = Color.Hex("5fb39a");
    public static readonly Color LampLight = Color.Hex("fff3d0");

    /// <summary>For clothes, parked cars, tents and sails.</summary>
    public static readonly Color[] Bright =
    [
        .. "e5484d f08a32 f5d547 3fb56b 35b6d9 3566d6 f0f0f0 f0f0f0 2b3040 d85fa8".Split(' ').Select(Color.Hex),
    ];

    /// <summary>
    /// Split cuts at each single space, so a doubled one would hand Color.Hex an empty string.
    /// </summary>
    public static readonly Color[] Neon = [.. "35e0ff ff4fa3 b07bff ffc64d".Split(' ').Select(Color.Hex)];
}
