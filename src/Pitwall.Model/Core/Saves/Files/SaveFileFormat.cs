using System.Text.Json;
using K4os.Compression.LZ4;

namespace Pitwall.Model.Core.Saves.Files;

/// <summary>
/// A slot's file. Six little-endian 32-bit numbers (signature, version, then the stored and raw lengths of the header block and of the
/// game block) are followed by the two blocks, each raw LZ4 around UTF-8 JSON. The header can be read without the game.
/// </summary>
public static class SaveFileFormat
{
    public const uint saveFileSignature = 0x99131871;
    public const int saveFileVersion = 1;
    public const int saveSizeLimit = 0x10000000;

    /// <summary>The size of the six numbers before the blocks.</summary>
    public const int envelopeLength = 24;

    // LZ4 cannot pack tighter than this, so a longer raw length is a lie and no memory need be set aside for it.
    private const int BEST_COMPRESSION_RATIO = 255;

    // A version that a later game might really write; any other is damage. The format changes seldom.
    private const int LATEST_PLAUSIBLE_VERSION = saveFileVersion + 7;

    // A header is a kilobyte, and a game a few megabytes after many seasons.
    private const int LARGEST_HEADER = 1 << 20;
    private const int LARGEST_GAME = 1 << 26;
    private const int LARGEST_USUAL_GAME = 1 << 24;

    // Fields added since the first saves were written, which those saves lack.
    private static readonly HashSet<string> sLaterFields =
    [
        "AITeam.mEngineerPerformance01",
        "CommentaryEntry.mClaimedSector",
        "CommentaryEntry.mKeptText",
        "EndChallengeState.mIsOver",
        "FinanceManager.mPostRaceCosts",
        "Game.mCareerMark",
        "Game.mRandomState",
        "GameStateManager.mStreamsAtEntry",
        "GreatnessHistory.egoGain",
        "GreatnessHistory.eventGain",
        "GreatnessHistory.hasGains",
        "GreatnessHistory.stabilityGain",
        "GreatnessHistory.talentGain",
        "GreatnessHistory.workEthicGain",
        "Headquarters.mFreeBuildingsAfterNext",
        "InvitationalData.keptChampionshipName",
        "InvitationalData.keptPlayerTeamName",
        "KeptToken.mIsPlace",
        "LapData.firstVehicle",
        "KeptToken.mStopSeconds",
        "PartInProgress.influencePaid",
        "PartInProgress.pricePaid",
        "PitstopData.isStop",
        "PlayerStats.mMaxCrashesSeason",
        "RadioMessageUIData.mKeptText",
        "ResearchManager.mBoughtInvestmentPointsPerRace",
        "ResearchManager.mPreviousSeasonInvestment",
        "ResearchManager.mSeasonInvestment",
        "SaveFileInfo.careerMark",
        "SaveFileInfo.challengeType",
        "SaveFileInfo.isFinished",
        "SaveFileInfo.isSeasonOver",
        "SaveFileInfo.saveNumber",
        "SessionTimer.fastestLapDriver",
        "SetupCards.mQualityLostToBust",
        "SponsorContract.mSignedGridSize",
        "SponsorContract.mSignedTier",
        "TweetHistoryEntry.mText",
    ];

