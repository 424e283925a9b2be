/*
 * Asks for the design focus of the next car and holds the player until one is picked. Show clears
 * the cards and locks continue, picking a card stores its focus and unlocks it, and
 * OnContinueButton passes the focus to the research manager and opens the research screen.
 */
namespace Pitwall.View.Cars.Research;

/// <summary>Research has opened, and the player must say what next year's car is to be good at.</summary>
public sealed class CarDevelopmentUnlockedDialogBox : UIDialogBox
{
    private readonly ToggleGroup mChoices = new();
    private readonly UIResearchBlueprint mBlueprint = new();
    /// <summary>
    /// Show does not reset this, so until a card is picked it holds its default or an earlier pick.
    /// The locked continue button keeps that value from being used.
    /// </summary>
    private ResearchManager.DesignFocus mDesignFocus;

    public CarDevelopmentUnlockedDialogBox() => navBarSettings = new() { showBackButton = false };

    public void Show()
    {
        mChoices.SetAllOff();
        mBlueprint.car.Show(0f);
        RequireForContinue(false, ResearchTexts.FocusFirst);
        Open();
    }

    public override void OnContinueButton()
    {
        Hide();
        Game.instance.researchManager.SetDesignFocus(mDesignFocus);
        ui.ChangeScreen<ResearchScreen>();
    }

    /// <summary>
    /// The grid has as many columns as there are looks, so the choices stand in a single row.
    /// </summary>
    protected override Widget Build() =>
        new DialogFrame(ResearchTexts.ChooseFocus, DialogFrame.Wide, Glyph.Flask)
        {
            mBlueprint.Height(280f),
            new Label(Theme.Lead, ResearchTexts.FocusExplanation).Wrap(),
            new Grid(DesignFocusLook.all.Length, Theme.Gap) { DesignFocusLook.all.Select(BuildChoice) },
            Buttons(),
        };

    /// <summary>
    /// Each card's callback captures its own look, so the last card picked decides the focus.
    /// </summary>
    private Widget BuildChoice(DesignFocusLook inLook) =>
        new Choice(
            mChoices,
            () =>
            {
                mDesignFocus = inLook.focus;
                RequireForContinue(true, ResearchTexts.FocusFirst);
            }
        )
        {
            new Row(Theme.Gap)
            {
                new IconDisc(inLook.icon, 84f, inLook.color),
                new Column(Theme.TinyGap) { new Label(Theme.Title, inLook.nameKey), new Label(Theme.Muted, inLook.effectKey).Wrap() }
                    .Grow()
                    .AlignY(Align.Centre),
            },
        }
            .Height(140f)
            .Named($"{inLook.focus}");
}
