/*
 * Founds a career by filling in the player's pages, lets the Autoplayer go on to the team and the
 * first save, and then spoils files and folders to show the slot list in trouble. The list is
 * shown anew after a Restart, so each change on disk comes before one. The Restarts also name the
 * folder for the copies.
 */
namespace Pitwall.Tools.Touring.Tours;

/// <summary>From the title to a new team, and back to its save.</summary>
public sealed class FoundingTour : ITour
{
    public IEnumerable<string> Visit(Playtest inPlay)
    {
        string cloud = Directory.CreateDirectory(Path.Combine(inPlay.folder, "Cloud")).FullName;
        inPlay.Click(TitleTexts.Career);
        yield return "slots-empty";
        inPlay.Click(inPlay.Find<Button>(button => button.name == "Play"));
        inPlay.WaitFor<CreatePlayerScreen>();
        yield return "create-player-blank";

        // Long names, so the stops that show them also show how the layout copes.
        inPlay.Type(inPlay.Find<TextField>(field => field.name == "FirstName"), "Maximiliana Rose");
        inPlay.Type(inPlay.Find<TextField>(field => field.name == "Surname"), "Featherstonehaugh");
        inPlay.Click(PeopleTexts.Female);
        inPlay.Click("Nationality");
        yield return "nationality-picker";
        // Closes the nationality picker; the Continue after the next stop leaves the page itself.
        inPlay.Continue();
        yield return "create-player";
        inPlay.Continue();
        inPlay.Click(nameof(Player.Backstory.Driver));
        yield return "backstory";
        inPlay.Continue();

        var player = new Autoplayer(inPlay);
        player.PlayUntil<ChooseSeriesScreen>();
        yield return "series";
        inPlay.Click(SeriesTexts.Rules);
        yield return "series-rules";
        inPlay.Back();
        player.PlayUntil<CreateTeamScreen>();
        yield return "create-team";
        inPlay.Click(FoundingTexts.Customise);
        yield return "create-team-customise";
        inPlay.Click(FoundingTexts.Primary);
        // Needs at least 13 swatches on the page.
        inPlay.Click(inPlay.All<Swatch>()[12]);
        yield return "colour-picker";
        inPlay.Continue();
        player.PlayUntil<SaveLoadProgressScreen>();
        yield return "saving";
        // The stop above catches the save under way, and this lets it end before the tour moves
        // on.
        inPlay.Settle();
        inPlay.CloseDialogs();

        // Given a team, the same screen edits it. First throws if the championship holds no team
        // but the player's.
        inPlay.Open<CreateTeamScreen>(inPlay.team.championship.GetTeamList().First(team => !team.IsPlayersTeam()));
        yield return "edit-rival-team";
        inPlay.Click(FoundingTexts.CustomName);
        yield return "edit-rival-team-custom";

        // Puts an unreadable save in slot Three, to be listed beside the career just founded.
        File.WriteAllText(SaveSystem.GetSlotFilePath(SaveSystem.Slot.Three, SaveSystem.SlotFile.Main), "not a save");
        inPlay.Restart(cloud);
        inPlay.Click(TitleTexts.Career);
        yield return "slots";
        inPlay.Click("Copy");
        yield return "copy-slot";

        // A folder where a save belongs, in a slot with no other copy, leaves nowhere to save a career.
        Directory.CreateDirectory(SaveSystem.GetSlotFilePath(SaveSystem.Slot.Two, SaveSystem.SlotFile.Main));
        inPlay.Restart(cloud);
        inPlay.Click(TitleTexts.Career);
        yield return "slots-blocked";

        // A folder for the copies that is not there, deep in a drive that is not connected, is named in the bar with why.
        string[] folders = [.. Enumerable.Range(1, 6).Select(i => $"Synchronised saves of the team, copy {i}"), "Not connected"];
        // None of these seven nested folders is created; the path alone is passed on.
        inPlay.Restart(Path.Combine([cloud, .. folders]));
        inPlay.Click(TitleTexts.Career);
        yield return "slots-cloud-missing";
    }
}
