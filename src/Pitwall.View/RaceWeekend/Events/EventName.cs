namespace Pitwall.View.RaceWeekend.Events;

/// <summary>What a race weekend is called: its grand prix, unless it belongs to an invitational, which gives it its own name.</summary>
public static class EventName
{
    public static string Of(RaceEventDetails inEvent, Championship inChampionship) =>
        inChampionship is InvitationalChampionship invitational ? invitational.GetChampionshipName() : inEvent.circuit.GetGPName();

    public static string Of(SessionManager inSession) => Of(inSession.eventDetails, inSession.championship);
}
