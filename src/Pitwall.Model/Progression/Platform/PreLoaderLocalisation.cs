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
            "Pitwall could not open its game files.", "Download the game again and unpack it into a new folder.",
            "Pitwall could not start.", "It could not write to its data folder:"),
        new("fr",
            "Pitwall n’a pas pu ouvrir ses fichiers de jeu.", "Téléchargez à nouveau le jeu et décompressez-le dans un nouveau dossier.",
            "Pitwall n’a pas pu démarrer.", "Il n’a pas pu écrire dans son dossier de données :"),
        new("it",
            "Pitwall non è riuscito ad aprire i file del gioco.", "Scarica di nuovo il gioco ed estrailo in una nuova cartella.",
            "Pitwall non è riuscito ad avviarsi.", "Non è riuscito a scrivere nella sua cartella dati:"),
        new("de",
            "Pitwall konnte seine Spieldateien nicht öffnen.", "Laden Sie das Spiel erneut herunter und entpacken Sie es in einen neuen Ordner.",
            "Pitwall konnte nicht starten.", "Es konnte nicht in seinen Datenordner schreiben:"),
        new("es",
            "Pitwall no ha podido abrir sus archivos de juego.", "Vuelve a descargar el juego y descomprímelo en una carpeta nueva.",
            "Pitwall no ha podido iniciarse.", "No ha podido escribir en su carpeta de datos:"),
        new("pt",
            "O Pitwall não conseguiu abrir os arquivos do jogo.", "Baixe o jogo de novo e descompacte-o numa pasta nova.",
            "O Pitwall não conseguiu iniciar.", "Não conseguiu gravar na sua pasta de dados:"),
        new("ru",
            "Pitwall не смог открыть файлы игры.", "Скачайте игру заново и распакуйте её в новую папку.",
            "Pitwall не смог запуститься.", "Не удалось записать в папку данных:"),
    ];

    public static PreLoaderLocalisation forThisSystem =>
        For(sLocaleVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(locale => !string.IsNullOrEmpty(locale)) ?? "");

    /// <summary>For a locale such as "pt_BR.UTF-8". Any language but these seven gets English.</summary>
    public static PreLoaderLocalisation For(string inLocale) =>
        sLanguages.FirstOrDefault(words => words.language == inLocale.Split('_', '.', '-')[0], sLanguages[0]);
}
