/*
 * Walks a career game through its office pages and yields a stop name each time the screen is
 * ready to be looked at. Starting the career and skipping two races happen as soon as Visit is
 * called, while the sections are lazy iterators joined by Concat, so their code runs only as the
 * caller asks for the next stop. All sections drive the same Playtest and inherit the state the
 * one before left behind. Their order therefore matters: the bank section ruins the first career's
 * balance, the invitational section restarts into an endurance career, and the politics section
 * plays on in that one.
 */
namespace Pitwall.Tools.Touring.Tours;

public sealed class OfficeTour : ITour
{
    public IEnumerable<string> Visit(Playtest inPlay)
    {
        inPlay.StartCareer(Championship.Series.GT);
        inPlay.SkipRaces(2);
        return Headquarters(inPlay)
            .Concat(Sponsors(inPlay))
            .Concat(Paperwork(inPlay))
            .Concat(Bank(inPlay))
            .Concat(Invitational(inPlay))
            .Concat(Politics(inPlay));
    }

    /// <summary>
    /// Leaves one build under way for the first stops, then finishes it for the later ones, so the
    /// same building is seen both in progress and complete.
    /// </summary>
    private static IEnumerable<string> Headquarters(Playtest inPlay)
    {
        Headquarters headquarters = inPlay.game.headquarters;
        // Opens up just one corner of the map: a node at lane 0 and depth 2 is unlocked, one at
        // lane 1 or depth 3 is left as it was.
        foreach (var node in HeadquartersMap.instance.nodes.Where(node => node.lane <= 0f && node.depth <= 2))
            headquarters.SetUnlocked(node.upgrade);
        headquarters.BuyUpgrade(Model.Teams.Facilities.Headquarters.Upgrade.GearboxDevelopment, 1);
        inPlay.CloseDialogs();
        inPlay.Open<HeadquartersOverviewScreen>();
        yield return "headquarters";
        inPlay.Click("RearWingDevelopment");
        yield return "headquarters-upgrade";
        inPlay.Click(inPlay.Find<UIHeadquartersEndBonusEntry>());
        inPlay.Click(inPlay.Find<UIMapController>().zoomButton);
        yield return "headquarters-whole";

        // The gearbox build bought above is finished here, which is why this must come after the
        // three stops that show it in progress.
        headquarters.CompleteCurrentBuilds();
        inPlay.Open<HQUpgradeScreen>();
        yield return "headquarters-complete";
        headquarters.SetUnlocked(Model.Teams.Facilities.Headquarters.Upgrade.EngineDevelopment);
        inPlay.Open<PostEventHQScreen>();
        inPlay.Click(inPlay.Find<Choice>());
        yield return "headquarters-bonus";
    }

    private static IEnumerable<string> Sponsors(Playtest inPlay)
    {
        inPlay.Open<SponsorsScreen>();
        inPlay.Click("ViewOffers");
        inPlay.Click(inPlay.Find<UISponsorOffer>());
        yield return "sponsors-offers";
        inPlay.Continue();
        inPlay.CloseDialogs();
        yield return "sponsors";

        // A deal whose races are used up, on the card until the week is out.
        SponsorContract signed = inPlay.team.sponsorController.GetCurrentSponsors()[^1];
        // The real count is kept and put back after the stop, when the caller asks for the next
        // one, so later sections see the contract unchanged.
        int sponsored = signed.racesSponsored;
        signed.racesSponsored = signed.GetDealLengthRaces();
        inPlay.ui.RefreshCurrentPage();
        // Matching on the slot index clicks the card of the very contract that was altered,
        // wherever the page places it.
        inPlay.Click(inPlay.Find<UISponsorSlot>(place => place.slot == signed.sponsor.slotIndex));
        yield return "sponsors-leaving";
        signed.racesSponsored = sponsored;
    }

