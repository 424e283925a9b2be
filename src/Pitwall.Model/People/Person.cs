namespace Pitwall.Model.People;

/// <summary>
/// Anyone in the game world. A full person's identity is saved; a regenerated person's is rebuilt from a seed on every load.
/// </summary>
public abstract partial class Person : Entity, IEquatable<Person>, IComparable<Person>
{
    public enum Gender
    {
        [LocalisationID(PeopleTexts.Male)]
        Male,

        [LocalisationID(PeopleTexts.Female)]
        Female,
    }

    // Exactly one of the two is present.
    private PersonDetails? mPersonDetails = new();
    private PersonRegenDetails? mPersonRegenDetails;

    [NonSerialized]
    private bool mIsRebuildingIdentity;

    /// <summary>Kept by drivers and the player only.</summary>
    public CareerHistory careerHistory = null!;

    public bool isFullPerson => mPersonDetails != null;
    public PersonRegenDetails? regenDetails => mPersonRegenDetails;

    private PersonDetails details => mPersonDetails ?? mPersonRegenDetails!.GetPersonDetails();

    public string name
    {
        get => details.name;
        set => details.name = value;
    }
    public string firstName
    {
        get => details.firstName;
        set => details.firstName = value;
    }
    public string lastName
    {
        get => details.lastName;
        set => details.lastName = value;
    }
    public string shortName => details.shortName;
    public string threeLetterName => details.threeLetterName;
    public string tweetHandle => details.tweetHandle;
    public bool isTweetHandleCustom => details.isTweetHandleCustom;
    public Nationality nationality
    {
        get => details.nationality;
        set => details.nationality = value;
    }
    public Portrait portrait
    {
        get => details.portrait;
        set => details.portrait = value;
    }
    public Gender gender
    {
        get => details.gender;
        set => details.gender = value;
    }
    public int peakAge
    {
        get => details.peakAge;
        set => details.peakAge = value;
    }
    public int peakDuration
    {
        get => details.peakDuration;
        set => details.peakDuration = value;
    }

    public DateTime dateOfBirth
    {
        get => details.dateOfBirth;
        set
        {
            details.dateOfBirth = value;
            mPersonRegenDetails?.RecordBirthDate(value);
        }
    }

    public override void OnLoad()
    {
        base.OnLoad();
        mPersonDetails?.OnLoad();
        if (mPersonRegenDetails is not { } regen)
            return;

        mIsRebuildingIdentity = true;
        try
        {
            RebuildIdentity(regen);
        }
        finally
        {
            mIsRebuildingIdentity = false;
        }
        // Builders count the age back from today, so the birth date would drift without the recorded one.
        if (regen.recordedBirthDate is { } born)
            details.dateOfBirth = born;
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        // Old results, messages and parts may still point here, and nothing rebuilds a person who has left the registry.
        UpgradeToFullPerson();
    }

    /// <summary>Draws a regenerated person's identity again from the saved seed.</summary>
    protected virtual void RebuildIdentity(PersonRegenDetails inRegen) { }

    public void SetAsRegenPerson(int inSeed, bool inIsTemp, RegenRules.RegenType inRegenType)
    {
        mPersonRegenDetails = new PersonRegenDetails(details, inSeed, inIsTemp, inRegenType);
        mPersonDetails = null;
    }

    public void UpgradeToFullPerson()
    {
        mPersonDetails = details;
        mPersonRegenDetails = null;
    }

    public void SetNationality(Nationality.Country inCountry) => nationality = new Nationality(inCountry);

    public int GetAge()
    {
        DateTime now = Game.instance.time.now;
        bool isBeforeBirthday = now.Month < dateOfBirth.Month || (now.Month == dateOfBirth.Month && now.Day < dateOfBirth.Day);
        return now.Year - dateOfBirth.Year - (isBeforeBirthday ? 1 : 0);
    }

    public bool IsPassedPeakAge() => GetAge() >= peakAge + peakDuration;

    public abstract Team? GetTeam();

    public virtual Contract? GetBaseContract() => null;

    public Color GetTeamColor() => GetTeam()?.teamColors.carColor ?? Color.FromBytes(0, 0, 0);

    public virtual bool IsFreeAgent() => GetTeam() is null or NullTeam;

    /// <summary>Hired only to hold a place until somebody is found.</summary>
    public virtual bool IsReplacementPerson() => GetBaseContract()?.isTemporaryPerson ?? false;

    public virtual void SetInactive() => portrait = new Portrait();

    /// <summary>Namesakes are equal here; use <c>==</c> to ask whether two references are the same person.</summary>
    public virtual bool Equals(Person? inOther) => inOther != null && name == inOther.name;

    public virtual int CompareTo(Person? inOther) => inOther == null ? 1 : CompareText(name, inOther.name);
}
