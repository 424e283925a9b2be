namespace Pitwall.Model.Teams.Sponsors;

public sealed class SponsorManager : ReferenceCounter
{
    /// <summary>How many sponsors the player can choose between for a weekend's bonus.</summary>
    public const int maxRaceBonusSponsors = 3;

    /// <summary>The loaded game knew a sponsor that no longer exists.</summary>
    [NonSerialized]
    public bool resetSponsors;

    private readonly List<Sponsor> mSponsors = [];

    public List<Sponsor> sponsors => mSponsors;

    public void Start()
    {
        foreach (SponsorsDatabase.SponsorsDBEntry row in App.instance.database.sponsorsDatabase.entries)
        {
            var sponsor = new Sponsor();
            sponsor.SetSponsorDBData(row);
            mSponsors.Add(sponsor);
        }
    }

    public void OnLoad()
    {
        mSponsors.ForEach(sponsor => sponsor.OnLoad());
        Team careerTeam = Game.instance.invitationalChampionshipManager.careerPlayerTeam ?? Game.instance.player.team;
        foreach (Sponsor gone in mSponsors.Where(sponsor => !sponsor.hasData))
            careerTeam.sponsorController.RemoveSponsor(gone.sponsorIndex);
        resetSponsors = mSponsors.RemoveAll(sponsor => !sponsor.hasData) > 0;
    }

    public List<Sponsor> GetRandomisedSponsorList()
    {
        List<Sponsor> shuffled = [.. mSponsors];
        RandomUtility.Shuffle(shuffled);
        return shuffled;
    }

    /// <summary>
    /// A challenge starts with a bare car. In a single race the car is dressed as a rival's is, one name a place, in deals that
    /// end with the race, and no offers come: a career's opening deals belong to a career.
    /// </summary>
    public void AssignInitialTeamSponsors(Team inTeam)
    {
        SponsorController controller = inTeam.sponsorController;
        if (!Game.instance.isCareer)
        {
            foreach (Sponsor sponsor in GetRandomisedSponsorList().DistinctBy(sponsor => sponsor.slotIndex))
                controller.SignContract(controller.GetSponsorContract(sponsor), inIsInherited: true);
            return;
        }
        if (!Game.instance.challengeManager.isChallengeQueued)
            foreach (Sponsor sponsor in mSponsors.Where(sponsor => sponsor.isStartingSponsor))
                controller.SignContract(controller.GetSponsorContract(sponsor), inIsInherited: true);
        controller.RefreshSponsorOffers();
    }
}
