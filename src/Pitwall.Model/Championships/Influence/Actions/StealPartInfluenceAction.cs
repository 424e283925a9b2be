/*
 * Picks a part type by lot, copies the rival's best part of it, leaves the copy with the influence
 * manager and opens the fitting screen. The rival loses nothing, since the copy is a new CarPart
 * with the same performance and reliability.
 */
namespace Pitwall.Model.Championships.Influence.Actions;

/// <summary>Copies one of a rival's best parts, a spec part only if there is no other.</summary>
public sealed class StealPartInfluenceAction : InfluenceAction
{
    public override InfluenceType influenceType => InfluenceType.StealPart;
    public override InfluenceManager.Group group => InfluenceManager.Group.StolenParts;

    public override string GetDescriptionString() => InfluenceTexts.StealDescription;

    /// <summary>Only between races, when the garage is open to fit the copy.</summary>
    public override bool MeetsActionCriteria(object? inSubject) =>
        Game.instance.stateManager.IsInState(EGameState.Frontend)
        && inSubject is Team rival
        && !rival.IsPlayersTeam()
        && rival.championship == Game.instance.player.team.championship;

    public override void ExecuteAction(object? inSubject)
    {
        if (inSubject is not Team rival)
            return;

        int first = EngineRandom.Range(0, (int)CarPart.PartType.Last);
        // Rotates the list to begin at the drawn index: a draw of 2 gives 2, 3 and on to the end,
        // then 0 and 1.
        CarPart.PartType[] search = [.. CarPart.allTypes.Skip(first), .. CarPart.allTypes.Take(first)];
        // If each type is a spec part, the fallback is the last of the rotated list, index 1 for a
        // draw of 2.
        CarPart.PartType type = search.FirstOrDefault(type => !rival.championship.IsSpecPart(type), search[^1]);
        CarPart original = rival.carManager.GetBestPart(type);
        Game.instance.influenceManager.SetStolenPart(new CarPart(type, original.performance, original.reliability));

        App.instance.gameServicesManager.UnlockAchievement(Achievement.Type.Yoink);
        Presenters.screens?.ChangeScreen(ScreenNames.FitParts);
        base.ExecuteAction(rival);
    }
}
