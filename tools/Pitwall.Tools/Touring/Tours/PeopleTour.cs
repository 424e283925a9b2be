/*
 * Tours the screens about drivers and staff, yielding a stop name whenever one is ready to be
 * looked at. PeopleTour starts a career and chains lazy sections that share one Playtest: the
 * academy, the roster, contract deals, graduation and finally vacancies. The order counts, since
 * graduation needs the academy joined at the start, and the vacancies section lets people go whom
 * the earlier ones show. CrewTour starts an endurance career, gives two people very long names and
 * reuses the public Roster section with its own prefix, then adds screens for seat swaps and
 * editing.
 */
namespace Pitwall.Tools.Touring.Tours;

public sealed class PeopleTour : ITour
{
    public IEnumerable<string> Visit(Playtest inPlay)
    {
        inPlay.StartCareer();
        return Academy(inPlay).Concat(Roster(inPlay, "people")).Concat(Deals(inPlay)).Concat(Graduation(inPlay)).Concat(Vacancies(inPlay));
    }

    /// <summary>
    /// Shared by both tours, so the prefix goes in front of each stop name to keep them apart:
    /// "people" gives people-staff and "crew" gives crew-staff. It expects a career already started
    /// and ends on the drivers' page with no signing pending.
    /// </summary>
    public static IEnumerable<string> Roster(Playtest inPlay, string inPrefix)
    {
        Driver driver = inPlay.team.driverData.GetDriverForCar(Team.firstCar);
        driver.traits.TryAssignTrait(TraitID.HotStreak, inForceAssignTrait: true);
        // The points are set with animation on, and the wait before the stop gives it time to play
        // out.
        driver.improvement.SetImprovementPoints(3, inAnimate: true);
        inPlay.Open<DriverImprovementChangesScreen>();
        inPlay.CloseDialogs();
        inPlay.Wait(4f);
        yield return $"{inPrefix}-improvement";
        inPlay.Open<AllDriversScreen>();
        yield return $"{inPrefix}-drivers";
        inPlay.Click("Details");
        yield return $"{inPrefix}-profile";
        inPlay.Open<AllStaffScreen>();
        yield return $"{inPrefix}-staff";
        // With no room for more applicants, each department's button says so, and its heading has the least room.
        Team team = inPlay.team;
        // The loops run until the controller reports no free slot; the result of a single spawn is
        // not looked at. The page is already open, so it has to be refreshed afterwards to show
        // the full state.
        while (team.engineerContractController.HasFreeApplicantSlots())
            team.engineerContractController.TrySpawnApplicant(StaffController.StaffType.Normal);
        while (team.mechanicContractController.HasFreeApplicantSlots())
            team.mechanicContractController.TrySpawnApplicant(StaffController.StaffType.Normal);
        inPlay.ui.RefreshCurrentPage();
        yield return $"{inPrefix}-staff-applicants-full";
        Driver prospect = inPlay.game.driverManager.GetFreeAgents()[0];
        inPlay.Open<ContractNegotiationScreen>(prospect);

        inPlay.Wait(7f);
        yield return $"{inPrefix}-negotiation";

        // The signing is set up by hand, with the prospect and the offer lying on the negotiation
        // page, so that the replacement screen can open without the talks being won. The contract
        // must be read before that screen takes the page's place. Both fields are cleared after
        // the stop, so the next section does not begin with a signing half done.
        DriverContractController signing = inPlay.team.driverContractController;
        (signing.driverProspect, signing.draftContract) = (prospect, inPlay.Find<UIContractNegotiationWidget>().contractOffer);
        inPlay.Open<ReplaceDriverScreen>();
        yield return $"{inPrefix}-signing";
        (signing.driverProspect, signing.draftContract) = (null, null);
        inPlay.Open<AllDriversScreen>();
    }

    /// <summary>
    /// Joins the programme, picks applicants and plays four races, which gives the update and graph
    /// pages something to show. Graduation later relies on the young drivers taken on here.
    /// </summary>
    private static IEnumerable<string> Academy(Playtest inPlay)
    {
        inPlay.Open<YoungDriverApplicationsScreen>();
        inPlay.Click("Join");
        yield return "people-academy-intro";
        inPlay.Continue();
        inPlay.CloseDialogs();
        // The applicants are not there as soon as the dialogs close, so the tour waits for them to
        // appear before indexing into the list.
        inPlay.WaitUntil(() => inPlay.All<YoungDriverChoice>().Count > 0);
        // Picks the first two and, after the stop, the last one. With five applicants those are
        // indexes 0, 1 and 4; with three they are 0, 1 and 2.
        inPlay.All<YoungDriverChoice>()[..2].ForEach(inPlay.Click);
        yield return "people-academy-applicants";
        inPlay.Click(inPlay.All<YoungDriverChoice>()[^1]);
        inPlay.Continue();
        inPlay.CloseDialogs();
        for (int race = 0; race < 4; race++)
        {
            inPlay.SkipRaces(1);
            // The programme's step is run by hand after each skipped race, which makes four steps
            // before the update page is opened.
            inPlay.game.youngDriverProgramme.RunRaceStep();
        }

        inPlay.Open<YoungDriverUpdateScreen>();
        inPlay.Click("Focus");
        yield return "people-academy-update";
        inPlay.Open<YoungDriverScreen>();
        yield return "people-academy-graph";
        // Moves on to another young driver before releasing, so the one whose graph was just shown
        // is not the one let go.
        inPlay.Click("Next");
        inPlay.Click(AcademyTexts.Release);
        inPlay.CloseDialogs();
        yield return "people-academy-released";
        inPlay.Open<YoungDriverUpdateScreen>();
        yield return "people-academy-update-released";
    }

