namespace Pitwall.Model.Tests.Core.Settings;

public sealed class UnusablePreferencesTests
{
    private static bool Reads(string inKey) =>
        inKey switch
        {
            "Language" => Localisation.currentLanguage == Language.English,
            "GraphicsQualitySetting" => GraphicsQualitySettings.GetCurrentSetting() == GameEnums.Level.Medium,
            "MusicPreference" => App.instance.playerPreferences.music,
            "SfxPreference" => App.instance.playerPreferences.soundEffects,
            "AutoManageERSPreference" => !App.instance.playerPreferences.autoManageERS,
            _ => throw new ArgumentException(inKey),
        };

    // A file that reads whole may still hold a value that the game has no use for: that setting is back to its default, the player
    // is told once, and the rest of the file (a medal, the other switches) stands. The default is written in its place, or the same
    // notice would greet every start.
    [Theory]
    [InlineData("Language", "Klingon")]
    [InlineData("Language", "2")]
    [InlineData("GraphicsQualitySetting", "9")]
    [InlineData("MusicPreference", "7")]
    [InlineData("SfxPreference", "-3")]
    [InlineData("AutoManageERSPreference", "yes")]
    public void AValueThatTheGameCannotUseGoesBackToItsDefaultAndIsToldOfOnce(string inKey, string inValue)
    {
        using var test = new TestGame();
        Assert.False(PreferenceStore.TakeUnusableNote());
        File.WriteAllText(
            PreferenceStore.path,
            $$"""{ "AutoOpenRadioMessagesPreference": "1", "NoSponsorsGold": "1", "{{inKey}}": "{{inValue}}" }"""
        );
        test.Restart();

        Assert.True(Reads(inKey), $"{inKey} holding {inValue} reads as its default");
        Assert.True(App.instance.playerPreferences.autoOpenRadioMessages);
        Assert.Equal(1, PreferenceStore.GetInt("NoSponsorsGold"));
        Assert.Equal([true, false], [PreferenceStore.TakeUnusableNote(), PreferenceStore.TakeUnusableNote()]);
        Assert.False(PreferenceStore.TakeDamageNote());

        Host.End();
        test.Restart();
        Assert.False(PreferenceStore.TakeUnusableNote());
        Assert.True(Reads(inKey));
        Assert.NotEqual(inValue, PreferenceStore.GetString(inKey));
    }
}
