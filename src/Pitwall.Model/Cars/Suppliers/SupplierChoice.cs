/*
 * Collects the player's supplier picks, one per kind, and pays for them. The required kinds come
 * from the championship's rules and from what the database offers it. Sign goes ahead only when
 * each of them has a pick, turns the picks into transactions, and hands them to the research
 * manager once the payment succeeds.
 */
using static Pitwall.Model.Cars.Suppliers.Supplier;
using Offer = Pitwall.Model.Cars.Suppliers.SuppliersDatabase.SuppliersDBEntry;

namespace Pitwall.Model.Cars.Suppliers;

/// <summary>The player's pick of suppliers for the coming season: one of each kind that the championship calls for.</summary>
public sealed class SupplierChoice
{
    private readonly Dictionary<SupplierType, Offer> mChosen = [];
    private bool mIsSigned;

    /// <summary>
    /// The order here decides which missing kind is reported first and the order of the
    /// transactions. A kind without offers is dropped, since it could never be chosen and would
    /// block signing.
    /// </summary>
    public IEnumerable<SupplierType> requiredKinds =>
        new[] { SupplierType.Engine, SupplierType.Part, SupplierType.ERS }.Where(kind => IsCalledFor(kind) && GetOffers(kind).Count > 0);

    /// <summary>
    /// The cast to a nullable type makes an empty result null; without it FirstOrDefault would
    /// return Engine, the enum's zero value.
    /// </summary>
    public SupplierType? firstMissingKind => requiredKinds.Where(kind => !mChosen.ContainsKey(kind)).Cast<SupplierType?>().FirstOrDefault();
    public long totalPrice => mChosen.Values.Sum(GetPrice);

    private static Championship championship => Game.instance.player.team.championship;

    public static List<Offer> GetOffers(SupplierType inKind) =>
        App.instance.database.suppliersDatabase.GetSuppliers(inKind, championship.championshipID);

    public static long GetPrice(Offer inOffer) =>
        MathsUtility.RoundToNearestThousand(Maths.RoundToInt(inOffer.GetPrice() * GameStatsConstants.millionScalar));

    public static string GetName(SupplierType inKind) =>
        inKind switch
        {
            SupplierType.Engine => CarTexts.EngineSupplier,
            SupplierType.Part => CarTexts.PartSupplier,
            _ => CarTexts.ERSSupplier,
        };

    public Offer? GetChosen(SupplierType inKind) => mChosen.GetValueOrDefault(inKind);

    /// <summary>
    /// A second pick of the same kind replaces the first.
    /// </summary>
    public void Choose(Offer inOffer) => mChosen[inOffer.GetSupplierType()] = inOffer;

    /// <summary>Asks for the money, once. A team must have an engine, so this may take it past its overdraft limit.</summary>
    public void Sign(Action? inOnSigned = null)
    {
        if (mIsSigned || firstMissingKind is not null)
            return;

        // Reads the picks when the payment succeeds. A kind that was never chosen is passed as
        // null.
        void OnPaid()
        {
            Game.instance.researchManager.SetSuppliers(
                GetChosen(SupplierType.Engine),
                GetChosen(SupplierType.Part),
                GetChosen(SupplierType.ERS)
            );
            Game.instance.tweetManager.SendTweet(TweetData.EngineSupplierChosen, null, inOnSigned);
        }

        // Set before the payment starts, so another call is ignored while it is pending, and a
        // failure reported at once is not overwritten. The failure callback clears it so that the
        // player can try again.
        mIsSigned = true;
        Game.instance.financeManager.ProcessTransactions(
            OnPaid,
            () => mIsSigned = false,
            requiredKinds.SelectMany(GetTerms),
            inDontCheckCosts: true
        );
    }

    /// <summary>
    /// Says only what the rules ask for; requiredKinds also checks that there are offers. An engine
    /// is always called for.
    /// </summary>
    private static bool IsCalledFor(SupplierType inKind) =>
        inKind switch
        {
            SupplierType.Part => championship.series == Championship.Series.GT,
            SupplierType.ERS => championship.rules.isERSAdvancedModeActive,
            _ => true,
        };

    /// <summary>
    /// Needs a pick for the kind, or the lookup throws; Sign has checked this. Influence travels in
    /// a second transaction that moves no money: an offer at 2.5 with 20 influence yields a debit
    /// of 2,500,000, then a credit of 0 carrying the 20.
    /// </summary>
    private IEnumerable<Transaction> GetTerms(SupplierType inKind)
    {
        Offer offer = mChosen[inKind];
        string name = Localisation.Localise(GetName(inKind));
        yield return new(GetPrice(offer), Transaction.Group.Parts, Transaction.Type.Debit, name);
        if (offer.GetInfluence() > 0)
            yield return new(
                0,
                Transaction.Group.Parts,
                Transaction.Type.Credit,
                name,
                0,
                offer.GetInfluence(),
                InfluenceManager.Group.PreSeason
            );
    }
}
