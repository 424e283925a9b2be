namespace Pitwall.Model.Championships.Influence.Actions;

/// <summary>Persuades a driver to talk to the player. The price grows with how far the driver outclasses the team.</summary>
public sealed class DriverInterestedInfluenceAction : InfluenceAction
{
    // A small team gets a head start, which has faded by the time it is a big one.
    private const float MIN_BONUS = 0f;
    private const float MAX_BONUS = 0.3f;
    private const float MAX_TEAM_RATING_FOR_BONUS = 0.8f;

    public override InfluenceType influenceType => InfluenceType.DriverInterested;
    public override InfluenceManager.Group group => InfluenceManager.Group.Drivers;

    // A challenge in which nobody will talk to the player, however much is spent on lunches.
    private static bool isNobodyWilling => Game.instance.challengeManager.isNoSponsors;

    public override string GetDescriptionString() => InfluenceTexts.PersuadeDescription;

    public override string GetCantExecuteString(object? inSubject) =>
        inSubject switch
        {
            Driver when isNobodyWilling => ChallengeTexts.NobodyNegotiates,
            Driver driver when driver.IsRetiringThisSeason() => InfluenceTexts.DriverRetiring,
            Driver driver when driver.contract.WantsToNegotiateWithPlayer() => InfluenceTexts.AlreadyInterested,
            _ => base.GetCantExecuteString(inSubject),
        };

    public override bool MeetsActionCriteria(object? inSubject) =>
        !isNobodyWilling
        && inSubject is Driver { contract: { isTemporaryPerson: false, butteredUp: false } } driver
        && !driver.IsRetiringThisSeason()
        && !driver.contract.WantsToNegotiateWithPlayer();

    public override int GetInfluenceCost(object? inSubject)
    {
        if (inSubject is not Driver driver)
            return base.GetInfluenceCost(inSubject);

        float team = Game.instance.player.team.GetDynamicRatingNormalised();
        float appeal = team + Maths.Lerp(MAX_BONUS, MIN_BONUS, team / MAX_TEAM_RATING_FOR_BONUS);
        return Maths.RoundToInt(Maths.Lerp(data.GetMinimumCost(), data.GetMaximumCost(), driver.stats.GetRating01() - appeal));
    }

    public override void ExecuteAction(object? inSubject)
    {
        if (inSubject is not Driver driver)
            return;

        driver.contract.butteredUp = true;
        base.ExecuteAction(driver);
    }
}
