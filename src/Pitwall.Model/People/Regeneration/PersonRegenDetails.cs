/*
 * Keeps the seed, background type and birth date of a generated person, from which the identity
 * can be rebuilt. The PersonDetails object is held only in memory, being marked as not serialised.
 */
namespace Pitwall.Model.People.Regeneration;

/// <summary>All that a save holds of a generated person's identity.</summary>
public sealed class PersonRegenDetails
{
    public int regenSeed;
    public bool isTemp;
    public RegenRules.RegenType regenType;
    public int day;
    public int month;
    public int year;

    [NonSerialized]
    private readonly PersonDetails mPersonDetails = new();

    private PersonRegenDetails() { }

    public PersonRegenDetails(PersonDetails inDetails, int inSeed, bool inIsTemp, RegenRules.RegenType inRegenType)
    {
        mPersonDetails = inDetails;
        regenSeed = inSeed;
        isTemp = inIsTemp;
        regenType = inRegenType;
    }

    /// <summary>
    /// Year 0 marks "nothing recorded", which no real DateTime can have.
    /// </summary>
    public DateTime? recordedBirthDate => year == 0 ? null : new DateTime(year, month, day);

    public PersonDetails GetPersonDetails() => mPersonDetails;

    /// <summary>Pins the first real birth date for good.</summary>
    public void RecordBirthDate(DateTime inDate)
    {
        // Later calls change nothing, and a date in year 1, the default DateTime, is ignored.
        if (year == 0 && inDate.Year != DateTime.MinValue.Year)
            (year, month, day) = (inDate.Year, inDate.Month, inDate.Day);
    }
}
