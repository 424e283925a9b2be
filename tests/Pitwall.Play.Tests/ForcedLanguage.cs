namespace Pitwall.Play.Tests;

/// <summary>Shows the game in one language until disposed, then in the player's own again.</summary>
public sealed class ForcedLanguage : IDisposable
{
    public ForcedLanguage(Language inLanguage) => Localisation.ForceLanguage(inLanguage);

    public void Dispose() => Localisation.ForceLanguage(null);
}
