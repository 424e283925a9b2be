/*
 * Picks the start-up messages by reducing a locale to its language code and looking that up in a
 * table of string literals. forThisPlayer settles on one locale string and hands it to For, which
 * cuts it at the first underscore, dot or hyphen and compares what is left with each entry's
 * language, case included: "pt-BR" finds "pt", but "PT" finds nothing. An unmatched locale gets
 * the first entry of sLanguages, so English must stay at the top. The constructor takes only
 * strings, matched by position, so two sentences swapped in an entry still compile and appear
 * under the wrong heading.
 */
namespace Pitwall.Model.Progression.Platform;

/// <summary>The words of the check at start-up, in one language. They are kept here because the text sheets may be what is missing.</summary>
public sealed record PreLoaderLocalisation(
    string language,
    string titleCantOpen,
    string bodyErrorRead,
    string titlePermissionsDenied,
    string bodyPermissionsDenied,
    string reasonNotAllowed,
    string reasonFileInTheWay,
    string reasonDiskRefused,
    string reasonFolderInTheWay,
    string reasonFolderMissing,
    string reasonPathTooLong
)
{
    /// <summary>
    /// The order matters, because forThisPlayer takes the first of these that has a value; it
    /// follows the usual POSIX precedence, in which LC_ALL overrides LC_MESSAGES and LANG comes
    /// last. They are consulted only when neither the player's choice nor Host.locale gives a
    /// locale. An unset or empty variable is skipped: with LC_ALL empty, LC_MESSAGES unset and LANG
    /// at "de_DE.UTF-8", the result is "de" and the German words. A value that matches no language
    /// still ends the search: LC_ALL at "C" gives English even where LANG names French.
    /// </summary>
    private static readonly string[] sLocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    // csharpier-ignore
    private static readonly PreLoaderLocalisation[] sLanguages =
    [
        new("en",
            "Pitwall could not open its game files.", "Download the game again and unpack it into a new folder.",
            "Pitwall could not start.", "It could not write to its data folder:",
            "It is not allowed to write there.", "A file of that name stands where the folder should be.",
            "The disk would not take a file there: it may be full, or read-only.",
            "A folder of that name stands where the file should be.",
            "That folder cannot be found: it may be on a disk that is not connected.",
            "That path is too long for the game’s files to be made there: a folder with a shorter one is needed."),
        new("fr",
            "Pitwall n’a pas pu ouvrir ses fichiers de jeu.", "Téléchargez à nouveau le jeu et décompressez-le dans un nouveau dossier.",
            "Pitwall n’a pas pu démarrer.", "Il n’a pas pu écrire dans son dossier de données :",
            "Il n’a pas le droit d’y écrire.", "Un fichier de ce nom occupe la place du dossier.",
            "Le disque refuse d’y écrire : il est peut-être plein, ou en lecture seule.",
            "Un dossier de ce nom occupe la place du fichier.",
            "Ce dossier est introuvable : il se trouve peut-être sur un disque qui n’est pas branché.",
            "Son chemin est trop long pour que le jeu y crée ses fichiers : il lui faut un dossier au chemin plus court."),
        new("it",
            "Pitwall non è riuscito ad aprire i file del gioco.", "Scarica di nuovo il gioco ed estrailo in una nuova cartella.",
            "Pitwall non è riuscito ad avviarsi.", "Non è riuscito a scrivere nella sua cartella dati:",
            "Non ha il permesso di scriverci.", "Al posto della cartella c’è un file con lo stesso nome.",
            "Il disco non accetta file lì: forse è pieno, o di sola lettura.",
            "Al posto del file c’è una cartella con lo stesso nome.",
            "Quella cartella non si trova: forse è su un disco non collegato.",
            "Il suo percorso è troppo lungo perché il gioco vi crei i suoi file: serve una cartella con un percorso più breve."),
        new("de",
            "Pitwall konnte seine Spieldateien nicht öffnen.", "Laden Sie das Spiel erneut herunter und entpacken Sie es in einen neuen Ordner.",
            "Pitwall konnte nicht starten.", "Es konnte nicht in seinen Datenordner schreiben:",
            "Es darf dort nicht schreiben.", "Wo der Ordner sein sollte, liegt eine Datei mit diesem Namen.",
            "Der Datenträger nimmt dort keine Datei an: Vielleicht ist er voll oder schreibgeschützt.",
            "Wo die Datei sein sollte, liegt ein Ordner mit diesem Namen.",
            "Dieser Ordner ist nicht zu finden: Vielleicht liegt er auf einem Datenträger, der nicht angeschlossen ist.",
            "Sein Pfad ist zu lang, als dass das Spiel dort seine Dateien anlegen könnte: Es braucht einen Ordner mit kürzerem Pfad."),
        new("es",
            "Pitwall no ha podido abrir sus archivos de juego.", "Vuelve a descargar el juego y descomprímelo en una carpeta nueva.",
            "Pitwall no ha podido iniciarse.", "No ha podido escribir en su carpeta de datos:",
            "No tiene permiso para escribir ahí.", "Hay un archivo con ese nombre donde debería estar la carpeta.",
            "El disco no admite archivos ahí: puede que esté lleno, o que sea de solo lectura.",
            "Hay una carpeta con ese nombre donde debería estar el archivo.",
            "No se encuentra esa carpeta: puede que esté en un disco que no está conectado.",
            "Su ruta es demasiado larga para que el juego cree ahí sus archivos: hace falta una carpeta con una ruta más corta."),
        new("pt",
            "O Pitwall não conseguiu abrir os arquivos do jogo.", "Baixe o jogo de novo e descompacte-o numa pasta nova.",
            "O Pitwall não conseguiu iniciar.", "Não conseguiu gravar na sua pasta de dados:",
            "Ele não tem permissão para gravar aí.", "Há um arquivo com esse nome onde deveria estar a pasta.",
            "O disco não aceita arquivos aí: talvez esteja cheio, ou seja somente leitura.",
            "Há uma pasta com esse nome onde deveria estar o arquivo.",
            "Essa pasta não foi encontrada: talvez esteja num disco que não está conectado.",
            "O caminho dela é longo demais para o jogo criar ali os seus arquivos: é preciso uma pasta com um caminho mais curto."),
        new("ru",
            "Pitwall не смог открыть файлы игры.", "Скачайте игру заново и распакуйте её в новую папку.",
            "Pitwall не смог запуститься.", "Не удалось записать в папку данных:",
            "У игры нет прав на запись туда.", "На месте папки лежит файл с таким же именем.",
            "Диск не принимает там файлы: возможно, он заполнен или доступен только для чтения.",
            "На месте файла лежит папка с таким же именем.",
            "Эта папка не найдена: возможно, она на диске, который не подключён.",
            "Путь к ней слишком длинный, чтобы игра могла создать там свои файлы: нужна папка с более коротким путём."),
    ];

    /// <summary>
    /// In the language that the player chose, where the preferences can still be read; otherwise in the system's, as the desktop
    /// found it (which on Windows and on a Mac is in no variable of the environment), or as the environment names it.
    /// </summary>
    public static PreLoaderLocalisation forThisPlayer =>
        For(
            Localisation.GetChosenLocale() is { Length: > 0 } chosen ? chosen
            : Host.locale is { Length: > 0 } system ? system
            : sLocaleVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(locale => !string.IsNullOrEmpty(locale)) ?? ""
        );

    /// <summary>For a locale such as "pt_BR.UTF-8". Any language but these seven gets English.</summary>
    public static PreLoaderLocalisation For(string inLocale) =>
        sLanguages.FirstOrDefault(words => words.language == inLocale.Split('_', '.', '-')[0], sLanguages[0]);
}
