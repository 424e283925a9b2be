namespace Pitwall.Model.Text;

/// <summary>Shows the game in one language until disposed, then in the player's own again (see <see cref="Localisation.ForceLanguage"/>).</summary>
public sealed class ForcedLanguage : IDisposable
{
    public ForcedLanguage(Language inLanguage) => Localisation.ForceLanguage(inLanguage);

    public void Dispose() => Localisation.ForceLanguage(null);
}
