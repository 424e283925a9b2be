namespace Pitwall.View.People.Deals;

public sealed partial class ContractNegotiationScreen
{
    private const int TEAMMATES_PER_ROW = 3;

    private readonly UIPersonSummaryWidget mCard = new(UIPersonSummaryWidget.Shape.Banner, UIPersonSummaryWidget.Sections.Details);
    private readonly NegotiationTable mTable = new();
    private readonly UIContractNegotiationWidget mOffer = new();
    private readonly UIGridList<Teammate> mTeammates = new(() => new Teammate());
    private readonly Label mStatusWarning = new Label(Theme.Tag).Tint(Theme.Warning).Wrap();

    protected override Widget Build() =>
        new Row(Theme.Gap)
        {
            new Column(Theme.Gap) { mCard.Grow(), new Panel(DealTexts.Teammates) { mTeammates }.Pad(20f, Theme.Gap) }.Grow(3f),
            new Column(Theme.Gap) { mTable.Grow(), mOffer.With(panel => panel.Add(mStatusWarning)) }.Grow(4f),
        };

    private sealed class Teammate : Row
    {
        private readonly UICharacterPortrait mPortrait = UICharacterPortrait.Thumbnail(56f);
        private readonly Label mName = new(Theme.Tag);
        private readonly Label mStatus = new(Theme.Caption with { size = 14f });
        private readonly PersonStars mStars = new(16f);

        public Teammate()
            : base(Theme.SmallGap) => Add([mPortrait, new Column { mName, mStatus, mStars }.Grow()]);

        public void Setup(Driver inDriver)
        {
            mPortrait.SetPortrait(inDriver);
            mStars.Setup(inDriver);
            (mName.text, mStatus.text) = (inDriver.shortName, Localisation.Localise(inDriver.contract.status));
        }
    }
}
