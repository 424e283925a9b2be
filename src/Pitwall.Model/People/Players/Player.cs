namespace Pitwall.Model.People.Players;

/// <summary>The team principal whom the human plays, with their settings and everything waiting to be shown to them.</summary>
public sealed class Player : Person
{
    public enum Backstory
    {
        Engineer,
        Driver,
        Financial,
    }

    private const int STARTING_AGE = 23;
    private const int NEUTRAL_DIFFICULTY = 5;
    private const string DEFAULT_LOOK_PREFERENCE = "pp";

    private static readonly (Gender gender, byte[] code)[] sDefaultLooks =
    [
        (Gender.Male, [2, 14, 26, 32, 3]),
        (Gender.Male, [4, 10, 24, 30, 1]),
        (Gender.Male, [47, 15, 21, 30, 1]),
        (Gender.Female, [2, 18, 21, 32, 3]),
    ];

    public PlayerStats playerStats = new();

    private PlayerStartingTeamDetails mTeamDetails = new();
    private bool mIsRaceEventWeek;
    private bool mWasPromoted;
    private bool mHardMode;
    private bool mTutorials;
    private Team mTeam = null!;
    private int mPartResetIndex;
    private int mReplacementTeamChance = 1;
    private int mDifficultyPreference = NEUTRAL_DIFFICULTY;
    private Backstory mPlayerBackstory;
    private List<XPEventsDatabase.XPEvents> mXPEventsQueue = [];
    private List<int> mXPRewards = [];
    private PlayerHomeScreenNotificationQueue mHomeScreenNotification = new();

    public Team team
    {
        get => mTeam;
        set => mTeam = value;
    }
    public bool movedChampionship
    {
        get => mWasPromoted;
        set => mWasPromoted = value;
    }
    public bool hardMode
    {
        get => mHardMode;
        set => mHardMode = value;
    }
    public bool tutorials
    {
        get => mTutorials;
        set => mTutorials = value;
    }
    public int partResetIndex
    {
        get => mPartResetIndex;
        set => mPartResetIndex = value;
    }
    public int difficultyPreference
    {
        get => mDifficultyPreference;
        set => mDifficultyPreference = value;
    }
    public Backstory backstory
    {
        get => mPlayerBackstory;
        set => mPlayerBackstory = value;
    }

    /// <summary>In thirds: the chance that a new team enters the player's championship this winter.</summary>
    public int replacementTeamChance
    {
        get => mReplacementTeamChance;
        set => mReplacementTeamChance = value;
    }

    public bool isRaceEventWeek => mIsRaceEventWeek;
    public PlayerStartingTeamDetails startingTeamDetails => mTeamDetails;
    public PlayerHomeScreenNotificationQueue homeScreenNotificationQueue => mHomeScreenNotification;
    public List<XPEventsDatabase.XPEvents> XPEventsQueue => mXPEventsQueue;

    /// <summary>The levels reached whose rewards are still to be chosen.</summary>
    public List<int> XPRewards => mXPRewards;

    public void Start()
    {
        careerHistory = new CareerHistory();
        careerHistory.Start(this);
        SetupPlayerDefaultPortrait();
        dateOfBirth = Game.instance.time.now.AddYears(-STARTING_AGE);
        // The desktop's own country where its locale names one, so that a player is offered where they are from first.
        nationality = Nationality.OfLocale(Host.locale) is { } home
            ? new Nationality(home)
            : App.instance.database.teamDefaultValuesDatabase.GetDefaultNationalityID();
    }

    public override void OnLoad()
    {
        base.OnLoad();
        playerStats.OnLoad();
        App.instance.playerExperience.InitializePlayerExperienceSource(playerStats.playerExperience);
        mXPEventsQueue.RemoveAll(milestone => App.instance.playerExperience.HasPaidMilestone(id, milestone));
        RequeueLevelsReachedSinceSaved();
    }

    public override Team GetTeam() => mTeam;

