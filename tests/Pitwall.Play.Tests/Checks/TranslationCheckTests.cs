using Pitwall.Tools.Checks;

namespace Pitwall.Play.Tests.Checks;

public sealed class TranslationCheckTests
{
    private const string SENTENCE = "The maker has gone bust, so there's no refund.";

    // A sentence copied over from English is a text left untranslated; a word, or a name that every language keeps, is not.
    [Theory]
    [InlineData(SENTENCE, SENTENCE, "Le fabricant a fait faillite.", true)]
    [InlineData(SENTENCE, SENTENCE, SENTENCE, false)]
    [InlineData(SENTENCE, "Der Hersteller ist pleite.", "Le fabricant a fait faillite.", false)]
    [InlineData("Qualifying", "Qualifying", "Qualifications", false)]
    [InlineData("Hudson Air Cargo", "Hudson Air Cargo", "Hudson Air Cargo", false)]
    [InlineData(
        "{Driver:Name} keeps {Team:Name} <b>on</b> top of the world",
        "{Driver:Name} keeps {Team:Name} <b>on</b> top of the world",
        "",
        false
    )]
    [InlineData(
        "{Driver:Name} keeps <b>on</b> top of the world",
        "{Driver:Name} keeps <b>on</b> top of the world",
        "{Driver:Name} reste en tête",
        true
    )]
    public void FindsASentenceLeftInEnglish(string inEnglish, string inText, string inOther, bool inIsLeft) =>
        Assert.Equal(inIsLeft, TranslationCheck.IsLeftInEnglish(inEnglish, inText, [inOther, ""]));
}
