/*
 * Offers the livery colours of the team being edited as four slot buttons, a row of presets, a
 * random draw and a reset. Each action runs through Change, so the working copy is altered first
 * and the screen then refreshes every widget. Refresh paints the buttons from the copy and marks
 * the preset that matches it. The preset widget draws its own swatch and leaves the change itself
 * to the callback it is given.
 */
using Slot = Pitwall.Model.Teams.Colours.TeamEditVariables.ChosenColour;

namespace Pitwall.View.Hub.Founding;

/// <summary>The four livery colours: picked one by one, taken from a preset, drawn at random or put back as they were.</summary>
public sealed class UICreateTeamColorWidget : UIEditTeamWidget
{
    /// <summary>
    /// Indexed by the slot's numeric value, so the order must follow the ChosenColour enum.
    /// </summary>
    private static readonly string[] sSlotNames =
    [
        FoundingTexts.Primary,
        FoundingTexts.Secondary,
        FoundingTexts.Tertiary,
        FoundingTexts.Trim,
    ];

    private readonly Button[] mColorButtons;
    private readonly UICreateTeamColorPresetWidget[] mPresets;
    private readonly Button mReset;

    public UICreateTeamColorWidget()
    {
        var group = new ToggleGroup();
        mColorButtons = [.. Enum.GetValues<Slot>().Select(slot => new Button(sSlotNames[(int)slot], () => OnColorSelection(slot)).Grow())];
        mPresets =
        [
            .. LiveryPreset.all.Select(
                (preset, index) =>
                    new UICreateTeamColorPresetWidget(preset, group, () => Change(() => edit.UsePresetColors(preset)))
                    {
                        tooltip = () => Words.Say(FoundingTexts.Preset, index + 1),
                    }.Grow()
            ),
        ];
        // The lambda puts off reading edit until the click; in the constructor it is still null,
        // and taking the method from it here would throw.
        mReset = new Button(FoundingTexts.ResetColours, () => Change(edit.ResetToOriginal), inIcon: Glyph.Restore).Small();
        Add(
            new Panel(FoundingTexts.Colours)
            {
                new Row(Theme.SmallGap) { mColorButtons },
                new Field(FoundingTexts.Presets) { new Row(Theme.SmallGap) { mPresets }.Grow() }.Grow(),
            }
                .Aside(mReset)
                .Aside(FaceEditor.RandomiseButton(() => Change(edit.RandomizeColors)))
        );
    }

    protected override void Refresh()
    {
        mReset.SetActive(edit.hasTeamAndNotPlayerTeam);
        foreach (var (index, button) in mColorButtons.Index())
        {
            button.background = edit.GetColor((Slot)index);
            (button.label.color, button.border) = (Theme.InkOn(button.background), Theme.Track);
        }

        TeamColor colors = edit.teamColors;
        var worn = new LiveryPreset(colors.primaryColor, colors.secondaryColor, colors.tertiaryColor, colors.trimColor);
        // A preset is marked only when all four colours match, so changing a single slot can leave
        // none marked. Setting it silently keeps a refresh from applying a preset.
        foreach (UICreateTeamColorPresetWidget widget in mPresets)
            widget.SetSilently(widget.preset == worn);
    }

    private void OnColorSelection(Slot inSlot)
    {
        // Copied before the dialog opens, so that the second callback can put back every colour
        // after the first has changed the slot.
        TeamColor undo = edit.teamColors.Clone();
        UIManager
            .instance.dialogBoxManager.GetDialog<ColorPickerDialogBox>()
            .Show(
                color => Change(() => edit.SetColor(inSlot, color)),
                () => Change(() => edit.teamColors.Clone(undo)),
                TeamColor.defaultTeamColors,
                edit.GetColor(inSlot)
            );
    }
}

/// <summary>A ready-made scheme, as three leaning bands.</summary>
public sealed class UICreateTeamColorPresetWidget(LiveryPreset inPreset, ToggleGroup inGroup, Action inOnChosen)
    : Choice(inGroup, inOnChosen)
{
    public LiveryPreset preset => inPreset;

    protected override void Draw(Painter inPainter)
    {
        base.Draw(inPainter);
        Rect area = bounds.Inset(7f);
        float lean = area.height * Theme.Lean;
        inPainter.canvas.Save();
        inPainter.Clip(area, Theme.SmallRadius);
        // Each band runs to the right edge and the next paints over it. In an area 100 wide they
        // start at -100, 42 and 68, leaving about 42, 26 and 32 in view. The first starts far to
        // the left so that its slanted edge falls outside the clip.
        foreach (var (color, from) in new[] { (preset.primary, -1f), (preset.secondary, 0.42f), (preset.tertiary, 0.68f) })
        {
            float x = area.x + area.width * from;
            inPainter.Polygon([new(x + lean, area.y), new(area.right, area.y), new(area.right, area.bottom), new(x, area.bottom)], color);
        }
        inPainter.canvas.Restore();
    }
}
