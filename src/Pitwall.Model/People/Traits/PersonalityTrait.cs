namespace Pitwall.Model.People.Traits;

/// <summary>A row of the traits table, in a form that can be saved and shown.</summary>
public sealed class PersonalityTrait
{
    /// <summary>A moment at which a trait may be gained or lost.</summary>
    public enum TraitEvent
    {
        OnEventEnd,
        OnPartFitted,
        OnDriverContractSigned,
        OnTeammateContractSigned,
        None,
        Count,
    }

    public enum ExpiryMode
    {
        [LocalisationID(TraitTexts.ExpiryExpires)]
        Expires,

        [LocalisationID(TraitTexts.ExpiryStreak)]
        Streak,

        [LocalisationID(TraitTexts.ExpiryEvent)]
        Event,

        [LocalisationID(TraitTexts.ExpiryNone)]
        None,
        Count,
    }

    public const int nullTraitID = -1;

    private int mDatabaseIndex = -1;

    private PersonalityTrait() { }

    public PersonalityTrait(int inDatabaseIndex) => mDatabaseIndex = inDatabaseIndex;

    public PersonalityTraitsDatabase.PersonalityTraitsDBEntry personalityTraitData =>
        App.instance.database.personalityDatabase.GetPersonalityTraitEntry(mDatabaseIndex)
        ?? throw new InvalidDataException($"Unknown personality trait {mDatabaseIndex + 1}");

    public int traitID => row.id;
    public string nameID => row.nameID;
    public ExpiryMode expiryMode => row.expiryMode;
    public int duration => row.length;
    public int priority => row.priority;
    public int statModifier => row.statModifier;
    public int marketabilityModifier => row.marketabilityModifier;
    public float desiredWageModifier => row.desiredWageModifier;
    public bool isPositiveTrait => row.isPositive;
    public bool isStatusTrait => row.isStatus;
    public bool isPermanentTrait => row.isPermanent;

    private PersonalityTraitsDatabase.PersonalityTraitsDBEntry row => personalityTraitData;

    /// <summary>Fails the load on an index that the table doesn't have.</summary>
    public void OnLoad() => _ = row;

    public string GetTraitDescription(Driver inDriver) =>
        Describe(
            row.descriptionID == TraitTexts.HotStreak && inDriver.traits.nextStreakTarget == 1
                ? TraitTexts.HotStreakMustWin
                : row.descriptionID,
            inDriver
        );

    /// <summary>The description of a trait that the driver has lost, which sets him no target.</summary>
    public string GetEndedDescription(Driver inDriver) => Describe(row.endedDescriptionID ?? row.descriptionID, inDriver);

    public string GetPurgeDescriptionHeader() => Localisation.Localise(expiryMode);

    /// <summary>How the trait will end. Empty for a permanent one.</summary>
    public string GetPurgeDescription(Driver inDriver)
    {
        if (row.objectiveTextID is not { } key)
            return "";

        // A trait that the driver doesn't hold (one offered in the editor, or one a tweet recalls) would last its whole length.
        int racesLeft = inDriver.traits.HasTrait(traitID) ? inDriver.traits.GetRacesTillExpiry(traitID) : duration;
        StringVariableParser.intValue1 = racesLeft;
        if (key == TraitTexts.EndsInRaces && racesLeft == 1)
            key = TraitTexts.EndsNextRace;
        // Traits count races, not seasons: one that outlasts the races left in this season runs on into the next.
        else if (key == TraitTexts.EndsInRaces && racesLeft > GetRacesLeftThisSeason(inDriver))
            key = TraitTexts.EndsInRacesNextSeason;
        return Describe(key, inDriver);
    }

    private static int GetRacesLeftThisSeason(Driver inDriver)
    {
        if (inDriver.IsFreeAgent())
            return int.MaxValue;
        Championship championship = inDriver.GetTeam().championship;
        return championship.HasSeasonEnded() ? 0 : championship.eventCount - championship.eventNumber;
    }

    private static string Describe(string inKey, Driver inDriver)
    {
        StringVariableParser.subjectPerson = inDriver;
        StringVariableParser.intValue2 = inDriver.traits.nextStreakTarget;
        if (!inDriver.IsFreeAgent())
            StringVariableParser.intValue3 = inDriver.GetTeam().championship.statistics.carStatistics.GetPosition(inDriver);
        return Localisation.Localise(inKey);
    }
}
