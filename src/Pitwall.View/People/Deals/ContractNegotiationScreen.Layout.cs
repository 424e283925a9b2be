/*
 * Arranges the negotiation screen in two columns with widths of three to four: the driver's
 * details over a grid of teammates, and the table over the offer. The widgets are fields so that
 * OnEnter and the answer handlers can reach and refill them.
 */
namespace Pitwall.View.People.Deals;

public sealed partial class ContractNegotiationScreen
{
    /// <summary>
    /// Only an upper limit: OnEnter takes the smaller of this and the number of teammates, so two
    /// teammates stand in two columns.
    /// </summary>
    private const int TEAMMATES_PER_ROW = 3;

    private readonly UIPersonSummaryWidget mDriverDetails = new(UIPersonSummaryWidget.Shape.Banner, UIPersonSummaryWidget.Sections.Details);
    private readonly NegotiationTable mTable = new();
    private readonly UIContractNegotiationWidget mNegotiationWidget = new();
    private readonly UIGridList<Teammate> mPlayersDrivers = new(() => new Teammate());
    private readonly UICharacterPortrait mPlayerDriverOne = UICharacterPortrait.Thumbnail(48f);
    private readonly Label mStatusWarningText = new Label(Theme.Tag).Tint(Theme.Warning).Wrap();
    private readonly ListRow mStatusWarning = new();

    protected override Widget Build()
    {
        // The widget's constructor has already added the four terms, so the warning comes after
        // them in the panel.
        mNegotiationWidget.Add(mStatusWarning.With(row => row.Add([mPlayerDriverOne, mStatusWarningText.Grow().AlignY(Align.Centre)])));
        return new Row(Theme.Gap)
        {
            new Column(Theme.Gap) { mDriverDetails.Grow(), new Panel(DealTexts.Teammates) { mPlayersDrivers }.Pad(20f, Theme.Gap) }.Grow(
                3f
            ),
            new Column(Theme.Gap) { mTable.Grow(), mNegotiationWidget }.Grow(4f),
        };
    }

    private sealed class Teammate : Row
    {
        private readonly UICharacterPortrait mPortrait = UICharacterPortrait.Thumbnail(56f);
        private readonly Label mName = new(Theme.Tag);
        private readonly Label mStatus = new(Theme.Caption with { size = 14f });
        private readonly PersonStars mStars = new(16f);

        public Teammate()
            : base(Theme.SmallGap) => Add([mPortrait, new Column { mName, mStatus, mStars }.Grow()]);

        /// <summary>
        /// The grid creates its rows empty and calls this for the driver a row shows. The status is
        /// localised with the driver, so that the wording can fit the person.
        /// </summary>
        public void Setup(Driver inDriver)
        {
            mPortrait.SetPortrait(inDriver);
            mStars.Setup(inDriver);
            (mName.text, mStatus.text) = (inDriver.shortName, Localisation.Localise(inDriver.contract.status, inDriver));
        }
    }
}
