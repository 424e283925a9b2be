/*
 * Ties a card to one save slot, from which the challenge, its number and its saved attempt are all
 * derived. The constructor builds what stays the same, such as poster, name and teaser; Refresh
 * sets the header, the progress chip and the best prize, and so must run before the card is shown
 * and whenever the saves may have changed. A press opens ChallengeInfoScreen on the same slot.
 */
using ChallengeType = Pitwall.Model.Progression.Challenges.Challenge.ChallengeType;

namespace Pitwall.View.Hub.ChallengeRuns;

/// <summary>The card of one challenge, which opens its page.</summary>
public sealed class ChallengeSlotWidget : Pressable
{
    // In the order of ChallengeType.
    private static readonly string[] sTeasers =
    [
        ChallengeScreenTexts.NewGamePlusTeaser,
        ChallengeScreenTexts.EliminationTeaser,
        ChallengeScreenTexts.NoSponsorsTeaser,
    ];

    private readonly SaveSystem.Slot mSlot;
    private readonly Label mHeader = new(Theme.Section);
    private readonly Chip mInProgress = new(ChallengeScreenTexts.InProgress, Theme.Accent);
    private readonly BestPrizeWidget mBest = new();

    public ChallengeSlotWidget(SaveSystem.Slot inSlot)
        : base(() => UIManager.instance.GetScreen<ChallengeInfoScreen>().Open(inSlot))
    {
        // Comes before anything below, because the challenge property works out its type from
        // mSlot.
        mSlot = inSlot;
        this.Named($"{challenge}").Fill(Theme.Panel, Theme.Radius).Pad(Theme.Margin, 20f);
        Add(
            new Column(12f)
            {
                new Row { mHeader.Grow(), mInProgress }.Height(32f),
                new ChallengePoster().With(poster => poster.Setup(challenge)).Grow(),
                new Label(Theme.Display, Localisation.GetEnumLocalisationID(challenge)),
                new Label(Theme.Muted, sTeasers[(int)challenge]).Wrap().Height(48f),
                mBest,
            }
        );
    }

    private ChallengeType challenge => ChallengeManager.GetChallengeTypeForSlot(mSlot);

    public void Refresh()
    {
        // The number is the distance from the first challenge slot plus one, so ChallengeOne reads
        // 1; this needs the challenge slots to be consecutive in the enum.
        mHeader.text = Words.Say(ChallengeScreenTexts.Number, mSlot - SaveSystem.Slot.ChallengeOne + 1);
        SaveFileInfo? save = App.instance.saveSystem.GetSaveFileInfo(mSlot);
        string? unplayable = SaveGameSlotWidget.GetUnplayableTitleID(mSlot);
        // The chip stays hidden only for a slot with neither a save nor an unplayable title. If
        // there are both, the save's state is what it shows.
        mInProgress.SetActive(save is not null || unplayable is not null);
        if (save is not null)
            mInProgress.Set(
                Localisation.Localise(save.isFinished ? ChallengeScreenTexts.Over : ChallengeScreenTexts.InProgress),
                save.isFinished ? Theme.Quiet : Theme.Accent
            );
        else if (unplayable is not null)
            mInProgress.Set(Localisation.Localise(unplayable), Theme.Warning);
        mBest.Setup(challenge);
    }
}
