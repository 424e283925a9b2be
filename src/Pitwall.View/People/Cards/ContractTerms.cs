namespace Pitwall.View.People.Cards;

/// <summary>What somebody is paid, for how long, and what it costs to let them go or to sign them.</summary>
public sealed class ContractTerms : Grid
{
    private readonly Term mWage;
    private readonly Term mExpiry;
    private readonly Term mFee;

    /// <param name="inIsWide">Three slabs side by side, rather than three lines.</param>
    public ContractTerms(bool inIsWide)
        : base(inIsWide ? 3 : 1, inIsWide ? 12f : 2f)
    {
        (mWage, mExpiry, mFee) = (AddTerm(inIsWide), AddTerm(inIsWide), AddTerm(inIsWide));
        mWage.caption.key = PersonTexts.Wage;
    }

    public static string GetContractLengthStringForDriver(int inYear, bool inIsPreseason) =>
        Words.Say(
            (inYear - Game.instance.time.now.Year, inIsPreseason) switch
            {
                // Over the winter the year is still the season's just run: a contract that ran to its end leaves, or is renewed, now.
                (0, true) => PersonTexts.EndsThisWinter,
                (0, false) => PersonTexts.EndsThisYear,
                (1, _) => PersonTexts.EndsNextYear,
                (2, true) => PersonTexts.EndsInTwoSeasons,
                (2, false) or (_, true) => PersonTexts.EndsInTwoYears,
                _ => PersonTexts.EndsLater,
            },
            inYear
        );

    // The winter begins with the season's end: its awards and the home after the last race come before the market.
    public static string DescribeEnd(int inYear) =>
        GetContractLengthStringForDriver(inYear, Game.instance.stateManager.currentState is OffSeasonState);

    public void Setup(Person inPerson)
    {
        Contract? contract = inPerson.GetBaseContract();
        SetActive(contract is not null);
        if (contract is null)
            return;

        bool isDriver = inPerson is Driver;
        bool isFree = inPerson.IsFreeAgent();
        bool hasTerms = !contract.isTemporaryPerson && !(isDriver && isFree);
        mWage.value.text = isDriver && isFree ? Signs.MINUS : GameUtility.GetCurrencyString(contract.perRaceCost);
        mFee.caption.key =
            isDriver ? PersonTexts.BreakClause
            : isFree ? ContractTexts.SigningFee
            : ContractTexts.RenewalFee;
        mFee.value.text = hasTerms
            ? GameUtility.GetCurrencyString(isDriver ? contract.GetReleaseSettlementCost() : contract.signingFee)
            : Signs.MINUS;
        mExpiry.caption.key = isDriver && hasTerms ? PersonTexts.ContractEnds : PersonTexts.Contract;
        mExpiry.value.text =
            contract.isTemporaryPerson ? Localisation.Localise(PersonTexts.StandIn)
            // An applicant's contract already holds the races that hiring him gives: a legend's are fewer than other applicants'.
            : !isDriver ? Words.Races(contract.expires)
            : isFree ? Signs.MINUS
            : DescribeEnd(contract.endYear);
        bool isRunningOut = hasTerms && !isFree && (isDriver ? contract.IsExpiringThisSeason() : contract.IsExpiringSoon());
        mExpiry.value.color = isRunningOut || contract.isTemporaryPerson ? Theme.Warning : Theme.Ink;
    }

    private Term AddTerm(bool inIsWide)
    {
        if (inIsWide)
        {
            var figure = new Figure(inStyle: Theme.Strong);
            Add(figure);
            return new Term(figure.caption, figure.value);
        }

        // A figure must be read whole; a long caption gives way to it and takes a second line.
        var line = new Detail(null, Theme.Caption, Theme.Strong with { size = 17f }, Theme.SmallGap);
        line.value.AlignY(Align.Centre);
        Add(line);
        return new Term(line.caption, line.value);
    }

    private sealed record Term(Label caption, Label value);
}
