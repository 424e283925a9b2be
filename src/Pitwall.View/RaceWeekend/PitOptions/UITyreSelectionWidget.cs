namespace Pitwall.View.RaceWeekend.PitOptions;

/// <summary>A fresh set of each compound on offer and, during a race, the set already on the car.</summary>
public sealed class UITyreSelectionWidget : UIPitOption
{
    private readonly UIGridList<UITyreEntry> mEntries;
    private readonly Label mDistance = new(Theme.Tag);
    private readonly IconLabel mLegend = new(Glyph.ThumbUp, Theme.Tag, PitOptionTexts.Recommended, Theme.Accent);
    private readonly IconLabel mOrderedLegend = new(Glyph.CarWrench, Theme.Tag, PitOptionTexts.OrderedTyres, Theme.Accent);

    public UITyreSelectionWidget()
        : base(StrategyTexts.Tyres)
    {
        var group = new ToggleGroup();
        mEntries = new UIGridList<UITyreEntry>(() => new UITyreEntry(group, OnPicked), inGap: 10f).Stretch();
        Aside(mDistance).Aside(mLegend).Aside(mOrderedLegend).Add(mEntries.Grow());
    }

    protected override bool isOffered => true;

    protected override void ShowPlan()
    {
        SessionSetup setup = plan.setup;
        List<TyreSet> sets = [.. StintPlan.GetTyreOptions(Game.instance.sessionManager.rules).Select(plan.GetNewTyre)];
        if (session.isRace && session.isSessionActive)
            sets.Add(setup.tyreSet);

        mLegend.SetActive(!session.isRace);
        mDistance.SetActive(session.isRace);
        // Under way, the set runs from the stop at the end of this lap or the next: the radio's laps to the flag count this one too.
        // A race on time runs as many laps as the leader's pace fits in, so there the count is an estimate, and says so, until the
        // time is up and the flag falls at the leader's next crossing.
        bool isEstimate = session.rules.isTimedRace && !session.IsSessionEnding();
        string distanceKey = (session.isSessionActive, isEstimate) switch
        {
            (true, true) => PitOptionTexts.AboutLeftAfterStop,
            (true, false) => PitOptionTexts.LeftAfterStop,
            (false, true) => PitOptionTexts.AboutLeftToCover,
            (false, false) => PitOptionTexts.LeftToCover,
        };
        mDistance.text = Words.Say(distanceKey, StrategyFormat.Laps(plan.lapsToCover));
        mEntries.columns = sets.Count;
        mEntries.Show(sets, (entry, set) => entry.Setup(set, plan));
        // Once the car is called in, the page shows the stop as ordered, and says which set that is: it read as a fresh choice.
        bool isCalledIn = session.isRace && plan.isOrdered;
        mOrderedLegend.SetActive(isCalledIn);
        foreach (UITyreEntry entry in mEntries.shownItems)
        {
            bool isTarget = setup.IsChangingTyres()
                ? !entry.isFitted && entry.option == setup.targetSetup.tyreSet.tyreOption
                : entry.isFitted;
            entry.SetSilently(isTarget);
            entry.ShowOrdered(isCalledIn && isTarget);
        }
    }

    private void OnPicked(UITyreEntry inEntry) => Change(inEntry.isFitted ? plan.KeepTyres : () => plan.ChooseTyres(inEntry.option));
}
