namespace Pitwall.View.Hub.Politics;

/// <summary>Two curved rows of seats round the president. A desk is a spoke, with a seat in each row.</summary>
public sealed class VotingChamber : Widget
{
    private const float SEAT_SIZE = 62f;
    private const float BENCH_DEPTH = 80f;

    private static readonly Vector2 sSize = new(1000f, 560f);
    private static readonly Vector2 sCentre = new(500f, 510f);
    private static readonly float[] sRowRadii = [455f, 365f];

    private readonly Widget mSeats = new();
    private int mDeskCount;

    public VotingChamber()
    {
        var president = new UICharacterPortrait().Height(230f);
        president.SetCharacter(App.instance.database.uniquePeopleDatabase.GetErnie());
        var lectern = new Column { president, floor.Height(100f).Fill(Theme.Ground, Theme.Radius) };
        this.Size(sSize.X, sSize.Y).Add([mSeats, lectern.Width(400f).At(Anchor.Bottom)]);
    }

    /// <summary>The front of the president's desk, for the verdict.</summary>
    public Widget floor { get; } = new();

    public void Clear(int inDeskCount)
    {
        mDeskCount = inDeskCount;
        mSeats.DestroyChildren();
    }

    /// <summary>Desks are counted from the left, and rows from the back.</summary>
    public Label AddSeat(int inDesk, int inRow)
    {
        var (sin, cos) = MathF.SinCos(MathF.PI * inDesk / (mDeskCount - 1));
        Label seat = new Label(Theme.Heading).Centred().Size(SEAT_SIZE).Fill(Theme.Lifted, Theme.Round);
        seat.pin = (sCentre - new Vector2(cos, sin) * sRowRadii[inRow]) / sSize;
        mSeats.Add(seat);
        return seat;
    }

    protected override void Draw(Painter inPainter)
    {
        foreach (float radius in sRowRadii)
            inPainter.Arc(sCentre, radius, -90f, 180f, Theme.Raised, BENCH_DEPTH);
    }
}
