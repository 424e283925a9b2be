namespace Pitwall.View.Cars.PreSeason;

/// <summary>The choice of an engine for the new car and, where the rules call for them, its parts and its ERS.</summary>
public sealed class PreSeasonSupplierScreen : UIScreen
{
    // Two sections fit the smallest window.
    private const float SECTION_HEIGHT = 380f;

    private readonly UIStagedScroll mScroll = new();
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

    public SupplierChoice choice { get; private set; } = null!;

    public override void OnEnter()
    {
        base.OnEnter();
        choice = new SupplierChoice();
        mBlueprint.Show(0f);
        mSections.Clear();
        mOffers.DestroyChildren();
        foreach (Supplier.SupplierType kind in choice.requiredKinds)
            mOffers.Add(mSections[kind] = BuildSection(kind).Min(inHeight: SECTION_HEIGHT).Grow());
        Refresh();
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        if (choice.firstMissingKind is { } missing)
            mScroll.SetTarget(mSections[missing].With(section => section.Shake()));
        else
            choice.Sign(Game.instance.stateManager.OnContinueButton);
        return NavigationButtonEvent.HandledByScreen;
    }

    protected override Widget Build()
    {
        scrollsToReset.Add(mScroll);
        mScroll.Add(mOffers);
        return new Row(Theme.Gap)
        {
            mScroll.Grow(),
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
        var group = new ToggleGroup();
        var cards = SupplierChoice.GetOffers(inKind).Select(offer => new UISupplierEntry(offer, group, () => Choose(offer)).Grow());
        return new Panel(SupplierChoice.GetName(inKind)) { new Row(Theme.Gap) { cards }.Grow() };
    }

    private void Choose(SuppliersDatabase.SuppliersDBEntry inOffer)
    {
        choice.Choose(inOffer);
        Refresh();
        if (choice.firstMissingKind is { } next)
            mScroll.SetTarget(mSections[next]);
    }

    private void Refresh()
    {
        mOverview.DestroyChildren();
        mOverview.Add(mSections.Keys.Select(BuildSummary));
        mTotalPrice.text = GameUtility.GetCurrencyString(choice.totalPrice);
        mBlueprint.PaintTo(mSections.Keys.Count(kind => choice.GetChosen(kind) is not null) / (float)mSections.Count);
        if (choice.firstMissingKind is null)
            topBar.HideProgressError();
        else
            topBar.ShowProgressError(Localisation.Localise(PreSeasonTexts.ChooseSuppliers));
    }

    private Widget BuildSummary(Supplier.SupplierType inKind)
    {
        var summary = new Figure(SupplierChoice.GetName(inKind));
        if (choice.GetChosen(inKind) is not { } offer)
        {
            summary.value.Tint(Theme.Quiet).key = PreSeasonTexts.NotChosen;
            return summary;
        }

        summary.value.text = UISupplierEntry.GetName(offer);
        var price = new Label(Theme.Strong) { text = GameUtility.GetCurrencyString(SupplierChoice.GetPrice(offer)) };
        return new Widget { summary, price.At(Anchor.BottomRight).Margin(Theme.Gap, 14f) };
    }
}
