/*
 * Takes one car's radio messages through three stages: a short delay, an announcement, and an open
 * tab. UpdateWidgetImpl only peeks at the queue, so an announced message stays at its head until
 * ShowTab takes it or it goes unread for too long. Hide clears the message and the delay, which
 * lets the next message start from the first stage.
 */
namespace Pitwall.View.RaceWeekend.Hud.Radio;

/// <summary>Plays a car's queued radio messages, one at a time.</summary>
public sealed class UIRadioMessage() : UIDriverInfoWidgetTab("Radio")
{
    /// <summary>
    /// In real seconds, so the time to read does not shrink when the race runs faster.
    /// </summary>
    private const float READING_SECONDS = 7.5f;

    // Both in the session's own time.
    private const float UNREAD_SECONDS = 60f;
    private const int LONGEST_DELAY_SECONDS = 2;

    private RadioMessageUIData? mMessageData;
    /// <summary>
    /// Counts reading time while the tab is open and unread time while only the button shows.
    /// Announce and ShowTab each start it from nought.
    /// </summary>
    private float mDisplayTimer;
    private float? mDelayTimer;

    private static RadioSystem radio => session.radioSystem;

    protected override void UpdateWidgetImpl(RacingVehicle inVehicle)
    {
        RadioMessageUIData? next = radio.PeekRadioMessageForVehicle(inVehicle);
        if (isOpen)
        {
            if (opensAtOnce && (mDisplayTimer += Clock.unscaledDeltaTime) >= READING_SECONDS)
                Hide();
        }
        else if (mMessageData != null)
        {
            // The head of the queue has changed, so the button would open another message. This
            // also clears up after the dequeue below, on the next update.
            if (mMessageData != next)
                Hide();
            else if ((mDisplayTimer += GameTimer.frameSimulationDeltaTime) >= UNREAD_SECONDS)
                radio.DequeueRadioMessageForVehicle(inVehicle);
        }
        else if (next != null)
        {
            bool isUrgent = next.messageType is RadioMessage.RadioMessageType.Fuel or RadioMessage.RadioMessageType.TeamOrders;
            // Drawn once per wait, not on every frame. If another message reaches the head
            // meanwhile, it inherits what is left of the delay.
            mDelayTimer ??=
                radio.delayEnabled && !isUrgent
                    ? RandomUtility.GetRandom(0, LONGEST_DELAY_SECONDS + 1, RandomUtility.presentationRandomInstance)
                    : 0;
            // Strictly below nought, so even a delay of 0 needs session time to pass: a frame of
            // 0.02 s gives -0.02 and announces, a frame of 0 does not.
            if ((mDelayTimer -= GameTimer.frameSimulationDeltaTime) < 0f)
                Announce(next);
        }
    }

    protected override void ShowTab()
    {
        // The queue may have emptied since the announcement. The text shown is that of the message
        // actually taken.
        if (mMessageData is null || radio.DequeueRadioMessageForVehicle(mMessageData.vehicle) is not { } message)
        {
            Hide();
            return;
        }
        (messageText.text, mDisplayTimer) = (message.messageText, 0f);
        base.ShowTab();
        Presenters.sound?.Play(SoundID.RadioMessage);
        Presenters.sound?.Stop(SoundID.AmbienceCars);
        Presenters.sound?.Stop(SoundID.DriveBy);
    }

    protected override void Hide()
    {
        // Read before the base closes the tab, after which isOpen is false.
        bool wasHeard = isOpen && activeInHierarchy;
        (mMessageData, mDelayTimer) = (null, null);
        base.Hide();
        if (wasHeard)
            SessionPause.StartEngines();
    }

    private void Announce(RadioMessageUIData inMessage)
    {
        (mMessageData, mDisplayTimer) = (inMessage, 0f);
        Glyph glyph = inMessage.messageType switch
        {
            RadioMessage.RadioMessageType.Tyres => Glyph.Tire,
            RadioMessage.RadioMessageType.Fuel => Glyph.GasStation,
            RadioMessage.RadioMessageType.TeamOrders => Glyph.SwapHorizontal,
            RadioMessage.RadioMessageType.Weather => Glyph.WeatherPouring,
            _ => Glyph.Headset,
        };
        // mMessageData has to be set by now, because this call can go straight into ShowTab, which
        // reads it.
        ShowNotificationIcon(glyph, TeamRadioTexts.Radio, Theme.Info);
    }
}