    /// <summary>
    /// Takes one negotiation from a first answer to a handshake, then goes through the profile,
    /// scouting, trade and contract pages. It leaves contracts nearly run out and the player's
    /// experience raised, which the sections after it inherit.
    /// </summary>
    private static IEnumerable<string> Deals(Playtest inPlay)
    {
        inPlay.Open<ContractNegotiationScreen>(inPlay.game.driverManager.GetFreeAgents()[0]);
        inPlay.Wait(7f);
        inPlay.Continue();
        inPlay.Wait(4f);
        yield return "people-answer";
        inPlay.Continue();
        var terms = inPlay.Find<UIContractNegotiationWidget>();
        terms.statusSelection.SetToIndex(1);
        // The largest int asks for the top wage and signing fee without knowing how long the lists
        // are. It relies on SetToIndex to bring the number within range.
        terms.wageSelection.SetToIndex(int.MaxValue);
        terms.signingFeeSelection.SetToIndex(int.MaxValue);
        inPlay.Continue();
        inPlay.Wait(7f);
        yield return "people-handshake";
        inPlay.dialogs.HideAll();
        // The driver is taken from the screen itself, so the traits given below go to the person
        // on show. Anything other than a driver stops the tour with a clear message.
        Driver ours =
            inPlay.Open<StaffScreen>(inPlay.team.SeatedDrivers()[0]).person as Driver ?? throw new PlaytestException("No driver is shown");
        inPlay.Click(ProfileTexts.Traits);
        yield return "people-traits";
        foreach (int trait in (int[])[TraitID.WantsNewPart, TraitID.GoodInterview, TraitID.Champion])
            ours.traits.TryAssignTrait(trait, inForceAssignTrait: true);
        // The traits were changed behind the open page, so it is set up again to draw them.
        inPlay.Find<DriverTraitsPage>().Setup(ours);
        yield return "people-traits-many";
        // One or two traits are shown as posters rather than cards.
        Driver few =
            inPlay.game.driverManager.GetFreeAgents().FirstOrDefault(driver => driver.traits.GetHeldTraits().Count is 1 or 2)
            ?? throw new PlaytestException("No free agent holds one or two traits");
        // Only the traits page is handed the free agent; the screen around it is still the one
        // opened for our own driver.
        inPlay.Find<DriverTraitsPage>().Setup(few);
        yield return "people-traits-posters";
        // Puts our own driver back on the page before any points are spent.
        inPlay.Find<DriverTraitsPage>().Setup(ours);
        inPlay.Click("SpendPoints");
        inPlay.Click("AddStat");
        yield return "people-points";
        inPlay.Continue();
        inPlay.Click("InfluenceDriver");
        yield return "people-influence";
        inPlay.Back();
        inPlay.Open<ScoutingScreen>();
        yield return "people-scouting";
        inPlay.Click(ScoutingTexts.Everyone);
        yield return "people-scouting-all";
        inPlay.Click(inPlay.Find<UIScoutingStaffEntry>());
        inPlay.Click(ProfileTexts.History);
        yield return "people-history";
        Driver rival = inPlay.team.championship.GetTeamList().First(team => team.IsAITeam()).SeatedDrivers()[0];
        // The same two drivers serve both forms of the dialog. The first pass is the trade, with a
        // fee of -1,200,000, and the second the sale, with 3,400,000.
        foreach (bool isSale in new[] { false, true })
        {
            inPlay
                .dialogs.GetDialog<DriverTradeDialogBox>()
                .Show(new(ours, rival, rival.GetTeam(), isSale ? 3_400_000 : -1_200_000, isSale), inOnSuccess: null, inOnFail: null);
            yield return isSale ? "people-sale" : "people-trade";
        }

        inPlay.Back();
        inPlay.Open<StaffScreen>(inPlay.team.mechanics[0]);
        yield return "people-mechanic";
        inPlay.Open<StaffScreen>(inPlay.team.engineers[0]);
        yield return "people-engineer";
        inPlay.Open<StaffJobApplicationsScreen>();
        yield return "people-applications";
        inPlay.Click(RosterTexts.Hire);
        yield return "people-replace-staff";
        // The first engineer and the first mechanic get 0 races left and their colleagues 1, so
        // the page meets both contracts that have ended and contracts about to end.
        foreach (StaffMember person in inPlay.team.engineers.Concat<StaffMember>(inPlay.team.mechanics))
            person.contract.SetRacesLeft(person == inPlay.team.engineers[0] || person == inPlay.team.mechanics[0] ? 0 : 1);
        inPlay.Open<StaffContractsExpiringScreen>();
        yield return "people-expiring";
        inPlay.Open<PlayerScreen>();
        yield return "people-player";
        // Near the top of the ladder the count runs to six figures on each side.
        inPlay.app.playerExperience.SetPlayerExperienceData(1_999_999);
        // The player page is already in front, so the tour goes home and back to have it opened
        // afresh with the new total.
        inPlay.Open<HomeScreen>();
        inPlay.Open<PlayerScreen>();
        yield return "people-player-seasoned";
    }

