/*
 * Adds the tweet and dilemma slots. Each has its own Scoped holder, so filling one leaves the
 * other as it was, and callers must test each for null.
 */
namespace Pitwall.Model.Core.Presentation;

public static partial class Presenters
{
    private static readonly Scoped<ITweetPresenter?> sTweetsSlot = new();

    public static ITweetPresenter? tweets
    {
        get => sTweetsSlot.value;
        set => sTweetsSlot.value = value;
    }
    private static readonly Scoped<IDilemmaPresenter?> sDilemmasSlot = new();

    public static IDilemmaPresenter? dilemmas
    {
        get => sDilemmasSlot.value;
        set => sDilemmasSlot.value = value;
    }
}
