/*
 * Lists the achievements and finds the ids of their names and descriptions. The enum and the table
 * of texts are tied by position: the number of a member is the index of its row. A new achievement
 * therefore needs a member before Count and a row at the same place in the table. The progress
 * itself is kept by GameServicesManager, which builds its keys from the members' names.
 */
namespace Pitwall.Model.Progression.Platform;

public static class Achievement
{
    /// <summary>Progress is stored by name, so renaming a kind takes it from everyone who has earned it.</summary>
    public enum Type
    {
        New_Contender,
        Champagne_Time,
        Time_Trial,
        GT_Beginner,
        Endurance_Novice,
        Open_Wheel_Rookie,
        Breaking_Out,
        Moving_Up,
        Final_Hurdle,
        WMC_Champion,
        IECA_Champion,
        IGTC_Champion,
        Ultimate_Victory,
        Setup_Pro,
        Tinkerer,
        Dream_Team,
        Global_Domination,
        Persuasive,
        Yoink,
        Shiny,
        Patriot,
        Arlo,
        /// <summary>
        /// Its value, 22, is the number of achievements and also the length of the table, so it has
        /// no texts.
        /// </summary>
        Count,
    }

    // csharpier-ignore
    private static readonly (string name, string description)[] sTextIDs =
    [
        ("VKR_Frontend_AchievementNewContender", "VKR_Frontend_AchievementNewContenderGoal"),
        ("VKR_Frontend_AchievementChampagneTime", "VKR_Frontend_AchievementChampagneTimeGoal"),
        ("VKR_Frontend_AchievementTimeTrial", "VKR_Frontend_AchievementTimeTrialGoal"),
        ("VKR_Frontend_AchievementGTBeginner", "VKR_Frontend_AchievementGTBeginnerGoal"),
        ("VKR_Frontend_AchievementEnduranceNovice", "VKR_Frontend_AchievementEnduranceNoviceGoal"),
        ("VKR_Frontend_AchievementOpenWheelRookie", "VKR_Frontend_AchievementOpenWheelRookieGoal"),
        ("VKR_Frontend_AchievementBreakingOut", "VKR_Frontend_AchievementBreakingOutGoal"),
        ("VKR_Frontend_AchievementMovingUp", "VKR_Frontend_AchievementMovingUpGoal"),
        ("VKR_Frontend_AchievementFinalHurdle", "VKR_Frontend_AchievementFinalHurdleGoal"),
        ("VKR_Frontend_AchievementWMCChampion", "VKR_Frontend_AchievementWMCChampionGoal"),
        ("VKR_Frontend_AchievementIECAChampion", "VKR_Frontend_AchievementIECAChampionGoal"),
        ("VKR_Frontend_AchievementIGTCChampion", "VKR_Frontend_AchievementIGTCChampionGoal"),
        ("VKR_Frontend_AchievementUltimateVictory", "VKR_Frontend_AchievementUltimateVictoryGoal"),
        ("VKR_Frontend_AchievementSetupPro", "VKR_Frontend_AchievementSetupProGoal"),
        ("VKR_Frontend_AchievementTinkerer", "VKR_Frontend_AchievementTinkererGoal"),
        ("VKR_Frontend_AchievementDreamTeam", "VKR_Frontend_AchievementDreamTeamGoal"),
        ("VKR_Frontend_AchievementGlobalDomination", "VKR_Frontend_AchievementGlobalDominationGoal"),
        ("VKR_Frontend_AchievementPersuasive", "VKR_Frontend_AchievementPersuasiveGoal"),
        ("VKR_Frontend_AchievementYoink", "VKR_Frontend_AchievementYoinkGoal"),
        ("VKR_Frontend_AchievementShiny", "VKR_Frontend_AchievementShinyGoal"),
        ("VKR_Frontend_AchievementPatriot", "VKR_Frontend_AchievementPatriotGoal"),
        ("VKR_Frontend_AchievementArlo", "VKR_Frontend_AchievementArloGoal"),
    ];

    /// <summary>
    /// Leaves out Count, so each value given can be passed to the two lookups below. The order is
    /// that of the enum, and the values are worked out anew each time the sequence is read.
    /// </summary>
    public static IEnumerable<Type> all => Enum.GetValues<Type>().Where(type => type != Type.Count);

    /// <summary>
    /// Time_Trial has the value 2 and so takes the third row. Count, or any number outside the
    /// enum, throws IndexOutOfRangeException.
    /// </summary>
    public static string GetNameID(Type inType) => sTextIDs[(int)inType].name;

    public static string GetDescriptionID(Type inType) => sTextIDs[(int)inType].description;
}