    // Fields that the saved classes have had and dropped, gathered once from the history of their sources: older saves still hold
    // them, and a load passes them over. A field dropped from now on must be added here, or older saves that hold it are taken for a
    // newer version's; one that no version has had is a newer version's, and its file is kept for that version, never played here.
    private static readonly HashSet<string> sRetiredFields =
    [
        "AnimatedFloat.mIgnoreSimulationDeltaTime",
        "BaseStat.mStatModifier",
        "Car.mDebugUnlockedBonuses",
        "Championship.careerHistoryParameters",
        "Championship.mChampionshipData",
        "Championship.statistics",
        "Circuit.mLocationData",
        "CommentaryManager.mCommentaryData",
        "CommentarySystem.mIsHeld",
        "CommentarySystem.mUnshownFor",
        "CornerIncidentDirector.mCandidates",
        "CornerIncidentDirector.mContext",
        "CrashDirector.mContext",
        "CrashDirector.mCrashesPerSegment",
        "DilemmaManager.mActiveDilemma",
        "DilemmaManager.mDilemmaData",
        "Driver.mUseShortNameInSessionHUD",
        "FanManager.mResetPool",
        "FinanceManager.mHistoryAtRaceEnd",
        "Game.mIsBeingDestroyed",
        "Game.mSessionContext",
        "Game.randomState",
        "Game.weatherManager",
        "GameStateManager.mPreviousState",
        "GameTimer.mCachedRealWorldTime",
        "GameTimer.mSpeed",
        "KeptToken.mStandIn",
        "LapData.firstTimedTime",
        "Path.mData",
        "PathStateManager.mPreviousPathStateGroup",
        "Person.mIsRebuildingIdentity",
        "PersonRegenDetails.mPersonDetails",
        "PersonalityTraitController.mTweetingAboutTraits",
        "PersonalityTraitController.mUpgradedWage",
        "Player.mTotalCrashes",
        "Player.mTotalRetirements",
        "RaceDirector.mContext",
        "RacingVehicle.sessionData",
        "RadioMessageDataManager.mRadioData",
        "ResearchManager.mIsDebugUnlocked",
        "ResearchManager.storedResearchInvestmentAmount",
        "SessionBonuses.mBonuses",
        "SessionManager.mCircuit",
        "SessionManager.mContext",
        "SessionManager.mFollowedCar",
        "SessionManager.mIsCircuitActive",
        "SessionManager.mIsOrderStale",
        "SessionManager.mIsShownOrderStale",
        "SessionManager.mNextShownOrder",
        "SessionManager.mOrderChanges",
        "SessionManager.mOwnGaps",
        "SessionManager.mPace",
        "SessionManager.mPacedLap",
        "SessionManager.mPacedStops",
        "SessionManager.mPacedTimer",
        "SessionManager.mPlayerQualifyingLapVehicle",
        "SessionManager.mShownOrder",
        "SessionManager.mShownOrderChanges",
        "SessionPerformance.mRaceStartType",
        "SessionSimSpeedDirector.mContext",
        "SessionWeatherDetails.mWettestTrackWater",
        "SponsorBase.mSponsorData",
        "SponsorManager.resetSponsors",
        "SteeringManager.mDangerMap",
        "SteeringManager.mInterestMap",
        "SteeringManager.mSteeringMap",
        "Team.badgeID",
        "Team.mTeamColor",
        "TeamDriverData.mNegativeTraitAssignedToCar",
        "TutorialManager.mTutorialHolder",
        "TweetManager.mPostQueueAction",
        "TweetManager.mQueue",
        "TweetManager.mShownTweet",
        "TweetManager.mTweetData",
        "TyreLockUpDirector.mContext",
        "Vehicle.mContext",
        "VehicleManager.mContext",
        "YoungDriverProgramme.mTweets",
    ];

    // Types that saves may have held and that have left the game's assemblies since, gathered once from the history of their sources.
    // A sound save that names a type which is none of these, nor a type of this version or of the libraries that it saves, was
    // written by a newer version.
    private static readonly HashSet<string> sRetiredTypes =
    [
        "AssertException",
        "AssertMode",
        "ButtonQueue",
        "ErrorReporter",
        "FillMode",
        "FloatRange",
        "Grading",
        "Heard",
        "ICircuitPresenter",
        "Segment",
        "TeamChange",
        "UIColors",
        "UIConstants",
        "View",
        "ZoneType",
    ];

    // Built only when a save names a type that this version lacks, which is seldom. The namespaces are there for a name that a
    // forged file takes from a library, which no version wrote.
    private static readonly Lazy<HashSet<string>> sTypeNamesEverOurs = new(() =>
        [
            .. sRetiredTypes,
            .. serializer
                .types.all.Select(type => type.type.Assembly)
                .Concat([typeof(Game).Assembly, typeof(Clock).Assembly])
                .Distinct()
                .SelectMany(assembly => assembly.GetTypes())
                .SelectMany(type => (type.Namespace?.Split('.') ?? []).Append(type.Name.Split('`')[0])),
        ]
    );

