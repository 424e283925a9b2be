/*
 * Builds the calendar card for the invitational event, with a tinted background to set it apart
 * from the rounds. It shows the player's result if they took part, and otherwise a line saying
 * that it was declined or what it is.
 */
namespace Pitwall.View.Hub.Season;

public sealed class UIInvitationalCalendarEntry : EventCard
{
    public UIInvitationalCalendarEntry(int inYear, Look inLook)
        : base(inLook, Localisation.Localise(SeasonCalendarTexts.Special), invitationals.CalculateEventDate(inYear))
    {
        // The outcome is read only for a completed event. Before that it is null, which fails the
        // pattern below just as a refusal does, so hasRaced also guarantees that outcome is not
        // null.
        InvitationalChampionshipManager.InvitationalData? outcome = inLook == Look.Completed ? invitationals.invitationalData : null;
        bool hasRaced = outcome is { playerRefused: false };
        background = Color.Lerp(Theme.Panel, Theme.Special, 0.14f);
        // Without a result of the player's own the medal is drawn in gold.
        body.Add([
            Title(hasRaced ? outcome!.GetChampionshipName() : Localisation.Localise(CalendarTexts.Invitational)),
            new Picture(PrizeArt.Medal(hasRaced ? PrizeArt.MetalFor(outcome!.playerResult) : GameEnums.Prize.Gold)).Margin(40f).Grow(),
            hasRaced
                ? Result(outcome!.GetPlayerTeamName(), outcome.playerResult, inHolder: null, UtilityTexts.Team)
                : new Label(
                    Theme.Muted,
                    inLook == Look.Completed ? SeasonCalendarTexts.Declined : SeasonCalendarTexts.InvitationalBlurb
                ).Wrap(),
        ]);
    }

    /// <summary>
    /// Static because the constructor uses it in the arguments to its base, where instance members
    /// cannot be reached.
    /// </summary>
    private static InvitationalChampionshipManager invitationals => Game.instance.invitationalChampionshipManager;
}
