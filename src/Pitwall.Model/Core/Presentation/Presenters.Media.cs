namespace Pitwall.Model.Core.Presentation;

public static partial class Presenters
{
    public static ITweetPresenter? tweets { get; set; }
    public static IDilemmaPresenter? dilemmas { get; set; }
}
