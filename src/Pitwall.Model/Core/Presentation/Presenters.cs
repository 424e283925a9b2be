namespace Pitwall.Model.Core.Presentation;

/// <summary>
/// How the rules reach the player. Each feature declares a small interface and adds its slot here; the view fills the slots at start-up.
/// An empty slot means that nobody is watching, and the rule carries on by itself.
/// </summary>
public static partial class Presenters
{
    private static readonly Scoped<IScreenPresenter?> sScreensSlot = new();

    public static IScreenPresenter? screens
    {
        get => sScreensSlot.value;
        set => sScreensSlot.value = value;
    }
    private static readonly Scoped<IDialogPresenter?> sDialogsSlot = new();

    public static IDialogPresenter? dialogs
    {
        get => sDialogsSlot.value;
        set => sDialogsSlot.value = value;
    }
    private static readonly Scoped<ICalendarPresenter?> sCalendarSlot = new();

    public static ICalendarPresenter? calendar
    {
        get => sCalendarSlot.value;
        set => sCalendarSlot.value = value;
    }
    private static readonly Scoped<ISoundPresenter?> sSoundSlot = new();

    public static ISoundPresenter? sound
    {
        get => sSoundSlot.value;
        set => sSoundSlot.value = value;
    }
    private static readonly Scoped<ICameraPresenter?> sCameraSlot = new();

    public static ICameraPresenter? camera
    {
        get => sCameraSlot.value;
        set => sCameraSlot.value = value;
    }
    private static readonly Scoped<IDioramaPresenter?> sDioramaSlot = new();

    public static IDioramaPresenter? diorama
    {
        get => sDioramaSlot.value;
        set => sDioramaSlot.value = value;
    }
    private static readonly Scoped<IMovieScreenPresenter?> sMovieScreenSlot = new();

    public static IMovieScreenPresenter? movieScreen
    {
        get => sMovieScreenSlot.value;
        set => sMovieScreenSlot.value = value;
    }
    private static readonly Scoped<IFinancesScreenPresenter?> sFinancesScreenSlot = new();

    public static IFinancesScreenPresenter? financesScreen
    {
        get => sFinancesScreenSlot.value;
        set => sFinancesScreenSlot.value = value;
    }
}
