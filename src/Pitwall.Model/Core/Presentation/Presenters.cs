namespace Pitwall.Model.Core.Presentation;

/// <summary>
/// How the rules reach the player. Each feature declares a small interface and adds its slot here; the view fills the slots at start-up.
/// An empty slot means that nobody is watching, and the rule carries on by itself.
/// </summary>
public static partial class Presenters
{
    public static IScreenPresenter? screens { get; set; }
    public static IDialogPresenter? dialogs { get; set; }
    public static ICalendarPresenter? calendar { get; set; }
    public static ISoundPresenter? sound { get; set; }
    public static ICameraPresenter? camera { get; set; }
    public static IDioramaPresenter? diorama { get; set; }
    public static IMovieScreenPresenter? movieScreen { get; set; }
    public static IFinancesScreenPresenter? financesScreen { get; set; }
}
