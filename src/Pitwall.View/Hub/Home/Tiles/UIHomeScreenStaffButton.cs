/*
 * Shows the best engineer's face and the most pressing staff news. The portrait is placed in the
 * corner once and is given a new face whenever HomeTile.Setup finds the tile open and calls
 * ShowNews.
 */
using static Pitwall.Model.Media.NotificationsManager;

namespace Pitwall.View.Hub.Home.Tiles;

public sealed class UIHomeScreenStaffButton : HomeTile
{
    private readonly UICharacterPortrait mBestEngineer = UICharacterPortrait.Thumbnail(48f, Theme.Round);

    public UIHomeScreenStaffButton()
        : base(
            "StaffTile",
            Glyph.AccountGroup,
            HomeTexts.Staff,
            ScreenNames.AllStaff,
            Notification.EngineerApplications,
            Notification.MechanicApplications
        ) => corner.Add(mBestEngineer);

    protected override void ShowNews(Team inTeam)
    {
        mBestEngineer.SetPortrait(inTeam.engineerContractController.GetBest());
        // Either controller is enough to raise a warning. Expiring contracts are tested before
        // temporary staff, and FullStrength needs both tests to fail for both groups.
        if (inTeam.engineerContractController.IsAnyContractExpiring() || inTeam.mechanicContractController.IsAnyContractExpiring())
            SetStatusKey(HomeTexts.ContractEnding, Theme.Warning);
        else if (inTeam.engineerContractController.HasTempStaff() || inTeam.mechanicContractController.HasTempStaff())
            SetStatusKey(HomeTexts.TempInPost, Theme.Warning);
        else
            SetStatusKey(HomeTexts.FullStrength);
    }
}
