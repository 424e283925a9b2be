namespace Pitwall.View.RaceWeekend.Strategy;

/// <summary>A car's driver, and the car's position, against the team's colour. The portrait takes any spare height.</summary>
public sealed class DriverBanner : Widget
{
    private readonly Slant mWedge = new(0.5f, Align.Start) { hasStripe = false, cornerRadius = 0f };
    private readonly UICharacterPortrait mPortrait = new() { gravity = Anchor.BottomLeft };
    private readonly Label mPosition = new Label(Theme.Hero with { capitals = false }).Right();
    private readonly Label mCar = new Label(Theme.Section).Right();
    private readonly Label mName = new(Theme.Title with { size = 26f });
    private readonly Flag mFlag = new();
    private readonly PersonStars mStars = new(18f);

    public DriverBanner()
    {
        this.Fill(Theme.Raised, Theme.Radius).Clip();
        Add(
            new Column
            {
                new Widget
                {
                    mWedge,
                    mPortrait.Margin(new Insets(4f, 12f, 64f, 0f)),
                    new Column(2f) { mCar, mStars.AlignX(Align.End), mPosition }
                        .Margin(Theme.Gap)
                        .At(Anchor.TopRight),
                }.Grow(),
                new Row(10f) { mFlag, mName.Grow() }
                    .Height(48f)
                    .Pad(Theme.Gap, 0f)
                    .Fill(Theme.Lifted),
            }
        );
    }

    public void Setup(RacingVehicle inVehicle, int inPosition)
    {
        mWedge.color = Theme.Legible(inVehicle.driver.GetTeamColor());
        mPortrait.SetPortrait(inVehicle.driver);
        mCar.key = inVehicle.carID == 0 ? StrategyTexts.CarOne : StrategyTexts.CarTwo;
        // The place stands beside the driver, and agrees with them as the timing tower does ("9.ª" for her), so that a page never
        // writes one place two ways.
        mPosition.text = inPosition > 0 ? GameUtility.OrdinalString(inPosition, inVehicle.driver) : "";
        mName.text = inVehicle.driver.name;
        mStars.Setup(inVehicle.driver);
        mFlag.SetNationality(inVehicle.driver.nationality.country);
    }
}
