/*
 * Shows one PerformanceStat as a number, a bar and an optional description, and can edit it in
 * place. Setup stores the stat and resets the editing state; SetImproveStats then brings out
 * whichever buttons the constructor's steps allow. A press goes through AddStat or MinusStat to
 * Change, which writes to the stat itself, raises OnStatChanged and redraws. The edit mode decides
 * whether base value or potential is changed.
 */
namespace Pitwall.View.People.Abilities;

/// <summary>One stat over a bar, with its potential drawn faintly behind. It may have buttons that change it.</summary>
public class UIPerformanceStat : Row
{
    public enum EditMode
    {
        BaseStat,
        Potential,
    }

    [Flags]
    public enum Steps
    {
        None = 0,
        Add = 1,
        Minus = 2,
        /// <summary>
        /// Contains both bits, so HasFlag is true for Add and for Minus.
        /// </summary>
        Both = Add | Minus,
    }

    private readonly Steps mSteps;
    private readonly Label mTitle = new(Theme.Body);
    private readonly Label mChange = new Label(Theme.Strong).Tint(Theme.Accent).Hidden();
    private readonly Icon mModified = new Icon(inSize: Icon.Small).Hidden();
    private readonly Label mValue = new Label(Theme.Strong).Right();
    private readonly Label mPotential = new Label(Theme.Caption).Right();
    private readonly Bar mBar = new();
    private readonly Label mDescription = new Label(Theme.Caption).Wrap().Hidden();
    private readonly IconButton mAdd;
    private readonly IconButton mMinus;
    /// <summary>
    /// An empty stat lets the buttons be refreshed before the first Setup.
    /// </summary>
    private PerformanceStat mStat = new();
    private EditMode mEditMode;

    public UIPerformanceStat(Steps inSteps = Steps.None)
        : base(Theme.SmallGap)
    {
        mSteps = inSteps;
        mAdd = new IconButton(Glyph.Plus, AddStat, Button.Kind.Primary).Named("AddStat").Hidden();
        mMinus = new IconButton(Glyph.Minus, MinusStat).Named("MinusStat").Hidden();
        var stat = new Column(5f)
        {
            new Row(Theme.TinyGap) { mTitle.Grow(), mChange, mModified, mValue, mPotential },
            mBar,
            mDescription,
        };
        Add([stat.Grow().AlignY(Align.Centre), mMinus, mAdd]);
    }

    public event Action? OnStatChanged;

    /// <summary>
    /// This and showsPotential do not redraw when set; they are read at the next
    /// RefreshButtonsAndStat, so set them before Setup.
    /// </summary>
    public bool includeModifiers { get; set; } = true;
    public bool showsPotential { get; set; } = true;
    public bool isImprovingStats { get; private set; }
    /// <summary>
    /// Counts the additions since the last Setup or MinusStat, not the net change: two additions
    /// and one subtraction leave 0, and the next addition shows +1.
    /// </summary>
    public int addedToStatDelta { get; private set; }

    public void Setup(string inStatTypeID, PerformanceStat inStat, string? inDescriptionID = null)
    {
        (mTitle.key, mDescription.key) = (inStatTypeID, inDescriptionID);
        mDescription.SetActive(inDescriptionID is not null);
        Setup(inStat);
    }

    /// <summary>
    /// Turns improving off, so SetImproveStats must be called after this, not before. The edit mode
    /// is kept.
    /// </summary>
    public void Setup(PerformanceStat inStat)
    {
        (mStat, isImprovingStats, addedToStatDelta) = (inStat, false, 0);
        mChange.SetActive(false);
        RefreshButtonsAndStat(inFillFromZero: true);
    }

    public void SetImproveStats(bool inIsImproving)
    {
        isImprovingStats = inIsImproving;
        RefreshButtons();
    }

    public void SetupEditMode(EditMode inMode)
    {
        mEditMode = inMode;
        RefreshButtons();
    }

    public void AddStat()
    {
        PlayStatIncreasedAnimation(++addedToStatDelta);
        Change(1);
    }

    public void MinusStat()
    {
        addedToStatDelta = 0;
        mChange.SetActive(false);
        Change(-1);
    }

    /// <summary>
    /// Points below 1 are ignored and leave the label as it was, so callers may pass zero for a
    /// stat that did not change.
    /// </summary>
    public void PlayStatIncreasedAnimation(int inPoints)
    {
        if (inPoints < 1)
            return;

        mChange.text = Words.Signed(inPoints);
        mChange.SetActive(true);
        mChange.PopIn();
    }

    public void RefreshButtonsAndStat(bool inFillFromZero)
    {
        int value = includeModifiers ? mStat.value : mStat.baseValue;
        // The modifier shifts the ceiling as it shifts the value, and the clamp keeps it on the
        // scale. If MAX were 20, a potential of 18 with a modifier of 3 would read /20, not /21.
        int ceiling = Math.Clamp(mStat.potential + (includeModifiers ? mStat.modifier : 0), PerformanceStat.MIN, PerformanceStat.MAX);
        (mValue.text, mPotential.text) = ($"{value}", $"/{ceiling}");
        mPotential.SetActive(showsPotential);
        mBar.color = Theme.Grade(mStat.GetNormalisedStat());
        mBar.preview = showsPotential ? (float)ceiling / mStat.GetMax() : null;
        mBar.AnimateTo((float)value / mStat.GetMax(), inFillFromZero, Motion.Slow);
        (mModified.sprite, mModified.tint) = (mStat.modifier > 0 ? Glyph.MenuUp : Glyph.MenuDown, Theme.Signed(mStat.modifier));
        // Zero would have picked the down arrow above, but the icon is hidden then.
        mModified.SetActive(includeModifiers && mStat.modifier != 0);
        RefreshButtons();
    }

    private void RefreshButtons()
    {
        mAdd.SetActive(isImprovingStats && mSteps.HasFlag(Steps.Add));
        mMinus.SetActive(isImprovingStats && mSteps.HasFlag(Steps.Minus));
        // The plus button is given a reason for being blocked, while the minus button is merely
        // disabled.
        mAdd.Require(CanChange(1), PersonTexts.ReachedPotential);
        mMinus.interactable = CanChange(-1);
    }

    private bool CanChange(int inDelta) =>
        mEditMode == EditMode.Potential ? mStat.CanAddToPotential(inDelta) : mStat.CanAddToBaseStat(inDelta);

    private void Change(int inDelta)
    {
        if (mEditMode == EditMode.Potential)
            mStat.AddToPotential(inDelta);
        else
            mStat.AddToBaseStat(inDelta);

        // Listeners run after the stat has changed but before this row redraws, so anything they
        // alter in the stat or the row is picked up by the refresh below. That refresh moves the
        // bar on from where it stands.
        OnStatChanged?.Invoke();
        RefreshButtonsAndStat(inFillFromZero: false);
    }
}
