namespace Pitwall.Model.Tests.Teams;

public class TeamNameTests
{
    // The name on offer for a new team is the principal's first name and a word, whole: a longer first name is offered alone.
    [Theory]
    [InlineData("Jo", "Jo Racing")]
    [InlineData("Anna-Katharina", "Anna-Katharina Racing")]
    [InlineData("Maximilian-Johannes", "Maximilian-Johannes")]
    [InlineData("<b>Christopher-Alex", "<b>Christopher-Alex")]
    public void ANewTeamIsOfferedItsPrincipalsNameUncut(string inFirstName, string inOffered)
    {
        using TestGame test = TestGame.NewCareer();
        test.game.player.SetName(TypedName.Keep(inFirstName, TypedName.PERSON_LENGTH), "Okafor");

        Assert.Equal(inOffered, TypedName.ToField(new TeamEditVariables().teamName));
    }
}