    private static IEnumerable<string> Graduation(Playtest inPlay)
    {
        inPlay.Open<YoungDriverGraduationScreen>();
        // Continuing with nobody chosen brings up the release case. Back then undoes it, so that a
        // driver can be chosen and the graduation carried through.
        inPlay.Continue();
        yield return "people-graduation-release";
        inPlay.Back();
        inPlay.Click(inPlay.Find<YoungDriverChoice>());
        yield return "people-graduation";
        inPlay.Continue();
        inPlay.Continue();
        inPlay.Wait(15f);
        yield return "people-graduation-stats";
        // From here the autoplayer finds its own way through the remaining pages until the one for
        // choosing whom to replace.
        new Autoplayer(inPlay).PlayUntil<YoungDriverReplaceScreen>();
        yield return "people-replace-driver";
    }

    /// <summary>
    /// Comes last because it empties posts for good. It ends all staff contracts at once, then
    /// frees people in three ways: engineers by their expired contracts, one mechanic by name and
    /// one seated driver by index.
    /// </summary>
    private static IEnumerable<string> Vacancies(Playtest inPlay)
    {
        Team team = inPlay.team;
        foreach (StaffMember person in team.engineers.Concat<StaffMember>(team.mechanics))
            person.contract.SetRacesLeft(0);
        inPlay.Open<StaffContractsExpiringScreen>();
        yield return "people-expiring-all";
        // Works only on contracts with no races left, so it depends on the loop above having set
        // them to 0.
        team.engineerContractController.ReleaseStaffWithNoRacesLeftOnTheirContract();
        team.mechanicContractController.Release(team.mechanics[0]);
        team.driverContractController.ReleaseDriver(team.SeatedDrivers()[1]);
        inPlay.CloseDialogs();
        inPlay.Open<AllStaffScreen>();
        yield return "people-stand-in-staff";
        // The engineers and the first mechanic are gone by now, but the contracts of any other
        // mechanics still stand at 0, which leaves the page a much shorter list.
        inPlay.Open<StaffContractsExpiringScreen>();
        yield return "people-expiring-one";
        inPlay.Open<AllDriversScreen>();
        yield return "people-stand-in-driver";
        inPlay.Open<StaffScreen>(inPlay.game.driverManager.GetFreeAgents()[1]);
        yield return "people-free-agent";
        // Opened through the screen's own method because it takes a role; this asks for the
        // mechanics' applicants.
        StaffJobApplicationsScreen.Open(StaffController.StaffRole.Mechanic);
        yield return "people-mechanic-applications";
        inPlay.Open<ScoutingScreen>();
        // No step of the tour marks a favourite, so this filter shows the page with nothing in it.
        inPlay.Click(ScoutingTexts.Favourites);
        yield return "people-empty-shortlist";
    }
}

/// <summary>Six drivers, one of them with as long a name as can be typed.</summary>
public sealed class CrewTour : ITour
{
    public IEnumerable<string> Visit(Playtest inPlay)
    {
        inPlay.StartCareer(Championship.Series.Endurance);
        inPlay.SkipRaces(2);
        // A driver and an engineer both get the long name, so it turns up on the drivers' pages as
        // well as the staff ones. The renaming runs when Visit is called, before the first roster
        // page is drawn.
        foreach (Person person in new Person[] { inPlay.team.SeatedDrivers()[0], inPlay.team.engineers[0] })
        {
            // Done before the name is set, so that the name goes to the full person.
            person.UpgradeToFullPerson();
            person.SetName("Maximiliana", "Wolfenschlegel");
        }

        return PeopleTour.Roster(inPlay, "crew").Concat(Changes(inPlay));
    }

    private static IEnumerable<string> Changes(Playtest inPlay)
    {
        inPlay.Open<AllDriversScreen>();
        inPlay.Click("SwapSeat");
        yield return "crew-swap";
        inPlay.Open<StaffScreen>(inPlay.team.mechanics[0]);
        yield return "crew-mechanic";
        inPlay.Open<EditPersonScreen>(inPlay.team.SeatedDrivers()[0]);
        inPlay.Click(EditorTexts.Abilities);
        yield return "crew-edit-driver";
        inPlay.Open<HomeScreen>();
        inPlay.Open<CharacterEditorScreen>();
        inPlay.Click(EditorTexts.Endurance);
        yield return "crew-faces";
        // A free agent stands where a graduate would, so the page can be seen in a career that
        // never joined the academy.
        inPlay.Open<YoungDriverReplaceScreen>(inPlay.game.driverManager.GetFreeAgents()[1]);
        yield return "crew-replace";
    }
}
