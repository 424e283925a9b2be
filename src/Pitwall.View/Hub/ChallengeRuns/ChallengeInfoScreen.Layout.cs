/*
 * Holds the widgets of the challenge page and arranges them: poster, best medal and cloud status
 * on one side; rules, objectives and the player's attempt on the other. SetupChallenge fills what
 * belongs to the challenge when the screen is entered, and Refresh fills what depends on the save,
 * both then and on every return of focus.
 */
namespace Pitwall.View.Hub.ChallengeRuns;

public sealed partial class ChallengeInfoScreen
{
    private readonly ChallengePoster mPoster = new();
    private readonly BestPrizeWidget mBest = new();
    private readonly Label mTitle = new(Theme.Display);
    private readonly Chip mDifficulty = new(inColor: Theme.Caution) { icon = Glyph.Fire };
    private readonly Label mDescription = new Label(Theme.Lead).Wrap();
    /// <summary>
    /// The captions of these four are fixed here and only their values change; a rule whose flag is
    /// null reads as decided by the championship.
    /// </summary>
    private readonly Figure mRefuelling = new(ChallengeScreenTexts.Refuelling);
    private readonly Figure mDoublePoints = new(ChallengeScreenTexts.DoublePoints);
    private readonly Figure mPoints = new(ChallengeScreenTexts.Points);
    private readonly Figure mReverseGrid = new(ChallengeScreenTexts.ReverseGrid);
    private readonly ChallengeMedals mMedals = new();
    private readonly UICar mCar = new();
    private readonly Label mTeam = new(Theme.Strong);
    private readonly Label mProgress = new(Theme.Caption);
    private readonly Label mNoSave = new Label(Theme.Muted).Wrap();
    private readonly Row mSaveInfo = new(Theme.Gap);
    private readonly CloudStatusWidget mCloud = new();
    private readonly CloudBar mCloudBar = new();

    protected override Widget Build()
    {
        // Car, team, progress and the restart button share one row, so when Refresh hides it for
        // want of a save, the button goes too and mNoSave takes the place.
        mSaveInfo.Add([
            mCar.Size(196f, 56f),
            new Column { mTeam, mProgress }
                .AlignY(Align.Centre)
                .Grow(),
            new Button(ChallengeScreenTexts.Restart, OnRestartButton, inIcon: Glyph.Restart).Small(),
        ]);
        return new Row(Theme.Gap)
        {
            new Panel { mPoster.Grow(), mBest, mCloud }.Grow(),
            new Column(Theme.Gap)
            {
                new Panel
                {
                    new Row(Theme.Gap) { mTitle.Grow(), mDifficulty },
                    mDescription,
                    new Grid(4, Theme.SmallGap) { mRefuelling, mDoublePoints, mPoints, mReverseGrid },
                },
                new Panel(ChallengeScreenTexts.Objectives) { mMedals.Grow() }.Grow(),
                new Panel(ChallengeScreenTexts.YourAttempt) { mSaveInfo, mNoSave },
            }.Grow(2f),
        };
    }

    protected override Widget BuildBarWidget() => mCloudBar;
}
