using System.Text;

namespace Pitwall.Model.Media.Tweets;

/// <summary>The layout of the handles sheet: five forms of a name for the staff, one with the family name first, then the fans' own.</summary>
public static class TweetHandles
{
    public const int FULL_NAME = 10000001;
    public const int LAST_STAFF = 10000005;
    public const int FAMILY_NAME_FIRST = 10000006;
    public const int FIRST_FAN = 10000007;
    public const int LAST_FAN = 10000156;

    public static string Key(int inNumber) => $"VKR_TweetHandles_{inNumber}";

    /// <summary>A fan's handle follows the fan's seed, and seeds are lent in turn, so fans who write one after another never share one.</summary>
    public static string FanKey(int inSeed)
    {
        int count = LAST_FAN - FIRST_FAN + 1;
        return Key(FIRST_FAN + ((inSeed % count) + count) % count);
    }

    /// <summary>
    /// A handle as the network takes one: letters without their accents, digits and underscores after the @. A name gives its own
    /// ("@CelineFaure" for Céline Faure, "@AdeyemiCole" for Adeyemi-Cole), and a team's spaces and signs go.
    /// </summary>
    public static string Plain(string inHandle)
    {
        var plain = new StringBuilder(inHandle.Length);
        foreach (char letter in Alphabetical.WithoutMarks(Markup.Unescape(inHandle)))
        {
            if (char.IsLetterOrDigit(letter) || letter == '_' || (letter == '@' && plain.Length == 0))
                plain.Append(letter);
        }
        return plain.ToString();
    }
}
