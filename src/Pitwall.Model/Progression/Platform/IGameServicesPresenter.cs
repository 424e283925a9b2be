/*
 * Shows achievements and scores on behalf of GameServicesManager, which works without it.
 */
namespace Pitwall.Model.Progression.Platform;

public interface IGameServicesPresenter
{
    void ShowAchievements();
    void ShowLeaderBoards();
    void AnnounceAchievement(Achievement.Type inType);
}
