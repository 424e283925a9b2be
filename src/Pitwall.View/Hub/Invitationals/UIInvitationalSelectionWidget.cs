/*
 * Builds one selectable poster from a database row, with its tier, a picture for each circuit,
 * name, places, description and prize per team. The constructor fixes all of that, and OnEnter
 * updates only what can change between visits: the lock, whether it can be chosen, its fading and
 * its tooltip.
 */
using Invitational = Pitwall.Model.Championships.Invitationals.InvitationalChampionshipsDatabase.InvitationalChampionshipsDBEntry;

namespace Pitwall.View.Hub.Invitationals;

/// <summary>One invitational's poster.</summary>
public sealed class UIInvitationalSelectionWidget : Choice
{
    private readonly Chip mLocked = new(InvitationalTexts.Locked, Theme.Warning) { icon = Glyph.Lock };

    public UIInvitationalSelectionWidget(Invitational inRow, ToggleGroup inGroup, Action inOnPicked)
        : base(inGroup, inOnPicked)
    {
        invitational = inRow;
        Circuit[] circuits = [.. inRow.GetLocations().Select(id => Game.instance.circuitManager.GetCircuitByID(id)!)];
        TeamColor paint = TeamColours.instance.invitationalTeamColors[inRow.GetID()];
        Color accent = Theme.Legible(paint.carColor);
        // The fund is held in millions and shared equally: a fund of 10 among 24 teams gives
        // 416,667, which rounds to 400,000. The cast to float keeps the fraction until RoundToInt.
        long prize = MathsUtility.RoundToNearestHundredThousands(
            Maths.RoundToInt(inRow.GetPrizefund() * (float)GameStatsConstants.millionScalar / inRow.GetTeamCount())
        );
        // The parser is shared static state, so this row's tier is set before the labels below are
        // made.
        StringVariableParser.championshipTier = inRow.GetTier();

        var tier = new Row(12f)
        {
            new Label(Theme.Hero) { text = $"{(int)inRow.GetTier() + 1:00}", color = accent },
            new Label(Theme.Section, InvitationalTexts.Tier),
        };
        // Circuits and series are paired by position, so their order must agree; Zip stops at the
        // shorter of the two.
        var poster = new Column(Theme.TinyGap)
        {
            circuits.Zip(
                inRow.GetSeries(),
                (circuit, series) =>
                    new UILocationPicture().With(view => view.SetCircuit(circuit, UICar.Draw(series, paint, inRow.GetID() + 1))).Grow()
            ),
        };
        // Being disabled must not dim the poster by itself: an unlocked one stays at full strength
        // in a preview, and only a locked one is faded, in OnEnter.
        disabledAlpha = 1f;

        this.Named(inRow.GetChampionshipID().ToString()).Fill(Theme.Panel, Theme.Radius).Pad(Theme.Gap);
        Add(
            new Column(12f)
            {
                tier,
                new Widget { poster, mLocked.At(Anchor.Centre) }.Grow(),
                new Label(Theme.Title with { size = 24f }, inRow.GetNameID()).Wrap().Height(62f),
                new Label(Theme.Tag) { text = string.Join(", ", circuits.Select(circuit => circuit.GetLocationName())), color = accent },
                new Label(Theme.Caption, inRow.GetDescriptionID()).Wrap().Height(124f),
                new Figure(InvitationalTexts.PrizePerTeam).With(figure => figure.value.text = GameUtility.GetCurrencyString(prize)),
            }
        );
        mLocked.background = Theme.Ground;
    }

    public Invitational invitational { get; }

    public void OnEnter(bool inCanChoose)
    {
        bool isUnlocked = InvitationalChampionshipManager.IsUnlocked(invitational);
        mLocked.SetActive(!isUnlocked);
        // A poster needs both: the screen must be offering a choice and the event must be
        // unlocked.
        interactable = inCanChoose && isUnlocked;
        alpha = isUnlocked ? 1f : 0.6f;
        tooltip = isUnlocked ? null : () => Words.Say(InvitationalTexts.ReachTier);
    }
}
