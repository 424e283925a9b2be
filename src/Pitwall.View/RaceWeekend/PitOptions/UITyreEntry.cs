/*
 * Describes one set of tyres as a tile that UITyreSelectionWidget fills and marks. Setup first
 * settles whether the set is the one on the car, since that decides the name, the picture, which
 * set the laps are counted for and what stands at the foot: rating bars for a new slick, a
 * condition for the fitted set, a water range for other treads. The ordered mark is separate and
 * is set by ShowOrdered after Setup.
 */
namespace Pitwall.View.RaceWeekend.PitOptions;

/// <summary>One set of tyres to choose: how long it lasts, and how quick it is or how much water it wants.</summary>
public sealed class UITyreEntry : Choice
{
    /// <summary>
    /// Equals the highest speed in sSlickRatings. It scales the bar and is the base of the colour
    /// index, so a rating above it would overfill the bar and make the index negative.
    /// </summary>
    private const int TOP_SPEED = 7;
    /// <summary>
    /// Plays the same part for durability, whose highest rating in the table is 5.
    /// </summary>
    private const int TOP_DURABILITY = 5;

    /// <summary>The laps either side of which a set may give up.</summary>
    private const int LIFE_MARGIN = 2;

    // csharpier-ignore
    private static readonly Dictionary<TyreSet.Compound, (int speed, int durability)> sSlickRatings = new()
    {
        [TyreSet.Compound.HyperSoft] = (7, 1),
        [TyreSet.Compound.UltraSoft] = (6, 1),
        [TyreSet.Compound.SuperSoft] = (5, 2),
        [TyreSet.Compound.Soft]      = (4, 3),
        [TyreSet.Compound.Medium]    = (3, 4),
        [TyreSet.Compound.Hard]      = (2, 5),
        [TyreSet.Compound.SuperHard] = (1, 5),
    };

    private readonly Picture mPicture = new();
    private readonly Label mTyreSetName = new Label(Theme.Title with { size = 20f }).Centred();
    private readonly Label mEstimatedLaps = new Label(Theme.Body).Centred();
    private readonly Label mMinutes = new Label(Theme.Caption).Centred();
    private readonly Icon mRecommended = new Icon(Glyph.ThumbUp, Icon.Normal, Theme.Accent).At(Anchor.TopRight);
    private readonly Icon mOrdered = new Icon(Glyph.CarWrench, Icon.Normal, Theme.Accent).At(Anchor.TopRight);
    private readonly Bar mSpeed = new();
    private readonly Bar mDurability = new();
    private readonly Widget mRatings;
    private readonly IconLabel mRemark = new IconLabel(null, Theme.Tag).At(Anchor.Centre);

    public UITyreEntry(ToggleGroup inGroup, Action<UITyreEntry> inOnPicked)
        : base(inGroup)
    {
        // Hands over the whole tile, because the receiver needs both isFitted and option to tell
        // keeping the tyres from choosing new ones.
        OnClick += () => inOnPicked(this);
        mRatings = new Column(2f) { Rating(PitOptionTexts.Speed, mSpeed), Rating(PitOptionTexts.Durability, mDurability) }.AlignY(
            Align.Centre
        );
        this.Pad(12f);
        Add(
            new Column(2f)
            {
                mPicture.Grow().Margin(0f, 6f),
                mTyreSetName,
                mEstimatedLaps,
                mMinutes,
                new Widget { mRatings, mRemark }.Height(46f),
            }
        );
        Add([mRecommended, mOrdered.Hidden()]);
    }

    public SessionStrategy.TyreOption option { get; private set; }

    /// <summary>This is the set on the car: choosing it changes nothing.</summary>
    public bool isFitted { get; private set; }

    /// <summary>The most whole laps that the row promises the set lasts, as the car is driven now.</summary>
    public int lapsShown { get; private set; }

    private static float GetDurabilityValue(TyreSet.Compound inCompound) => (float)sSlickRatings[inCompound].durability / TOP_DURABILITY;

