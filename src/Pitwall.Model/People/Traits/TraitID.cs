/*
 * Numbers each trait so that rules, table rows and saves refer to it by the same int.
 * PersonalityTraitsDatabase sorts its rows by these values and saves hold them, so an existing
 * number must keep its meaning and a new trait takes a new one.
 */
namespace Pitwall.Model.People.Traits;

/// <summary>The ids of the traits table. Saves hold them.</summary>
public static class TraitID
{
    public const int Happy = 1;
    public const int Unhappy = 2;
    public const int Jealous = 3;
    public const int WantsNewContract = 4;
    public const int WantsToLeave = 5;
    public const int WorstOfTheWorst = 6;
    public const int WantsNewPart = 7;
    public const int WantsNewTeammate = 8;
    public const int GoingToRetire = 9;
    public const int Champion = 10;
    public const int HotStreak = 11;
    public const int InTheZone = 12;
    public const int GoodInterview = 13;
    public const int BadInterview = 14;
    public const int Rookie = 15;
    public const int Temp = 16;
    /// <summary>
    /// The permanent traits are 17 to 30 and 34 to 39, with other ids between, so isPermanent on
    /// the row tells them apart and not a range.
    /// </summary>
    public const int PayDriver = 17;
    public const int Charismatic = 18;
    public const int Optimistic = 19;
    public const int Dedicated = 20;
    public const int Spoilt = 21;
    public const int Mean = 22;
    public const int MediaShy = 23;
    public const int Beautiful = 24;
    public const int HealthFreak = 25;
    public const int WorksUnderPressure = 26;
    public const int BadAtSetup = 27;
    public const int FirstLapHero = 28;
    public const int LastLapHero = 29;
    public const int RegularJoe = 30;
    public const int FanTour = 31;
    public const int Motivated = 32;
    public const int Injured = 33;
    public const int Indestructible = 34;
    public const int Fragile = 35;
    public const int Mercenary = 36;
    public const int Influential = 37;
    public const int FuelHungry = 38;
    public const int EasyOnFuel = 39;
    /// <summary>
    /// Equal to NumEntries, the bound that GetPersonalityTraitEntry puts on its index; a higher id
    /// needs that count raised too.
    /// </summary>
    public const int Demoted = 40;
}
