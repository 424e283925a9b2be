namespace Pitwall.Model.Text.Names;

/// <summary>
/// The way in for every name that the player types. The game keeps it with its tags disarmed, so it can go into any label, tweet or
/// token like any other name. Braces need nothing: what fills a token is never searched for more.
/// </summary>
public static class TypedName
{
    public const int PERSON_LENGTH = 20;
    public const int HANDLE_LENGTH = 48;
    public const int TEAM_LENGTH = 24;

    public static string Keep(string inTyped, int inMaxLength)
    {
        string name = ToField(inTyped).Trim();
        return Markup.Escape(name[..Math.Min(name.Length, inMaxLength)].TrimEnd());
    }

    /// <summary>A kept name as it was typed, to be edited again.</summary>
    public static string ToField(string inKept) => Markup.Unescape(inKept);
}
