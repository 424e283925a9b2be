/*
 * Gives names to text IDs, so that callers need not repeat the raw strings. The values are keys
 * and not wording, and each must match its entry in the texts exactly. As constants they are
 * copied into the code that uses them, so other assemblies have to be rebuilt when a value
 * changes.
 */
namespace Pitwall.Model.Core;

public static class CoreTexts
{
    public const string Continue = "VKR_Frontend_10000736";
    public const string ViewDrivers = "VKR_Frontend_10002984";
    public const string MainMenu = "VKR_Frontend_10002144";
    public const string SaveFailedTitle = "VKR_Frontend_10003387";
    public const string LoadFailedTitle = "VKR_Frontend_10004393";
    public const string LoadBackup = "VKR_Frontend_10003389";
    /// <summary>
    /// Shown with AssetsFailed by LoadingAssetsState, once a failed load has brought the player
    /// back to the title.
    /// </summary>
    public const string AssetsFailedTitle = "VKR_Frontend_CoreAssetsFailedTitle";
    public const string AssetsFailed = "VKR_Frontend_CoreAssetsFailed";
    public const string ContractExpiringTitle = "VKR_Frontend_10004796";
    public const string ContractExpiring = "VKR_Frontend_10004988";
    public const string ContractsExpiring = "VKR_Frontend_10006779";
    public const string PodiumPrize = "VKR_Frontend_10001266";
    public const string DriverOfTheSeasonPrize = "VKR_Frontend_10005192";
    public const string TeamOfTheSeasonPrize = "VKR_Frontend_10005193";
    public const string SeasonAwardsTitle = "VKR_Frontend_10005768";
    public const string PromotionBonus = "VKR_Frontend_10001888";
    public const string GameStoppedTitle = "VKR_Frontend_CoreGameStoppedTitle";
    public const string GameStopped = "VKR_Frontend_CoreGameStopped";
    public const string GameStoppedWithoutBackup = "VKR_Frontend_CoreGameStoppedWithoutBackup";
}
