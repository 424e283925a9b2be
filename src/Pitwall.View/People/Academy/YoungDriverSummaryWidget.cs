/*
 * Extends the person summary with a young driver's potential bar, temperament, points and, if
 * asked for, a small graph. The constructor fixes which of these exist and whether the card
 * describes an applicant or a member of the class; Show then fills them and may be called again
 * for another driver. A released driver's qualities give way to a chip laid over the same space.
 * AskToRelease is a shared confirmation that ends in the programme's Cut.
 */
namespace Pitwall.View.People.Academy;

/// <summary>A young driver's card: potential against natural talent, and the temperament that will decide how much of it is reached.</summary>
public class YoungDriverSummaryWidget : UIPersonSummaryWidget
{
    private const float GRAPH_HEIGHT = 112f;

    private readonly StatBar mPotential = new();
    private readonly Detail mWorkEthic = new(AcademyTexts.WorkEthic);
    private readonly Detail mStability = new(AcademyTexts.Stability);
    private readonly Detail mEgo = new(AcademyTexts.Ego);
    private readonly Detail mPoints = new(AcademyTexts.Points);
    private readonly Chip mReleased = new(inColor: Theme.Bad, inIsSolid: true);
    private readonly Column mQualities = new(Theme.TinyGap);
    /// <summary>
    /// Null unless the constructor was asked for a graph; Show then skips it.
    /// </summary>
    private readonly YDGreatnessGraphWidget? mGraph;
    /// <summary>
    /// Decides which pair of figures the bar compares: talent against the scale's maximum for an
    /// applicant, greatness against talent for a class member.
    /// </summary>
    private readonly bool mIsApplication;

    public YoungDriverSummaryWidget(Shape inShape = Shape.Tall, bool inIsApplication = false, bool inHasGraph = false)
        : base(inShape)
    {
        mIsApplication = inIsApplication;
        mPotential.caption.key = inIsApplication ? AcademyTexts.Talent : AcademyTexts.Potential;
        mPoints.SetActive(!inIsApplication);
        mQualities.Add([
            mPotential.Margin(new Insets(0f, 0f, 0f, Theme.SmallGap)).Tip(AcademyTexts.AboutPotential),
            mWorkEthic.Tip(AcademyTexts.AboutWorkEthic),
            mStability.Tip(AcademyTexts.AboutStability),
            mEgo.Tip(AcademyTexts.AboutEgo),
            mPoints,
        ]);
        // Both sit in one widget so that the chip lies over the middle of the qualities.
        Append(new Widget { mQualities, mReleased.At(Anchor.Centre) });
        if (inHasGraph)
            Append(mGraph = new YDGreatnessGraphWidget(inIsSmall: true).Fill(Theme.Ground, Theme.Radius).Height(GRAPH_HEIGHT));
    }

    /// <summary>
    /// Throws if Show has put no young driver on the card and the value is used, so read it only
    /// after that.
    /// </summary>
    public YoungDriver youngDriver => (YoungDriver)person!;

    public static Color ColorOf(GameEnums.Level inLevel) => UIConstants.GetYoungDriverLevelColour(inLevel).Lighten(0.2f);

    /// <summary>Asks the player before cutting a young driver from the programme.</summary>
    public static void AskToRelease(YoungDriver inYoungDriver, Action inOnReleased) =>
        UIManager
            .instance.dialogBoxManager.GetDialog<GenericConfirmationDialogBox>()
            .AskIrreversible(
                AcademyTexts.ReleaseTitle,
                PeopleWords.About(AcademyTexts.AskRelease, inYoungDriver),
                () => Game.instance.youngDriverProgramme.Cut(inYoungDriver, inOnReleased)
            );

    /// <summary>
    /// Extra points are added to the driver's own for display only: 4 with 2 extra reads 6, in the
    /// accent colour. Nothing is written back to the driver.
    /// </summary>
    public void Show(YoungDriver inYoungDriver, int inExtraPoints = 0)
    {
        Setup(inYoungDriver);
        mGraph?.SetupGraph(inYoungDriver);
        (float value, float limit) = mIsApplication
            ? (inYoungDriver.naturalTalent, YoungDriver.MAX_GREATNESS)
            : (inYoungDriver.greatness, inYoungDriver.naturalTalent);
        // The colour follows the first figure of the pair, so a class member is coloured by what
        // has been reached, not by talent.
        mPotential.bar.color = mPotential.value.color = ColorOf(YoungDriver.GetAsLevel(value));
        // The bar holds what has been reached; natural talent, the most that can be, is a notch on it, so "0/69" reads as an empty bar.
        mPotential.bar.ceiling = mIsApplication ? null : inYoungDriver.naturalTalent / YoungDriver.MAX_GREATNESS;
        // The casts drop fractions: greatness 30.7 with talent 69.2 reads "30/69". The bar is
        // filled by 30.7 over MAX_GREATNESS, not over the talent, so bars compare fairly between
        // drivers.
        mPotential.Set($"{(int)value}/{(int)limit}", value / YoungDriver.MAX_GREATNESS);
        SetStat(mWorkEthic, inYoungDriver.workEthic);
        SetStat(mStability, inYoungDriver.stability);
        SetStat(mEgo, inYoungDriver.ego);
        (mPoints.value.text, mPoints.value.color) = (
            $"{inYoungDriver.GetImprovementPoints() + inExtraPoints}",
            inExtraPoints > 0 ? Theme.Accent : Theme.Ink
        );
        mReleased.label.text = Localisation.Localise(AcademyTexts.Released, inYoungDriver);
        mReleased.SetActive(inYoungDriver.released);
        // Made transparent rather than inactive, so the qualities keep their room and the card its
        // height under the chip.
        mQualities.alpha = inYoungDriver.released ? 0f : 1f;
    }

    private static void SetStat(Detail inLine, GameEnums.Level inLevel) =>
        (inLine.value.text, inLine.value.color) = (Localisation.Localise(inLevel, inLine.caption.key), ColorOf(inLevel));
}
