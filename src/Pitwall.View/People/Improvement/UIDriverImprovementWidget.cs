using System.Collections;

namespace Pitwall.View.People.Improvement;

/// <summary>What one race has taught a driver: the gauge fills once for each point gained.</summary>
public sealed class UIDriverImprovementWidget : UIPersonSummaryWidget
{
    private readonly Driver mDriver;
    private readonly Ring mProgress;
    private readonly Label mTotal;
    private readonly Label mGained = new Label(Theme.Heading).Tint(Theme.Accent);
    private readonly Button mSpend;
    private readonly int mCountedAlready;

    /// <param name="inCountedAlready">Points of this weekend that an earlier drawing of the card has counted: they are not
    /// animated again, but still said to be gained.</param>
    public UIDriverImprovementWidget(Driver inDriver, bool inIsCompact, int inCountedAlready = 0)
        : base(inIsCompact ? Shape.Small : Shape.Banner, inIsCompact ? Sections.None : Sections.Abilities)
    {
        mDriver = inDriver;
        mCountedAlready = inCountedAlready;
        mTotal = new Label(inIsCompact ? Theme.Title : Theme.Display).At(Anchor.Centre);
        mProgress = new Ring(null, inIsCompact ? 76f : 104f, Theme.Accent) { mTotal };
        mSpend = new Button(
            PersonTexts.SpendPoints,
            () => UIManager.instance.dialogBoxManager.GetDialog<DistributePointsDialog>().Show(inDriver)
        );
        var words = new Column(Theme.TinyGap)
        {
            new Label(Theme.Muted, inDriver.improvement.canImprove ? ImprovementTexts.PointsToSpend : ImprovementTexts.Maxed),
            mGained,
        };
        Append(new Row(Theme.Gap) { mProgress, words.Grow().AlignY(Align.Centre), mSpend.Small().Named("SpendPoints") });
        header.Add(BuildResult(inIsCompact));
        // A crew's six cards name their cars, as the drivers' screen does: the caption is the status the contract promises.
        if (inIsCompact)
            Tag(UIMechanicStatsWidget.CarName(inDriver.carID));
        ShowTraitChanges(inIsCompact);
        Setup(inDriver);
        SetImprovementPointsText(0);
        mProgress.value = inDriver.improvement.previousPointProgress;
    }

    protected override void OnEnable() => StartRoutine(AnimateDriverImprovementChanges());

    // A car that did not finish is still given a place in the results, behind every car that did: it is shown as out of the race.
    private Widget BuildResult(bool inIsCompact)
    {
        RaceEventResults.ResultData? result = mDriver.GetLatestRaceResult();
        // A crew's row is the car's, but one who drove too little of the race to score has no place of his own: the results fade
        // him, and his card gives him none, as it gives none to a driver who sat the race out.
        if (result?.enduranceDriverIDForPoints is { } scorers && !scorers.Contains(mDriver.GetTeam().driverData.GetDriverIDInCar(mDriver)))
            result = null;
        bool isOut = result is { hasFinished: false };
        var figure = new Figure(isOut ? ImprovementTexts.Race : ImprovementTexts.Finished, inIsCompact ? Theme.Title : Theme.Display);
        figure.value.text = result switch
        {
            null => Signs.MINUS,
            { hasFinished: false } => Localisation.Localise(result.carState, mDriver),
            _ => GameUtility.OrdinalString(result.position, mDriver),
        };
        return figure.AlignY(Align.Start);
    }

    private void ShowTraitChanges(bool inIsCompact)
    {
        PersonalityTraitController traits = mDriver.traits;
        bool isNew = traits.newTraitsOnEventEnd.Count > 0;
        if ((isNew ? traits.newTraitsOnEventEnd : traits.traitsLostOnEventEnd) is not [var id, ..])
        {
            var calm = new IconDisc(Glyph.EmoticonNeutral, inIsCompact ? 32f : 64f, Theme.Quiet);
            AppendNews(new Row(Theme.Gap) { calm, new Label(Theme.Muted, ImprovementTexts.NoTraitChange).Grow() }, inIsCompact);
            return;
        }

        AppendNews(new UIDriverImprovementTraitWidget(id, mDriver, isNew, inIsCompact), inIsCompact);
    }

    // As tall with news as without, so that the cards line up.
    private void AppendNews(Widget inNews, bool inIsCompact) =>
        Append(
            new Card { inNews }
                .Min(inHeight: inIsCompact ? Theme.ControlHeight : 150f)
                .With(card => card.justify = Align.Centre)
        );

    private IEnumerator AnimateDriverImprovementChanges()
    {
        DriverImprovement improvement = mDriver.improvement;
        yield return null;
        yield return Wait.Until(() => UIManager.instance.dialogBoxManager.topmost is null);
        for (int gained = 1; gained <= improvement.pointsToAnimate; gained++)
        {
            yield return FillTo(1f);
            SetImprovementPointsText(gained);
            mProgress.value = 0f;
            mProgress.Pulse();
        }

        yield return FillTo(improvement.pointProgress);
        improvement.OnPointsAnimated();
    }

    private IEnumerator FillTo(float inLevel)
    {
        mProgress.AnimateTo(inLevel);
        return Wait.Until(() => !mProgress.isAnimating);
    }

    private void SetImprovementPointsText(int inGained)
    {
        int total = mDriver.improvement.pointsToSpend - mDriver.improvement.pointsToAnimate + inGained;
        mTotal.text = $"{total}";
        int gained = mCountedAlready + inGained;
        mSpend.SetActive(total > 0);
        mGained.SetActive(gained > 0);
        mGained.text =
            $"{Words.Signed(gained)} {Localisation.Localise(Words.IsSingular(gained) ? ImprovementTexts.PointGained : ImprovementTexts.PointsGained)}";
    }
}
