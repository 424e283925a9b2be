/*
 * Shows a newcomer next to one present employee at a time, and lets the player page through those
 * who could leave. A subclass calls Setup when it is entered, which stores the employees and picks
 * the first candidate; OnToggle then moves the selection and redraws that side. On Continue the
 * subclass reads personToReplace and does the hiring itself.
 */
namespace Pitwall.View.People.Deals;

/// <summary>Sets a newcomer beside whoever is to make way. The weakest of the team is offered up first.</summary>
public abstract class ReplacePersonScreen : UIScreen
{
    private readonly UIPersonSummaryWidget mPersonToHire = new(
        UIPersonSummaryWidget.Shape.Banner,
        UIPersonSummaryWidget.Sections.Abilities
    );
    private readonly UIPersonSummaryWidget mPersonToReplace = new(
        UIPersonSummaryWidget.Shape.Banner,
        UIPersonSummaryWidget.Sections.Details
    );
    private readonly ContractTerms mAskingTerms = new(inIsWide: true);
    private readonly UIGridList<Figure> mOffer = new(() => new Figure(inStyle: Theme.Strong), inColumns: 4);
    private readonly Label mNewTitle = new Label(Theme.Title).Tint(Theme.Good);
    private readonly Label mCurrentTitle = new Label(Theme.Title).Tint(Theme.Bad);
    private readonly Label mCurrentDriverPosition = new(Theme.Muted);
    private readonly Pips mPips = new();
    private IReadOnlyList<Person> mEmployees = [];
    private int mSelectedIndex;
    /// <summary>
    /// Kept as a key rather than as text, because OnToggle localises it anew for the person shown.
    /// </summary>
    private string mCurrentKey = "";

    protected ReplacePersonScreen(string inContinueKey)
    {
        screenName = DealTexts.MakeRoom;
        navBarSettings = ContractNegotiationScreen.DealBar(inContinueKey);
    }

    /// <summary>
    /// Needs a Setup with at least one employee first; on an empty list the index throws.
    /// </summary>
    public Person personToReplace => mEmployees[mSelectedIndex];

    protected static Team team => Game.instance.player.team;

    /// <summary>
    /// Adds the terms of the agreed offer to the general Setup, which has made their grid visible
    /// for a driver.
    /// </summary>
    protected void Setup(Driver inDriver, Contract.ContractOffer inOffer)
    {
        Setup(inDriver, team.SeatedDrivers(), driver => driver.stats, DealTexts.NewDriver, DealTexts.CurrentDriver);
        (string key, string value)[] terms =
        [
            (DealTexts.Status, Localisation.Localise(inOffer.status, inDriver)),
            (PersonTexts.Wage, GameUtility.GetCurrencyString(inOffer.perRaceCost)),
            (PersonTexts.ContractEnds, Words.Say(DealTexts.EndOfYear, DriverSigning.GetEndYear(inDriver, inOffer.length))),
            (ContractTexts.SigningFee, GameUtility.GetCurrencyString(inOffer.signingFee)),
        ];
        mOffer.Show(terms, (figure, term) => (figure.caption.key, figure.value.text) = term);
    }

    protected void Setup<T>(T inNewcomer, IReadOnlyList<T> inEmployees, Func<T, PersonStats> inStats, string inNewKey, string inCurrentKey)
        where T : Person
    {
        dontAddToBackStack = true;
        // Each title names its person, and agrees with them ("Nouvelle mécanicienne", "Zu ersetzende Fahrerin").
        (mEmployees, mNewTitle.text, mCurrentKey) = (inEmployees, Localisation.Localise(inNewKey, inNewcomer), inCurrentKey);
        // The lowest rating wins, and on a tie the earlier person: ratings of 0.7, 0.4 and 0.4
        // select index 1. An empty list throws here.
        mSelectedIndex = inEmployees.Index().MinBy(employee => inStats(employee.Item).GetRating01()).Index;
        mPersonToHire.Setup(inNewcomer);
        mAskingTerms.Setup(inNewcomer);
        // Staff show the terms they ask for, drivers the offer already agreed on.
        mAskingTerms.SetActive(inNewcomer is not Driver);
        mOffer.SetActive(inNewcomer is Driver);
        // A change of 0 keeps the selection and only draws it.
        OnToggle(0);
    }

    protected override Widget Build() =>
        new Row(Theme.SmallGap)
        {
            new Column(Theme.SmallGap)
            {
                mNewTitle.Height(Theme.SmallControlHeight),
                mPersonToHire.Append(mAskingTerms).Append(mOffer).Grow(),
            }.Grow(),
            new Icon(Glyph.SwapHorizontalBold, 56f, Theme.Quiet),
            new Column(Theme.SmallGap)
            {
                new Row(12f)
                {
                    mCurrentTitle.Grow(),
                    mCurrentDriverPosition,
                    new IconButton(Glyph.ChevronLeft, () => OnToggle(-1)).Named("Previous"),
                    mPips.AlignY(Align.Centre),
                    new IconButton(Glyph.ChevronRight, () => OnToggle(1)).Named("Next"),
                },
                mPersonToReplace.Grow(),
            }.Grow(),
        };

    private void OnToggle(int inChange)
    {
        // Adding the count keeps the sum from going negative, which % would pass on: with three
        // people, -1 from index 0 gives 2, and +1 from index 2 gives 0.
        mSelectedIndex = (mSelectedIndex + inChange + mEmployees.Count) % mEmployees.Count;
        mPips.ShowOne(mSelectedIndex, mEmployees.Count);
        mPersonToReplace.Setup(personToReplace);
        mCurrentTitle.text = Localisation.Localise(mCurrentKey, personToReplace);
        // Someone who is not a driver gets 0, and a place of 0 hides the line.
        int position = (personToReplace as Driver)?.GetSeasonPlace() ?? 0;
        mCurrentDriverPosition.text = Words.SayPlace(DealTexts.Standing, position, personToReplace);
        mCurrentDriverPosition.SetActive(position > 0);
        mPersonToReplace.FadeIn();
    }
}
