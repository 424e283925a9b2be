/*
 * Draws one dot for each sector and recolours them from a lap timer whenever Show is called. The
 * dots are built once, and the widget keeps no lap state of its own.
 */
namespace Pitwall.View.RaceWeekend.Hud.Readouts;

/// <summary>A lap's sectors so far: purple for the session's best, green for the driver's own, white for slower.</summary>
public sealed class SectorDots : Row
{
    /// <summary>
    /// Also held here so that Show can reach a dot by its sector: the index is the same in both.
    /// </summary>
    private readonly Widget[] mDots;

    public SectorDots(float inWidth = 10f, float inHeight = 10f)
        : base(3f)
    {
        Add(
            mDots = [
                .. Enumerable
                    .Range(0, SessionTimer.sectorCount)
                    .Select(_ => new Widget().Size(inWidth, inHeight).Fill(Theme.Track, Theme.Round)),
            ]
        );
    }

    public void Show(SessionTimer inTimer)
    {
        for (int sector = 0; sector < mDots.Length; sector++)
        {
            // Any other status goes back to the empty colour, so dots from an earlier lap are
            // wiped without a reset.
            mDots[sector].background = inTimer.GetSectorStatus(sector) switch
            {
                SessionTimer.SectorStatus.SessionFastest => UIConstants.sectorSessionFastestColor,
                SessionTimer.SectorStatus.DriverFastest => UIConstants.sectorDriverFastestColor,
                SessionTimer.SectorStatus.Slower => UIConstants.sectorSlowerColor,
                _ => Theme.Track,
            };
        }
    }
}
