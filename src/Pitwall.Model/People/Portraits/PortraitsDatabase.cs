/*
 * Builds the full catalogue of portrait pieces once, in the constructor, and then serves it
 * read-only. For each gender it chains the heads, hair, facial hair and glasses, numbering the
 * styles by their place in the label arrays. The flat list is kept as entries, and a lookup by
 * feature and gender answers GetPieces. Because group numbers follow array positions, adding or
 * moving a label renumbers the styles after it, and a portrait code that holds an old number would
 * then show another piece.
 */
namespace Pitwall.Model.People.Portraits;

/// <summary>Every piece from which a face is layered.</summary>
public sealed class PortraitsDatabase
{
    /// <param name="groupID">What a portrait code holds. Unique only within one feature and gender.</param>
    public sealed record PortraitsDBEntry(Portrait.FeatureType type, Person.Gender gender, byte groupID, string labelID)
    {
        /// <summary>The style's number within its feature; 0 for none.</summary>
        public byte subIndex { get; init; }

        /// <summary>A skin tone from 1 to 3 or a hair colour from 1 to 6; 0 for a piece that has neither.</summary>
        public byte colour { get; init; }

        /// <summary>A head's shape, from 1 to 4.</summary>
        public byte collection { get; init; }

        /// <summary>
        /// Colour rules out only hair and facial hair. A head's colour is a skin tone, so it
        /// mustn't be compared with a hair colour, and colour 0 (bald, clean-shaven) suits
        /// everyone. Hair of colour 3 passes for 3 alone, while a head of tone 2 passes for any
        /// value.
        /// </summary>
        public bool ComesIn(byte inHairColour) =>
            type is not (Portrait.FeatureType.Hair or Portrait.FeatureType.FacialHair) || colour == 0 || colour == inHairColour;
    }

    /// <summary>
    /// Means bald only for a gender other than Female; for women, group 10 is their first real
    /// style.
    /// </summary>
    public const byte NO_HAIR = 10;
    public const byte NO_FACIAL_HAIR = 21;
    public const byte NO_GLASSES = 30;
    public const byte GOLD_GLASSES = 46;

    private const int SKIN_TONES = 3;

    private static readonly string[] sHeadLabels = [PortraitTexts.Head1, PortraitTexts.Head2, PortraitTexts.Head3, PortraitTexts.Head4];

    // csharpier-ignore-start
    private static readonly string[] sMaleHairLabels =
    [
        PortraitTexts.SideParting, PortraitTexts.Receding, PortraitTexts.Quiff, PortraitTexts.Tousled, PortraitTexts.BuzzCut,
        PortraitTexts.SweptBack, PortraitTexts.Afro, PortraitTexts.Spiky, PortraitTexts.Dreadlocks, PortraitTexts.TopKnot,
    ];

    /// <summary>
    /// Eleven styles starting at group 10 fill 10 to 20, the last group before NO_FACIAL_HAIR. A
    /// twelfth would take 21.
    /// </summary>
    private static readonly string[] sFemaleHairLabels =
    [
        PortraitTexts.Tousled, PortraitTexts.Bob, PortraitTexts.Ponytail, PortraitTexts.Pixie, PortraitTexts.LongAndStraight,
        PortraitTexts.Waves, PortraitTexts.Bun, PortraitTexts.Fringe, PortraitTexts.Plait, PortraitTexts.Curls, PortraitTexts.Afro,
    ];

    /// <summary>
    /// Eight styles fill groups 22 to 29, right up to NO_GLASSES at 30.
    /// </summary>
    private static readonly string[] sFacialHairLabels =
    [
        PortraitTexts.Handlebar, PortraitTexts.Stubble, PortraitTexts.Goatee, PortraitTexts.MuttonChops,
        PortraitTexts.ShortBeard, PortraitTexts.Moustache, PortraitTexts.FullBeard, PortraitTexts.ChinStrap,
    ];

    private static readonly string[] sGlassesLabels =
    [
        PortraitTexts.RoundFrames, PortraitTexts.SquareFrames, PortraitTexts.HalfRims,
        PortraitTexts.Aviators, PortraitTexts.Wraparounds, PortraitTexts.ClassicShades,
    ];
    // csharpier-ignore-end

    private readonly ILookup<(Portrait.FeatureType, Person.Gender), PortraitsDBEntry> mPieces;