    // The save's own copy of the total tells which levels this run handed the career after it was written. Once they wait here
    // again, the copy counts them as held, so that a save of this game does not offer them a second time.
    private void RequeueLevelsReachedSinceSaved()
    {
        PlayerExperience experience = App.instance.playerExperience;
        int[] reached = [.. experience.GetLevelsHandedSince(id, playerStats.playerExperience).Where(level => !mXPRewards.Contains(level))];
        if (reached.Length == 0)
            return;

        mXPRewards.AddRange(reached);
        mXPRewards.Sort();
        playerStats.playerExperience = Math.Max(playerStats.playerExperience, experience.experience);
    }

    public void OnSeasonStart()
    {
        careerHistory.CreatePlayerHistoryEntry(true);
        playerStats.OnNewSeasonStart();
    }

    public void DetermineIfRaceWeek() =>
        mIsRaceEventWeek = mTeam.championship.IsEventThisWeek(GameTimer.GetWeekNumber(Game.instance.time.now));

    public Driver GetRandomPlayerDriverPreferNonTempPeople() => PickPreferringPermanent(mTeam.SeatedDrivers());

    public Engineer GetRandomPlayerEngineerPreferNonTempPeople() =>
        PickPreferringPermanent(mTeam.staffController.engineerContractController.engineers);

    public Mechanic GetRandomPlayerMechanicPreferNonTempPeople() =>
        PickPreferringPermanent(mTeam.staffController.mechanicContractController.mechanics);

    /// <summary>
    /// Each event counts once a career, except the end of a dry spell, which is raised each time. A career is paid each milestone
    /// once, though, so one already paid (earned again from a save made before it was) is not offered again: it would pay nothing.
    /// </summary>
    public void UnlockXPEvent(XPEventsDatabase.XPEvents inEvent)
    {
        if (Game.instance.gameType != Game.GameType.Career)
            return;
        bool isNew = !playerStats.RecordedXPEvent(inEvent) || inEvent == XPEventsDatabase.XPEvents.DrySpellOver;
        if (isNew && !App.instance.playerExperience.HasPaidMilestone(id, inEvent))
            mXPEventsQueue.Add(inEvent);
    }

    public void OnXPLevelReached(int inLevel)
    {
        mXPRewards.Add(inLevel);
        Game.instance.notificationManager.IncreaseNotification(NotificationsManager.Notification.XpLevelUp);
        App.instance.gameServicesManager.SubmitScoreLeaderBoard(LeaderBoard.Type.XP_Level, inLevel);
    }

    /// <summary>
    /// Grants the experience of the first event in the queue, which stays there, and in any save, until now. A save that still
    /// holds it pays nothing more.
    /// </summary>
    public void ClaimXPEvent()
    {
        XPEventsDatabase.XPEvents milestone = mXPEventsQueue[0];
        int amount = App.instance.database.xpEventsDatabase.GetEntryForXPEvent(milestone).GetXPAmount();
        mXPEventsQueue.RemoveAt(0);
        App.instance.playerExperience.PayMilestone(id, milestone, amount);
    }

    /// <summary>Takes this reward for the first level that is waiting for one.</summary>
    public void ClaimLevelReward(PlayerLevelUpReward inReward)
    {
        mXPRewards.RemoveAt(0);
        inReward.ActivateReward();
    }

    private static T PickPreferringPermanent<T>(IReadOnlyList<T> inPeople)
        where T : Person
    {
        int start = EngineRandom.Range(0, inPeople.Count);
        T[] inTurn = [.. inPeople.Skip(start), .. inPeople.Take(start)];
        return inTurn.FirstOrDefault(person => !person.IsReplacementPerson(), inTurn[^1]);
    }

    /// <summary>Each new game offers the next of the default faces.</summary>
    private void SetupPlayerDefaultPortrait()
    {
        int look = Math.Clamp(PreferenceStore.GetInt(DEFAULT_LOOK_PREFERENCE, 0), 0, sDefaultLooks.Length - 1);
        gender = sDefaultLooks[look].gender;
        portrait.SetCode(sDefaultLooks[look].code);
        PreferenceStore.SetInt(DEFAULT_LOOK_PREFERENCE, (look + 1) % sDefaultLooks.Length);
        PreferenceStore.Save();
    }
}
