/*
 * Shows a mechanic and the skill points left, as a number and as a row of spanners. Setup must
 * come first, since it stores the total that each redraw uses. CountTo then runs from the number
 * last shown to a new one, and both go through Show, which draws the points and pulses when they
 * fall.
 */
namespace Pitwall.View.RaceWeekend.CarSetup;

/// <summary>The mechanic, and a spanner for each point of skill. Those that are spent go dark.</summary>
public sealed class MechanicSkillPanel : Panel
{
    private const int SPANNERS_IN_A_ROW = 7;

    private readonly UICharacterPortrait mPortrait = new(PortraitArt.Framing.Half);
    private readonly PersonStars mStars = new PersonStars(18f).AlignX(Align.Centre);
    private readonly Label mName = new Label(Theme.Strong).Centred();
    private readonly Label mCount = new Label(Theme.Display).Right();
    private readonly Chip mBusted = new Chip(SetupTexts.BustedTag, Theme.Bad, inIsSolid: true).At(Anchor.Bottom);
    private readonly UIGridList<Icon> mSpanners = new(() => new Icon(Glyph.Wrench), SPANNERS_IN_A_ROW, Theme.TinyGap);
    private int mTotal;
    private int mShown;

    // Titled in Setup, since the word agrees with the mechanic (Mécanicienne, Mecánica).
    public MechanicSkillPanel()
        : base(inTitleKey: "")
    {
        var picture = new Widget { mPortrait.Margin(new Insets(0f, 12f, 0f, 0f)), mBusted.Margin(Theme.SmallGap) };
        Add([picture.Fill(Theme.Raised, Theme.Radius).Clip().Grow(), new Column(Theme.TinyGap) { mName, mStars }, new Divider()]);
        Add([new Row { new Label(Theme.Section, SetupTexts.Skill).Grow(), mCount }.Tip(SetupTexts.SkillTip), mSpanners]);
    }

    /// <summary>
    /// Setup does not touch this, so the owner must set it again when another mechanic is shown.
    /// </summary>
    public bool isBusted
    {
        set => mBusted.SetActive(value);
    }

    public void Setup(Mechanic inMechanic, int inTotal, int inPoints)
    {
        title.text = Localisation.Localise(SetupTexts.Mechanic, inMechanic);
        mPortrait.SetPortrait(inMechanic);
        mName.text = inMechanic.name;
        mStars.Setup(inMechanic);
        mTotal = inTotal;
        // Without this reset, going from a mechanic with 5 points to one with 3 would pulse as if
        // points had been spent.
        mShown = 0;
        Show(inPoints);
    }

    public void CountTo(int inPoints, float inSeconds, float inDelay = 0f)
    {
        // Taken before the tween starts, because Show overwrites mShown at each step and the count
        // would otherwise chase its own result.
        int from = mShown;
        // The cast drops the fraction: between 5 and 2, the midpoint 3.5 shows as 3.
        Tween.Start(this, "Count", inSeconds, t => Show((int)Maths.Lerp(from, inPoints, t)), inDelay, EasingUtility.Easing.InSin);
    }

    private void Show(int inPoints)
    {
        if (inPoints < mShown)
            mCount.Pulse();
        mShown = inPoints;
        mCount.text = $"{inPoints} / {mTotal}";
        UIColors colors = UIColors.instance;
        // A spanner is drawn for the whole total, so spent ones darken in place. With 3 of 7
        // points, indexes 0 to 2 are lit.
        mSpanners.Show(
            Enumerable.Range(0, mTotal),
            (spanner, index) => spanner.tint = index < inPoints ? colors.mechanicSpannerOn : colors.mechanicSpannerOff
        );
    }
}
