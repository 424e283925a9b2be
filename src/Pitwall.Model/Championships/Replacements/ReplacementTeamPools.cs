namespace Pitwall.Model.Championships.Replacements;

/// <summary>The ordinary teams that wait outside each series. Hard teams wait with their own championship.</summary>
public sealed class ReplacementTeamPools
{
    private readonly ReplacementTeamPool mSingleSeaterPool = new();
    private readonly ReplacementTeamPool mGTPool = new();
    private readonly ReplacementTeamPool mEndurancePool = new();

    public ReplacementTeamPool GetPool(Championship.Series inSeries) =>
        inSeries switch
        {
            Championship.Series.SingleSeater => mSingleSeaterPool,
            Championship.Series.GT => mGTPool,
            Championship.Series.Endurance => mEndurancePool,
            _ => throw new ArgumentOutOfRangeException(nameof(inSeries)),
        };
}
