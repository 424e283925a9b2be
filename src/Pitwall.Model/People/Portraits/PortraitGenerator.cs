/*
 * Builds a portrait code one feature at a time: the head from the nationality, the hair colour
 * from age and head, then hair style, facial hair and glasses to suit. Pick chooses the styles
 * from the pieces that exist for the gender and colour, and remembers its choice so that the next
 * face differs. The result therefore depends on the instance's earlier faces as well as on the
 * engine's generator, and changing the order or number of draws changes the faces a seed gives.
 */
namespace Pitwall.Model.People.Portraits;

/// <summary>Draws faces from the engine's generator, never with the same hair, beard or glasses twice running.</summary>
public sealed class PortraitGenerator
{
    private const byte BLACK = 1;
    private const byte RED = 2;
    private const byte BROWN = 3;
    private const byte DARK_BROWN = 4;
    private const byte BLOND = 5;
    private const byte GREY = 6;
    private const byte LAST_FAIR_HEAD = 3;

    public const int BEARD_AGE = 20;
    private const int GREYING_AGE = 45;
    private const int GREY_AGE = 50;

    private const float GREY_CHANCE = 0.2f;
    private const float FAIR_HAIR_ON_DARK_HEAD_CHANCE = 0.025f;
    private const float RED_HAIR_CHANCE = 0.5f;
    private const float CLEAN_SHAVEN_CHANCE = 0.5f;
    private const float UNCOMMON_BEARD_CHANCE = 0.3f;
    private const float GLASSES_CHANCE = 0.5f;
    private const float DRIVER_GLASSES_CHANCE = 0.65f;
    private const float DRIVER_CLEAR_LENSES_CHANCE = 0.3f;

    // Styles, by their number within the feature. The gold glasses are in both lists, so they are never drawn.
    private static readonly byte[] sUncommonFacialHair = [1, 4, 8];
    private static readonly byte[] sGlasses = [1, 2, 3, 7];
    private static readonly byte[] sSunglasses = [4, 5, 6, 7];

    /// <summary>
    /// Keyed by feature and gender, so men and women do not affect each other. A clean-shaven face
    /// or one without glasses skips Pick and leaves the earlier entry standing.
    /// </summary>
    private readonly Dictionary<(Portrait.FeatureType, Person.Gender), byte> mLastPicks = [];

    public PortraitCode Generate(Nationality inNationality, int inAge, Person.Gender inGender, bool inIsDriver)
    {
        byte head = App.instance.database.demographicsDatabase.GetHeadForNationality(inNationality);
        byte colour = GenerateHairColor(inAge, head);
        return PortraitCode.Generate([
            head,
            GenerateHairStyle(inAge, inGender, colour),
            GenerateFacialHair(inAge, inGender, colour),
            GenerateGlasses(inGender, inIsDriver),
            colour,
        ]);
    }

    private static byte GenerateHairColor(int inAge, byte inHead)
    {
        // The age test comes first, so younger people use up no draw here. Grey can still come
        // from the list below: a fair head of 50 ends up grey about 35% of the time.
        if (inAge >= GREY_AGE && EngineRandom.value < GREY_CHANCE)
            return GREY;

        List<byte> colours = [BLACK, BROWN, DARK_BROWN];
        if (inHead <= LAST_FAIR_HEAD || EngineRandom.value < FAIR_HAIR_ON_DARK_HEAD_CHANCE)
        {
            // Red enters the list half the time and then competes evenly. For a fair head of 30
            // that is one in five, or 10% overall.
            if (EngineRandom.value < RED_HAIR_CHANCE)
                colours.Add(RED);
            colours.Add(BLOND);
            if (inAge >= GREYING_AGE)
                colours.Add(GREY);
        }

        return colours[EngineRandom.Range(0, colours.Count)];
    }

    private byte GenerateHairStyle(int inAge, Person.Gender inGender, byte inColour)
    {
        if (inGender == Person.Gender.Female)
            return Pick(Portrait.FeatureType.Hair, inGender, inColour, _ => true);

        // 7 and 9 are rare, and 10 less common.
        float conformity = EngineRandom.value;
        // One draw serves all three limits, so the rarer styles nest: 0.2 admits 7 and 10 but not
        // 9, while 0.04 admits all three, age and colour permitting.
        return Pick(
            Portrait.FeatureType.Hair,
            inGender,
            inColour,
            style =>
                SuitsMan(style, inAge, inColour)
                && style switch
                {
                    7 => conformity <= 0.3f,
                    9 => conformity <= 0.05f,
                    10 => conformity <= 0.7f,
                    _ => true,
                }
        );
    }

    /// <summary>Style 2 is an older man's and 10 a younger man's; 7 and 9 are never fair.</summary>
    public static bool SuitsMan(byte inStyle, int inAge, byte inColour) =>
        inStyle switch
        {
            2 => inAge > 34,
            7 or 9 => inColour is not (BLOND or GREY),
            10 => inAge < 31,
            _ => true,
        };

    private byte GenerateFacialHair(int inAge, Person.Gender inGender, byte inColour)
    {
        if (inGender == Person.Gender.Female || inAge < BEARD_AGE || EngineRandom.value < CLEAN_SHAVEN_CHANCE)
            return PortraitsDatabase.NO_FACIAL_HAIR;

        bool isEccentric = EngineRandom.value < UNCOMMON_BEARD_CHANCE;
        return Pick(Portrait.FeatureType.FacialHair, inGender, inColour, style => isEccentric || !sUncommonFacialHair.Contains(style));
    }

    private byte GenerateGlasses(Person.Gender inGender, bool inIsDriver)
    {
        if (EngineRandom.value >= (inIsDriver ? DRIVER_GLASSES_CHANCE : GLASSES_CHANCE))
            return PortraitsDatabase.NO_GLASSES;

        // The array holds the styles to bar, not those to offer. Of all drivers, 45.5% (0.65 ×
        // 0.7) bar sGlasses and 19.5% bar sSunglasses; others who get here bar sSunglasses.
        byte[] leftOut = inIsDriver && EngineRandom.value >= DRIVER_CLEAR_LENSES_CHANCE ? sGlasses : sSunglasses;
        return Pick(Portrait.FeatureType.Glasses, inGender, 0, style => !leftOut.Contains(style));
    }

    private byte Pick(Portrait.FeatureType inType, Person.Gender inGender, byte inColour, Predicate<byte> inIsStyleAllowed)
    {
        // Gives 0 before the first pick, which bars nothing, as a valid code has no zeros.
        byte last = mLastPicks.GetValueOrDefault((inType, inGender));
        var choices = PortraitManager
            .GetAllPortraitEntries(inType, inGender, inColour)
            .FindAll(piece => inIsStyleAllowed(piece.subIndex) && piece.groupID != last);
        // Needs at least one choice left after the last pick is removed, so the filters must allow
        // two pieces or more.
        return mLastPicks[(inType, inGender)] = choices[EngineRandom.Range(0, choices.Count)].groupID;
    }
}
