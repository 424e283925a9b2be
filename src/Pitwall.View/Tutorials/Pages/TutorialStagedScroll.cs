namespace Pitwall.View.Tutorials.Pages;

/// <summary>Sections that each fill the view, reached by Continue or by hand.</summary>
public sealed class TutorialStagedScroll : UIStagedScroll
{
    private Widget[] mStages = [];
    private int mCurrentStage;

    public bool isComplete => mCurrentStage == mStages.Length - 1;

    public int stageCount => mStages.Length;

    public void SetStages(Widget[] inStages) => Add(new Column(Theme.Margin) { (mStages = inStages) });

    public void GoToNextStage() => SetTarget(mStages[++mCurrentStage]);

    protected override void ArrangeContent(Rect inArea)
    {
        bool isResized = mStages.Any(stage => stage.height != inArea.height);
        foreach (Widget stage in mStages)
            stage.height = inArea.height;
        base.ArrangeContent(inArea);

        // A window that changes shape stays on the section being read.
        if (isResized && mCurrentStage > 0)
            JumpTo(range * mCurrentStage / (mStages.Length - 1));
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        if (!IsAnimating && range > 0f)
            mCurrentStage = Maths.RoundToInt(position / range * (mStages.Length - 1));
    }
}
