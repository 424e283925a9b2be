using static Pitwall.Model.Championships.Influence.InfluenceAction.InfluenceType;

namespace Pitwall.Model.Championships.Influence;

public sealed partial class InfluenceActionsDatabase
{
    // csharpier-ignore
    private readonly InfluenceActionsDBEntry[] mDatabaseEntries =
    [
        //  Kind                   ButtonLabel              DialogCostLabel          Cooldown  Min  Max  Tweet
        new(DriverInterested,      "VKR_Frontend_10006763", "VKR_Frontend_10006751", 0,        10,  200, TweetData.ButterUpDriver),
        new(FillEngineerSlot,      "VKR_Frontend_10006764", "VKR_Frontend_10006749", 0,        5,   5,   TweetData.FillStaffSlot),
        new(FillMechanicSlot,      "VKR_Frontend_10006764", "VKR_Frontend_10006749", 0,        5,   5,   TweetData.FillStaffSlot),
        new(PartBuildBoost,        "VKR_Frontend_10006765", "VKR_Frontend_10006759", 1,        30,  30,  TweetData.BreakRulesPartDev),
        new(MotivateDriver,        "VKR_Frontend_10006766", "VKR_Frontend_10006754", 3,        15,  15,  0),
        new(PressTourDriver,       "VKR_Frontend_10006767", "VKR_Frontend_10006755", 3,        20,  20,  0),
        new(EndSponsorEarly,       "VKR_Frontend_10006768", "VKR_Frontend_10006760", 0,        25,  25,  TweetData.EndSponsor),
        new(AddVotingPower,        "VKR_Frontend_10006769", "VKR_Frontend_10006761", 0,        10,  10,  TweetData.AddVotingPower),
        new(ExtendBankruptcy,      "VKR_Frontend_10006770", "VKR_Frontend_10006762", 0,        40,  40,  TweetData.StaveOffBankruptcy),
        new(StealPart,             "VKR_Frontend_10006771", "VKR_Frontend_10006750", 2,        50,  50,  TweetData.StealPart),
        new(AcquireSupplierNode,   "VKR_Frontend_10007483", "VKR_Frontend_10006752", 0,        0,   5,   0),
        new(ShowDriverImprovement, "VKR_Frontend_10007201", "VKR_Frontend_10007202", 0,        5,   5,   0),
    ];
}
