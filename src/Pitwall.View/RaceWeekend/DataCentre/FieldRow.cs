/*
 * Supplies the cells that the field's tables share. The constructor builds them, a derived row
 * places position and driver among its own cells with SetCells, and its Setup calls ShowCar to
 * fill them.
 */
namespace Pitwall.View.RaceWeekend.DataCentre;

/// <summary>A line for one car, slim enough for the whole field to show at once.</summary>
public abstract class FieldRow : TableRow
{
    private const float OUT_OF_RACE_ALPHA = 0.6f;

    private readonly Stripe mStripe = new Stripe().Height(18f);
    private readonly Flag mFlag = new(16f);
    private readonly Label mName = new(Theme.Strong with { size = 18f });

    protected FieldRow()
    {
        this.Min(inHeight: 28f);
        driver = new Row(10f) { mStripe, mFlag, mName.Grow() };
    }

    protected Label position { get; } = new(Theme.Strong);
    protected Widget driver { get; }

    protected void ShowCar(RacingVehicle inVehicle)
    {
        int place = Game.instance.sessionManager.GetShownPosition(inVehicle);
        // A place of 0 or less means there is none to show.
        position.text = place > 0 ? $"{place}" : Signs.MINUS;
        mStripe.color = inVehicle.driver.GetTeamColor();
        mFlag.SetNationality(inVehicle.driver.nationality.country);
        mName.text = inVehicle.driver.hudName;
        // Set to null for other drivers, so a row given another car loses its old mark.
        marked = inVehicle.IsPlayersDriver() ? Theme.Legible(inVehicle.driver.GetTeamColor()) : null;
        alpha = inVehicle.behaviourManager.isOutOfRace ? OUT_OF_RACE_ALPHA : 1f;
    }
}
