using System.Reflection;

namespace Pitwall.Model.Core.Utilities;

/// <summary>Small helpers that every part of the game shares: draws, colours, and number, time and date texts.</summary>
public static partial class GameUtility
{
    public static GameEnums.Opinion GetOpinion(float inOpinion01) =>
        inOpinion01 switch
        {
            < 0.2f => GameEnums.Opinion.VeryPoor,
            < 0.4f => GameEnums.Opinion.Poor,
            < 0.6f => GameEnums.Opinion.OK,
            < 0.8f => GameEnums.Opinion.Good,
            < 1f => GameEnums.Opinion.Great,
            _ => GameEnums.Opinion.Perfect,
        };

    /// <summary>Draws on the engine's generator, as the other draws here do. The upper bound is excluded.</summary>
    public static int GetRandom(int inMin, int inMax) => EngineRandom.Range(inMin, inMax);

    public static int GetRandomInc(int inMin, int inMax) => EngineRandom.Range(inMin, inMax + 1);

    /// <summary>Deliberately not a uniform shuffle: every element leaves its place.</summary>
    public static void ShuffleList<T>(IList<T> inList)
    {
        for (int i = inList.Count - 1; i > 0; i--)
        {
            int other = GetRandom(0, i);
            (inList[i], inList[other]) = (inList[other], inList[i]);
        }
    }

    public static T? GetAttribute<T>(Enum inEnumValue)
        where T : Attribute => inEnumValue.GetType().GetField(inEnumValue.ToString())?.GetCustomAttribute<T>(inherit: false);

    public static float ConvertValueToNewRange(float inValue, float inOldMin, float inOldMax, float inNewMin, float inNewMax)
    {
        if (inOldMax == inOldMin)
            return inNewMin;
        return inNewMin + (inNewMax - inNewMin) * Maths.Clamp01((inValue - inOldMin) / (inOldMax - inOldMin));
    }
}