    // The rules that the first saves break in a sound career; they were written before saves listed their own.
    private static readonly HashSet<string> sEarliestOddities =
    [
        "Dictionary(Int32,Boolean)",
        "Dictionary(Int32,List(Int32))",
        "Person.careerHistory",
        "PersonRegenDetails.regenSeed",
        "ResultData.bestLapTime",
        "SessionManager.currentSessionWeather",
        "SessionManager.mChampionship",
        "SessionManager.mEventDetails",
        "SingleRaceSetupState.team",
        "SponsorContract[]",
        "StaffManager`1.mNextRegenSeed",
        "SupplierNetworkNode[]",
        "Team.mDriverTradeController",
        "Team.mSponsorController",
        "Team.mStaffController",
        "YoungDriver[]",
    ];

    private static readonly Lazy<GraphSerializer> sSerializer = new(() =>
        new GraphSerializer(typeof(Game), typeof(SaveFileInfo))
        {
            rules = new ReadingRules
            {
                mayBeMissing = sLaterFields,
                earliestOddities = sEarliestOddities,
                retiredFields = sRetiredFields,
            },
        }
    );

    internal readonly record struct BlockSize(int compressed, int raw)
    {
        public static BlockSize Read(BinaryReader inFile) => new(inFile.ReadInt32(), inFile.ReadInt32());
    }

    public static GraphSerializer serializer => sSerializer.Value;

    public static byte[] Encode(SaveFileInfo inHeader, Game inGame) => Encode(serializer.Serialize(inHeader), serializer.Serialize(inGame));

    public static byte[] Encode(byte[] inHeaderJson, byte[] inGameJson)
    {
        using var bytes = new MemoryStream();
        using var file = new BinaryWriter(bytes);
        WriteSignature(file);
        WriteBlocks(file, inHeaderJson, inGameJson);
        return bytes.ToArray();
    }

    public static SaveFileInfo ReadHeader(Stream inStream)
    {
        var file = new BinaryReader(inStream);
        var (header, _, version) = ReadSizes(file);
        return Deserialize<SaveFileInfo>(ReadBlock(file, header, "header", LARGEST_HEADER), "SaveInfo", version);
    }

    public static Game ReadGame(Stream inStream)
    {
        var json = ReadGameJson(inStream, out int version);
        return Deserialize<Game>(json, "Game data", version);
    }

    /// <summary>
    /// The id of the career's player, read from the game block without loading the game. Every save has held it since the first,
    /// and a career's player is the same person from its first save to its last. None when the block is damaged, or holds no player.
    /// </summary>
    public static Guid? ReadPlayerID(Stream inStream)
    {
        try
        {
            var json = ReadGameJson(inStream);
            return GraphChecksum.IsSealed(json) ? FindPlayerID(json) : null;
        }
        catch (Exception error) when (SaveFileException.IsFileFault(error) || error is JsonException or EndOfStreamException)
        {
            return null;
        }
    }

    /// <summary>As <see cref="ReadPlayerID(Stream)"/>, from a file that may have gone, or be held by another program.</summary>
    public static Guid? ReadPlayerID(Func<Stream> inOpen)
    {
        try
        {
            using Stream file = inOpen();
            return ReadPlayerID(file);
        }
        catch (Exception error) when (SafeFile.IsDiskFault(error))
        {
            return null;
        }
    }

