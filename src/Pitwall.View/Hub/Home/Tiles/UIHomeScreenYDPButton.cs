/*
 * Shows the faces and the number of the young drivers still in the programme, and is locked while
 * the programme has none.
 */
namespace Pitwall.View.Hub.Home.Tiles;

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
        List<YoungDriver> pupils = [.. game.youngDriverProgramme.youngDrivers.Where(pupil => !pupil.released)];
        // Setup runs again on every refresh, so the last faces are cleared before the new ones are
        // added.
        corner.DestroyChildren();
        corner.Add(pupils.Select(pupil => UICharacterPortrait.Thumbnail(32f, Theme.Round).With(face => face.SetPortrait(pupil))));
        SetStatus(Words.Say(HomeTexts.InProgramme, pupils.Count));
    }
}
