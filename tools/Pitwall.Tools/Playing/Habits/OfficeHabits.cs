/*
 * Plays the office screens between races: sponsors, headquarters, invitationals, politics and
 * bankruptcy. Act makes only a click or two and returns, so several habits reach their goal over
 * repeated calls, reading the state that an earlier click left behind, such as whether a card is
 * on. Money decisions rest on Budget and Redundancies, and the player's isDiligent decides whether
 * the optional work is done at all.
 */
namespace Pitwall.Tools.Playing.Habits;

/// <summary>Signs the offer worth most a race for every free place.</summary>
public sealed class SponsorsHabit : Habit<SponsorsScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, SponsorsScreen inPage)
    {
        // The best offer is clicked only while it is off. Once it is on, the pattern fails and the
        // call falls through to the else branch, where a diligent player tries ViewOffers and
        // Continue is tried only if that could not be clicked.
        if (
            inPage.isViewingOffers
            && inPlayer.Choose(
                inPlay.All<UISponsorOffer>().OrderByDescending(panel => Budget.GetWorthPerRace(panel.offer.sponsor)),
                "sponsor"
            )
                is { isOn: false } best
        )
            inPlay.TryClick(best);
        else if (!inPlayer.isDiligent || !inPlay.TryClick("ViewOffers"))
            inPlay.TryClick("Continue");
    }
}

/// <summary>Builds the cheapest upgrade on offer, while that leaves money for the car and there are seasons to come.</summary>
public sealed class HeadquartersHabit : Habit<HeadquartersOverviewScreen>
{
    private const float MOST_OF_SPARE = 0.6f;

    /// <summary>
    /// Takes the cheapest startable upgrade within the limit, or null when none passes, which is
    /// also the answer throughout a one-year challenge. Costs are held in millions, so they are
    /// scaled before the comparison: with 10 million to spare the limit is 6 million, so a cost of
    /// 5 passes and a cost of 7 does not.
    /// </summary>
    public static Headquarters.Upgrade? ChooseUpgrade() =>
        App
            .instance.database.hqUpgradesDatabase.entries.Where(row => Game.instance.headquarters.CanStart(row.GetUpgrade()))
            .Where(row =>
                !Game.instance.challengeManager.isOneYearChallenge
                && row.GetRealCost() * GameStatsConstants.millionScalar <= MOST_OF_SPARE * Budget.spare
            )
            .MinBy(row => row.GetRealCost())
            ?.GetUpgrade();

    protected override void Act(Autoplayer inPlayer, Playtest inPlay, HeadquartersOverviewScreen inPage)
    {
        // Once comes last so that its key is used up only when there is an upgrade to build. The
        // key names the upgrade, so a different choice later gets its own attempt.
        if (inPlayer.isDiligent && ChooseUpgrade() is { } upgrade && inPlayer.Once($"Build {upgrade}"))
        {
            inPlay.Click(inPlay.Find<UIHQNode>(node => node.hqType == upgrade));
            inPlay.Click("BuyUpgrade");
        }
        else
            inPlay.TryClick("Continue");
    }
}

public sealed class PostEventHQHabit : Habit<PostEventHQScreen>
{
    // The last bonus of each path is its free one.
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, PostEventHQScreen inPage)
    {
        if (inPlay.TryClick(inPlay.All<Choice>().FindLast(choice => choice.interactable)))
            inPlay.TryClick("Continue");
    }
}

/// <summary>A diligent player takes the open invitationals in turn.</summary>
public sealed class InvitationalHabit : Habit<InvitationalEventScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, InvitationalEventScreen inPage)
    {
        var open = inPlay.All<UIInvitationalSelectionWidget>().FindAll(poster => poster.interactable);
        // The year picks the poster: with three open, 2016 gives index 0 and 2017 gives index 1.
        // The count is tested first because a remainder by zero would throw.
        if (inPlayer.isDiligent && open.Count > 0 && inPlay.TryClick(open[inPlay.game.time.now.Year % open.Count]))
            inPlay.TryClick("Continue");
        else
            inPlay.TryClick("Back");
    }
}

public sealed class PoliticsHabit : Habit<PoliticsScreen>
{
    /// <summary>
    /// Abstains in an ordinary vote and backs out of both forced vote states, so no rule or track
    /// is ever picked here.
    /// </summary>
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, PoliticsScreen inPage) =>
        inPlay.TryClick(
            inPage.state switch
            {
                PoliticsScreen.ScreenState.VoteOption => nameof(PoliticalVote.VoteOption.Abstain),
                PoliticsScreen.ScreenState.PickingForcedVote or PoliticsScreen.ScreenState.PickingTracksForForcedVote => "Back",
                _ => "Continue",
            }
        );
}

/// <summary>Lets the dearest go first, until the dialog is satisfied.</summary>
public sealed class BankruptHabit : Habit<BankruptDialogBox>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, BankruptDialogBox inPage)
    {
        List<BankruptStaff> cards = inPlay.All<BankruptStaff>();
        // Continue is tried first, so nobody more is marked once the dialog accepts the selection.
        // Otherwise the unmarked person with the greatest saving is clicked, or the first card if
        // all are marked; that fallback needs at least one card.
        if (!inPlay.TryClick("Continue"))
            inPlay.TryClick(cards.Where(card => !card.isOn).MaxBy(card => Redundancies.GetSaving(card.person)) ?? cards[0]);
    }
}
