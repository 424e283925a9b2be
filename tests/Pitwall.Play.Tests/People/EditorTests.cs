/*
 * Opens the editors of people and teams, makes changes by clicking and typing as a player would,
 * and compares what the person or team holds before and after. Every test case starts its own
 * career, picks someone from it and opens the matching editor. The private Leave then either
 * applies or abandons the edits, and a test that saves and loads fetches the person or team again
 * by the id noted before. The Describe functions inside the tests turn a person into a tuple of
 * plain values, so a description taken earlier does not change when the person is edited.
 */
namespace Pitwall.Play.Tests.People;

public sealed class EditorTests : OwnPlaytest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each row of a theory has a fresh career
    /// too.
    /// </summary>
    public EditorTests() => mPlay.StartCareer();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EditsToADriverSurviveALoadOnlyIfApplied(bool inApplies)
    {
        Driver driver = mPlay.team.driverData.drivers.First();
        var before = Describe(driver);
        mPlay.Open<EditPersonScreen>(driver);

        // The spaces are part of the test: the surname is expected back as "Zed", without them.
        mPlay.Type(mPlay.Find<TextField>(field => field.name == "Surname"), " Zed ");
        mPlay.Click(mPlay.Find<Stepper>().plus);
        // A swatch that is already on would leave the portrait as it was, and the check that the
        // face changed would fail.
        mPlay.Click(mPlay.All<Swatch>().Last(swatch => !swatch.isOn));
        mPlay.Click(EditorTexts.Abilities);
        // This must be the button that lowers braking, the one ability that Describe reads.
        mPlay.Click(mPlay.All<Button>().First(button => button.name == "MinusStat"));
        mPlay.Click(EditorTexts.Change);
        mPlay.Click(mPlay.Find<UITraitListEntry>(entry => !entry.isOn));
        // This closes the choice of traits; the editor itself is still open and is left by Leave.
        mPlay.Continue();
        Leave(inApplies);
        mPlay.SaveAndLoad();

        var after = Describe((Driver)mPlay.game.entityManager.GetEntity(driver.id)!);
        // The same edits were made in both cases, so an abandoned one must match in every value
        // that Describe reads.
        if (!inApplies)
        {
            Assert.Equal(before, after);
            return;
        }
        Assert.Equal(("Zed", before.age + 1, before.braking - 1), (after.surname, after.age, after.braking));
        Assert.NotEqual(before.face, after.face);
        Assert.NotEqual(before.trait, after.trait);

        static (string surname, int age, int braking, string face, int? trait) Describe(Driver inDriver) =>
            (
                inDriver.lastName,
                inDriver.GetAge(),
                inDriver.stats.GetPerformanceStat(DriverStats.RacingStat.Braking).baseValue,
                inDriver.portrait.BuildPortraitCodeString(),
                inDriver.traits.GetPermanentTrait()?.traitID
            );
    }

    [Fact]
    public void ApplyingAnUntouchedEngineerDoesNotMakeTheirModifiersPermanent()
    {
        Engineer engineer = mPlay.team.engineers.First();
        // The modifier raises the ability without being part of its base. If applying wrote the
        // raised figure back as the base, the total or the number of bonuses would no longer
        // match.
        engineer.stats.ModifyStat(EngineerStats.EngineerAbilityStat.Performance, 2);
        var before = (engineer.name, engineer.stats.total, engineer.stats.GetNumberOfBonuses(), engineer.stats.partSpeciality);
        mPlay.Open<EditPersonScreen>(engineer);
        Leave(inApplies: true);
        Assert.Equal(before, (engineer.name, engineer.stats.total, engineer.stats.GetNumberOfBonuses(), engineer.stats.partSpeciality));
    }

    [Fact]
    public void AMechanicMadeFromASeedKeepsWhatWasPickedAcrossALoad()
    {
        Mechanic mechanic = mPlay.team.mechanicContractController.applicantMechanics.First(applicant => !applicant.isFullPerson);
        var before = Describe(mechanic);
        mPlay.Open<EditPersonScreen>(mechanic);
        mPlay.Click("Nationality");
        mPlay.Click(Nationality.GetContinentStringID(Nationality.Continent.Africa));
        mPlay.Continue();
        mPlay.Click(EditorTexts.Abilities);
        mPlay.Click(EditorTexts.Change);
        mPlay.Click(mPlay.Find<Choice>(choice => !choice.isOn));
        mPlay.Continue();
        Leave(inApplies: true);
        // The test does not know which bonus it clicked, so the state read after applying serves
        // as the expected one after the load.
        var edited = Describe(mechanic);
        mPlay.SaveAndLoad();

        Assert.Equal(edited, Describe((Mechanic)mPlay.game.entityManager.GetEntity(mechanic.id)!));
        // The edit concerns the continent and the first bonus alone, so the surname and the second
        // bonus must come through unchanged.
        Assert.Equal((before.surname, Nationality.Continent.Africa, before.second), (edited.surname, edited.continent, edited.second));
        Assert.NotEqual(before.first, edited.first);

        static (string surname, Nationality.Continent continent, int first, int second) Describe(Mechanic inMechanic) =>
            (
                inMechanic.lastName,
                inMechanic.nationality.continent,
                inMechanic.bonuses.GetBonus(0).GetID(),
                inMechanic.bonuses.GetBonus(1).GetID()
            );
    }

    [Fact]
    public void ARivalKeepsItsNewPaintAcrossALoadAndCanHaveItsOwnNameBack()
    {
        Team rival = mPlay.team.championship.GetTeamList().First(team => !team.IsPlayersTeam());
        (int id, string original) = (rival.teamID, rival.name);
        // The last preset is taken here and the last preset widget is clicked below, so the page
        // must list them in the same order.
        Color preset = LiveryPreset.all[^1].primary;

        mPlay.Open<CreateTeamScreen>(rival);
        mPlay.Click(FoundingTexts.CustomName);
        mPlay.Type(mPlay.Find<TextField>(), "Backmarkers");
        mPlay.Click(mPlay.All<UICreateTeamColorPresetWidget>()[^1]);
        mPlay.Click(FoundingTexts.Primary);
        mPlay.Click(mPlay.All<Swatch>()[5]);
        // Back drops the swatch just clicked: the car's colour is expected to be the preset's, not
        // the swatch's.
        mPlay.Back();
        Leave(inApplies: true);
        mPlay.SaveAndLoad();

        rival = mPlay.game.teamManager.GetTeamByID(id);
        Assert.Equal(("Backmarkers", "Backmarkers", preset), (rival.name, rival.shortName, rival.teamColors.carColor));
        mPlay.Open<CreateTeamScreen>(rival);
        mPlay.Click(FoundingTexts.OriginalName);
        Leave(inApplies: true);
        // Taking the old name back must not take the old paint back with it.
        Assert.Equal((original, false, preset), (rival.name, rival.HasCustomTeamDetails(), rival.teamColors.carColor));
    }

    // The stint the editor promises is the one the driver lasts on race day: a health freak was shown the ordinary driver's time.
    [Theory]
    [InlineData(TraitID.RegularJoe)]
    [InlineData(TraitID.HealthFreak)]
    public void TheEditorsStaminaTimeIsTheDriversOwn(int inCharacter)
    {
        Driver driver = mPlay.team.driverData.drivers.First();
        driver.traits.SetPermanentTrait(inCharacter);
        // The cast drops the fraction, and the editor shows a minute either side: 25.8 minutes
        // become 25, shown as "24–26 min".
        int minutes = (int)
            GameUtility.SecondsToMinutes(DriverStamina.GetSecondsToSpendStamina(DriverStamina.GetMaxStamina(driver), driver));

        mPlay.Open<EditPersonScreen>(driver);
        mPlay.Click(EditorTexts.Abilities);
        string shown = mPlay.Find<StatBar>(bar => bar.caption.text == Localisation.Localise(EditorTexts.Stamina)).value.text;
        Assert.EndsWith($"{minutes - 1}–{minutes + 1} min", shown);
    }

    /// <summary>
    /// Continue applies the edits and Back abandons them, but both ask for confirmation, so the
    /// second Continue answers that dialog in either case. Waiting for the home screen ensures that
    /// the editor has closed before the test reads or saves anything.
    /// </summary>
    private void Leave(bool inApplies)
    {
        if (inApplies)
            mPlay.Continue();
        else
            mPlay.Back();
        mPlay.WaitFor<GenericConfirmationDialogBox>();
        mPlay.Continue();
        mPlay.WaitFor<HomeScreen>();
    }
}