    // The game is the first of the objects, and names the player by its place among them.
    private static Guid? FindPlayerID(ReadOnlySpan<byte> inJson)
    {
        var json = new Utf8JsonReader(inJson);
        if (!json.Read() || json.TokenType != JsonTokenType.StartObject || !FindMember(ref json, "$objects"u8))
            return null;
        if (!json.Read() || json.TokenType != JsonTokenType.StartArray)
            return null;

        int player = 0;
        for (var place = 0; json.Read() && json.TokenType == JsonTokenType.StartObject; place++)
        {
            if (
                place == 0
                && !(FindMember(ref json, "player"u8) && ReadsAs(ref json, JsonTokenType.Number) && json.TryGetInt32(out player))
            )
                return null;
            if (place == player && place > 0)
                return
                    FindMember(ref json, "$type"u8)
                    && ReadsAs(ref json, JsonTokenType.String)
                    && json.ValueTextEquals(nameof(Player))
                    && FindMember(ref json, "id"u8)
                    && ReadsAs(ref json, JsonTokenType.String)
                    && json.TryGetGuid(out var id)
                    ? id
                    : null;
            SkipRest(ref json);
        }
        return null;
    }

    private static bool ReadsAs(ref Utf8JsonReader inJson, JsonTokenType inType) => inJson.Read() && inJson.TokenType == inType;

    // Moves to the name of the member, or to the end of the object when it has none.
    private static bool FindMember(ref Utf8JsonReader inJson, ReadOnlySpan<byte> inName)
    {
        while (inJson.Read() && inJson.TokenType == JsonTokenType.PropertyName)
        {
            if (inJson.ValueTextEquals(inName))
                return true;
            inJson.Read();
            inJson.Skip();
        }
        return false;
    }

    private static void SkipRest(ref Utf8JsonReader inJson)
    {
        while (inJson.TokenType != JsonTokenType.EndObject && inJson.Read())
            if (inJson.TokenType == JsonTokenType.PropertyName)
            {
                inJson.Read();
                inJson.Skip();
            }
    }

    /// <summary>Whether the game block claims no more than a long career's, and so can be read in a moment.</summary>
    public static bool IsOfUsualSize(Stream inStream)
    {
        var file = new BinaryReader(inStream);
        var game = ReadSizes(file).game;
        inStream.Position = 0;
        return game.raw is >= 0 and <= LARGEST_USUAL_GAME;
    }

    /// <summary>
    /// The header is passed over, not read, so that damage to it alone costs nothing. Nothing follows the game block, so it is found
    /// from the end of the file when the header's length is wrong.
    /// </summary>
    public static byte[] ReadGameJson(Stream inStream) => ReadGameJson(inStream, out _);

    private static byte[] ReadGameJson(Stream inStream, out int outVersion)
    {
        var file = new BinaryReader(inStream);
        var (header, game, version) = ReadSizes(file);
        outVersion = version;
        long length = inStream.Length;
        long start = envelopeLength + (long)Math.Max(header.compressed, 0);
        if (start + game.compressed != length && FindGameBlock(file, header, game) is { } found)
            return found;

        inStream.Position = Math.Min(length, start);
        return ReadBlock(file, game, "game data", LARGEST_GAME);
    }

    // When the lengths and the file disagree, one of the lengths is wrong: either the header's, or the game's. The block that is
    // found must still decompress whole and match its checksum.
    private static byte[]? FindGameBlock(BinaryReader inFile, BlockSize inHeader, BlockSize inGame)
    {
        long length = inFile.BaseStream.Length;
        if (inGame.compressed is > 0 and <= LARGEST_GAME && length - inGame.compressed >= envelopeLength)
        {
            inFile.BaseStream.Position = length - inGame.compressed;
            if (TryReadBlock(inFile, inGame, LARGEST_GAME) is { } json && GraphChecksum.IsSealed(json))
                return json;
        }

        long start = envelopeLength + (long)inHeader.compressed;
        if (inHeader.compressed >= 0 && start < length && length - start <= LARGEST_GAME)
        {
            inFile.BaseStream.Position = start;
            var block = new BlockSize((int)(length - start), inGame.raw);
            if (TryReadBlock(inFile, block, LARGEST_GAME) is { } json && GraphChecksum.IsSealed(json))
                return json;
        }
        return null;
    }

    internal static void WriteSignature(BinaryWriter outFile)
    {
        outFile.Write(saveFileSignature);
        outFile.Write(saveFileVersion);
    }

