namespace Pitwall.Model.Text.Criteria;

/// <summary>One condition of a text: a game value, compared with a number.</summary>
public readonly struct DialogCriteriaHolder(DialogCriteria inCriteria, GameEnums.Comparison inComparison, float inValue)
{
    public DialogCriteria GetCriteria() => inCriteria;

    public GameEnums.Comparison GetComparison() => inComparison;

    public float GetValue() => inValue;
}
