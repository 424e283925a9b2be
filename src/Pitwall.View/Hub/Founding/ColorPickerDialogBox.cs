/*
 * Offers a palette of swatches and reports each click to the caller straight away, so continuing
 * has no colour left to hand over. Show builds the swatches and opens the dialog. Backing out
 * hides it and runs the cancel action, in which the caller has to put the earlier colour back.
 */
namespace Pitwall.View.Hub.Founding;

/// <summary>A palette that previews each colour as it is touched. It sits low and dims nothing, so that the car shows the result.</summary>
public sealed class ColorPickerDialogBox : UIDialogBox
{
    private const int COLUMNS = 17;

    private readonly Grid mGridList = new(COLUMNS, Theme.TinyGap);
    /// <summary>
    /// Null until the first Show, and replaced by each later one.
    /// </summary>
    private Action? mOnColorCancel;

    public ColorPickerDialogBox() =>
        navBarSettings = new NavigationBarSettings
        {
            defaultContinueButtonLabel = EditorTexts.Choose,
            defaultBackButtonLabel = EditorTexts.Cancel,
        };

    public void Show(Action<Color> inColorSelected, Action inColorCancel, Color[] inColors, Color inColorToHighlight)
    {
        mOnColorCancel = inColorCancel;
        // A new group for each call, so no selection carries over from the swatches destroyed
        // below.
        var group = new ToggleGroup();
        mGridList.DestroyChildren();
        foreach (Color color in inColors)
        {
            // The highlight needs an exact match; if the current colour is not in the palette, no
            // swatch starts selected.
            var swatch = new Swatch(group, 60f) { color = color, isOn = color == inColorToHighlight };
            swatch.OnClick += () => inColorSelected(color);
            mGridList.Add(swatch);
        }
        Open();
        // Set after Open, so that this has the last word on the backdrop.
        background = Color.clear;
    }

    public override void OnBackButton()
    {
        Hide();
        mOnColorCancel?.Invoke();
    }

    /// <summary>
    /// The click catcher lies behind the panel, so a click outside it counts as continuing and
    /// keeps the last colour tried.
    /// </summary>
    protected override Widget Build() =>
        new()
        {
            new ClickCatcher(OnContinueButton),
            new Row(32f)
            {
                new Column(Theme.Gap) { new Label(Theme.Title, FoundingTexts.PickColour), mGridList }
                    .AlignY(Align.Centre)
                    .Grow(),
                Buttons().Width(360f).AlignY(Align.Centre),
            }
                .Fill(Theme.Panel, Theme.Radius)
                .Pad(32f)
                .Height(260f)
                .Margin(Theme.Margin)
                .AlignY(Align.End),
        };
}
