/*
 * Holds the part-fitting slot, read and written through a Scoped holder; callers must allow for
 * null.
 */
namespace Pitwall.Model.Core.Presentation;

public static partial class Presenters
{
    private static readonly Scoped<IPartFittingPresenter?> sPartFittingSlot = new();

    public static IPartFittingPresenter? partFitting
    {
        get => sPartFittingSlot.value;
        set => sPartFittingSlot.value = value;
    }
}