    public PortraitsDatabase()
    {
        entries =
        [
            .. Enum.GetValues<Person.Gender>()
                .SelectMany(gender => Heads(gender).Concat(Hair(gender)).Concat(FacialHair(gender)).Concat(Glasses(gender))),
        ];
        // Must follow the assignment of entries, which it reads. The lookup keeps their order, so
        // GetPieces returns pieces in the order they were built.
        mPieces = entries.ToLookup(piece => (piece.type, piece.gender));
    }

    /// <summary>Four shapes, each in three skin tones.</summary>
    public static IReadOnlyList<byte> headGroups { get; } = [1, 2, 3, 4, 5, 6, 7, 8, 9, 47, 48, 49];

    public IReadOnlyList<PortraitsDBEntry> entries { get; }

    /// <summary>
    /// A pair with no pieces gives an empty sequence, not an exception.
    /// </summary>
    public IEnumerable<PortraitsDBEntry> GetPieces(Portrait.FeatureType inType, Person.Gender inGender) => mPieces[(inType, inGender)];

    /// <summary>
    /// Shape and tone come from the position in headGroups, not from the group number. Group 47
    /// stands at index 9, so 9 / 3 + 1 gives shape 4 and 9 % 3 + 1 gives tone 1. The list must
    /// therefore stay in runs of three, ordered by tone.
    /// </summary>
    private static IEnumerable<PortraitsDBEntry> Heads(Person.Gender inGender) =>
        headGroups.Select(
            (group, index) =>
                new PortraitsDBEntry(Portrait.FeatureType.Head, inGender, group, sHeadLabels[index / SKIN_TONES])
                {
                    collection = (byte)(index / SKIN_TONES + 1),
                    colour = (byte)(index % SKIN_TONES + 1),
                }
        );

    /// <summary>Women have no bald head, so their styles start at its group.</summary>
    private static IEnumerable<PortraitsDBEntry> Hair(Person.Gender inGender) =>
        inGender == Person.Gender.Female
            ? Styles(Portrait.FeatureType.Hair, inGender, NO_HAIR, sFemaleHairLabels)
            : Styles(Portrait.FeatureType.Hair, inGender, NO_HAIR + 1, sMaleHairLabels)
                .Prepend(new(Portrait.FeatureType.Hair, inGender, NO_HAIR, PortraitTexts.Bald));

    /// <summary>
    /// The clean-shaven piece exists for every gender, so the feature always has an entry; for
    /// anyone but men it is the only one.
    /// </summary>
    private static IEnumerable<PortraitsDBEntry> FacialHair(Person.Gender inGender) =>
        Styles(Portrait.FeatureType.FacialHair, inGender, NO_FACIAL_HAIR + 1, inGender == Person.Gender.Male ? sFacialHairLabels : [])
            .Prepend(new(Portrait.FeatureType.FacialHair, inGender, NO_FACIAL_HAIR, PortraitTexts.CleanShaven));

    /// <summary>
    /// Makes one entry for each pairing of style and hair colour. The colours of a style share its
    /// group and label, so a group must be paired with a colour to single out an entry. For men's
    /// hair, first group 11 and style 4 give 11 + 4 - 1 = 14, Tousled.
    /// </summary>
    private static IEnumerable<PortraitsDBEntry> Styles(
        Portrait.FeatureType inType,
        Person.Gender inGender,
        int inFirstGroup,
        string[] inLabels
    ) =>
        from style in Enumerable.Range(1, inLabels.Length)
        from colour in Enumerable.Range(1, Portrait.NUM_HAIR_COLOURS)
        select new PortraitsDBEntry(inType, inGender, (byte)(inFirstGroup + style - 1), inLabels[style - 1])
        {
            subIndex = (byte)style,
            colour = (byte)colour,
        };

    private static IEnumerable<PortraitsDBEntry> Glasses(Person.Gender inGender)
    {
        PortraitsDBEntry Pair(int inStyle, int inGroup, string inLabel) =>
            new(Portrait.FeatureType.Glasses, inGender, (byte)inGroup, inLabel) { subIndex = (byte)inStyle };

        yield return Pair(0, NO_GLASSES, PortraitTexts.NoGlasses);
        for (int style = 1; style <= sGlassesLabels.Length; style++)
            yield return Pair(style, NO_GLASSES + style, sGlassesLabels[style - 1]);
        // Gold frames are style 7 but sit at group 46, outside the run of 31 to 36, so they can't
        // join the label array.
        yield return Pair(sGlassesLabels.Length + 1, GOLD_GLASSES, PortraitTexts.GoldFrames);
    }
}
