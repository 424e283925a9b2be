namespace Pitwall.Model.Core.Settings;

/// <summary>The settings of this device, shared by every game. Each change is stored at once.</summary>
public class PlayerPreferences
{
    private const string MUSIC_KEY = "MusicPreference";
    private const string SFX_KEY = "SfxPreference";
    private const string AUTO_MANAGE_ERS_KEY = "AutoManageERSPreference";
    private const string AUTO_OPEN_RADIO_MESSAGES_KEY = "AutoOpenRadioMessagesPreference";
    private const string SINGLE_RACE_SEEN_KEY = "SingleRaceScreenSeen";

    // Read by every car on every simulation step, so kept out of the store.
    private bool mAutoManageERS;

    public event Action? OnChanged;

    public bool music
    {
        get => Read(MUSIC_KEY, inDefault: true);
        set => Write(MUSIC_KEY, value);
    }

    public bool soundEffects
    {
        get => Read(SFX_KEY, inDefault: true);
        set => Write(SFX_KEY, value);
    }

    public bool autoManageERS
    {
        get => mAutoManageERS;
        set => Write(AUTO_MANAGE_ERS_KEY, mAutoManageERS = value);
    }

    public bool autoOpenRadioMessages
    {
        get => Read(AUTO_OPEN_RADIO_MESSAGES_KEY);
        set => Write(AUTO_OPEN_RADIO_MESSAGES_KEY, value);
    }

    /// <summary>Set once single races have been explained, or a race of any kind has been finished.</summary>
    public bool singleRaceScreenSeen
    {
        get => Read(SINGLE_RACE_SEEN_KEY);
        set => Write(SINGLE_RACE_SEEN_KEY, value);
    }

    /// <summary>Reads every switch once, so that one that the file holds neither on nor off is told of on the title.</summary>
    public void Start()
    {
        foreach (string key in (string[])[MUSIC_KEY, SFX_KEY, AUTO_OPEN_RADIO_MESSAGES_KEY, SINGLE_RACE_SEEN_KEY])
            _ = Read(key);
        mAutoManageERS = Read(AUTO_MANAGE_ERS_KEY);
    }

    private static bool Read(string inKey, bool inDefault = false)
    {
        switch (PreferenceStore.GetString(inKey))
        {
            case "1":
                return true;
            case "0":
                return false;
            case "":
                return inDefault;
            default:
                PreferenceStore.SetUnusableAside(inKey);
                return inDefault;
        }
    }

    private void Write(string inKey, bool inValue)
    {
        PreferenceStore.SetInt(inKey, inValue ? 1 : 0);
        PreferenceStore.Save();
        OnChanged?.Invoke();
    }
}
