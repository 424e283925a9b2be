namespace Pitwall.Model.Text.Tokens;

/// <summary>The values that a text's tokens are filled from. Set the slots that the text reads, then localise it straight away.</summary>
public static class StringVariableParser
{
    public static long longValue;
    public static int intValue1;
    public static int intValue2;
    public static int intValue3;
    public static float floatValue1;
    public static DateTime date;

    // The three text slots are emptied by the token that writes them, so that they can't leak into the next text.
    public static string? ordinalNumberString;
    public static string stringValue1 = "";
    public static string stringValue2 = "";

    public static Person? subjectPerson;
    public static Person? subjectPerson2;
    public static Person? tweetSender;
    public static Team? subjectTeam;
    public static SupplierNetworkManufacturer? manufacturer;
    public static SupplierNetworkSupplier? asset;
    public static Sponsor? sponsor;
    public static PersonalityTrait? trait;
    public static Circuit? circuit;
    public static PressDatabase.PressDBEntry? mediaOutlet;

    public static CarPart.PartType carPartType = CarPart.PartType.None;
    public static PenaltyDriveThru.PenaltyCause penaltyCause = PenaltyDriveThru.PenaltyCause.Count;
    public static GameEnums.Prize prize = GameEnums.Prize.None;
    public static Championship.Category championshipCategory = Championship.Category.Count;
    public static Championship.Tier championshipTier = Championship.Tier.Count;
    public static Supplier.SuppliedPartRating suppliedPartRating = Supplier.SuppliedPartRating.Average;

    private static Fan? genderReferenceFan;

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
