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
}
