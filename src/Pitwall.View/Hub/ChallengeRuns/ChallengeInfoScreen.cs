namespace Pitwall.View.Hub.ChallengeRuns;

/// <summary>One challenge's story, rules and medals, and the way to start, resume or restart it.</summary>
public sealed partial class ChallengeInfoScreen : UIScreen
{
    private SaveSystem.Slot mSlot = SaveSystem.Slot.ChallengeOne;

    public ChallengeInfoScreen() => (screenName, navBarSettings) = (TitleTexts.Challenges, NavigationBarSettings.Plain);

    public void Open(SaveSystem.Slot inSlot)
    {
        mSlot = inSlot;
        ui.ChangeScreen<ChallengeInfoScreen>();
    }

    public override void OnEnter()
    {
        base.OnEnter();
        SetupChallenge(ChallengeManager.GetChallengeTypeForSlot(mSlot));
        Refresh();
        mCloudBar.FetchOnce();
    }

    // A download from the cloud ends with its please-wait box closing.
    public override void OnFocus() => Refresh();

    public override NavigationButtonEvent OnContinueButton()
    {
        SaveGameSlotWidget.Play(mSlot);
        return NavigationButtonEvent.HandledByScreen;
    }

    private static void ShowRule(Figure inRule, bool? inIsOn) =>
        inRule.value.key = inIsOn switch
        {
            true => PopupTexts.Yes,
            false => PopupTexts.No,
            null => ChallengeScreenTexts.ByChampionship,
        };

    private void Refresh()
    {
        SaveSystem saves = App.instance.saveSystem;
        SaveFileInfo? save = saves.GetSaveFileInfo(mSlot);
        // As on a career's card, a save that would only fail to load is not offered; the attempt goes on from what the panel below
        // says can be played in its place.
        SetContinueButtonLabelLocalise(
            save is null ? (saves.GetBackupOffer(mSlot) is null ? ChallengeScreenTexts.Start : ChallengeScreenTexts.Resume)
            : save.isFinished ? ChallengeScreenTexts.SeeResult
            : ChallengeScreenTexts.Resume
        );
        WaitForContinue(!saves.IsSlotBlocked(mSlot), SaveTexts.FolderInTheWay);
        mCloud.Setup(mSlot);
        mSaveInfo.SetActive(save is not null);
        mNoSave.SetActive(save is null);
        if (save is null)
        {
            mNoSave.text = SaveGameSlotWidget.DescribeEmpty(mSlot, ChallengeScreenTexts.NotStarted);
            return;
        }

        mCar.Setup(save.championshipSeries, save.teamColor, save.liveryID);
        // Who is playing, and for whom: a team is often named after its boss, whose first name alone read as the team's again.
        mTeam.text = $"{Person.JoinName(save.playerFirstName, save.playerLastName, save.playerCountry)} · {save.GetTeamName()}";
        string progress = save.isFinished ? Localisation.Localise(ChallengeScreenTexts.Over) : SaveGameSlotWidget.DescribeProgress(save);
        mProgress.text = $"{progress} · {GameUtility.GetDateTimeText(save.lastEditedDate)}";
    }

    private void SetupChallenge(Challenge.ChallengeType inChallenge)
    {
        ChallengeCard card = ChallengeCard.Of(inChallenge);
        mPoster.Setup(inChallenge);
        mBest.Setup(inChallenge);
        mMedals.Setup(inChallenge);
        (mTitle.key, mDescription.key) = (Localisation.GetEnumLocalisationID(inChallenge), card.descriptionID);
        mDifficulty.label.key = card.difficultyID;
        mPoints.value.key = card.pointsID;
        ShowRule(mRefuelling, card.hasRefuelling);
        ShowRule(mDoublePoints, card.hasDoublePoints);
        ShowRule(mReverseGrid, card.hasReverseGrid);
    }

    private void OnRestartButton() =>
        dialogs
            .GetDialog<GenericConfirmationDialogBox>()
            .AskIrreversible(
                ChallengeScreenTexts.RestartTitle,
                Localisation.Localise(ChallengeScreenTexts.RestartQuestion) + SaveGameSlotWidget.SayCloudStays(mSlot),
                () => SaveGameSlotWidget.StartCareer(mSlot)
            );
}
