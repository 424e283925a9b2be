/*
 * Checks what becomes of parts in the player's workshop when the rules change around them. Each
 * test starts its own career, has a part built by the part builder, directly or through a design,
 * and then brings on the change itself instead of playing through a winter. One test follows a
 * finished part's lead over the best brakes through a reset, the other the repayment of a build
 * that is no longer allowed. Both compare with figures read before the change, so the order of
 * reading and acting matters.
 */
namespace Pitwall.Model.Tests.Cars;

/// <summary>Parts that wait in the workshop over the winter, while the rules and the cars around them change.</summary>
public sealed class WorkshopTests
{
    private const string SoldDesign = "VKR_Tweets_10000007";

    [Fact]
    public void AWaitingPartKeepsWhatItWasDesignedToGainThroughANewFormula()
    {
        using var test = TestGame.NewCareer();
        PartBuilder builder = test.game.partBuilder;
        CarManager cars = test.team.carManager;
        builder.SetTypeToBuild(CarPart.PartType.Brakes);
        builder.BuildPart(0, 0, null, [0, 1, 2], []);
        // With no weeks left the build counts as finished, so GetBuiltPart can hand it over
        // without time passing.
        builder.partsInProgress[0].weeksToCompletion = 0;
        CarPart waiting = builder.GetBuiltPart()!;
        int gain = waiting.performance - cars.GetBestPart(CarPart.PartType.Brakes).performance;
        Assert.InRange(gain, 1, 100);

        // A rival's engine at the ceiling brings the new formula, which pulls every part back.
        Team rival = test.championship.GetTeamList().First(team => team != test.team);
        rival.cars[0].FitPart(new CarPart(CarPart.PartType.Engine, (int)test.championship.maxPartStatValue, 50));
        int before = cars.GetBestPart(CarPart.PartType.Brakes).performance;
        Assert.True(test.championship.PartPerformanceReset());

        // Without this check the next one would also pass if the reset had moved neither part. If
        // the best brakes fell from 400 to 200, a waiting part at 420 would have to read 220.
        Assert.NotEqual(before, cars.GetBestPart(CarPart.PartType.Brakes).performance);
        Assert.Equal(gain, waiting.performance - cars.GetBestPart(CarPart.PartType.Brakes).performance);
    }

    // A financier gets a share of every payment back at once, so only the rest is paid back.
    [Theory]
    [InlineData(Championship.Series.SingleSeater, false, Player.Backstory.Engineer)]
    [InlineData(Championship.Series.GT, true, Player.Backstory.Financial)]
    public void ABuildThatTheNewSeasonRulesOutIsPaidBack(Championship.Series inSeries, bool inBySupplier, Player.Backstory inBackstory)
    {
        using var test = TestGame.NewCareer(inSeries);
        test.game.player.backstory = inBackstory;
        CarPart.PartType type = inBySupplier ? CarPart.PartType.Suspension : CarPart.PartType.Brakes;
        test.game.headquarters.SetUnlocked(PartDesign.GetRequiredUpgrade(type));
        test.game.influenceManager.AddInfluence(100);
        // Read after the influence is granted and before the order, so the last comparison covers
        // just what the order cost.
        FinanceManager finance = test.game.financeManager;
        (long money, int influence) = (finance.GetBalance(), test.game.influenceManager.influence);

        var design = new PartDesign(type) { isBoosted = true };
        for (int slot = 0; slot < test.team.engineers.Length; slot++)
            design.SetRole(slot, CarPart.StatType.Performance);
        design.Order();
        Assert.True(test.game.partBuilder.IsBuildingPart(type));
        Assert.True(finance.GetBalance() < money && test.game.influenceManager.influence < influence);

        // Suspension is ruled out by a supplier that provides it, brakes by a spec rule that takes
        // hold when the season's spec parts are set up.
        if (inBySupplier)
            test.team.SetSuppliedParts(test.app.database.suppliersDatabase.GetSupplier(41));
        else
        {
            test.championship.rules.Apply(ChampionshipRules.RuleType.SpecBrakes);
            test.championship.SetupSpecPartsForSeason();
        }

        Assert.False(test.game.partBuilder.IsBuildingPart(type));
        // Equality catches too much as well as too little: handing a financier the full price
        // would leave him richer than before the order.
        Assert.Equal((money, influence), (finance.GetBalance(), test.game.influenceManager.influence));
        Assert.Contains(test.game.tweetManager.GetHistory(), mail => mail.tweetText == Localisation.Localise(SoldDesign));
    }
}
