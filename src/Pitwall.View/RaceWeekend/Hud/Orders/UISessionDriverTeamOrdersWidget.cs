/*
 * Offers three cards: priority for either car, or both free to race. The choice is not stored here
 * but read back from the two cars' team orders, where a single car still set to Race is the
 * favoured one. SetTeamOrders writes both cars together to keep that reading true.
 */
namespace Pitwall.View.RaceWeekend.Hud.Orders;

/// <summary>Tells the player's two cars to race each other, or one of them to let the other by.</summary>
public sealed class UISessionDriverTeamOrdersWidget : OrdersPopup
{
    private const float PICTURE_SIZE = 150f;

    /// <summary>
    /// Fetched afresh on each use, so nothing here outlives a change of vehicles.
    /// </summary>
    private static RacingVehicle[] cars => Game.instance.vehicleManager.GetPlayerVehicles();

    /// <summary>The car that its team-mate must let through; none while they race.</summary>
    private static RacingVehicle? favoured => cars.Count(IsRacing) == 1 ? cars.First(IsRacing) : null;

    /// <summary>
    /// Needs at least two player cars, as it indexes both.
    /// </summary>
    public void Open() => Open(HudTexts.TeamOrders, cars[0].team.name, [PriorityCard(cars[0]), RaceCard(), PriorityCard(cars[1])]);

    private static bool IsRacing(RacingVehicle inVehicle) => inVehicle.strategy.teamOrders == SessionStrategy.TeamOrders.Race;

    /// <summary>
    /// Null means that neither car gives way.
    /// </summary>
    private static void SetTeamOrders(RacingVehicle? inVehicle)
    {
        foreach (RacingVehicle car in cars)
        {
            // Favouring the first car leaves it on Race and tells the second to let it through, so
            // one car races and favoured gives the first. With null both race, the count is two
            // and favoured is null.
            bool movesOver = inVehicle != null && car != inVehicle;
            car.strategy.SetTeamOrders(movesOver ? SessionStrategy.TeamOrders.AllowTeamMateThrough : SessionStrategy.TeamOrders.Race);
        }
    }

    private static OrderCard PriorityCard(RacingVehicle inVehicle) =>
        new(
            () => SetTeamOrders(inVehicle),
            UICharacterPortrait
                .Thumbnail(PICTURE_SIZE, Theme.Round)
                .With(portrait => portrait.SetPortrait(inVehicle.driver))
                .Fill(Theme.Lifted, Theme.Round),
            new Label(Theme.Section, HudTexts.PriorityFor),
            new Label(Theme.Heading) { text = inVehicle.driver.name }.Centred(),
            new Label(Theme.Caption, HudTexts.PriorityHint).Centred().Wrap()
        )
        {
            // Named by car, counting from one, so the two priority cards can be told apart.
            name = $"PriorityCar{inVehicle.carID + 1}",
            isInForce = favoured == inVehicle,
        };

    private static OrderCard RaceCard() =>
        new(
            () => SetTeamOrders(null),
            new IconDisc(Glyph.SwordCross, PICTURE_SIZE),
            new Label(Theme.Section, HudTexts.NoOrders),
            new Label(Theme.Heading, HudTexts.BothRace).Centred(),
            new Label(Theme.Caption, HudTexts.BothRaceHint).Centred().Wrap()
        )
        {
            isInForce = favoured == null,
        };
}
