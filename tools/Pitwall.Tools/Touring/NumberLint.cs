namespace Pitwall.Tools.Touring;

/// <summary>
/// Finds a figure that the player's language doesn't write so: a decimal point in French, 1,250,000 or 0.35 in German, 0,35 in
/// English, a long number with its thousands not set apart, or a dollar on the wrong side of its sum. Such a figure was written
/// without the game's number forms (<see cref="GameUtility.FormatNumber"/> and its neighbours). A count in the wrong number
/// ("1 laps") is one too (<see cref="CountLint"/>).
/// </summary>
public static class NumberLint
{
    public static IEnumerable<string> Problems(string inText) =>
        Localisation
            .numberForms.FindMisfits(inText)
            .Select(figure => $"\"{figure}\" is not written as {Localisation.currentLanguage} writes its figures")
            .Concat(CountLint.Problems(inText));
}
