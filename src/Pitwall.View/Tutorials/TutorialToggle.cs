/*
 * Reflects whether the current screen still has pending bubbles, and sends the player's choice to
 * the manager as a command that marks them all.
 */
namespace Pitwall.View.Tutorials;

/// <summary>Brings back the bubbles of the current screen, or retires them.</summary>
public sealed class TutorialToggle() : Switch(TutorialTexts.TipsHere, OnToggle)
{
    public void Setup()
    {
        // Needed for a null game, where the call below is skipped and sets nothing.
        bool hasSeenAll = true;
        SetActive(Game.instance?.tutorialManager.DoesCurrentScreenHaveTutorials(out hasSeenAll) == true);
        SetSilently(!hasSeenAll);
    }

    private static void OnToggle(bool inIsOn) =>
        Game.instance.tutorialManager.ProcessCommand(
            inIsOn ? TutorialCommand.CurrentScreenMarkAllAsUnseen : TutorialCommand.CurrentScreenMarkAllAsSeen
        );
}
