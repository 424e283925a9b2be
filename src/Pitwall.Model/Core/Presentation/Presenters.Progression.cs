namespace Pitwall.Model.Core.Presentation;

public static partial class Presenters
{
    public static IExperiencePresenter? experience { get; set; }
    public static IGameServicesPresenter? gameServices { get; set; }
    public static IPopupPresenter? popups { get; set; }

    /// <summary>Empty on a machine that cannot vibrate, which is every desktop.</summary>
    public static IHapticPresenter? haptics { get; set; }
}
