namespace Pitwall.Model.Core.Presentation;

public static partial class Presenters
{
    public static IPartFittingPresenter? partFitting { get; set; }
}
