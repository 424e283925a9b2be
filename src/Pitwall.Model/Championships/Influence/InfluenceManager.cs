/*
 * Keeps the influence balance, the action objects that spend it and the copied part that a theft
 * leaves behind. An action's Buy tests the balance through CanAffordInfluence and sends the price
 * to the finance manager, whose bookings reach the balance through AddInfluence. Start must run
 * before GetInfluence can find an action, and OnPlayerEventEnd must run after each of the player's
 * events for cooldowns to shrink.
 */
namespace Pitwall.Model.Championships.Influence;

/// <summary>The player's second currency, and the favours that it buys. It moves only with a <see cref="Transaction"/>.</summary>
public sealed class InfluenceManager : ReferenceCounter
{
    public enum Group
    {
        None = -1,
        HQ,
        StaffSlots,
        StolenParts,
        PartPerformanceBoosts,
        Drivers,
        Sponsors,
        PreSeason,
        ExtendedBankruptcy,
        SupplierNetwork,
        Other,
        Count,
    }

    private const int HEADQUARTERS_INFLUENCE = 5;

    private int mInfluence;
    /// <summary>
    /// Each action carries its own cooldown, so building this array anew also resets the cooldowns
    /// to 0.
    /// </summary>
    private InfluenceAction[] mInfluences = [];

    /// <summary>A copy of a rival's part, waiting to be fitted or binned.</summary>
    private CarPart? mStolenPart;

    private static readonly Scoped<Action<int>?> sOnInfluenceChangedSlot = new();

    public static event Action<int>? onInfluenceChanged
    {
        add => sOnInfluenceChangedSlot.value += value;
        remove => sOnInfluenceChangedSlot.value -= value;
    }

    public int influence => mInfluence;

    public void Start() =>
        mInfluences = [
            new DriverInterestedInfluenceAction(),
            new FillEngineerSlotInfluenceAction(),
            new FillMechanicSlotInfluenceAction(),
            new PartBuildBonusInfluenceAction(),
            new MotivateDriverInfluenceAction(),
            new PressTourDriverInfluenceAction(),
            new EndSponsorEarlyInfluenceAction(),
            new IncreaseVotingPowerInfluenceAction(),
            new ExtendBankruptcyInfluenceAction(),
            new StealPartInfluenceAction(),
            new RushSupplierNodeAction(),
            new ShowDriverImprovementInfluenceAction(),
        ];

    /// <summary>
    /// Sets the balance outright, without raising onInfluenceChanged or booking a transaction.
    /// </summary>
    public void SetInitialBalance() => mInfluence = Game.instance.player.team.championship.newGameStartingInfluence;

    /// <summary>
    /// Throws if no action has the type, as with None or Count, or before Start has filled the
    /// array.
    /// </summary>
    public InfluenceAction GetInfluence(InfluenceAction.InfluenceType inActionType) =>
        mInfluences.First(action => action.influenceType == inActionType);

    /// <summary>
    /// A price equal to the balance is affordable: 40 held covers a cost of 40.
    /// </summary>
    public bool CanAffordInfluence(int inInfluenceToSpend) => mInfluence >= inInfluenceToSpend;

    /// <summary>For the finance manager, which keeps the books.</summary>
    public void AddInfluence(int inInfluenceToAdd)
    {
        // The amount is signed, with spending negative. The balance is not checked here, so
        // affordability must be settled beforehand, as CanExecuteAction does.
        mInfluence += inInfluenceToAdd;
        if (inInfluenceToAdd < 0)
            App.instance.gameServicesManager.UnlockAchievement(Achievement.Type.Persuasive);
        // Listeners get the new balance, not the amount of the change.
        sOnInfluenceChangedSlot.value?.Invoke(mInfluence);
    }

    /// <summary>
    /// Only reports the sum over the team's drivers; the balance does not move here.
    /// </summary>
    public int GetInfluenceGainedOnEventDrivers() =>
        Game.instance.player.team.driverData.drivers.Sum(driver => driver.traits.influencePerRace);

    public int GetInfluenceGainedOnEventHQ() =>
        Game.instance.headquarters.HasUpgrade(Headquarters.Upgrade.Influence5PerRace) ? HEADQUARTERS_INFLUENCE : 0;

    /// <summary>
    /// A cooldown of 3 goes to 2, 1 and 0 over three events and then stays at 0.
    /// </summary>
    public void OnPlayerEventEnd() => Array.ForEach(mInfluences, action => action.OnPlayerEventFinished());

    public CarPart? GetStolenPart() => mStolenPart;

    /// <summary>
    /// Replaces a copy that is still waiting, as there is room for just one.
    /// </summary>
    public void SetStolenPart(CarPart inStolenPart) => mStolenPart = inStolenPart;

    public void ClearStolenPart() => mStolenPart = null;
}
