namespace Pitwall.View.Tutorials;

/// <summary>Added to one page of a screen, keeps the screen's tutorials at a stage for as long as that page shows.</summary>
public sealed class TutorialStageSetter(TutorialStage inStage) : Node
{
    protected override void OnEnable() => Game.instance?.tutorialManager.UpdateTutorialStage(inStage);

    protected override void OnDisable() => Game.instance?.tutorialManager.UpdateTutorialStage(TutorialStage.Stage1);
}