    private static IEnumerable<string> Paperwork(Playtest inPlay)
    {
        inPlay.Open<TeamScreen>(inPlay.team);
        yield return "team";
        inPlay.Open<TeamScreen>(inPlay.team.championship.GetTeamList()[0]);
        yield return "team-rival";
        inPlay.Open<TeamScreen>(inPlay.game.championshipManager.championships[^1].GetTeamList()[0]);
        yield return "team-endurance";
        inPlay.Open<RulesScreen>();
        yield return "rules";
        inPlay.Click(inPlay.Find<Segments>()[1]);
        yield return "rules-all";
    }

    /// <summary>
    /// The finance dialogs are raised directly through the presenter with callbacks that do
    /// nothing, so no choice made in them moves the career on. Each is hidden or continued before
    /// the next is shown, and the last HideAll leaves the view clear for the section that follows.
    /// </summary>
    private static IEnumerable<string> Bank(Playtest inPlay)
    {
        // The balance is put below zero and an extra bankruptcy race added before the warning is
        // raised, so the dialog has a debt to report.
        inPlay.game.financeManager.SetInitialBalance(-2_400_000);
        inPlay.game.financeManager.AddExtraBankruptcyRace();
        Presenters.finance!.ShowBankruptcyWarning(() => { });
        yield return "bank-warning";
        inPlay.Continue();
        Presenters.finance.ShowBankruptcy(() => { });
        inPlay.Click(inPlay.Find<BankruptStaff>());
        yield return "bank-cuts";
        inPlay.dialogs.HideAll();
        inPlay.dialogs.GetDialog<GameOverDialogBox>().Show();
        yield return "bank-game-over";
        inPlay.dialogs.HideAll();
    }

    private static IEnumerable<string> Invitational(Playtest inPlay)
    {
        // A new endurance career replaces the one whose balance was ruined, and the politics
        // section goes on using it.
        inPlay.Restart();
        inPlay.StartCareer(Championship.Series.Endurance);
        Presenters.finance!.ShowBankruptcy(() => { });
        yield return "bank-cuts-endurance";
        inPlay.dialogs.HideAll();
        Presenters.finance.ShowFireDriversOnLeavingEndurance(() => { });
        inPlay.Click(inPlay.Find<BankruptStaff>());
        yield return "leaving-endurance";
        inPlay.dialogs.HideAll();
        inPlay.SkipUntil(FrontendState.IsInvitationalWeekend);
        inPlay.Open<InvitationalEventScreen>();
        yield return "invitationals-unchosen";
        inPlay.Click(inPlay.Find<UIInvitationalSelectionWidget>());
        yield return "invitationals";
        inPlay.Continue();
        // Continue does not leave the frontend at once. Waiting for the state to change first
        // means the skip below starts from the event itself.
        inPlay.WaitUntil(() => inPlay.game.stateManager.currentState is not FrontendState);
        inPlay.SkipUntil(() => inPlay.game.stateManager.currentState is PostInvitationalState);
        inPlay.Open<InvitationalPostEventScreen>();
        yield return "invitational-result";
    }

    private static IEnumerable<string> Politics(Playtest inPlay)
    {
        // Runs the career taken over from the invitational section on to its pre-season, where the
        // vote is opened.
        inPlay.SkipUntil(() => inPlay.game.stateManager.currentState is PreSeasonState);
        // Influence is granted before the screen opens, so that there is some to spend on forcing
        // a vote.
        inPlay.game.influenceManager.AddInfluence(40);
        inPlay.Open<PoliticsScreen>();
        yield return "vote-proposal";
        inPlay.Continue();
        yield return "vote-choice";
        inPlay.Click(PoliticsTexts.ChooseRule);
        yield return "vote-force";
        inPlay.Click(inPlay.Find<UIVoteEntry>(entry => entry.rule.GetRuleType() == ChampionshipRules.RuleType.ReplaceTrack));
        yield return "vote-tracks";
        // Two steps back, out of the track list and then out of the rule list, return to the vote
        // that was left at the choice stop.
        inPlay.Back();
        inPlay.Back();
        // The button is found by the enum member's own name, so renaming VoteFor changes what is
        // clicked here.
        inPlay.Click(nameof(PoliticalVote.VoteOption.VoteFor));
        inPlay.Wait(10f);
        yield return "vote-result";
    }
}
