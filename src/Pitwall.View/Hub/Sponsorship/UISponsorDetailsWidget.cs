/*
 * Shows a sponsor contract's logo, name, prestige, length and payments, both for the selected deal
 * and on offer cards. The constructor lays out all the lines once; Setup fills them and hides
 * those that do not apply to the deal type. DescribeLength words the duration and ShowMoney
 * formats the amounts. The same widget is filled again for different deals, so Setup writes text,
 * colour and visibility each time.
 */
namespace Pitwall.View.Hub.Sponsorship;

/// <summary>A deal's card: who, for how long and for how much.</summary>
public sealed class UISponsorDetailsWidget : Column
{
    private readonly UILogo mLogo = new();
    private readonly Label mName = new(Theme.Heading);
    private readonly Chip mDealType = new();
    private readonly UIDriverMarketabilityWidget mPrestige = new(SponsorTexts.Prestige, Icon.Small);
    private readonly Detail mLength = new(SponsorTexts.Length);
    private readonly Detail mUpFront = new(SponsorTexts.UpFront);
    private readonly Detail mPerRace = new(SponsorTexts.PerRace);
    private readonly Detail mBonusTarget = new(SponsorTexts.BonusTarget);
    private readonly Detail mBonus = new(SponsorTexts.Bonus);
    private readonly Detail mInfluence = new(SponsorTexts.Influence);

    public UISponsorDetailsWidget()
        : base(10f) =>
        Add([
            new Widget { mLogo.Max(inHeight: 96f) }
                .Fill(Theme.Ground, Theme.Radius)
                .Pad(Theme.Margin, 12f)
                .Grow(),
            new Row(Theme.SmallGap) { mName.Grow(), mDealType },
            new Row { new Label(Theme.Muted, SponsorTexts.Prestige).Grow(), mPrestige },
            new Divider(),
            mLength,
            mUpFront,
            mPerRace,
            mBonusTarget,
            mBonus,
            mInfluence,
        ]);

    /// <summary>
    /// The first matching arm wins, so an offer shows the sponsor's racesWithinReach whatever its
    /// races left. For a deal already running, 1 left gives the "ends in" text followed by one
    /// race, and 5 left gives the "races left" text with 5. Zero or less reaches the last arm,
    /// where isWinter picks between two closing messages.
    /// </summary>
    public static string DescribeLength(SponsorContract inDeal) =>
        (inDeal.status, inDeal.GetRacesLeftToRun()) switch
        {
            (SponsorContract.ContractStatus.Offer, _) => Words.Races(inDeal.sponsor.racesWithinReach),
            (_, 1) => $"{Words.Say(SponsorTexts.EndsIn)} {Words.Races(1)}",
            (_, int left) when left > 1 => Words.Say(SponsorTexts.RacesLeft, left),
            _ => Words.Say(isWinter ? SponsorTexts.EndsBeforeTheFirstRace : SponsorTexts.Ending),
        };

    // A deal whose races are used up leaves in the next week without a race, and the winter has none: from the season's last race
    // to the first week of the next, it stays on the car. A one-season challenge has no next season.
    private static bool isWinter =>
        !Game.instance.challengeManager.isOneYearChallenge
        && (Game.instance.stateManager.currentState is OffSeasonState || Game.instance.player.team.championship.HasSeasonEnded());

    public void Setup(SponsorContract inDeal)
    {
        Sponsor sponsor = inDeal.sponsor;
        // Decides the chip's text and colour as well as which payment lines are visible.
        bool isBonus = sponsor.dealType == SponsorBase.DealType.Bonus;
        mLogo.SetLogo(Logo.Of(sponsor));
        mName.text = sponsor.companyName;
        mDealType.Set(Words.Say(isBonus ? SponsorTexts.BonusDeal : SponsorTexts.FixedDeal), isBonus ? Theme.Warning : Theme.Info);
        mPrestige.Setup(sponsor.prestige, UIDriverMarketabilityWidget.MAX_UI_MICROPHONES);
        mLength.value.text = DescribeLength(inDeal);
        mInfluence.value.text = $"{inDeal.GetInfluence()}";
        ShowMoney(mUpFront, inDeal.GetUpFrontPayment());
        ShowMoney(mPerRace, inDeal.GetPerRacePayment());
        ShowMoney(mBonus, inDeal.GetSessionBonusPayment());
        // Tests the payment and not the target: without a bonus of at least 1 the target has no
        // meaning, so a minus sign takes its place.
        mBonusTarget.value.text =
            inDeal.GetSessionBonusPayment() < 1 ? Signs.MINUS : GameUtility.FormatForPositionOrAbove(inDeal.bonusTarget);
        // A bonus deal shows its bonus and target in place of the payment per race, and other
        // deals the reverse. The upfront payment stays visible for both, with a minus sign if
        // there is none.
        mPerRace.SetActive(!isBonus);
        mBonus.SetActive(isBonus);
        mBonusTarget.SetActive(isBonus);
    }

    /// <summary>
    /// An amount of 0 or less becomes a quiet minus sign, and 1 or more a currency string in the
    /// "good" colour. Text and colour are set together, so a line filled again does not keep the
    /// colour of the previous deal.
    /// </summary>
    private static void ShowMoney(Detail inLine, long inAmount) =>
        (inLine.value.text, inLine.value.color) =
            inAmount < 1 ? (Signs.MINUS, Theme.Quiet) : (GameUtility.GetCurrencyString(inAmount), Theme.Good);
}
