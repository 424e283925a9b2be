/*
 * Presents the finished invitational with its venue, the team's place, the prize and any trophy,
 * then counts the prize into the top bar when the player continues. OnEnter fills the widgets from
 * the player's team and its championship. OnContinueButton starts CountThePrize, and only the end
 * of that routine passes Continue on to the state manager.
 */
using System.Collections;

namespace Pitwall.View.Hub.Invitationals;

/// <summary>How the invitational went, and its prize.</summary>
public sealed class InvitationalPostEventScreen : UIScreen
{
    private const float SECONDS_AFTER_COUNT = 1.2f;

    private readonly UILocationPicture mVenue = new();
    private readonly Label mChampionshipName = new Label(Theme.Display).Wrap();
    private readonly Label mPosition = new(Theme.Hero with { size = 120f });
    private readonly Label mPlayerName = new(Theme.Heading);
    private readonly Label mTeamName = new(Theme.Muted);
    private readonly Figure mPrize = new(InvitationalTexts.PrizeMoney, Theme.Display with { color = Theme.Good });
    private readonly Picture mTrophy = new();

    public InvitationalPostEventScreen()
    {
        screenName = InvitationalTexts.Result;
        navBarSettings = NavigationBarSettings.OneWay with { showOptionsMenuButton = false };
    }

    public override void OnEnter()
    {
        base.OnEnter();
        Team team = Game.instance.player.team;
        int position = team.GetCurrentChampionshipPosition();
        // The venue is that of the last race in the list, so the championship needs at least one.
        mVenue.SetCircuit(team.championship.races[^1].circuit, team);
        (mChampionshipName.text, mPosition.text) = (team.championship.name, GameUtility.OrdinalString(position, UtilityTexts.Team));
        (mPlayerName.text, mTeamName.text) = (Game.instance.player.name, team.name);
        mPrize.value.text = GameUtility.GetCurrencyString(PostInvitationalState.prizeMoney);
        mTrophy.sprite = PrizeArt.Trophy(team.championship.tier, PrizeArt.MetalFor(position));
        // A place that earns no metal hides the trophy, and the position label keeps the row to
        // itself.
        mTrophy.SetActive(PrizeArt.MetalFor(position) != GameEnums.Prize.None);
        mTrophy.PopIn(Motion.Normal);
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        // Continue is held, under the counting text, before the routine starts, so that the count
        // is not begun twice.
        WaitForContinue(false, CeremonyTexts.Counting);
        StartRoutine(CountThePrize());
        // Reporting the press as handled keeps the screen in place while the money counts.
        return NavigationButtonEvent.HandledByScreen;
    }

    protected override Widget Build()
    {
        var words = new Column(Theme.Gap)
        {
            mChampionshipName,
            new Row(Theme.Gap) { mPosition.Grow().AlignY(Align.Centre), mTrophy.Height(220f) },
            new Column { mPlayerName, mTeamName },
            mPrize,
        }.AlignY(Align.Centre);
        return new Row(Theme.Gap)
        {
            new Widget { words }
                .Fill(Theme.Panel, Theme.Radius)
                .Pad(40f)
                .Width(520f),
            mVenue.Grow(),
        };
    }

    private IEnumerator CountThePrize()
    {
        var money = new UIAnimatedCurrencyHelper(UIAnimatedCurrencyHelper.Currency.TotalMoney, topBar);
        // The count starts from the present balance and runs by the prize: a balance of 5,000,000
        // and a prize of 400,000 count towards 5,400,000. This routine only displays the sum and
        // does not book it.
        yield return money.Count(Game.instance.financeManager.GetBalance(), PostInvitationalState.prizeMoney);
        // Unscaled time keeps this pause independent of the game's speed.
        yield return Wait.UnscaledSeconds(SECONDS_AFTER_COUNT);
        Game.instance.stateManager.OnContinueButton();
    }
}
