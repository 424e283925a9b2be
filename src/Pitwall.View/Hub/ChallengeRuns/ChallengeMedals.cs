namespace Pitwall.View.Hub.ChallengeRuns;

/// <summary>A challenge's three medals, each over what wins it, and ticked once it has been won.</summary>
/// <param name="inShowsOnlyWon">Leaves a dark shape in place of a medal that is still to be won.</param>
public sealed class ChallengeMedals(bool inShowsOnlyWon = false) : Row(Theme.SmallGap)
{
    public void Setup(Challenge.ChallengeType inChallenge)
    {
        DestroyChildren();
        for (var prize = GameEnums.Prize.Bronze; prize <= GameEnums.Prize.Gold; prize++)
        {
            bool isWon = ChallengeManager.HasCompletedChallenge(inChallenge, prize);
            var medal = new Picture(PrizeArt.Medal(inChallenge, isWon || !inShowsOnlyWon ? prize : GameEnums.Prize.None));
            if (isWon)
                medal.Add(new Icon(Glyph.CheckCircle, 36f, Theme.Good).At(Anchor.TopRight));
            var objective = new Label(Theme.Strong, ChallengeManager.GetObjectiveText(inChallenge, prize)).Wrap().Centred();
            Add(new Card(12f) { medal.Grow(), objective.Height(52f) }.Grow());
        }
    }
}
