namespace Pitwall.Play.Tests.Kit;

public sealed class LogoTests : OwnScope
{
    // A name that the player gives the team is set whole, in letters of one size: "Maximiliana Rose Racing" read as "MAXIMILIANA" with
    // "ROSE RACING" small beneath it, as though the rest were a motto. A name too long for one line takes two, and the logo keeps its
    // shape, the longest name that the field takes included, and one long word that cannot break, which is set smaller.
    [Theory]
    [InlineData("Jürgen Racing", new[] { "Jürgen", "Racing" })]
    [InlineData("Maximiliana Rose Racing", new[] { "Maximiliana", "Rose Racing" })]
    [InlineData("Team Kirov", new[] { "Team Kirov" })]
    [InlineData("Abcdefghij Klmnopqrstuv", new[] { "Abcdefghij", "Klmnopqrstuv" })]
    [InlineData("Hochgeschwindigkeitsteam", new[] { "Hochgeschwindigkeitsteam" })]
    [InlineData("Ravelli & Co Racing", new[] { "Ravelli", "& Co Racing" })]
    public void ACustomNameIsSetWholeInLettersOfOneSize(string inName, string[] inLines)
    {
        for (int style = 0; style < Logo.customStyleCount; style++)
        {
            Logo logo = Logo.Custom(style, inName, new TeamColor());
            Assert.Equal(inLines, logo.name.Split(Lettering.LINE_BREAK));
            Assert.Equal("", logo.subName);
            Assert.InRange(logo.full.aspect, 2f, 5.5f);
        }
    }

    // A company's name breaks before the sign that joins its last words, never after it: "RAVELLI" with "& CO" beneath it.
    [Fact]
    public void ASignGoesDownWithTheWordThatItLeadsTo()
    {
        Logo logo = Logo.Of(Logo.Kind.Sponsor, 1, "Ravelli & Co");
        Assert.Equal(("Ravelli", "& Co"), (logo.name, logo.subName));
    }
}
