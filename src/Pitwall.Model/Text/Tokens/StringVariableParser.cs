namespace Pitwall.Model.Text.Tokens;

/// <summary>The values that a text's tokens are filled from. Set the slots that the text reads, then localise it straight away.</summary>
public static class StringVariableParser
{
    private static readonly Scoped<long> sLongValueSlot = new();
    public static ref long longValue => ref sLongValueSlot.value;
    private static readonly Scoped<int> sIntValue1Slot = new();
    public static ref int intValue1 => ref sIntValue1Slot.value;
    private static readonly Scoped<int> sIntValue2Slot = new();
    public static ref int intValue2 => ref sIntValue2Slot.value;
    private static readonly Scoped<int> sIntValue3Slot = new();
    public static ref int intValue3 => ref sIntValue3Slot.value;
    private static readonly Scoped<float> sFloatValue1Slot = new();
    public static ref float floatValue1 => ref sFloatValue1Slot.value;
    private static readonly Scoped<DateTime> sDateSlot = new();
    public static ref DateTime date => ref sDateSlot.value;

    // The three text slots are emptied by the token that writes them, so that they can't leak into the next text.
    private static readonly Scoped<string?> sOrdinalNumberStringSlot = new();
    public static ref string? ordinalNumberString => ref sOrdinalNumberStringSlot.value;
    private static readonly Scoped<string> sStringValue1Slot = new(() => "");
    public static ref string stringValue1 => ref sStringValue1Slot.value;
    private static readonly Scoped<string> sStringValue2Slot = new(() => "");
    public static ref string stringValue2 => ref sStringValue2Slot.value;

    private static readonly Scoped<Person?> sSubjectPersonSlot = new();
    public static ref Person? subjectPerson => ref sSubjectPersonSlot.value;
    private static readonly Scoped<Person?> sSubjectPerson2Slot = new();
    public static ref Person? subjectPerson2 => ref sSubjectPerson2Slot.value;
    private static readonly Scoped<Person?> sTweetSenderSlot = new();
    public static ref Person? tweetSender => ref sTweetSenderSlot.value;
    private static readonly Scoped<Team?> sSubjectTeamSlot = new();
    public static ref Team? subjectTeam => ref sSubjectTeamSlot.value;
    private static readonly Scoped<SupplierNetworkManufacturer?> sManufacturerSlot = new();
    public static ref SupplierNetworkManufacturer? manufacturer => ref sManufacturerSlot.value;
    private static readonly Scoped<SupplierNetworkSupplier?> sAssetSlot = new();
    public static ref SupplierNetworkSupplier? asset => ref sAssetSlot.value;
    private static readonly Scoped<Sponsor?> sSponsorSlot = new();
    public static ref Sponsor? sponsor => ref sSponsorSlot.value;
    private static readonly Scoped<PersonalityTrait?> sTraitSlot = new();
    public static ref PersonalityTrait? trait => ref sTraitSlot.value;
    private static readonly Scoped<Circuit?> sCircuitSlot = new();
    public static ref Circuit? circuit => ref sCircuitSlot.value;
    private static readonly Scoped<PressDatabase.PressDBEntry?> sMediaOutletSlot = new();
    public static ref PressDatabase.PressDBEntry? mediaOutlet => ref sMediaOutletSlot.value;

    private static readonly Scoped<CarPart.PartType> sCarPartTypeSlot = new(() => CarPart.PartType.None);
    public static ref CarPart.PartType carPartType => ref sCarPartTypeSlot.value;
    private static readonly Scoped<PenaltyDriveThru.PenaltyCause> sPenaltyCauseSlot = new(() => PenaltyDriveThru.PenaltyCause.Count);
    public static ref PenaltyDriveThru.PenaltyCause penaltyCause => ref sPenaltyCauseSlot.value;
    private static readonly Scoped<GameEnums.Prize> sPrizeSlot = new(() => GameEnums.Prize.None);
    public static ref GameEnums.Prize prize => ref sPrizeSlot.value;
    private static readonly Scoped<Championship.Category> sChampionshipCategorySlot = new(() => Championship.Category.Count);
    public static ref Championship.Category championshipCategory => ref sChampionshipCategorySlot.value;
    private static readonly Scoped<Championship.Tier> sChampionshipTierSlot = new(() => Championship.Tier.Count);
    public static ref Championship.Tier championshipTier => ref sChampionshipTierSlot.value;
    private static readonly Scoped<Supplier.SuppliedPartRating> sSuppliedPartRatingSlot = new(() => Supplier.SuppliedPartRating.Average);
    public static ref Supplier.SuppliedPartRating suppliedPartRating => ref sSuppliedPartRatingSlot.value;

    private static readonly Scoped<Fan?> sGenderReferenceFanSlot = new();
    private static ref Fan? genderReferenceFan => ref sGenderReferenceFanSlot.value;

    /// <summary>Lets go of everything that belongs to a game that is ending.</summary>
    public static void ResetReferences()
    {
        subjectPerson = subjectPerson2 = tweetSender = genderReferenceFan = null;
        subjectTeam = null;
        manufacturer = null;
        asset = null;
        sponsor = null;
        trait = null;
        circuit = null;
    }

    /// <summary>For a text that must agree with a gender rather than with a real person.</summary>
    public static void SetSubjectPersonAsReferenceGender(Person.Gender inGender)
    {
        genderReferenceFan ??= new Fan();
        genderReferenceFan.gender = inGender;
        subjectPerson = genderReferenceFan;
    }
}
