namespace Pitwall.View.Framework.Bars;

/// <summary>Keeps a badge showing the total of some of the game's notification counters. Add it to the widget that has the badge.</summary>
public sealed class UINotification(Badge inBadge, params NotificationsManager.Notification[] inTracked) : Node
{
    /// <summary>Nought while a new player still has this screen's tutorials to read.</summary>
    public static int Count(NotificationsManager.Notification[] inKinds)
    {
        if (inKinds.Length == 0 || Game.instance is not { player.team.championship: { } championship } game)
            return 0;

        bool isLearning =
            championship.eventNumber == 0 && game.tutorialManager.DoesCurrentScreenHaveTutorials(out bool hasSeenAll) && !hasSeenAll;
        return isLearning ? 0 : game.notificationManager.GetNotificationTotalNumber(inKinds);
    }

    protected override void OnEnable() => Update();

    protected override void Update() => inBadge.count = Count(inTracked);
}
