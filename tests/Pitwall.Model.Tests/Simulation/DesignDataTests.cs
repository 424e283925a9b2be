/*
 * Checks that the tuning reader refuses bad values with a message that names them, and that it
 * leaves defaults where an element is absent. The XML cases edit the shipped file's text in
 * memory, so they depend on its element names. The last two tests need no file and work out costs
 * from objects built in code.
 */
namespace Pitwall.Model.Tests.Simulation;

public class DesignDataTests
{
    private static readonly string sShipped = Assets.ReadText("tuning/GTDesignData.xml");

    /// <summary>
    /// Each row is a plain text replacement, made wherever the old text occurs. Leaving out the
    /// opening bracket, as in "HarvestModeRate&gt;", renames both tags and keeps the XML well
    /// formed, while a trailing "-" or "0." runs into the number that follows: 5 would become 0.5.
    /// </summary>
    [Theory]
    [InlineData("<Braking>", "<Braking>hard</Braking><Braking>", "DesignData/CarStats/Braking is \"hard\"")]
    [InlineData("<Braking>", "<Braking>NaN</Braking><Braking>", "DesignData/CarStats/Braking is NaN")]
    [InlineData("<Tier2TimeCost>", "<Tier2TimeCost>-", "CarStats/Tier2TimeCost is -")]
    [InlineData("<MaxSlickTreadSurfaceWaterRange>", "<MaxSlickTreadSurfaceWaterRange>2", "it must be from 0 to 1")]
    [InlineData("<LowPerformanceLapCount>", "<LowPerformanceLapCount>0.", "LowPerformanceLapCount is \"0.")]
    [InlineData("HarvestModeRate>", "Misspelt>", "ShortGameLength/EnergyRecoverySystem/HarvestModeRate is 0")]
    [InlineData("<Fuel>", "<Fuel isActive=\"no\">", "CarPerformance/Fuel has isActive=\"no\"")]
    [InlineData("DesignData>", "Tuning>", "The root element is Tuning")]
    [InlineData("</CarStats>", "", "CarStats")]
    public void ABadFileIsRefusedByName(string inOld, string inNew, string inMessage)
    {
        var error = Assert.Throws<InvalidDataException>(() => DesignDataReader.Read(sShipped.Replace(inOld, inNew), "test.xml"));

        Assert.StartsWith("test.xml: ", error.Message);
        Assert.Contains(inMessage, error.Message);
    }

    [Fact]
    public void WhatIsLeftOutKeepsItsDefault()
    {
        // The renamed element is passed over without an error, so the cost stays at the 30 that
        // its class starts with.
        string xml = sShipped.Replace("OutOfFuelTimeCost>", "Unknown>").Replace("<TrackWater>", "<TrackWater isActive=\"false\">");
        DesignData data = DesignDataReader.Read(xml, "test.xml").mediumGameLength;

        Assert.Equal(30f, data.carPerformance.fuel.outOfFuelTimeCost);
        Assert.True(data.carPerformance.fuel.isActive);
        Assert.False(data.carPerformance.trackWater.isActive);
        Assert.False(data.staminaDesignData.isActive);
    }

    /// <summary>
    /// Ranks count from 1, so rank 1 reads the first cost, 0.1. Ranks 0 and 4 fall outside the
    /// three entries and take the last, 0.3.
    /// </summary>
    [Theory]
    [InlineData(1, 0.1f)]
    [InlineData(0, 0.3f)]
    [InlineData(4, 0.3f)]
    public void APartOutsideTheRankingCostsAsMuchAsTheWorst(int inRank, float inCost) =>
        Assert.Equal(inCost, new CriticalCarPartDesignData { timeCostForRank = [0.1f, 0.2f, 0.3f] }.GetTimeCost(inRank));

    /// <summary>
    /// The neutral rating is 0.2, where the rate is 1. Falling 0.2 below it adds 0.25, but rising
    /// 0.4 above it saves only 0.125, so the two sides need separate slopes.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.25f)]
    [InlineData(0.2f, 1f)]
    [InlineData(0.6f, 0.875f)]
    public void AChassisBurnsFuelEitherSideOfItsNeutralRating(float inRating, float inBurnRate) =>
        Assert.Equal(inBurnRate, new CarChassisDesignData().GetFuelBurnRate(inRating), 0.0001f);
}
