/*
 * Fills a cyclic arrow selection with championships, labelled by name.
 */
namespace Pitwall.View.Hub.Standings;

/// <summary>Steps through the career's championships.</summary>
public sealed class ChampionshipSelector() : UIArrowSelection<Championship>(inIsCyclic: true)
{
    public void Setup(Championship inShown, Action inOnChange, IReadOnlyList<Championship>? inChoices = null)
    {
        // No list means the whole career's. If the championship to show is not among the choices,
        // IndexOf gives -1 and the selection starts at 0.
        inChoices ??= Game.instance.championshipManager.championships;
        Setup(
            inChoices,
            inOnChange,
            [.. inChoices.Select(choice => choice.name)],
            Math.Max(0, inChoices.ToList().IndexOf(inShown)),
            inTurnOffButtonsIfSingular: true
        );
    }
}
