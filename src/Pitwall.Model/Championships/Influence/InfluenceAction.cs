namespace Pitwall.Model.Championships.Influence;

/// <summary>A favour that influence buys. Its subject is a driver, a team, a sponsor contract, a supplier node's id or nothing.</summary>
public abstract class InfluenceAction
{
    public enum InfluenceType
    {
        None = -1,
        DriverInterested,
        FillEngineerSlot,
        FillMechanicSlot,
        PartBuildBoost,
        MotivateDriver,
        PressTourDriver,
        EndSponsorEarly,
        AddVotingPower,
        ExtendBankruptcy,
        StealPart,
        AcquireSupplierNode,
        ShowDriverImprovement,
        Count,
    }

    public int cooldownRemainingRaces;

    public abstract InfluenceType influenceType { get; }
    public abstract InfluenceManager.Group group { get; }

    /// <summary>The key of a line for the payment dialog.</summary>
    public virtual string? influenceFinanceDescription => null;

    protected InfluenceActionsDatabase.InfluenceActionsDBEntry data =>
        App.instance.database.influenceActionDatabase.GetInfluenceEntry(influenceType);

    // These five answer text keys, or an empty text for none.
    public string GetButtonLabel() => data.GetButtonLabel();

    public string GetDialogTitle() => data.GetDialogTitle();

    public string GetDialogCostLabel() => data.GetDialogCostLabel();

    public virtual string GetDescriptionString() => "";

    public virtual string GetCantExecuteString(object? inSubject) =>
        cooldownRemainingRaces > 0 ? InfluenceTexts.CoolingDown
        : !CanAfford(inSubject) ? InfluenceTexts.TooDear
        : "";

    public virtual int GetInfluenceCost(object? inSubject) => data.GetMaximumCost();

    public virtual bool MeetsActionCriteria(object? inSubject) => true;

    public bool CanExecuteAction(object? inSubject) =>
        MeetsActionCriteria(inSubject) && CanAfford(inSubject) && cooldownRemainingRaces == 0;

    /// <summary>Asks the player to pay, and on a yes does the favour.</summary>
    public void Buy(object? inSubject, Action? inOnDone = null)
    {
        if (!CanExecuteAction(inSubject))
            return;

        void OnPaid()
        {
            ExecuteAction(inSubject);
            inOnDone?.Invoke();
        }

        int cost = GetInfluenceCost(inSubject);
        StringVariableParser.intValue1 = cost;
        Game.instance.financeManager.ProcessTransaction(
            OnPaid,
            null,
            Transaction.SpendInfluence(cost, group),
            inTitleText: Localisation.Localise(GetDialogTitle()),
            inSubtitleText: Localisation.Localise(GetDialogCostLabel()),
            inInfluenceFlavourText: influenceFinanceDescription is { } line ? Localisation.Localise(line) : null
        );
    }

    /// <summary>Does a favour that has been paid for. This base starts the cooldown and spreads the news.</summary>
    public virtual void ExecuteAction(object? inSubject)
    {
        cooldownRemainingRaces = data.GetCooldownRaces();
        if (data.GetTweet() == 0)
            return;

        SetTweetData(inSubject);
        Game.instance.tweetManager.SendTweet(data.GetTweet(), inSubject as Person);
        SetTweetData(null);
    }

    public void OnPlayerEventFinished() => cooldownRemainingRaces = Math.Max(0, cooldownRemainingRaces - 1);

    protected static void SetTweetData(object? inSubject)
    {
        StringVariableParser.subjectPerson = inSubject as Driver;
        StringVariableParser.subjectTeam = inSubject as Team;
        StringVariableParser.sponsor = (inSubject as SponsorContract)?.sponsor;
    }

    private bool CanAfford(object? inSubject) => Game.instance.influenceManager.CanAffordInfluence(GetInfluenceCost(inSubject));
}
