/*
 * Adds the slots for payments, finance and sponsors. They are filled and emptied separately, so a
 * rule that needs two of them has to test both. The finances screen has its own slot,
 * financesScreen, apart from finance here.
 */
namespace Pitwall.Model.Core.Presentation;

public static partial class Presenters
{
    private static readonly Scoped<IPaymentPresenter?> sPaymentsSlot = new();

    public static IPaymentPresenter? payments
    {
        get => sPaymentsSlot.value;
        set => sPaymentsSlot.value = value;
    }
    private static readonly Scoped<IFinancePresenter?> sFinanceSlot = new();

    public static IFinancePresenter? finance
    {
        get => sFinanceSlot.value;
        set => sFinanceSlot.value = value;
    }
    private static readonly Scoped<ISponsorPresenter?> sSponsorsSlot = new();

    public static ISponsorPresenter? sponsors
    {
        get => sSponsorsSlot.value;
        set => sSponsorsSlot.value = value;
    }
}
