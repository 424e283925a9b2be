using Manner = Pitwall.View.Tutorials.Bubbles.TutorialWidget.Manner;

namespace Pitwall.View.Tutorials.Lessons;

/// <summary>
/// What the tutorial says, and where. A screen's bubbles open in the order listed, so one that sends the player elsewhere goes last.
/// A bubble's id comes from its text key.
/// </summary>
public static partial class Lesson
{
    private const string CONTINUE = "Continue";

    private static TutorialWidget Aside(string inKey, TutorialTransform inAnchor, Tutorial.Requirements inIf = default) =>
        new(inKey, inAnchor, Manner.Aside) { requirement = inIf };

    private static TutorialWidget Explain(
        string inKey,
        TutorialTransform inAnchor,
        Tutorial.Requirements inIf = default,
        Func<bool>? inCue = null
    ) => new(inKey, inAnchor, Manner.Explanation) { requirement = inIf, cue = inCue };

    private static TutorialWidget Instruct(string inKey, TutorialTransform inAnchor, Func<bool>? inCue = null) =>
        new(inKey, inAnchor, Manner.Instruction) { cue = inCue };

    private static TutorialTransform Every(params string[] inNames) => TutorialTransform.Spanning(inNames);
}
