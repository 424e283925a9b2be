/*
 * Holds the circuit slot as a plain static property, with no Scoped holder behind it.
 */
namespace Pitwall.Model.Core.Presentation;

public static partial class Presenters
{
    public static ICircuitPresenter? circuit { get; set; }
}
