namespace Pitwall.Model.Core.Utilities;

/// <summary>The signs that figures are written with, in every language.</summary>
public static class Signs
{
    public const string MINUS = "-";
    public const string PLUS = "+";
    public const string PERCENT = "%";
}
