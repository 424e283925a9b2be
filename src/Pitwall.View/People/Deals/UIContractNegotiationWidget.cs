/*
 * Lets the player put together an offer with four selectors. Setup fills them with the options
 * that the talks allow and marks what the driver cares about; from then on a change calls the
 * given action, and the screen reads contractOffer when it proposes. The widget itself does not
 * judge the offer.
 */
using System.Text;

namespace Pitwall.View.People.Deals;

/// <summary>The four terms of an offer, each beside how much it matters to the driver.</summary>
public sealed class UIContractNegotiationWidget : Panel
{
    private readonly Term<DriverContract.Status> mStatus = new(DealTexts.Status, Glyph.AccountStar);
    private readonly Term<int> mWage = new(PersonTexts.Wage, Glyph.Cash);
    private readonly Term<DriverContract.ContractLength> mLength = new(PersonTexts.ContractEnds, Glyph.CalendarRange);
    private readonly Term<int> mSigningFee = new(ContractTexts.SigningFee, Glyph.FileSign);
    private readonly Label mDateNow = new(Theme.Caption);

    public UIContractNegotiationWidget()
        : base(DealTexts.Offer, Theme.SmallGap) => Aside(mDateNow).Add([mStatus, mWage, mLength, mSigningFee]);

    /// <summary>
    /// Built anew from the selectors at each read, so it reflects the choices of that moment.
    /// </summary>
    public Contract.ContractOffer contractOffer =>
        Contract.ContractOffer.CreateDriverContractOffer(
            wageSelection.GetValue(),
            signingFeeSelection.GetValue(),
            statusSelection.GetValue(),
            lengthSelection.GetValue()
        );

    public UIArrowSelection<DriverContract.Status> statusSelection => mStatus.selector;
    public UIArrowSelection<int> wageSelection => mWage.selector;
    public UIArrowSelection<DriverContract.ContractLength> lengthSelection => mLength.selector;
    public UIArrowSelection<int> signingFeeSelection => mSigningFee.selector;

    public void Setup(DriverNegotiation inTalks, Action inOnChanged)
    {
        DriverContract contract = inTalks.driver.contract;
        // Over the winter a contract begins with the coming season, from which its lengths are counted, not the one just ended.
        bool isWinter = Game.instance.stateManager.currentState is PreSeasonState;
        // With the clock in 2019 the label shows 2019, or 2020 during PreSeasonState.
        int year = Game.instance.time.now.Year + (isWinter ? 1 : 0);
        mDateNow.text = Words.Labelled(Localisation.Localise(isWinter ? DealTexts.NextYear : DealTexts.CurrentYear), $"{year}");
        // A driver of the player's own team renews rather than signs, so the fee goes by another
        // name.
        mSigningFee.title.key = inTalks.driver.IsPlayersDriver() ? ContractTexts.RenewalFee : ContractTexts.SigningFee;
        // The labels are made from the same list in the same order, because option and label
        // belong together by position.
        statusSelection.Setup(
            inTalks.statuses,
            inOnChanged,
            [.. inTalks.statuses.Select(status => Localisation.Localise(status, inTalks.driver))]
        );
        wageSelection.Setup(inTalks.wages, inOnChanged, AsMoney(inTalks.wages));
        signingFeeSelection.Setup(inTalks.signingFees, inOnChanged, AsMoney(inTalks.signingFees));
        lengthSelection.Setup(inTalks.lengths, inOnChanged, [.. inTalks.lengths.Select(DescribeEnd)]);
        mStatus.ShowImportance(contract.contractPrefs.statusImportance);
        mWage.ShowImportance(contract.contractPrefs.wageImportance);
        mSigningFee.ShowImportance(contract.contractPrefs.signingFeeImportance);
        // The Prefers phrase reads this shared static value while it is localised, so it has to be
        // set first, with nothing in between that could change it.
        StringVariableParser.stringValue1 = Localisation.Localise(contract.GetDesiredContractLength());
        // The length shows which length the driver would like, where the other terms show a level
        // of importance.
        mLength.preference.Set(Localisation.Localise(DealTexts.Prefers), UIConstants.positiveColor);

        // The length follows the year in brackets, inside the phrase: "Final de 2019 (corta)", as on its own it is "Corta".
        string DescribeEnd(DriverContract.ContractLength inLength)
        {
            var text = new StringBuilder($"{ContractTerms.DescribeEnd(DriverSigning.GetEndYear(inTalks.driver, inLength))} (");
            // The text so far, up to the opening bracket, is passed along so that the casing can
            // depend on what stands before the word.
            text.Append(Casing.AsCommonNoun(Localisation.Localise(inLength), text, Localisation.currentLanguage));
            return text.Append(')').ToString();
        }
    }

    private static string[] AsMoney(IEnumerable<int> inSums) => [.. inSums.Select(sum => GameUtility.GetCurrencyString(sum))];

    /// <summary>
    /// One line of the offer. It is generic so that the selector returns the term's own type and
    /// contractOffer needs no conversion.
    /// </summary>
    private sealed class Term<T> : Row
        where T : notnull
    {
        public Term(string inTitleKey, Sprite inIcon)
            : base(12f)
        {
            title = new Label(Theme.Strong, inTitleKey);
            Add([new Icon(inIcon, inTint: Theme.Quiet), title.Grow(), preference, selector.Width(360f)]);
        }

        public Label title { get; }
        public Chip preference { get; } = new();
        public UIArrowSelection<T> selector { get; } = new();

        public void ShowImportance(GameEnums.Level inLevel)
        {
            // Levels other than Low and High share the middle wording, while the colour below
            // still follows the level itself.
            string key = inLevel switch
            {
                GameEnums.Level.Low => DealTexts.MattersLittle,
                GameEnums.Level.High => DealTexts.MattersMost,
                _ => DealTexts.Matters,
            };
            preference.Set(Localisation.Localise(key), UIConstants.GetLevelColor(inLevel).Lighten(0.2f));
        }
    }
}
