using System.Text.RegularExpressions;

namespace Pitwall.Tools.Touring;

/// <summary>
/// Finds a caption that a page repeats over values said two ways: one by its year ("End of 2020") and another in words alone
/// ("This season"), as two contracts' ends once stood side by side. The player must then work out which year the words mean,
/// and cannot weigh the two at a glance. A dash, which says that there is nothing, and a count ("3 races") are neither.
/// </summary>
public static partial class CaptionLint
{
    // A year of the game's calendar, and no part of a longer figure ("2 018 000").
    [GeneratedRegex(@"(?<![\d.,]|\d\s)(?:19|20)\d\d(?![\d.,]*\d)")]
    private static partial Regex Year();

    public static IEnumerable<string> Problems(IEnumerable<Widget> inShown) =>
        inShown
            .Select(Read)
            .OfType<(string caption, string value)>()
            .GroupBy(pair => pair.caption)
            .Select(values =>
                (
                    caption: values.Key,
                    dated: values.FirstOrDefault(pair => Year().IsMatch(pair.value)).value,
                    worded: values.FirstOrDefault(pair => IsWordsAlone(pair.value)).value
                )
            )
            .Where(found => found.dated != null && found.worded != null)
            .Select(found =>
                $"\"{found.caption}\" is said by a year (\"{found.dated}\") and in words alone (\"{found.worded}\") on one page"
            );

    private static (string caption, string value)? Read(Widget inWidget) =>
        inWidget switch
        {
            Figure figure when figure.value.activeInHierarchy => (figure.caption.plainText.Trim(), figure.value.plainText.Trim()),
            Detail detail when detail.value.activeInHierarchy => (detail.caption.plainText.Trim(), detail.value.plainText.Trim()),
            _ => null,
        };

    private static bool IsWordsAlone(string inValue) => inValue.Any(char.IsLetter) && !inValue.Any(char.IsDigit);
}
