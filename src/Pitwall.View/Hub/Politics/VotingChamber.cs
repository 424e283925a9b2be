namespace Pitwall.View.Hub.Politics;

/// <summary>Two curved benches round the president. A desk is a spoke, with a seat on each bench.</summary>
public sealed class VotingChamber : Widget
{
    private const float BENCH_DEPTH = 98f;

    // The benches run on past the first and last seats.
    private const float OVERHANG_DEGREES = 7f;

    private static readonly Vector2 sSize = new(1020f, 560f);
    private static readonly Vector2 sCentre = new(510f, 498f);
    private static readonly float[] sRowRadii = [446f, 342f];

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

    /// <summary>Rows are counted from the back.</summary>
    public static bool IsInFront(int inRow) => inRow == sRowRadii.Length - 1;

    /// <summary>Desks are counted from the left, and rows from the back.</summary>
    public Seat AddSeat(int inDesk, int inRow)
    {
        var (sin, cos) = MathF.SinCos(MathF.PI * inDesk / (mDeskCount - 1));
        var seat = new Seat(mSeats.children.Count, inIsInFront: IsInFront(inRow))
        {
            pin = (sCentre - new Vector2(cos, sin) * sRowRadii[inRow]) / sSize,
        };
        mSeats.Add(seat);
        return seat;
    }

    protected override void Draw(Painter inPainter)
    {
        foreach (float radius in sRowRadii)
            inPainter.Band(sCentre, radius, -90f - OVERHANG_DEGREES, 180f + 2f * OVERHANG_DEGREES, Theme.Raised, BENCH_DEPTH);
    }

    /// <summary>A delegate, who holds up a card to vote.</summary>
    public sealed class Seat : Widget
    {
        private const int DELEGATE_AGE = 50;

        private static readonly Outfit sSuit = new(Outfit.BodyType.Media, Theme.Panel, Theme.Ink, Theme.Ground);

        private readonly int mNumber;
        private readonly bool mIsInFront;
        private readonly UICharacterPortrait mDelegate = UICharacterPortrait.Thumbnail(76f, Theme.Round);
        private readonly Label mCard = new Label(Theme.Heading).Centred().Size(34f).At(Anchor.BottomRight).Hidden();

        public Seat(int inNumber, bool inIsInFront)
        {
            (mNumber, mIsInFront) = (inNumber, inIsInFront);
            (mDelegate.sprite, mDelegate.tint) = (Glyph.AccountTie, Theme.Panel);
            this.Size(80f).Add([mDelegate.Fill(Theme.Lifted, Theme.Round).At(Anchor.Centre), mCard]);
        }

        // The delegate and the card at the corner keep within the seat, as they pulse and pop in, so a ballot draws the seat alone.
        protected override bool turnsWithinItself => true;

        /// <summary>A card is held up only where there is a weight to show.</summary>
        public void Vote(Color inSide, int? inWeight, bool inIsPlayers)
        {
            (mDelegate.tint, mDelegate.background) = (Color.white, Color.Lerp(Theme.Lifted, inSide, 0.6f));
            (mDelegate.border, mDelegate.borderWidth) = (inIsPlayers ? Theme.Ink : Color.clear, 4f);
            if (!inIsPlayers)
                ShowDelegate();
            else if (mIsInFront || Game.instance.player.team.staffController.GetMechanicForCar(Team.firstCar) is not { } aide)
                mDelegate.SetPortrait(Game.instance.player);
            else
                mDelegate.SetPortrait(aide);
            mDelegate.Pulse();
            if (inWeight is not { } weight)
                return;
            (mCard.text, mCard.color) = ($"{weight}", Theme.Ground);
            mCard.Fill(inSide, Theme.SmallRadius).SetActive(true);
            mCard.PopIn();
        }

        // The count does not record which team voted which way, so a delegate is a face from the paddock in a plain suit: a free
        // agent's, and where the chamber has more seats than there are free agents, a driver's from another championship.
        private void ShowDelegate()
        {
            if (PaddockFaces().ElementAtOrDefault(mNumber) is { } face)
                mDelegate.SetPortrait(face.portrait.code, face.gender, DELEGATE_AGE, sSuit);
        }

        private static IEnumerable<Driver> PaddockFaces()
        {
            DriverManager drivers = Game.instance.driverManager;
            Championship voting = Game.instance.player.team.championship;
            return drivers
                .GetFreeAgents()
                .Concat(drivers.activeDrivers.Where(driver => !driver.IsFreeAgent() && driver.GetTeam().championship != voting));
        }
    }
}
