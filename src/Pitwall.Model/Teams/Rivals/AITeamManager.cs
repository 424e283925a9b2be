namespace Pitwall.Model.Teams.Rivals;

/// <summary>The shapes of a rival's season: how fast it develops (0 to 1) as the season goes by (0 to 1).</summary>
public sealed class AITeamManager : ReferenceCounter
{
    public sealed record AICurve(string name, Curve curve);

    private static readonly AICurve[] sCurves = Assets.ReadJson<AICurve[]>("tuning/ai-team-curves.json");

    public int GetRandomAICurveIndex() => RandomUtility.GetRandom(0, sCurves.Length);

    public AICurve GetAICurve(int inIndex) => sCurves[inIndex % sCurves.Length];
}
