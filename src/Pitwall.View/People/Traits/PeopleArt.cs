/*
 * Maps traits, racing stats and mechanic bonuses to icons, traits to a good or bad colour, and two
 * people to a handshake picture in their own colours. The trait chips, trait panels and mechanic
 * bonus icons in this namespace draw on it, so one trait looks the same wherever it appears. It
 * keeps no state, and each method works its result out from its arguments.
 */
namespace Pitwall.View.People.Traits;

/// <summary>The pictures of the people screens.</summary>
public static class PeopleArt
{
    /// <summary>
    /// The two hand colours are keys: Handshake pairs each with the skin colour of the person on
    /// that side. They have to differ from each other so that each hand can take its own colour,
    /// and to agree with the colours used in the handshake picture.
    /// </summary>
    private const string LEFT_HAND = "#eab98f";
    private const string RIGHT_HAND = "#b9825a";

    /// <summary>
    /// Throws for an ID with no arm, so a new trait needs an icon here before TraitChips or
    /// UIPersonalityTrait can show it. One missing arm would stop TraitChips partway through a
    /// driver's traits.
    /// </summary>
    public static Sprite Trait(int inTraitID) =>
        inTraitID switch
        {
            TraitID.Happy => Glyph.EmoticonHappy,
            TraitID.Unhappy => Glyph.EmoticonSad,
            TraitID.Jealous => Glyph.EyeOutline,
            TraitID.WantsNewContract => Glyph.FileSign,
            TraitID.WantsToLeave => Glyph.ExitRun,
            TraitID.WorstOfTheWorst => Glyph.ThumbDown,
            TraitID.WantsNewPart => Glyph.CarWrench,
            TraitID.WantsNewTeammate => Glyph.AccountSwitch,
            TraitID.GoingToRetire => Glyph.Beach,
            TraitID.Champion => Glyph.Trophy,
            TraitID.HotStreak => Glyph.Fire,
            TraitID.InTheZone => Glyph.Bullseye,
            TraitID.GoodInterview => Glyph.Microphone,
            TraitID.BadInterview => Glyph.MicrophoneOff,
            TraitID.Rookie => Glyph.Sprout,
            TraitID.Temp => Glyph.TimerSand,
            TraitID.PayDriver => Glyph.CashMultiple,
            TraitID.Charismatic => Glyph.StarFace,
            TraitID.Optimistic => Glyph.WeatherSunny,
            TraitID.Dedicated => Glyph.Dumbbell,
            TraitID.Spoilt => Glyph.SilverwareSpoon,
            TraitID.Mean => Glyph.EmoticonDevil,
            TraitID.MediaShy => Glyph.CameraOff,
            TraitID.Beautiful => Glyph.Mirror,
            TraitID.HealthFreak => Glyph.FoodApple,
            TraitID.WorksUnderPressure => Glyph.Gauge,
            TraitID.BadAtSetup => Glyph.Tune,
            TraitID.FirstLapHero => Glyph.FlagCheckered,
            TraitID.LastLapHero => Glyph.RocketLaunch,
            TraitID.RegularJoe => Glyph.Account,
            TraitID.FanTour => Glyph.BusSide,
            TraitID.Motivated => Glyph.ArmFlex,
            TraitID.Injured => Glyph.Bandage,
            TraitID.Indestructible => Glyph.Shield,
            TraitID.Fragile => Glyph.GlassFragile,
            TraitID.Mercenary => Glyph.Sack,
            TraitID.Influential => Glyph.Handshake,
            TraitID.FuelHungry => Glyph.GasStation,
            TraitID.EasyOnFuel => Glyph.Leaf,
            TraitID.Demoted => Glyph.ArrowDownBoldCircle,
            _ => throw new ArgumentOutOfRangeException(nameof(inTraitID)),
        };

    /// <summary>
    /// Unlike Trait and Bonus, an unlisted stat doesn't throw but falls back to the shield, so a
    /// forgotten stat shows up only as a wrong-looking icon.
    /// </summary>
    public static Sprite Stat(DriverStats.RacingStat inStat) =>
        inStat switch
        {
            DriverStats.RacingStat.Braking => Glyph.CarBrakeAlert,
            DriverStats.RacingStat.Consistency => Glyph.Metronome,
            DriverStats.RacingStat.Cornering => Glyph.Steering,
            DriverStats.RacingStat.Focus => Glyph.Bullseye,
            DriverStats.RacingStat.Overtaking => Glyph.ChevronTripleUp,
            DriverStats.RacingStat.Smoothness => Glyph.Feather,
            DriverStats.RacingStat.RaceStarts => Glyph.TrafficLight,
            _ => Glyph.Shield,
        };

    /// <summary>
    /// Throws for an unlisted bonus, which UIMechanicBonusIcon.Setup would pass on to its caller,
    /// so a new bonus needs an arm here first.
    /// </summary>
    public static Sprite Bonus(MechanicBonus.Bonus inBonus) =>
        inBonus switch
        {
            MechanicBonus.Bonus.PitStop_TyreChangeSpeed => Glyph.Tire,
            MechanicBonus.Bonus.PitStop_RefuellingSpeed => Glyph.GasStation,
            MechanicBonus.Bonus.PitStop_StopTime => Glyph.TimerOutline,
            MechanicBonus.Bonus.PitStop_FixSpeed => Glyph.Wrench,
            MechanicBonus.Bonus.TyreWear => Glyph.Feather,
            MechanicBonus.Bonus.TyrePerformance => Glyph.Speedometer,
            MechanicBonus.Bonus.FuelBurn => Glyph.Leaf,
            MechanicBonus.Bonus.ERS_HarvestEfficiency => Glyph.BatteryCharging,
            MechanicBonus.Bonus.ERS_StartingCharge => Glyph.BatteryHigh,
            MechanicBonus.Bonus.PartConditionDrop => Glyph.MedicalBag,
            _ => throw new ArgumentOutOfRangeException(nameof(inBonus)),
        };

    /// <summary>
    /// Loads the handshake picture with four colour pairs. Both outfits contribute their primary
    /// colour: the left person's is paired with ArtColours.PRIMARY and the right person's with
    /// ArtColours.SECONDARY, so swapping the arguments swaps the sleeves and the hands together.
    /// </summary>
    public static Sprite Handshake(Person inLeft, Person inRight)
    {
        // Takes the skin colour from the face worked out from portrait code, gender and age, so
        // that the hand agrees with that face.
        static Color Skin(Person inPerson) => Face.Of(inPerson.portrait.code, inPerson.gender, inPerson.GetAge()).skin;

        return Sprite.Load(
            "people",
            "handshake",
            (ArtColours.PRIMARY, Outfit.Of(inLeft).primary),
            (ArtColours.SECONDARY, Outfit.Of(inRight).primary),
            (LEFT_HAND, Skin(inLeft)),
            (RIGHT_HAND, Skin(inRight))
        );
    }

    /// <summary>
    /// Two outcomes only: a trait that isn't marked positive counts as bad, with no neutral colour
    /// between.
    /// </summary>
    public static Color ColorOf(PersonalityTrait inTrait) => inTrait.isPositiveTrait ? Theme.Good : Theme.Bad;
}
