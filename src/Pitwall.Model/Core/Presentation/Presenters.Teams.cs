namespace Pitwall.Model.Core.Presentation;

public static partial class Presenters
{
    public static IPaymentPresenter? payments { get; set; }
    public static IFinancePresenter? finance { get; set; }
    public static ISponsorPresenter? sponsors { get; set; }
}
