/*
 * Lists the hirings from completed chains of driver moves. HomeScreen shows it only in
 * PreSeasonState but sets it up even while hidden, so the rows are already filled when it appears.
 */
namespace Pitwall.View.Hub.Home;

/// <summary>The winter's completed driver moves in the player's championship.</summary>
public sealed class TransferFeed : Panel, IHomeWidget
{
    private readonly UIGridList<UITransferFeedEntry> mRows = new(() => new UITransferFeedEntry());
    private readonly EmptyState mEmpty = new(Glyph.SwapHorizontal, HomeTexts.NoTransfers);

    public TransferFeed()
        : base(HomeTexts.Transfers) =>
        this.Pad(Theme.Gap)
            .Add(
                new Widget
                {
                    new ScrollView { mRows, new ScrollAreaInteractableAnimation() },
                    mEmpty,
                }.Grow()
            );

    public void Setup(Team inTeam)
    {
        // Flattens the chains into single moves.
        IEnumerable<DriverMovementEntry> moves = Game
            .instance.driverManager.driverMovementManager.FindDriverMovementsAffectingChampionship(
                inTeam.championship,
                DriverMovementManager.ChainState.Complete
            )
            .SelectMany(chain => chain.entries);
        // A move with no driver to hire gets no row.
        mRows.Show(moves.Where(move => move.driverToHire is not null), (row, move) => row.Setup(move));
        // Must follow Show, since it reads the count of rows that Show has just set.
        mEmpty.SetActive(mRows.itemCount == 0);
    }
}
