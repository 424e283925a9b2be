/*
 * Shows one of two faces, chosen in Setup by whether ChallengeManager reports a best prize other
 * than None: the medal with its result, or a flame with the difficulty from the challenge's card.
 * The constructor only lays out the picture and labels, so Setup has to be called before there is
 * anything to read, and again when the result may have changed.
 */
using ChallengeType = Pitwall.Model.Progression.Challenges.Challenge.ChallengeType;

namespace Pitwall.View.Hub.ChallengeRuns;

/// <summary>The best medal won in a challenge or, until there is one, a warning of how hard it is.</summary>
public sealed class BestPrizeWidget : ListRow
{
    private static readonly string[] sTitleCounts =
    [
        ChallengeScreenTexts.OneOfThree,
        ChallengeScreenTexts.TwoOfThree,
        ChallengeScreenTexts.ThreeOfThree,
    ];

    private readonly Picture mMedal = new();
    private readonly Label mCaption = new(Theme.Caption);
    private readonly Label mValue = new(Theme.Heading);

    public BestPrizeWidget()
        : base(Theme.Gap) =>
        Add([
            mMedal.Size(56f, 72f),
            new Column { mCaption, mValue }
                .AlignY(Align.Centre)
                .Grow(),
        ]);

    public void Setup(ChallengeType inChallenge)
    {
        GameEnums.Prize best = ChallengeManager.GetBestPrize(inChallenge);
        bool isWon = best != GameEnums.Prize.None;
        (mMedal.sprite, mMedal.tint) = isWon ? (PrizeArt.Medal(inChallenge, best), Color.white) : (Glyph.Fire, Theme.Caution);
        mCaption.key = isWon ? ChallengeScreenTexts.BestResult : ChallengeScreenTexts.Difficulty;
        mValue.color = isWon ? PrizeArt.ColorOf(best) : Theme.Ink;
        // Not having won is tested first, so None never serves as an index; for NewGamePlus the
        // prize's number picks the count, 1 giving TwoOfThree.
        mValue.key =
            !isWon ? ChallengeCard.Of(inChallenge).difficultyID
            : inChallenge == ChallengeType.NewGamePlus ? sTitleCounts[(int)best]
            : Localisation.GetEnumLocalisationID(best);
    }
}
