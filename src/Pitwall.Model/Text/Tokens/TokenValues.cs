namespace Pitwall.Model.Text.Tokens;

/// <summary>What one running game's texts are filled from (see <see cref="StringVariableParser"/>), each with the value it starts at.</summary>
public sealed class TokenValues
{
    public long longValue;
    public int intValue1;
    public int intValue2;
    public int intValue3;
    public float floatValue1;
    public DateTime date;

    // The three text slots are emptied by the token that writes them, so that they can't leak into the next text.
    public string? ordinalNumberString;
    public string stringValue1 = "";
    public string stringValue2 = "";

    public Person? subjectPerson;
    public Person? subjectPerson2;
    public Person? tweetSender;
    public Team? subjectTeam;
    public SupplierNetworkManufacturer? manufacturer;
    public SupplierNetworkSupplier? asset;
    public Sponsor? sponsor;
    public PersonalityTrait? trait;
    public Circuit? circuit;
    public PressDatabase.PressDBEntry? mediaOutlet;

    public CarPart.PartType carPartType = CarPart.PartType.None;
    public PenaltyDriveThru.PenaltyCause penaltyCause = PenaltyDriveThru.PenaltyCause.Count;
    public GameEnums.Prize prize = GameEnums.Prize.None;
    public Championship.Category championshipCategory = Championship.Category.Count;
    public Championship.Tier championshipTier = Championship.Tier.Count;
    public Supplier.SuppliedPartRating suppliedPartRating = Supplier.SuppliedPartRating.Average;

    /// <summary>Stands in for a person where a text must agree with a gender alone.</summary>
    internal Fan? genderReferenceFan;

    /// <summary>While a kept text is written, its tokens and targets are filled from what it kept, not from the game of now.</summary>
    internal KeptText? keptText;

    /// <summary>Lets go of everything that belongs to a game; the numbers and texts stay as they are.</summary>
    public void ForgetReferences()
    {
        subjectPerson = subjectPerson2 = tweetSender = genderReferenceFan = null;
        subjectTeam = null;
        manufacturer = null;
        asset = null;
        sponsor = null;
        trait = null;
        circuit = null;
    }
}
