/*
 * Owns the two contract controllers and decides when a new applicant turns up and in which role.
 * After each player event both controllers settle their staff, then two countdowns, one for normal
 * and one for famous applicants, drop by one. A countdown that runs out picks a role from the free
 * places and the recent history, and asks that role's controller for an applicant. Success draws a
 * new countdown and records the role. Start must run before the first event.
 */
namespace Pitwall.Model.People.Contracts;

/// <summary>The engineers and mechanics of the player's team, and the pace at which new ones apply.</summary>
public sealed class StaffController
{
    public enum StaffRole
    {
        /// <summary>
        /// Marks both an unused history entry and the case where no role has room. It matches
        /// neither pair in GetValidTypeToSpawn, so a fresh history leaves the choice to a coin
        /// flip.
        /// </summary>
        None = -1,
        Engineer,
        Mechanic,
    }

    public enum StaffType
    {
        Normal,
        Famous,
    }

    public const int NORMAL_SPAWN_RACES_MIN = 1;
    public const int NORMAL_SPAWN_RACES_MAX = 3;
    public const int FAMOUS_SPAWN_RACES_MIN = 9;
    public const int FAMOUS_SPAWN_RACES_MAX = 12;

    private int mFamousSpawnCountdownRaces = -1;
    private int mNormalSpawnCountdownRaces = -1;

    // The roles of the last two applicants, oldest first.
    private StaffRole[] spawnHistory = [StaffRole.None, StaffRole.None];
    private Team mTeam = null!;
    private EngineerContractController mEngineerContractController = new();
    private MechanicContractController mMechanicContractController = new();

    public EngineerContractController engineerContractController => mEngineerContractController;
    public MechanicContractController mechanicContractController => mMechanicContractController;

    public void Start(Team inTeam, bool inApplyPlayerSettings)
    {
        // The slots are set up only on the first call; calling again keeps the team and staff but
        // still clears the history and redraws both countdowns.
        if (mTeam == null)
        {
            mTeam = inTeam;
            mMechanicContractController.Start(inTeam, inApplyPlayerSettings);
            mEngineerContractController.Start(inTeam);
        }

        spawnHistory = [StaffRole.None, StaffRole.None];
        ResetCountdown(StaffType.Normal);
        ResetCountdown(StaffType.Famous);
    }

    public void OnPlayerEventEnd()
    {
        mEngineerContractController.OnPlayerEventEnd();
        mMechanicContractController.OnPlayerEventEnd();
        if (Game.instance.challengeManager.isOneYearChallenge && mTeam.championship.HasSeasonEnded())
            return; // the challenge is over, and there is nobody left to hire for

        // A failed attempt leaves its countdown run out, to be tried again after the next event.
        if (--mFamousSpawnCountdownRaces < 1)
            TrySpawnStaffOfType(StaffType.Famous);
        // A countdown of 2 goes to 1 after one event and to 0 after the next, which is when the
        // applicant comes. Famous staff are tried first, so if both are due and one place is left,
        // the famous one gets it.
        if (--mNormalSpawnCountdownRaces < 1)
            TrySpawnStaffOfType(StaffType.Normal);
    }

    public void ResetCountdown(StaffType inType)
    {
        if (inType == StaffType.Famous)
            mFamousSpawnCountdownRaces = RandomUtility.GetRandomInc(FAMOUS_SPAWN_RACES_MIN, FAMOUS_SPAWN_RACES_MAX);
        else
            mNormalSpawnCountdownRaces = RandomUtility.GetRandomInc(NORMAL_SPAWN_RACES_MIN, NORMAL_SPAWN_RACES_MAX);
    }

    public void OnStaffSpawned(StaffRole inRole, StaffType inType)
    {
        ResetCountdown(inType);
        // Drops the older entry: Engineer, Mechanic followed by a Mechanic becomes Mechanic,
        // Mechanic, which makes the next one an Engineer if both lists have room.
        spawnHistory = [spawnHistory[1], inRole];
    }

    public Engineer GetEngineer(int inIndex) => mEngineerContractController.engineers[inIndex];

    public Mechanic GetMechanic(int inIndex) => mMechanicContractController.mechanics[inIndex];

    public int GetEngineerID(Engineer inEngineer) => mEngineerContractController.GetSlotOf(inEngineer);

    /// <summary>
    /// Tolerates slots that are still empty, and gives null when no mechanic is assigned to the
    /// car.
    /// </summary>
    public Mechanic? GetMechanicForCar(int inCarIndex) =>
        Array.Find(mMechanicContractController.mechanics, mechanic => mechanic?.relationships.GetCarIndex() == inCarIndex);

    private void TrySpawnStaffOfType(StaffType inType)
    {
        // None falls to the default arm below and counts as a failure, so the history and
        // countdown stay as they are.
        StaffRole role = GetValidTypeToSpawn();
        bool hasSpawned = role switch
        {
            StaffRole.Engineer => mEngineerContractController.TrySpawnApplicant(inType),
            StaffRole.Mechanic => mMechanicContractController.TrySpawnApplicant(inType),
            _ => false,
        };
        if (hasSpawned)
            OnStaffSpawned(role, inType);
    }

    /// <summary>While there is a choice, never three of a kind in a row.</summary>
    private StaffRole GetValidTypeToSpawn() =>
        (mEngineerContractController.HasFreeApplicantSlots(), mMechanicContractController.HasFreeApplicantSlots(), spawnHistory) switch
        {
            (false, false, _) => StaffRole.None,
            (true, false, _) or (true, true, [StaffRole.Mechanic, StaffRole.Mechanic]) => StaffRole.Engineer,
            (false, true, _) or (true, true, [StaffRole.Engineer, StaffRole.Engineer]) => StaffRole.Mechanic,
            _ => RandomUtility.GetCoinFlip() ? StaffRole.Mechanic : StaffRole.Engineer,
        };
}