    public void Setup(TyreSet inSet, StintPlan inPlan)
    {
        (option, isFitted) = (inSet.tyreOption, inSet == inPlan.setup.tyreSet);
        // The fitted set gets a name of its own, as a new set of the same option can stand beside
        // it in the row.
        name = isFitted ? "KeepTyres" : $"{option}Tyres";
        mPicture.sprite = PartArt.Tyre(inSet.GetCompound());
        mPicture.alpha = isFitted ? 0.45f : 1f;
        mTyreSetName.text = isFitted ? Localisation.Localise(PitOptionTexts.KeepTyres) : inSet.GetName();
        mRecommended.SetActive(inPlan.IsRecommended(option));
        // The fitted set is counted as it will be after the stop, a new one as it is.
        SetLapRange(isFitted ? inPlan.GetFittedSetAfterStop() : inSet, inPlan.vehicle);

        // Only slicks have an entry in sSlickRatings, and looking up any other compound there
        // would throw, so this test guards the call to SetCompoundDetails.
        bool isRated = !isFitted && inSet.GetTread() == TyreSet.Tread.Slick;
        mRatings.SetActive(isRated);
        mRemark.SetActive(!isRated);
        if (isRated)
            SetCompoundDetails(inSet.GetCompound());
        else if (isFitted)
            ShowRemark(Glyph.Tire, Theme.Grade(inSet.GetCondition()), inSet.GetConditionText());
        else
            ShowRemark(Glyph.Water, Theme.Info, StrategyFormat.WaterRange(inSet.GetTread()));
    }

    /// <summary>Whether the row is marked as the set that the crew fits at a stop already called.</summary>
    public bool isOrdered => mOrdered.activeSelf;

    /// <summary>
    /// The icon's active flag is the only record of the mark. Setup leaves it alone, so a tile
    /// given another set keeps the old mark until this is called again.
    /// </summary>
    public void ShowOrdered(bool inIsOrdered) => mOrdered.SetActive(inIsOrdered);

    private static Row Rating(string inKey, Bar inBar) =>
        new(6f) { new Label(Theme.Caption with { size = 14f }, inKey).Width(88f), inBar.Grow() };

    private void SetCompoundDetails(TyreSet.Compound inCompound)
    {
        // Medium is (3, 4): its speed bar fills to 3/7 with colour index 7 - 3 = 4, and its
        // durability bar to 4/5 with index 5 - 4 = 1. The top rating takes index 0, so the colour
        // table needs at least seven entries.
        var (speed, durability) = sSlickRatings[inCompound];
        (mSpeed.value, mSpeed.color) = ((float)speed / TOP_SPEED, UIConstants.tyresPerformanceColor[TOP_SPEED - speed]);
        (mDurability.value, mDurability.color) = (
            GetDurabilityValue(inCompound),
            UIConstants.tyresPerformanceColor[TOP_DURABILITY - durability]
        );
    }

    private void ShowRemark(Glyph inGlyph, Color inTint, string inText) =>
        (mRemark.icon.sprite, mRemark.icon.tint, mRemark.label.text) = (inGlyph, inTint, inText);

    private void SetLapRange(TyreSet inSet, RacingVehicle inVehicle)
    {
        SessionManager session = Game.instance.sessionManager;
        // Also kept in lapsShown, so other code can read the very number that the tile promises.
        int most = lapsShown = inVehicle.performance.tyrePerformance.GetWholeLapsLeft(inSet);
        // Takes the margin off the low end only, and not below 1: 10 laps read as 8 to 10, and 2
        // laps as 1 to 2.
        int least = Math.Max(most - LIFE_MARGIN, 1);
        // With 1 lap left both ends are 1, and with 0 the low end is 1 and above the high one.
        // Both cases show the single figure.
        mEstimatedLaps.text = most <= least ? StrategyFormat.Laps(most) : Words.Say(PitOptionTexts.LapRange, least, most);

        // Minutes are given in the endurance series only; elsewhere the method ends here, and the
        // lap texts are already set.
        mMinutes.SetActive(session.championship.series == Championship.Series.Endurance);
        if (!mMinutes.activeSelf)
            return;
        (int shortest, int longest) = (session.GetMinutesForLaps(Math.Min(least, most)), session.GetMinutesForLaps(most));
        // Two lap counts can come to the same number of minutes, and then one figure is shown
        // instead of a range. The Min above keeps the low end from passing the high one when no
        // laps are left.
        mMinutes.text =
            shortest == longest ? Words.Say(BarTexts.Minutes, longest) : Words.Say(StrategyTexts.MinuteRange, shortest, longest);
    }
}
