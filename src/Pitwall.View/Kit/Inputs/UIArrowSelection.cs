/*
 * Holds a list of values and the index of the one shown. Setup stores the list and passes through
 * SetToIndex, as the arrows do by way of ChangeValue, so the text, pips and arrows are refreshed
 * in one place. Only moves outside Setup call back, and the callback takes no argument: its owner
 * reads GetValue or index.
 */
namespace Pitwall.View.Kit.Inputs;

/// <summary>Steps through a short list of values with two arrows.</summary>
public class UIArrowSelection<T> : Row
{
    /// <summary>
    /// Longer lists show no pips, and neither does a single value.
    /// </summary>
    private const int MAX_PIPS = 12;

    private readonly Pips mPips = new(inSize: 6f);
    private IReadOnlyList<T> mValues = [];
    private IReadOnlyList<string>? mDisplayStrings;
    private Action? mOnChange;
    /// <summary>
    /// Whether the last refresh found at most one value, so that a cyclic list knows when its
    /// arrows have to be released.
    /// </summary>
    private bool mHasOneValue;

    public UIArrowSelection(bool inIsCyclic = false)
    {
        isListCyclic = inIsCyclic;
        this.Height(52f).Min(200f).Pad(Theme.TinyGap).Fill(Theme.Ground, Theme.Radius);
        decrementButton = new IconButton(Glyph.ChevronLeft, () => ChangeValue(-1));
        incrementButton = new IconButton(Glyph.ChevronRight, () => ChangeValue(1));
        var middle = new Column(3f) { displayText, mPips.AlignX(Align.Centre) }
            .Margin(Theme.SmallGap, 0f)
            .AlignY(Align.Centre);
        Add([decrementButton, middle.Grow(), incrementButton]);
    }

    public Button incrementButton { get; }
    public Button decrementButton { get; }
    public Label displayText { get; } = new Label(Theme.Strong).Centred();
    public bool isListCyclic { get; }
    public int index { get; private set; }
    public int currentEntries => mValues.Count;

    /// <summary>Fills the selector without calling back. Without labels, numbers and enumeration members name themselves.</summary>
    public void Setup(
        IReadOnlyList<T> inValues,
        Action? inOnChange,
        IReadOnlyList<string>? inDisplayStrings = null,
        int inDefaultIndex = 0,
        bool inTurnOffButtonsIfSingular = false
    )
    {
        (mValues, mOnChange, mDisplayStrings) = (inValues, inOnChange, inDisplayStrings);
        bool showsArrows = inValues.Count > 1 || !inTurnOffButtonsIfSingular;
        incrementButton.SetActive(showsArrows);
        decrementButton.SetActive(showsArrows);
        mPips.SetActive(inValues.Count is > 1 and <= MAX_PIPS);
        SetToIndex(inDefaultIndex, inIsSetup: true);
    }

    public T GetValue() => mValues[index];

    public void SetToIndex(int inIndex, bool inIsSetup = false)
    {
        // Needs at least one value, as the upper bound would otherwise be -1 and Clamp would
        // throw. Labels, when given, must cover each index.
        index = Math.Clamp(inIndex, 0, currentEntries - 1);
        displayText.text = mDisplayStrings?[index] ?? NameOf(GetValue());
        mPips.ShowOne(index, currentEntries);
        // With one value there is nowhere to step, which the arrows say when pressed; at an end of a longer list, the value says it.
        bool hadOneValue = mHasOneValue;
        mHasOneValue = currentEntries <= 1;
        if (mHasOneValue)
        {
            decrementButton.Require(false, InputTexts.NoOtherChoice);
            incrementButton.Require(false, InputTexts.NoOtherChoice);
        }
        else if (!isListCyclic)
        {
            (decrementButton.interactable, incrementButton.interactable) = (index > 0, index < currentEntries - 1);
            // Clears the reason that a list of one value may have left on the arrows.
            decrementButton.tooltip = incrementButton.tooltip = null;
        }
        else if (hadOneValue)
        {
            // Done only on leaving the one-value state, so that stepping through a cyclic list
            // leaves the arrows as SetInteractable set them.
            decrementButton.Require(true, InputTexts.NoOtherChoice);
            incrementButton.Require(true, InputTexts.NoOtherChoice);
        }
        // Comes last, so the callback sees the new index and arrows; it runs even if the index is
        // unchanged.
        if (!inIsSetup)
            mOnChange?.Invoke();
    }

    /// <summary>
    /// On a list that is not cyclic, the next SetToIndex overrides this with the limits of the
    /// list.
    /// </summary>
    public void SetInteractable(bool inInteractable) => incrementButton.interactable = decrementButton.interactable = inInteractable;

    private static string NameOf(T inValue) =>
        inValue switch
        {
            Enum member => Localisation.Localise(member),
            float number => GameUtility.FormatNumber(number, "G"),
            _ => $"{inValue}",
        };

    private void ChangeValue(int inStep)
    {
        // Adding the count keeps the remainder from going negative: stepping back from 0 among
        // five values gives (0 - 1 + 5) % 5 = 4.
        if (currentEntries > 0)
            SetToIndex(isListCyclic ? (index + inStep + currentEntries) % currentEntries : index + inStep);
    }
}
