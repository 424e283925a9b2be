namespace Pitwall.Model.Core.Saves.Files;

/// <summary>
/// The file of the progress that spans all games: signature, version, experience (64 bits) and best tier (32 bits), then, once
/// any milestone has been paid, their count (32 bits) and each as its career's id (16 bytes) and kind (32 bits). A file without
/// them reads as one that has paid none, and the game before them reads the first part and leaves the rest.
/// </summary>
public static class GlobalDataSaveSystem
{
    // A paid milestone's career id and kind.
    private const int MILESTONE_LENGTH = 16 + sizeof(int);

    public static string GetFilePath() => SaveSystem.GetSlotFilePath(SaveSystem.Slot.PlayerData, SaveSystem.SlotFile.Main);

    /// <returns>Why the file could not be written, or none.</returns>
    public static Exception? WritePlayerSaveData()
    {
        byte[] bytes;
        try
        {
            TakeInOrSetAside();
            bytes = Encode(App.instance.playerExperience);
            if (Directory.Exists(SafeFile.FollowLinks(GetFilePath())))
                throw new SaveFileException("A folder stands where the player's progress belongs", inReasonID: SaveFileTexts.PathBlocked)
                {
                    fileName = Path.GetFileName(GetFilePath()),
                };
            SafeFile.Replace(GetFilePath(), bytes);
        }
        catch (Exception error) when (SaveFileException.IsFileFault(error))
        {
            Log.Warning($"The player's progress could not be saved: {error.Message}");
            return error;
        }

        if (App.instance.cloudSavingSystem.IsCloudAccessible())
            App.instance.cloudSavingSystem.UploadSaveToCloud(SaveSystem.Slot.PlayerData, bytes);
        return null;
    }

    private static byte[] Encode(PlayerExperience inProgress)
    {
        using var bytes = new MemoryStream();
        using (var file = new BinaryWriter(bytes))
        {
            SaveFileFormat.WriteSignature(file);
            file.Write(inProgress.experience);
            file.Write((int)inProgress.topTierUnlocked);
            WriteMilestones(file, inProgress.milestonesPaid);
        }
        return bytes.ToArray();
    }

    public static void ReadPlayerSaveData()
    {
        try
        {
            if (!File.Exists(GetFilePath()))
                return;

            using (var file = SafeFile.WaitForFile(GetFilePath()))
                ReadAndResolvePlayerData(file);
        }
        catch (Exception error) when (error is SaveFileException or EndOfStreamException)
        {
            Log.Warning($"The player's progress could not be read and starts anew: {error.Message}");
            SetAsideDamaged(inIsFromNewerVersion: error is SaveFileException { isFromNewerVersion: true });
        }
        catch (Exception error) when (SaveFileException.IsFileFault(error))
        {
            Log.Warning($"The player's progress could not be read: {error.Message}");
        }
    }

    /// <summary>
    /// The text that tells the player their progress could not be read and was started anew, once, or empty if there is nothing
    /// to tell.
    /// </summary>
    public static string TakeResetNote()
    {
        var experience = App.instance.playerExperience;
        if (experience.damagedProgressKept is not { } kept)
            return "";
        experience.damagedProgressKept = null;
        StringVariableParser.stringValue1 = kept;
        return Localisation.Localise(experience.isKeptProgressNewer ? SaveFileTexts.ProgressNewer : SaveFileTexts.ProgressReset);
    }

    // Damage found at start-up is set aside at once, so that no later write can take its place unseen. Should that fail, the
    // file stays where it is and the next write sets it aside in the same place.
    private static void SetAsideDamaged(bool inIsFromNewerVersion)
    {
        var kept = Path.GetFileName(SaveSystem.GetSetAsidePath(SaveSystem.Slot.PlayerData));
        try
        {
            kept = SaveSystem.SetAside(SaveSystem.Slot.PlayerData)?.name ?? kept;
        }
        catch (Exception error) when (SafeFile.IsDiskFault(error))
        {
            Log.Warning($"The player's damaged progress file could not be set aside yet: {error.Message}");
        }
        App.instance.playerExperience.damagedProgressKept = kept;
        App.instance.playerExperience.isKeptProgressNewer = inIsFromNewerVersion;
    }

    /// <summary>Merges the stream into the live progress, which can only gain by it.</summary>
    public static void ReadAndResolvePlayerData(Stream inStream)
    {
        var (experience, tier, milestones) = Read(inStream);
        App.instance.playerExperience.SetPlayerExperienceData(experience);
        App.instance.playerExperience.SetTopTierUnlocked(tier, inResolveAnalytics: false);
        App.instance.playerExperience.SetMilestonesPaid(milestones);
    }

    // The file has no checksum, so a value that no game could have written is the only sign of damage, and must not be believed:
    // the top tier or all the experience there is would otherwise be one flipped bit away.
    private static (long experience, Championship.Tier tier, PlayerExperience.PaidMilestone[] milestones) Read(Stream inStream)
    {
        var file = new BinaryReader(inStream);
        SaveFileFormat.ReadSignature(file);
        var (experience, tier) = (file.ReadInt64(), (Championship.Tier)file.ReadInt32());
        if (experience is < 0 or > PlayerExperience.MAX_EXPERIENCE || tier is < Championship.Tier.One or >= Championship.Tier.Count)
            throw new SaveFileException($"The player's progress holds {experience} experience and tier {(int)tier}");
        return (experience, tier, ReadMilestones(file));
    }

    private static void WriteMilestones(BinaryWriter outFile, IReadOnlyCollection<PlayerExperience.PaidMilestone> inPaid)
    {
        if (inPaid.Count == 0)
            return;

        outFile.Write(inPaid.Count);
        foreach (var paid in inPaid.OrderBy(paid => paid.career).ThenBy(paid => paid.milestone))
        {
            outFile.Write(paid.career.ToByteArray());
            outFile.Write((int)paid.milestone);
        }
    }

    private static PlayerExperience.PaidMilestone[] ReadMilestones(BinaryReader inFile)
    {
        long left = inFile.BaseStream.Length - inFile.BaseStream.Position;
        if (left == 0)
            return [];

        int count = inFile.ReadInt32();
        if (count <= 0 || left - sizeof(int) != (long)count * MILESTONE_LENGTH)
            throw new SaveFileException($"The player's progress lists {count} milestones in {left} bytes");

        var milestones = new PlayerExperience.PaidMilestone[count];
        for (var index = 0; index < count; index++)
        {
            var (career, milestone) = (new Guid(inFile.ReadBytes(16)), (XPEventsDatabase.XPEvents)inFile.ReadInt32());
            if (milestone is < 0 or >= XPEventsDatabase.XPEvents.Count)
                throw new SaveFileException($"The player's progress lists milestone {(int)milestone}");
            milestones[index] = new PlayerExperience.PaidMilestone(career, milestone);
        }
        return milestones;
    }

    // A sound file may hold more than the game does: it was out of reach at start-up, or was written meanwhile by a sync tool or
    // a copy of the game on another folder of the same files. It can only add to the progress, as it would at the next start.
    // A damaged one is set aside, never written over.
    private static void TakeInOrSetAside()
    {
        if (!File.Exists(GetFilePath()))
            return;

        try
        {
            ReadAndResolvePlayerData(new MemoryStream(File.ReadAllBytes(GetFilePath())));
            return;
        }
        catch (Exception error) when (error is SaveFileException or EndOfStreamException)
        {
            Log.Warning($"The player's progress file is being set aside: {error.Message}");
        }
        SaveSystem.SetAside(SaveSystem.Slot.PlayerData);
    }
}
