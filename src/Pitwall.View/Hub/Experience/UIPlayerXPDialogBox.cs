/*
 * Animates the player's experience from an earlier total to the current one. Show opens the slab
 * and starts Count, which climbs level by level, lingers, fades and hides. The total on display
 * and the badge's level steer each step of Count, so both are changed together, in ShowExperience.
 * The goal is read afresh from the model on each pass, which is how a later gain gets included.
 */
using System.Collections;

namespace Pitwall.View.Hub.Experience;

/// <summary>Drops down from the top bar, and counts a gain of experience up level by level. It gets in nobody's way.</summary>
public sealed class UIPlayerXPDialogBox : UIDialogBox
{
    private const float CHUNK_DELAY = 0.5f;
    private const float CHUNK_SECONDS = 1f;
    private const float LINGER_SECONDS = 1.2f;

    private readonly LevelBadge mBadge = new(60f);
    private readonly Label mLevel = new(Theme.Title with { size = 22f });
    private readonly Label mExperience = new(Theme.Tag);
    private readonly Bar mBar = new(inHeight: 10f);
    private readonly Row mSlab = new(12f);
    private long mShownExperience;

    private static PlayerExperience experience => App.instance.playerExperience;

    public override bool ProcessesButtonInput() => false;

    /// <summary>A gain made during the count only lengthens it.</summary>
    public void Show(long inPreviousExperience)
    {
        if (!IsActive())
        {
            // Runs before Open, because ShowExperience announces a level-up only while the dialog
            // is active, and this first fill is not one.
            ShowExperience(inPreviousExperience);
            ShowLevel(ExperienceTexts.Level);
            Open();
        }
        // If a count is under way, it starts again from the total on display and the argument goes
        // unused. Opacity is restored in case the slab was fading out.
        StopRoutines();
        mSlab.FadeTo(1f);
        StartRoutine(Count());
    }

    public override void ClearReferences() => Hide();

    protected override Widget Build()
    {
        ignoresPointer = true;
        mSlab.Add([
            mBadge,
            new Column(6f)
            {
                new Row(12f) { mLevel.Grow(), mExperience },
                mBar,
            }
                .AlignY(Align.Centre)
                .Grow(),
        ]);
        mSlab.border = Theme.Lifted;
        return mSlab
            .Fill(Theme.Raised, Theme.Radius)
            .Pad(new Insets(12f, 4f, 20f, 4f))
            .Width(420f)
            .Margin(Theme.Margin, Theme.TopBarHeight + Theme.TinyGap)
            .At(Anchor.TopRight);
    }

    private IEnumerator Count()
    {
        while (mShownExperience < experience.experience)
        {
            long start = mShownExperience;
            // Each pass stops at the level's limit or the real total, whichever is lower. From 900
            // to 1200 with a limit of 1000, the first pass ends at 1000 and the next goes on from
            // there. This relies on GetLevel giving the next level at the limit, or the target
            // would not move.
            long target = Math.Min(experience.GetLevelRange(mBadge.level).maxExperience, experience.experience);
            yield return Wait.UnscaledSeconds(CHUNK_DELAY);
            for (float elapsed = 0f; elapsed < CHUNK_SECONDS; elapsed += Clock.unscaledDeltaTime)
            {
                // Eases out along a quarter sine: at half time, sin(45°) is about 0.71, so 71% of
                // the gap is covered.
                ShowExperience(start + (long)((target - start) * MathF.Sin(elapsed / CHUNK_SECONDS * MathF.PI / 2f)));
                yield return null;
            }
            // The loop ends before the curve reaches 1, so the exact target is set here.
            ShowExperience(target);
        }
        yield return Wait.UnscaledSeconds(LINGER_SECONDS);
        mSlab.FadeTo(0f).Then(Hide);
    }

    /// <summary>
    /// Reads the badge's old level before overwriting it, since the comparison below decides
    /// whether to celebrate a level-up.
    /// </summary>
    private void ShowExperience(long inExperience)
    {
        (int before, int level) = (mBadge.level, experience.GetLevel(inExperience));
        (mShownExperience, mBadge.level) = (inExperience, level);
        (mBar.value, mBar.color) = (experience.GetNormalized(level, inExperience), experience.GetLevelColorGradient(level));
        mExperience.text = experience.GetExperienceText(level, inExperience);
        if (!IsActive() || level == before)
            return;

        ShowLevel(ExperienceTexts.LevelUp);
        mBadge.PopIn();
        mSlab.Pulse();
    }

    /// <summary>
    /// The badge must already carry the new level, as it supplies both the number in the text and
    /// the tint.
    /// </summary>
    private void ShowLevel(string inKey)
    {
        StringVariableParser.intValue1 = mBadge.level;
        (mLevel.text, mLevel.color) = (Localisation.Localise(inKey), mBadge.tint.Lighten(0.5f));
    }
}
