using Pitwall.Tools;

namespace Pitwall.Play.Tests.Saves;

public sealed class CloudButtonTests : OwnScope
{
    [Theory]
    [InlineData(SaveSystem.Slot.One, BarTexts.Continue)]
    [InlineData(SaveSystem.Slot.ChallengeTwo, ChallengeScreenTexts.Resume)]
    public void AGameGoesUpFromOneComputerAndComesDownOnAnotherOnceItHasAllArrived(SaveSystem.Slot inSlot, string inResumeKey)
    {
        using var cloud = new ScratchFolder();
        using (var home = new Playtest())
        {
            home.StartCareer(Championship.Category.OpenWheelRookies, inSlot);
            home.SaveAndLoad();
            home.Restart(cloud.path);
            OpenSlot(home);
            home.Click(SaveTexts.Upload);
            // The cloud has no copy yet, so the question does not speak of replacing one.
            WaitForText(home, CloudTexts.UploadFirst);
            home.Continue();
            WaitForText(home, SaveTexts.CloudSynced);
        }

        string copy = new CloudFolder(cloud.path).GetPath($"{inSlot}");
        byte[] whole = File.ReadAllBytes(copy);
        File.WriteAllBytes(copy, whole[..(whole.Length / 2)]);

        using var away = new Playtest(inCloudFolder: cloud.path);
        OpenSlot(away);
        away.Click(SaveTexts.Download);
        WaitForText(away, CloudTexts.Damaged);
        away.Continue();
        WaitForText(away, SaveTexts.CloudInvalid);
        Assert.True(away.app.saveSystem.IsSlotEmpty(inSlot));

        // What the slot holds here is replaced, and kept in the cloud folder, so the player is asked first and told where it went.
        File.WriteAllBytes(copy, whole);
        File.WriteAllText(SaveSystem.GetSlotFilePath(inSlot, SaveSystem.SlotFile.Main), "scribble");
        away.Click(SaveTexts.CloudRefresh);
        away.Click(SaveTexts.Download);
        away.WaitFor<GenericConfirmationDialogBox>();
        // The file has no backup, nor any other file kept beside it, to speak of.
        WaitForText(away, CloudTexts.ReplaceKept);
        away.dialogs.OnContinueButton();
        WaitForText(away, CloudTexts.ReplacedKeptTitle);
        away.Continue();
        Assert.Equal("scribble", File.ReadAllText(copy + ".superseded"));
        away.Click(inResumeKey);
        away.Settle();
        Assert.Equal("Ashdown Racing", away.team.name);
        Assert.Empty(away.errors);

        void OpenSlot(Playtest inPlay)
        {
            inPlay.Click(inSlot == SaveSystem.Slot.One ? TitleTexts.Career : TitleTexts.Challenges);
            if (inSlot != SaveSystem.Slot.One)
                inPlay.Click($"{ChallengeManager.GetChallengeTypeForSlot(inSlot)}");
            inPlay.Wait(1f);
        }
    }

    // Two computers that share the cloud folder began a career each in slot 1. The card here says that the cloud holds another, and
    // offers both: the one downloaded takes the slot, and the career that it replaces is kept in the cloud folder.
    [Fact]
    public void ACardWhoseCloudCopyIsAnotherCareerOffersEither()
    {
        using var cloud = new ScratchFolder();
        using (var home = new Playtest(inCloudFolder: cloud.path))
            home.StartCareer(Championship.Category.GTYoungStars);
        string copy = new CloudFolder(cloud.path).GetPath("One");
        byte[] other = File.ReadAllBytes(copy);

        using var away = new Playtest(inCloudFolder: cloud.path);
        away.StartCareer(Championship.Category.OpenWheelRookies);
        Assert.Equal(other, File.ReadAllBytes(copy));
        away.Restart(cloud.path);
        away.Click(TitleTexts.Career);
        away.Wait(1f);
        StringVariableParser.intValue1 = 1;
        WaitForText(away, SaveTexts.CloudOtherCareer);
        Assert.NotNull(away.Control(SaveTexts.Upload));

        away.Click(SaveTexts.Download);
        away.WaitFor<GenericConfirmationDialogBox>();
        away.dialogs.OnContinueButton();
        WaitForText(away, CloudTexts.ReplacedKeptTitle);
        away.Continue();
        Assert.Equal(other, File.ReadAllBytes(SaveSystem.GetSlotFilePath(SaveSystem.Slot.One, SaveSystem.SlotFile.Main)));
        Assert.True(File.Exists(copy + ".superseded"));
        WaitForText(away, SaveTexts.CloudSynced);
        Assert.Empty(away.errors);
    }

    [Theory]
    [InlineData(false, CloudTexts.FolderMissing)]
    [InlineData(true, CloudTexts.FolderIsFile)]
    public void ACloudFolderThatIsNoFolderIsNamedWithWhyUntilItIsOne(bool inIsFile, string inReasonKey)
    {
        using var scratch = new ScratchFolder();
        string given = Path.Combine(scratch.path, "Synced");
        if (inIsFile)
            File.WriteAllText(given, "");
        using var play = new Playtest(inCloudFolder: given);
        play.Click(TitleTexts.Career);
        play.Wait(1f);
        StringVariableParser.stringValue1 = given;
        string reason = Localisation.Localise(inReasonKey);
        play.WaitUntil(() => play.stage.FindAll<Label>().Exists(label => label.text == reason));
        Assert.Null(play.Control(SaveTexts.CloudRefresh));

        // The folder may be a drive that is connected later: once it is there, the cloud can be looked into.
        File.Delete(given);
        Directory.CreateDirectory(given);
        play.Back();
        play.Click(TitleTexts.Career);
        play.Click(SaveTexts.CloudRefresh);
        Assert.DoesNotContain(play.stage.FindAll<Label>(), label => label.text.Contains(given));
        Assert.Empty(play.errors);
    }

    private static void WaitForText(Playtest inPlay, string inKey) =>
        inPlay.WaitUntil(() => inPlay.All<Label>().Exists(label => label.text == Localisation.Localise(inKey)));
}
