/*
 * Has the player pick an offer for each kind of supplier that SupplierChoice requires, then signs
 * them. OnEnter starts a new choice and builds a section of cards for each kind. A picked card
 * goes through Choose, which records the offer, redraws the package panel and scrolls to the next
 * kind still missing. What was picked lives in the choice object; mSections gives the widget to
 * scroll to and the kinds to sum up.
 */
namespace Pitwall.View.Cars.PreSeason;

/// <summary>The choice of an engine for the new car and, where the rules call for them, its parts and its ERS.</summary>
public sealed class PreSeasonSupplierScreen : UIScreen
{
    // Two sections fit the smallest window.
    private const float SECTION_HEIGHT = 380f;

    private readonly UIStagedScroll mStagedScroll = new();
    private readonly Column mOffers = new(Theme.Gap);
    private readonly Dictionary<Supplier.SupplierType, Widget> mSections = [];
    private readonly UIResearchBlueprint mBlueprint = new();
    private readonly Column mOverview = new(12f);
    private readonly Label mTotalPrice = new(Theme.Display);

    public PreSeasonSupplierScreen()
    {
        screenName = PreSeasonTexts.SuppliersTitle;
        navBarSettings = new() { showOptionsMenuButton = false };
    }

    /// <summary>
    /// Null until the first OnEnter and replaced on each entry, so picks from an earlier visit do
    /// not carry over.
    /// </summary>
    public SupplierChoice choice { get; private set; } = null!;

    public override void OnEnter()
    {
        base.OnEnter();
        choice = new SupplierChoice();
        mBlueprint.car.Show(0f);
        // Both the dictionary and the column are emptied before the sections are built; leftovers
        // would stay in view, be summed up and skew the painted share.
        mSections.Clear();
        mOffers.DestroyChildren();
        foreach (Supplier.SupplierType kind in choice.requiredKinds)
            mOffers.Add(mSections[kind] = BuildSection(kind).Min(inHeight: SECTION_HEIGHT).Grow());
        RefreshSuppliers();
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        // Nothing is signed while a kind is missing: its section shakes and is scrolled to
        // instead. Once all are chosen, the state manager's continue step is handed to Sign.
        if (choice.firstMissingKind is { } missing)
            mStagedScroll.SetTarget(mSections[missing].With(section => section.Shake()));
        else
            choice.Sign(Game.instance.stateManager.OnContinueButton);
        return NavigationButtonEvent.HandledByScreen;
    }

    protected override Widget Build()
    {
        scrollsToReset.Add(mStagedScroll);
        mStagedScroll.Add(mOffers);
        return new Row(Theme.Gap)
        {
            mStagedScroll.Grow(),
            new Panel(PreSeasonTexts.YourPackage)
            {
                mBlueprint.Grow(),
                mOverview,
                new Label(Theme.Section, PreSeasonTexts.Total),
                mTotalPrice,
                new Button(CarBonusTexts.Title, () => dialogs.GetDialog<CarBonusDialog>().Show(PlayerGarage.team.cars[0])),
            }.Width(440f),
        };
    }

    private Widget BuildSection(Supplier.SupplierType inKind)
    {
        // Each section has a group of its own, so picking an engine leaves the pick of an ERS
        // alone.
        var group = new ToggleGroup();
        // The query is lazy: the cards are made when the row takes them in, and going through it
        // again would make a second set.
        var cards = SupplierChoice.GetOffers(inKind).Select(offer => new UISupplierEntry(offer, group, () => Choose(offer)).Grow());
        return new Panel(SupplierChoice.GetName(inKind)) { new Row(Theme.Gap) { cards }.Grow() };
    }

    /// <summary>
    /// The offer must be recorded first, since the refresh and firstMissingKind both read it. After
    /// the last missing kind there is nowhere to scroll to, and the view stays where it is.
    /// </summary>
    private void Choose(SuppliersDatabase.SuppliersDBEntry inOffer)
    {
        choice.Choose(inOffer);
        RefreshSuppliers();
        if (choice.firstMissingKind is { } next)
            mStagedScroll.SetTarget(mSections[next]);
    }

    private void RefreshSuppliers()
    {
        mOverview.DestroyChildren();
        mOverview.Add(mSections.Keys.Select(BuildSummary));
        mTotalPrice.text = GameUtility.GetCurrencyString(choice.totalPrice);
        // The car is painted by the share of kinds that are settled: one of two gives 0.5. The
        // cast to float prevents a whole-number division, which would give 0 until the last pick.
        mBlueprint.car.PaintTo(mSections.Keys.Count(kind => choice.GetChosen(kind) is not null) / (float)mSections.Count);
        UpdateProgressError();
    }

    private void UpdateProgressError()
    {
        if (choice.firstMissingKind is null)
            topBar.HideProgressError();
        else
            topBar.ShowProgressError(Localisation.Localise(PreSeasonTexts.ChooseSuppliers));
    }

    /// <summary>
    /// A kind without a pick still gets an entry, marked as not chosen, so the panel lists what is
    /// left to do.
    /// </summary>
    private Widget BuildSummary(Supplier.SupplierType inKind)
    {
        if (choice.GetChosen(inKind) is not { } offer)
            return new Figure(SupplierChoice.GetName(inKind)).With(figure => figure.value.Tint(Theme.Quiet).key = PreSeasonTexts.NotChosen);

        var maker = new Label(Theme.Heading) { text = UISupplierEntry.GetName(offer) };
        var price = new Label(Theme.Strong) { text = GameUtility.GetCurrencyString(SupplierChoice.GetPrice(offer)) };
        return new Card(Theme.TinyGap)
        {
            new Row { maker.Grow(), price },
            UISupplierEntryLineItem.For(offer),
        };
    }
}
