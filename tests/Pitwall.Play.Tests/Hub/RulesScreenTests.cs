namespace Pitwall.Play.Tests.Hub;

public sealed class RulesScreenTests : OwnPlaytest
{
    // Under a rule that frees a part which is spec today, the row must not say the part can't be designed.
    [Fact]
    public void AllRulesGiveTheSpecNoteOnlyToTheRulesThatMakeAPartSpec()
    {
        mPlay.StartCareer();
        Assert.Contains(Enum.GetValues<CarPart.PartType>(), part => mPlay.team.championship.IsSpecPart(part));
        mPlay.Open<RulesScreen>();
        mPlay.Click(RulesTexts.AllRules);
        mPlay.Settle();

        int specRules = App.instance.database.politicalVotesDatabase.entries.Count(rule =>
            ChampionshipRules.MakesPartSpec(rule.GetRuleType())
        );
        Assert.Equal(specRules, mPlay.All<Label>().Count(label => label.key == RulesTexts.SpecNote));
    }

    // A one-season challenge ends in its verdict before the winter's vote, so neither the home screen nor the rules may count
    // down to it or name the rule it would put.
    [Theory]
    [InlineData(SaveSystem.Slot.One, true)]
    [InlineData(SaveSystem.Slot.ChallengeThree, false)]
    public void OnlyACareerWithAWinterAheadOffersNextSeasonsVote(SaveSystem.Slot inSlot, bool inHasVote)
    {
        mPlay.StartCareer(Championship.Category.EuropeanRacingSeries, inSlot);
        Championship championship = mPlay.team.championship;
        Assert.NotNull(championship.politicalVote);
        mPlay.SkipRaces(championship.eventCount - 1);

        mPlay.Open<HomeScreen>();
        string countdown = Words.Count(1, HomeTexts.VoteInRace, HomeTexts.VoteInRaces);
        Assert.Equal(inHasVote, mPlay.All<Label>().Exists(label => label.text == countdown));

        mPlay.Open<RulesScreen>();
        string proposed = Words.Say(RulesTexts.ProposedFor, $"{mPlay.game.time.now.Year + 1}");
        Assert.Equal(inHasVote, mPlay.All<Label>().Exists(label => label.text == proposed));
    }
}
