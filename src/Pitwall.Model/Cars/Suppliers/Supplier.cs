namespace Pitwall.Model.Cars.Suppliers;

/// <summary>The kinds of company that a team signs for a season.</summary>
public static class Supplier
{
    public enum SupplierType
    {
        Engine,
        ERS,
        Part,
    }

    // csharpier-ignore
    public enum SuppliedPartRating
    {
        [LocalisationID("VKR_Frontend_SuppliedPartAverage")] Average,
        [LocalisationID("VKR_Frontend_SuppliedPartGreat")] Great,
        [LocalisationID("VKR_Frontend_SuppliedPartExcellent")] Excellent,
    }
}
