/*
 * Builds the national teams of an invitational and clears their people away afterwards.
 * ChooseCountries fixes the line-up, and CreateTeams turns each country into a team with drivers,
 * then finds the wild card and the player's team among them and gives the latter its mechanics.
 * The teams share one set of quality, chassis and part values from the championship's row. Disband
 * needs mTeams intact, as it knows the people to remove by their team.
 */
namespace Pitwall.Model.Championships.Invitationals;

public sealed partial class InvitationalChampionship
{
    private const float driverStatVariation = 1f;
    private const float MECHANIC_RATING = 0.5f;
    private const int FULL_RELATIONSHIP = 100;

    private static Nationality.Country homeCountry => Game.instance.player.nationality.country;
    private static Nationality.Country wildCard => Game.instance.invitationalChampionshipManager.wildCardNationality;

    /// <summary>Sends home everybody who was called up. While they stay on the register, the whole event is saved with them.</summary>
    public void Disband()
    {
        EntityManager register = Game.instance.entityManager;
        // Copied into an array first, so that destroying entities cannot disturb the collection
        // being walked.
        Person[] people = [.. register.GetAllDrivers(), .. register.GetAllEngineers(), .. register.GetAllMechanics()];
        // Somebody with a null team matches nothing in mTeams and stays on the register.
        foreach (Person person in people.Where(person => mTeams.Contains(person.GetTeam()!)))
            register.DestroyEntity(person);
    }

    /// <summary>The invited countries and the player's own, then racing nations drawn by lot, and last the wild card.</summary>
    private List<Nationality.Country> ChooseCountries()
    {
        List<Nationality.Country> others = [.. InvitationalChampionshipsDatabase.heritageCountries];
        RandomUtility.Shuffle(others);
        // Union keeps the order and drops repeats, so a home country that is also invited or drawn
        // counts once. With 10 teams and 4 invited countries besides home, 5 places are settled, 4
        // are drawn and the wild card is the tenth. The invited countries must leave room for home
        // within the first nine, or CreateTeams finds no player team.
        return [.. data.GetTeams().Append(homeCountry).Union(others).Take(data.GetTeamCount() - 1), wildCard];
    }

    private void CreateTeams(List<Nationality.Country> inCountries)
    {
        foreach ((int index, Nationality.Country country) in inCountries.Index())
        {
            Team team = CreateTeam(country, index);
            mTeams.Add(team);
            for (int seat = 0; seat < team.driverCount; seat++)
                CallUpDriver(team);
            // The team joins the championship only once its drivers are seated.
            AddTeamToChampionship(team);
        }

        // Find gives null when no team has the country, which is why the field is nullable, while
        // First on the next line throws instead.
        mWildCardTeam = mTeams.Find(team => team.location == wildCard);
        mPlayerTeam = mTeams.First(team => team.location == homeCountry);
        mPlayerTeam.OnAssignedAsPlayerTeam(false);
        // Only the player's team gets mechanics here. CallUpMechanic reads mPlayerTeam and its
        // drivers, so both must be in place by now.
        for (int car = 0; car < Team.playerMechanicCount; car++)
            CallUpMechanic(car);
        // Comes after the loop so that the bonuses take in the whole crew and its relationships
        // with the drivers.
        mPlayerTeam.RecalculateMechanicBonuses();
    }

    /// <summary>The text key of the country that a national team is called by.</summary>
    public static string GetCountryNameID(Team inTeam) =>
        App.instance.database.nationalitiesDatabase.GetNationalityByCountry(inTeam.location).GetLocalisationID();

    /// <summary>A national team is called by its country, in the language of whoever reads it: its name is written again at each load.</summary>
    private static void NameAfterCountry(Team inTeam)
    {
        string countryName = Localisation.Localise(GetCountryNameID(inTeam));
        (inTeam.name, inTeam.shortName) = (countryName, countryName);
        // Details that exist already are kept, and only their first name is overwritten.
        inTeam.teamCustomDetails ??= new CustomTeamDetails();
        inTeam.teamCustomDetails.teamFirstName = countryName;
    }

    private Team CreateTeam(Nationality.Country inCountry, int inIndex)
    {
        // Ids run below zero: with 10 teams, index 0 gets -10 and index 9 gets -1, so they are
        // unique within the event. The index also picks the colour and livery, so the livery list
        // must be at least as long as the line-up.
        var team = new Team
        {
            teamID = inIndex - data.GetTeamCount(),
            location = inCountry,
            isInvitational = true,
            colorID = inIndex,
            liveryID = TeamColours.instance.invitationalTeamLiveryIDS[inIndex],
            engineerRacePerformanceModifier = data.GetDriverQuality(),
            mechanicsRacePerformanceModifier = data.GetDriverQuality(),
        };
        NameAfterCountry(team);
        team.SetChampionship(this);
        team.SetPreviousChampionship(this);
        team.SetDefaultNormalisedRating(data.GetDriverQuality());
        team.SetupColors();
        team.Start();
        team.SetChassisRatings(data.GetChassisRating(), data.GetChassisRating());
        // Every car starts from the same part values, which are also the championship's minimum
        // and maximum for part stats.
        Array.ForEach(team.cars, car => car.FitDefaultParts(data.GetPartStatValue(), data.GetPartReliabilityValue()));
        return team;
    }

    private void CallUpDriver(Team inTeam)
    {
        int year = Game.instance.time.now.Year;
        Driver driver = Game.instance.driverManager.CreateTemporaryDriver(
            inTeam.location,
            inRandomNationality: false,
            inAddDriverToManager: false
        );
        // The contract runs to next year, and the wage and status depend on the championship's
        // series at the time of the call.
        inTeam.driverData.AddDriverFromDBData(
            driver,
            year + 1,
            driver.contract.GetBasePerRaceWage(series),
            DriverContract.GetAverageStatus(series)
        );
        // Quality is a fraction of the stat scale: 0.5 centres the stats on half of
        // PerformanceStat.MAX.
        driver.stats.GenerateStats(data.GetDriverQuality() * PerformanceStat.MAX, driverStatVariation);
        driver.UpgradeToFullPerson();
    }

    private void CallUpMechanic(int inCar)
    {
        Mechanic mechanic = Game.instance.mechanicManager.CreateTemporary();
        mechanic.stats.AutoGenerateStats(MECHANIC_RATING, inIsTemporary: true);
        mechanic.UpgradeToFullPerson();
        mechanic.SetNationality(mPlayerTeam.location);
        mechanic.GenerateName();
        mPlayerTeam.mechanicContractController.Add(mechanic, inCar);
        mechanic.relationships.SetCarIndex(inCar);
        // A newly called-up crew has no shared past, so each mechanic is given the full
        // relationship of 100 with each driver of the team.
        foreach (Driver driver in mPlayerTeam.driverData.drivers)
        {
            mechanic.relationships.AddDriver(driver);
            mechanic.relationships.SetRelationshipWithDriver(driver, FULL_RELATIONSHIP);
        }
    }
}
