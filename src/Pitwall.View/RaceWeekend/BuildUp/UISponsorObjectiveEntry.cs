/*
 * Shows a sponsor's logo, its target position and its bonuses for qualifying and the race. Setup
 * serves both the choice of sponsor, without results, and the session announcement, with them; the
 * results change only the colours, through GetColour.
 */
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

    /// <summary>Each bonus is marked met or missed once its own session has results, the target by the latest of them.</summary>
    public void Setup(SponsorContract inContract, RaceEventResults? inResults = null)
    {
        // Null means not yet decided, and without results both sessions stay so.
        bool? qualifying = inResults is null ? null : inContract.HasEarnedBonus(inResults, SessionDetails.SessionType.Qualifying);
        bool? race = inResults is null ? null : inContract.HasEarnedBonus(inResults, SessionDetails.SessionType.Race);
        mLogo.SetLogo(Logo.Of(inContract.sponsor));
        mObjective.text = GameUtility.FormatForPositionOrAbove(inContract.bonusTarget);
        mQualifyingBonus.SetActive(Game.instance.sessionManager.hasQualifying);
        // One payment is read from the contract and shown for both sessions, as each pays the
        // same.
        mQualifyingBonus.value.text = mRaceBonus.value.text = GameUtility.GetCurrencyString(inContract.GetSessionBonusPayment());
        // The race decides once it has an answer. Qualifying met and race undecided gives the good
        // colour; qualifying met and race missed gives the bad one, though the qualifying bonus
        // below stays good.
        mObjective.color = GetColour(race ?? qualifying);
        mQualifyingBonus.value.color = GetColour(qualifying);
        mRaceBonus.value.color = GetColour(race);
    }

    private static Color GetColour(bool? inIsMet) =>
        inIsMet switch
        {
            true => Theme.Good,
            false => Theme.Bad,
            null => Theme.Ink,
        };
}
