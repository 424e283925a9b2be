/*
 * Gathers the fixed tables in one object, which LoadGameDatabase fills from top to bottom. Until
 * that call the fields are null, although their types say otherwise, so it has to run before
 * anything reads a table. The order of construction matters, because a table can use only what has
 * already been assigned. Since the tables are shared, a change made to one through any game is
 * seen by the others.
 */
namespace Pitwall.Model.Core.Data;

/// <summary>The world's fixed tables, built once and shared by every game of the run.</summary>
public class Database
{
    /// <summary>
    /// The null! here and below only quiets the compiler. A table read too early is null and fails
    /// at its first use, not at compile time.
    /// </summary>
    public ChampionshipsDatabase championshipDatabase = null!;
    public DriversDatabase driversDatabase = null!;
    public PersonalityTraitsDatabase personalityDatabase = null!;
    public TeamsDatabase teamsDatabase = null!;
    public SponsorsDatabase sponsorsDatabase = null!;
    public LocationsDatabase locationsDatabase = null!;
    public StartingEngineersDatabase startingEngineersDatabase = null!;
    public StartingMechanicsDatabase startingMechanicsDatabase = null!;
    public DefaultPartsDatabase defaultPartsDatabase = null!;
    public PartsMarketplaceDatabase partsMarketplaceDatabase = null!;
    public HQUpgradesDatabase hqUpgradesDatabase = null!;
    public BuildPartCostsDatabase buildPartCostsDatabase = null!;
    public NationalitiesDatabase nationalitiesDatabase = null!;
    public YDPEventsDatabase ydpEventsDatabase = null!;
    public DefaultColorsDatabase defaultColorsDatabase = null!;
    public LiveriesDatabase liveriesDatabase = null!;
    public TeamDefaultValuesDatabase teamDefaultValuesDatabase = null!;
    public PressDatabase pressDatabase = null!;
    public UniquePeopleDatabase uniquePeopleDatabase = null!;
    public MarketplaceStartingPartsDatabase marketplaceStartingPartsDatabase = null!;
    public ChallengesDatabase challengesDatabase = null!;
    public InvitationalChampionshipsDatabase invitationalChampionshipsDatabase = null!;
    public PortraitsDatabase portraitsDatabase = null!;
    public InfluenceActionsDatabase influenceActionDatabase = null!;
    public SetupCardsDatabase setupCardsDatabase = null!;
    public HQEndgameBonusesDatabase hqEndgameBonusesDatabase = null!;
    public LegendaryMechanicsDatabase legendaryMechanicsDatabase = null!;
    public LegendaryEngineersDatabase legendaryEngineersDatabase = null!;
    public MechanicBonusesDatabase mechanicBonusesDatabase = null!;
    public PoliticalVotesDatabase politicalVotesDatabase = null!;
    /// <summary>
    /// The nested XPEvents type of this table's class also names the anniversaries that GameTimer
    /// unlocks.
    /// </summary>
    public XPEventsDatabase xpEventsDatabase = null!;
    public XPLevelRewardsDatabase xpLevelRewardsDatabase = null!;
    public ManufacturerBonusesDatabase manufacturerBonusesDatabase = null!;
    public SuppliersDatabase suppliersDatabase = null!;
    public DemographicsDatabase demographicsDatabase = null!;
    public LoadingHintsDatabase loadingHintsDatabase = null!;
    /// <summary>
    /// A new table needs both a field here and a line in LoadGameDatabase. If the second is
    /// forgotten the code still compiles, and the field stays null.
    /// </summary>
    public BodyworkDatabase bodyworkDatabase = null!;

    /// <summary>A table may read those built before it.</summary>
    public void LoadGameDatabase()
    {
        // The constructors take no arguments, so a table that needs another must reach it by some
        // other way than a parameter, and this list does not show the dependency. Check what a
        // table's constructor reads before moving its line.
        championshipDatabase = new ChampionshipsDatabase();
        driversDatabase = new DriversDatabase();
        personalityDatabase = new PersonalityTraitsDatabase();
        // On the first load the championships, drivers and traits are ready at this point, while
        // the sponsors and everything after them are still null.
        teamsDatabase = new TeamsDatabase();
        sponsorsDatabase = new SponsorsDatabase();
        locationsDatabase = new LocationsDatabase();
        startingEngineersDatabase = new StartingEngineersDatabase();
        startingMechanicsDatabase = new StartingMechanicsDatabase();
        defaultPartsDatabase = new DefaultPartsDatabase();
        partsMarketplaceDatabase = new PartsMarketplaceDatabase();
        hqUpgradesDatabase = new HQUpgradesDatabase();
        buildPartCostsDatabase = new BuildPartCostsDatabase();
        nationalitiesDatabase = new NationalitiesDatabase();
        ydpEventsDatabase = new YDPEventsDatabase();
        defaultColorsDatabase = new DefaultColorsDatabase();
        liveriesDatabase = new LiveriesDatabase();
        teamDefaultValuesDatabase = new TeamDefaultValuesDatabase();
        pressDatabase = new PressDatabase();
        uniquePeopleDatabase = new UniquePeopleDatabase();
        // Both the default parts and the parts marketplace are in place by now, so this table may
        // read them; on a first load they could not read this one.
        marketplaceStartingPartsDatabase = new MarketplaceStartingPartsDatabase();
        challengesDatabase = new ChallengesDatabase();
        invitationalChampionshipsDatabase = new InvitationalChampionshipsDatabase();
        portraitsDatabase = new PortraitsDatabase();
        influenceActionDatabase = new InfluenceActionsDatabase();
        setupCardsDatabase = new SetupCardsDatabase();
        hqEndgameBonusesDatabase = new HQEndgameBonusesDatabase();
        legendaryMechanicsDatabase = new LegendaryMechanicsDatabase();
        legendaryEngineersDatabase = new LegendaryEngineersDatabase();
        mechanicBonusesDatabase = new MechanicBonusesDatabase();
        politicalVotesDatabase = new PoliticalVotesDatabase();
        xpEventsDatabase = new XPEventsDatabase();
        xpLevelRewardsDatabase = new XPLevelRewardsDatabase();
        manufacturerBonusesDatabase = new ManufacturerBonusesDatabase();
        suppliersDatabase = new SuppliersDatabase();
        demographicsDatabase = new DemographicsDatabase();
        loadingHintsDatabase = new LoadingHintsDatabase();
        // If a constructor throws, its own field and those after it keep their earlier values, so
        // only a call that gets past this line has renewed the whole set. A second call builds new
        // tables, and code that kept a reference to an old one goes on using it.
        bodyworkDatabase = new BodyworkDatabase();
    }
}
