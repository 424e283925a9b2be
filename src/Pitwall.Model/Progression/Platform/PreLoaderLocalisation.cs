namespace Pitwall.Model.Progression.Platform;

/// <summary>The words of the check at start-up, in one language. They are kept here because the text sheets may be what is missing.</summary>
public sealed record PreLoaderLocalisation(
    string language,
    string titleCantOpen,
    string bodyErrorRead,
    string titlePermissionsDenied,
    string bodyPermissionsDenied
)
{
    private static readonly string[] sLocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    // csharpier-ignore
    private static readonly PreLoaderLocalisation[] sLanguages =
    [
        new("en",
            "Unable to Open Game Files!", "Please try restarting your device or re-downloading the app.",
            "Unable to Load Game!", "Cannot launch the App without the permission: "),
        new("fr",
            "Impossible d'ouvrir les fichiers de jeu", "Essayez de redémarrer votre appareil ou de redéployer l'application.",
            "Impossible de charger le jeu", "Impossible de lancer l'application sans l'autorisation: "),
        new("it",
            "Impossibile aprire i file di gioco", "Prova a riavviare il dispositivo o a ri-scaricare l'applicazione.",
            "Impossibile caricare il gioco", "Impossibile avviare l'applicazione senza l'autorizzazione: "),
        new("de",
            "Kann keine Spieldateien öffnen", "Bitte versuchen Sie es erneut, Ihr Gerät neu zu starten oder die App erneut herunterzuladen.",
            "Das Spiel kann nicht geladen werden", "Kann die App nicht ohne Genehmigung starten: "),
        new("es",
            "No se pueden abrir archivos de juego", "Intenta reiniciar tu dispositivo o volver a descargar la aplicación.",
            "No se puede cargar el juego", "No se puede iniciar la aplicación sin el permiso: "),
        new("pt",
            "Não é possível abrir arquivos de jogos", "Tente reiniciar seu dispositivo ou reinstalar o aplicativo.",
            "Não é possível carregar o jogo", "Não é possível iniciar o aplicativo sem a permissão: "),
        new("ru",
            "Не удалось открыть игровые файлы", "Попробуйте перезагрузить устройство или перезагрузить приложение.",
            "Не удалось загрузить игру", "Не удается запустить приложение без разрешения: "),
    ];

    public static PreLoaderLocalisation forThisSystem =>
        For(sLocaleVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(locale => !string.IsNullOrEmpty(locale)) ?? "");

    /// <summary>For a locale such as "pt_BR.UTF-8". Any language but these seven gets English.</summary>
    public static PreLoaderLocalisation For(string inLocale) =>
        sLanguages.FirstOrDefault(words => words.language == inLocale.Split('_', '.', '-')[0], sLanguages[0]);
}
