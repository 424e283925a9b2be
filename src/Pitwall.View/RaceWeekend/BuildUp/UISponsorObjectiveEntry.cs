namespace Pitwall.View.RaceWeekend.BuildUp;

/// <summary>The position that a sponsor wants, and what it pays for it.</summary>
public sealed class UISponsorObjectiveEntry : Column
{
    private readonly UILogo mLogo = new();
    private readonly Label mObjective = new Label(Theme.Title).Centred();
    private readonly Detail mQualifyingBonus = new(BuildUpTexts.QualifyingBonus);
    private readonly Detail mRaceBonus = new(BuildUpTexts.RaceBonus);

    public UISponsorObjectiveEntry()
        : base(Theme.SmallGap)
    {
        justify = Align.Centre;
        Add([
            mLogo.Height(64f).Margin(0f, Theme.SmallGap),
            new Label(Theme.Section, BuildUpTexts.Target).Centred(),
            mObjective,
            new Divider().Margin(0f, Theme.TinyGap),
            mQualifyingBonus,
            mRaceBonus,
        ]);
    }

    /// <param name="inAchievedTarget">None while the session is still to come.</param>
    public void Setup(SponsorContract inContract, bool? inAchievedTarget = null)
    {
        mLogo.SetLogo(Logo.Of(inContract.sponsor));
        mObjective.text = GameUtility.FormatForPositionOrAbove(inContract.sponsor.bonusTarget);
        mQualifyingBonus.SetActive(Game.instance.sessionManager.hasQualifying);
        mQualifyingBonus.value.text = mRaceBonus.value.text = GameUtility.GetCurrencyString(inContract.GetSessionBonusPayment());
        mObjective.color =
            mQualifyingBonus.value.color =
            mRaceBonus.value.color =
                inAchievedTarget switch
                {
                    true => Theme.Good,
                    false => Theme.Bad,
                    null => Theme.Ink,
                };
    }
}
