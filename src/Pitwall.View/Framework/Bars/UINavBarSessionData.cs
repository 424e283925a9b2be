/*
 * Fills its labels and flag from the running session each time it is enabled, and not in between.
 * The top bar switches it off in Setup and on again in its late step, which is what makes it read
 * a new session.
 */
namespace Pitwall.View.Framework.Bars;

/// <summary>What the player needs at a glance while planning a session: where and how long it is, and how wet.</summary>
public sealed class UINavBarSessionData : Row
{
    private readonly Label mSession = new Label(Theme.Caption with { size = 14f }).Right();
    private readonly Label mLocation = new Label(Theme.Body).Right();
    private readonly Flag mCircuitFlag = new(24f);

    public UINavBarSessionData()
        : base(20f)
    {
        this.Margin(12f, 0f).Hidden();
        Add(new Column { mSession, mLocation }.AlignY(Align.Centre));
        Add(mCircuitFlag);
        Add(new Divider(inUpright: true).Height(36f));
        Add(new WeatherAtAGlance());
    }

    protected override void OnEnable()
    {
        if (Game.instance?.sessionManager is not { } session)
            return;

        // Minutes for a timed race, laps otherwise. The length is added only for a race; any other
        // session shows its type alone.
        string length = session.rules.isTimedRace ? RaceLength.InMinutes(session.rules) : Words.Say(BarTexts.Laps, session.lapCount);
        mSession.text = Localisation.Localise(session.sessionType) + (session.isRace ? $" · {length}" : "");
        mLocation.text = EventName.Of(session);
        mCircuitFlag.SetNationality(session.eventDetails.circuit.nationalityKey);
    }
}