    /// <returns>The version that the file claims to be of, which may be a newer one's if its blocks read as this version's.</returns>
    internal static int ReadSignature(BinaryReader inFile)
    {
        if (GetRemaining(inFile) < sizeof(uint) + sizeof(int) || inFile.ReadUInt32() != saveFileSignature)
            throw NotASaveFile();

        int version = inFile.ReadInt32();
        if (version == saveFileVersion)
            return version;

        // A file whose blocks read as this version's is this version's, with a damaged number, unless they hold what this version
        // does not know (see Deserialize).
        long start = inFile.BaseStream.Position;
        if (HasSoundHeader(inFile))
        {
            inFile.BaseStream.Position = start;
            Log.Warning($"Save file version {version} taken for {saveFileVersion}, as the rest of the file is of that version");
            return version;
        }

        if (version < saveFileVersion)
            throw new SaveFileException(
                "Save file is an old format, and no upgrade path exists - must be from an old unsupported development version",
                inReasonID: SaveFileTexts.Damaged
            );
        const string NEWER = "Save file version is newer than the game version! It's either corrupt, or the game executable is out of date";
        throw version <= LATEST_PLAUSIBLE_VERSION
            ? FromNewerVersion(NEWER)
            : new SaveFileException(NEWER, inReasonID: SaveFileTexts.Damaged);
    }

    private static SaveFileException FromNewerVersion(string inMessage, Exception? inCause = null) =>
        new(inMessage, inCause, SaveFileTexts.Newer) { isFromNewerVersion = true };

