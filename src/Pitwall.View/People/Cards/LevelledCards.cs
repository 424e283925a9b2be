namespace Pitwall.View.People.Cards;

/// <summary>
/// Holds cards side by side, however they are laid out within it, and keeps their faces and names level: a bonus that takes a third
/// line takes its room from below every card's stats, not from one portrait, and a second row of traits or a legend's crown by one
/// name is given room by the others too. It levels them as it lays them out, so that no picture shows them out of line.
/// </summary>
public sealed class LevelledCards(IReadOnlyList<UIPersonSummaryWidget> inCards) : Widget
{
    protected override void ArrangeContent(Rect inArea)
    {
        base.ArrangeContent(inArea);
        if (UIPersonSummaryWidget.LevelAbilities(inCards) | UIPersonSummaryWidget.LevelWords(inCards))
            base.ArrangeContent(inArea);
    }
}
