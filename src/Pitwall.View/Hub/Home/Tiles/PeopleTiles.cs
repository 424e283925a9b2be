/*
 * Holds the home tiles for staff and young drivers. HomeTile.Setup calls ShowNews on each refresh
 * while the tile is open, and both fill the corner with portraits: the staff tile reuses one,
 * while the young drivers' tile throws its faces away and makes them anew.
 */
using static Pitwall.Model.Media.NotificationsManager;

namespace Pitwall.View.Hub.Home.Tiles;

public sealed class UIHomeScreenStaffButton : HomeTile
{
    /// <summary>
    /// Added to the corner once, in the constructor; ShowNews only changes whose face it shows.
    /// </summary>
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
        // Engineers and mechanics are checked together, and an expiring contract outranks
        // temporary staff, so only one warning shows when both apply.
        if (inTeam.engineerContractController.IsAnyContractExpiring() || inTeam.mechanicContractController.IsAnyContractExpiring())
            SetStatusKey(HomeTexts.ContractEnding, Theme.Warning);
        else if (inTeam.engineerContractController.HasTempStaff() || inTeam.mechanicContractController.HasTempStaff())
            SetStatusKey(HomeTexts.TempInPost, Theme.Warning);
        else
            SetStatusKey(HomeTexts.FullStrength);
    }
}

public sealed class UIHomeScreenYDPButton()
    : HomeTile("YoungDriversTile", Glyph.School, HomeTexts.YoungDrivers, ScreenNames.YoungDriverProgramme)
{
    // A one-season challenge has no winter, and so no intake.
    protected override string? GetLockedReason(Team inTeam) =>
        game.youngDriverProgramme.HasYoungDrivers()
            ? null
            : Localisation.Localise(game.challengeManager.isOneYearChallenge ? HomeTexts.NotInChallenge : HomeTexts.IntakeInWinter);

    protected override void ShowNews(Team inTeam)
    {
        // Released pupils stay out of both the faces and the number, so the two match: five with
        // one released show four faces and the figure 4.
        List<YoungDriver> pupils = [.. game.youngDriverProgramme.youngDrivers.Where(pupil => !pupil.released)];
        corner.DestroyChildren();
        corner.Add(pupils.Select(pupil => UICharacterPortrait.Thumbnail(32f, Theme.Round).With(face => face.SetPortrait(pupil))));
        SetStatus(Words.Say(HomeTexts.InProgramme, pupils.Count));
    }
}