    private static bool HasSoundHeader(BinaryReader inFile)
    {
        try
        {
            if (GetRemaining(inFile) < 4 * sizeof(int))
                return false;
            var header = BlockSize.Read(inFile);
            inFile.BaseStream.Position += 2 * sizeof(int);
            return TryReadBlock(inFile, header, LARGEST_HEADER) is { } json && GraphChecksum.IsSealed(json);
        }
        catch (Exception error) when (error is IOException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Writes the sizes of all the blocks, then the blocks.</summary>
    internal static void WriteBlocks(BinaryWriter outFile, params byte[][] inDocuments)
    {
        var blocks = Array.ConvertAll(inDocuments, Compress);
        foreach (var (block, document) in blocks.Zip(inDocuments))
        {
            outFile.Write(block.Length);
            outFile.Write(document.Length);
        }
        foreach (var block in blocks)
            outFile.Write(block);
    }

    internal static byte[] ReadBlock(BinaryReader inFile, BlockSize inSize, string inName, int inLargest = saveSizeLimit)
    {
        if (inSize.raw is < 0 || inSize.raw > inLargest || inSize.compressed is < 0 or > saveSizeLimit)
            throw new SaveFileException(
                $"Save file {inName} size is apparently way too big - file has either been tampered with or become corrupt",
                inReasonID: inSize.raw > inLargest && inSize.raw <= saveSizeLimit ? SaveFileTexts.TooLarge : SaveFileTexts.Damaged
            );

        long start = inFile.BaseStream.Position;
        if (TryReadBlock(inFile, inSize, inLargest) is { } document)
            return document;
        inFile.BaseStream.Position = start;
        if (FindRawLength(inFile, inSize, inLargest) is { } found)
            return found;

        long read = Math.Min(inSize.compressed, inFile.BaseStream.Length - start);
        throw new SaveFileException(
            $"Codec will not be able to decode this save file. Save size compressed: {inSize.compressed}, Save File Info Bytes Compressed {read}",
            inReasonID: read < inSize.compressed ? SaveFileTexts.CutShort : SaveFileTexts.Damaged
        );
    }

    // A block that decompresses whole to another length, and matches its checksum, has only its raw length damaged.
    private static byte[]? FindRawLength(BinaryReader inFile, BlockSize inSize, int inLargest)
    {
        if (inSize.compressed <= 0 || inSize.compressed > GetRemaining(inFile))
            return null;
        var block = inFile.ReadBytes(inSize.compressed);
        var room = new byte[(int)Math.Min(inLargest, (long)block.Length * BEST_COMPRESSION_RATIO)];
        int raw = LZ4Codec.Decode(block, room);
        return raw > 0 && GraphChecksum.IsSealed(room.AsSpan(0, raw)) ? room[..raw] : null;
    }

    private static byte[]? TryReadBlock(BinaryReader inFile, BlockSize inSize, int inLargest)
    {
        if (inSize.raw < 0 || inSize.raw > inLargest || inSize.compressed < 0 || inSize.compressed > GetRemaining(inFile))
            return null;

        var block = inFile.ReadBytes(inSize.compressed);
        if (block.Length != inSize.compressed || inSize.raw > (long)block.Length * BEST_COMPRESSION_RATIO)
            return null;
        var document = new byte[inSize.raw];
        return LZ4Codec.Decode(block, document) == document.Length ? document : null;
    }

    /// <param name="inVersion">
    /// The version that the file claims. A newer one's document that is sound, but holds fields that this version lacks or cannot read
    /// as this version's, was written by that version: it is refused as such, and playing it here would lose what that version added.
    /// The number stays as it is while the format only grows, so a sound document of this version's number that holds a field which
    /// no version of ours has had is a newer version's too.
    /// </param>
    internal static T Deserialize<T>(byte[] inJson, string inName, int inVersion = saveFileVersion)
    {
        bool isSealed = GraphChecksum.IsSealed(inJson);
        bool isClaimedNewer = inVersion > saveFileVersion && isSealed;
        try
        {
            var read = serializer.Deserialize<T>(inJson, out var passedOver);
            if (isSealed && (passedOver == PassedOver.Unknown || (isClaimedNewer && passedOver != PassedOver.None)))
                throw FromNewerVersion($"{inName} of version {inVersion} holds fields that this version lacks");
            return read;
        }
        catch (InvalidDataException error) when (isSealed && error.Data[GraphReader.UNKNOWN_TYPE] is string type && !IsEverOurs(type))
        {
            throw FromNewerVersion($"{inName} of version {inVersion} holds a {type}, which no version of ours has saved", error);
        }
        catch (Exception error) when (isClaimedNewer && error is JsonException or InvalidDataException && !IsTooLarge(error))
        {
            throw FromNewerVersion($"{inName} of version {inVersion} cannot be read by this version: {error.Message}", error);
        }
        catch (JsonException error)
        {
            throw new SaveFileException(
                $"Error reported whilst parsing serialized {inName} string: {error.Message}",
                error,
                SaveFileTexts.Damaged
            );
        }
        catch (InvalidDataException error)
        {
            var reason = IsTooLarge(error) ? SaveFileTexts.TooLarge : SaveFileTexts.Damaged;
            throw new SaveFileException($"Error reported whilst deserializing {inName}: {error.Message}", error, reason);
        }
    }

    // A saved type's name is built from the names of its class, the classes that it is nested in, and its type arguments.
    private static bool IsEverOurs(string inTypeName) =>
        System
            .Text.RegularExpressions.Regex.Matches(inTypeName, @"[A-Za-z_]\w*")
            .All(word => sTypeNamesEverOurs.Value.Contains(word.Value));

    private static bool IsTooLarge(Exception inError) => inError.Message.Contains("than any game");

    private static (BlockSize header, BlockSize game, int version) ReadSizes(BinaryReader inFile)
    {
        int version = ReadSignature(inFile);
        return GetRemaining(inFile) >= 4 * sizeof(int)
            ? (BlockSize.Read(inFile), BlockSize.Read(inFile), version)
            : throw new SaveFileException("Save file is not a valid save file for this game", inReasonID: SaveFileTexts.CutShort);
    }

    private static byte[] Compress(byte[] inDocument)
    {
        var block = new byte[LZ4Codec.MaximumOutputSize(inDocument.Length)];
        return block[..LZ4Codec.Encode(inDocument, block)];
    }

    private static long GetRemaining(BinaryReader inFile) => inFile.BaseStream.Length - inFile.BaseStream.Position;

    private static SaveFileException NotASaveFile() =>
        new("Save file is not a valid save file for this game", inReasonID: SaveFileTexts.NotASave);
}
