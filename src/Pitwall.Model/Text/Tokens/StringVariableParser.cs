namespace Pitwall.Model.Text.Tokens;

/// <summary>The values that a text's tokens are filled from. Set the slots that the text reads, then localise it straight away.</summary>
public static class StringVariableParser
{
    private static readonly Scoped<TokenValues> sValuesSlot = new(() => new TokenValues());

    /// <summary>The running game's values, found once for a run of reads or writes.</summary>
    public static TokenValues values => sValuesSlot.value;

    public static ref long longValue => ref values.longValue;
    public static ref int intValue1 => ref values.intValue1;
    public static ref int intValue2 => ref values.intValue2;
    public static ref int intValue3 => ref values.intValue3;
    public static ref float floatValue1 => ref values.floatValue1;
    public static ref DateTime date => ref values.date;

    public static ref string? ordinalNumberString => ref values.ordinalNumberString;
    public static ref string stringValue1 => ref values.stringValue1;
    public static ref string stringValue2 => ref values.stringValue2;

    public static ref Person? subjectPerson => ref values.subjectPerson;
    public static ref Person? subjectPerson2 => ref values.subjectPerson2;
    public static ref Person? tweetSender => ref values.tweetSender;
    public static ref Team? subjectTeam => ref values.subjectTeam;
    public static ref SupplierNetworkManufacturer? manufacturer => ref values.manufacturer;
    public static ref SupplierNetworkSupplier? asset => ref values.asset;
    public static ref Sponsor? sponsor => ref values.sponsor;
    public static ref PersonalityTrait? trait => ref values.trait;
    public static ref Circuit? circuit => ref values.circuit;
    public static ref PressDatabase.PressDBEntry? mediaOutlet => ref values.mediaOutlet;

    public static ref CarPart.PartType carPartType => ref values.carPartType;
    public static ref PenaltyDriveThru.PenaltyCause penaltyCause => ref values.penaltyCause;
    public static ref GameEnums.Prize prize => ref values.prize;
    public static ref Championship.Category championshipCategory => ref values.championshipCategory;
    public static ref Championship.Tier championshipTier => ref values.championshipTier;
    public static ref Supplier.SuppliedPartRating suppliedPartRating => ref values.suppliedPartRating;

    /// <summary>Lets go of everything that belongs to a game that is ending.</summary>
    public static void ResetReferences() => values.ForgetReferences();

    /// <summary>For a text that must agree with a gender rather than with a real person.</summary>
    public static void SetSubjectPersonAsReferenceGender(Person.Gender inGender)
    {
        TokenValues tokens = values;
        tokens.genderReferenceFan ??= new Fan();
        tokens.genderReferenceFan.gender = inGender;
        tokens.subjectPerson = tokens.genderReferenceFan;
    }
}
