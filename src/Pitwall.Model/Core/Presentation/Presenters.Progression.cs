/*
 * Adds the slots for experience, game services, popups and haptics. Each property passes straight
 * through to its own Scoped holder, with no check and no event on a change, so a caller that keeps
 * a presenter in a local will not notice a later replacement.
 */
namespace Pitwall.Model.Core.Presentation;

public static partial class Presenters
{
    private static readonly Scoped<IExperiencePresenter?> sExperienceSlot = new();

    public static IExperiencePresenter? experience
    {
        get => sExperienceSlot.value;
        set => sExperienceSlot.value = value;
    }
    private static readonly Scoped<IGameServicesPresenter?> sGameServicesSlot = new();

    public static IGameServicesPresenter? gameServices
    {
        get => sGameServicesSlot.value;
        set => sGameServicesSlot.value = value;
    }
    private static readonly Scoped<IPopupPresenter?> sPopupsSlot = new();

    public static IPopupPresenter? popups
    {
        get => sPopupsSlot.value;
        set => sPopupsSlot.value = value;
    }

    /// <summary>
    /// Null is an ordinary state here even with a view running, so it must not be taken to mean
    /// that nobody is watching.
    /// </summary>
    private static readonly Scoped<IHapticPresenter?> sHapticsSlot = new();

    /// <summary>Empty on a machine that cannot vibrate, which is every desktop.</summary>
    public static IHapticPresenter? haptics
    {
        get => sHapticsSlot.value;
        set => sHapticsSlot.value = value;
    }
}
