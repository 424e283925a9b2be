/*
 * Ties a sponsor to its row in the sponsors table by ID and reads its terms from that row on
 * demand. SetSponsorDBData attaches the row and OnLoad finds it again from the ID, so one of them
 * must run before any property that reads data. Sponsor builds on this: it prices its terms with
 * the tier multiplier and asks HasPassedInitialCooldown before it will sign.
 */
namespace Pitwall.Model.Teams.Sponsors;

/// <summary>Who a sponsor is, and when it is prepared to make offers.</summary>
public abstract class SponsorBase
{
    public enum Slot
    {
        Cockpit,
        Fin,
        RearWing,
        FrontWing,
        SidePod,
        Engine,
        /// <summary>
        /// Equals the number of slots, as long as it stays last; AITeam.ResetSponsors takes that
        /// many sponsors.
        /// </summary>
        Count,
    }

    public enum DealType
    {
        Fixed,
        Bonus,
        Count,
    }

    public enum Category
    {
        AlcoholicDrinks,
        Appliances,
        Automotive,
        Banking,
        Charity,
        Clothing,
        Fashion,
        Food,
        Games,
        Media,
        Oil,
        Security,
        Technology,
        Telecoms,
        Travel,
        Count,
    }

    /// <summary>
    /// Stays -1 until a row is attached.
    /// </summary>
    private int mSponsorDataID = -1;
    private bool mInitialCooldownExpired;

    /// <summary>
    /// Kept out of serialization, since the ID is enough for OnLoad to look the row up.
    /// </summary>
    [NonSerialized]
    private SponsorsDatabase.SponsorsDBEntry? mSponsorData;

    public int sponsorIndex => mSponsorDataID;
    public bool hasData => mSponsorData != null;
    public string companyName => data.GetName();
    public string nationality => data.GetNationality();
    public Category category => data.GetCategory();
    public int logoIndex => data.GetLogoIndex();
    public int prestige => data.GetPrestige();
    public Slot targetSlot => data.GetSlotSponsoring();
    public int slotIndex => (int)targetSlot;
    public DealType dealType => data.GetDealType();
    public int offerTimerRaces => data.GetOfferTimer();
    public int offerCooldownDays => data.GetOfferCooldown();
    public int initialCooldownDays => data.GetStartingCooldown();

    protected SponsorsDatabase.SponsorsDBEntry data => mSponsorData!;

    public void SetSponsorDBData(SponsorsDatabase.SponsorsDBEntry inData) => (mSponsorData, mSponsorDataID) = (inData, inData.GetID());

    public void OnLoad() => mSponsorData = App.instance.database.sponsorsDatabase.GetSponsorEntry(mSponsorDataID);

    /// <summary>
    /// Once true it stays true, as the result is kept in the flag. A one-season challenge passes at
    /// once; otherwise a cooldown of 30 days is over when exactly 30 have gone by.
    /// </summary>
    public bool HasPassedInitialCooldown() =>
        mInitialCooldownExpired |=
            Game.instance.challengeManager.isOneYearChallenge
            || (Game.instance.time.now - GameTimer.gameStartDate).TotalDays >= initialCooldownDays;

    public float GetChampionshipMultiplier() => GetChampionshipMultiplier(Game.instance.player.team.championship.tier);

    /// <summary>The fourth tier pays the full rate, as the first does.</summary>
    public float GetChampionshipMultiplier(Championship.Tier inTier) =>
        inTier switch
        {
            Championship.Tier.One => data.GetTier1Multiplier(),
            Championship.Tier.Two => data.GetTier2Multiplier(),
            Championship.Tier.Three => data.GetTier3Multiplier(),
            _ => 1f,
        };
}
