namespace Pitwall.Model.Cars.Network;

/// <summary>A link of the supplier network, in one direction.</summary>
public sealed class NodeConnection
{
    public const int MAX_PROGRESS_TARGET = 800;

    /// <summary>The neighbour that the link leads to.</summary>
    public int nodeID;
    public int progressTarget;
    public int progress;

    /// <summary>Progress that the map has yet to animate.</summary>
    public int progressDelta;

    public float progress01 => progress / (float)progressTarget;
    public int progressMissing => progressTarget - progress;

    public void AddProgress(int inProgress)
    {
        progressDelta += inProgress;
        progress = Math.Min(progress + inProgress, progressTarget);
    }
}
