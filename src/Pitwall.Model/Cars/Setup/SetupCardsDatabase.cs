namespace Pitwall.Model.Cars.Setup;

/// <summary>The deck of setup cards. A card that has been drawn rests for some draws, whichever car or session they are for.</summary>
public sealed class SetupCardsDatabase
{
    public sealed class SetupCardsDBEntry(
        int inID,
        string inNameID,
        int inRiskTier,
        int inSetupValue,
        int inSkillPointMinValue,
        int inSkillPointMaxValue,
        int inDrawCooldown
    )
    {
        public int GetID() => inID;

        public string GetNameID() => inNameID;

        public int GetRiskTier() => inRiskTier;

        public int GetSetupValue() => inSetupValue;

        public int GetSkillPointMinValue() => inSkillPointMinValue;

        public int GetSkillPointMaxValue() => inSkillPointMaxValue;

        /// <summary>What a card of this row costs when it is dealt: from the least up to, and not including, the most.</summary>
        public int DrawSkillPointCost() => RandomUtility.GetRandom(inSkillPointMinValue, inSkillPointMaxValue);

        /// <summary>The dearest that a card of this row is ever dealt at, which is what its card shows as its top.</summary>
        public int GetHighestSkillPointCost() => Math.Max(inSkillPointMinValue, inSkillPointMaxValue - 1);

        public int GetDrawCooldown() => inDrawCooldown;
    }

    public const int NumEntries = 15;

    // csharpier-ignore
    private readonly SetupCardsDBEntry[] mDatabaseEntries =
    [
        //  ID  Name                     Risk  Setup  Min  Max  Cooldown
        new(0,  "VKR_Frontend_10007290", 0,    6,     1,   4,   1),
        new(1,  "VKR_Frontend_10007291", 0,    2,     0,   2,   1),
        new(2,  "VKR_Frontend_10007292", 0,    8,     3,   5,   1),
        new(3,  "VKR_Frontend_10007293", 0,    4,     0,   4,   1),
        new(4,  "VKR_Frontend_10007294", 0,    5,     0,   5,   1),
        new(5,  "VKR_Frontend_10007295", 1,    16,    2,   10,  5),
        new(6,  "VKR_Frontend_10007296", 1,    13,    3,   8,   5),
        new(7,  "VKR_Frontend_10007297", 1,    12,    3,   7,   5),
        new(8,  "VKR_Frontend_10007298", 1,    13,    0,   9,   5),
        new(9,  "VKR_Frontend_10007299", 1,    14,    1,   10,  5),
        new(10, "VKR_Frontend_10007300", 2,    24,    3,   15,  15),
        new(11, "VKR_Frontend_10007301", 2,    22,    0,   15,  15),
        new(12, "VKR_Frontend_10007302", 2,    28,    3,   20,  20),
        new(13, "VKR_Frontend_10007303", 2,    26,    2,   17,  15),
        new(14, "VKR_Frontend_10007304", 2,    30,    5,   20,  15),
    ];

    private readonly int[] mCardCooldowns = new int[NumEntries];

    public SetupCardsDBEntry GetCardByID(int inID) => mDatabaseEntries[inID];

    /// <summary>
    /// Goes round the deck from a random place for a rested card that the mechanic might afford, of a risk that the hand lacks. Whatever it
    /// settles for is never a card already in the hand.
    /// </summary>
    public SetupCardsDBEntry GetRandomCardExcluding(int inSkillPoints, int inAllowance, IEnumerable<SetupCards.SetupCard> inHand)
    {
        SetupCardsDBEntry[] hand = [.. inHand.Select(card => GetCardByID(card.setupCardDBID))];
        int start = RandomUtility.GetRandom(0, NumEntries);
        SetupCardsDBEntry[] deck = [.. mDatabaseEntries[start..], .. mDatabaseEntries[..start]];

        SetupCardsDBEntry drawn = Array.Find(deck, Suits) ?? deck.Prepend(deck[^1]).First(card => !hand.Contains(card));
        for (int i = 0; i < NumEntries; i++)
            mCardCooldowns[i]--;
        mCardCooldowns[drawn.GetID()] = drawn.GetDrawCooldown();
        return drawn;

        bool Suits(SetupCardsDBEntry inCard) =>
            mCardCooldowns[inCard.GetID()] <= 0
            && hand.All(held => held.GetRiskTier() != inCard.GetRiskTier())
            && (
                inCard.GetSkillPointMinValue() <= inSkillPoints
                || (inCard.GetSkillPointMinValue() + inCard.GetSkillPointMaxValue()) / 2f <= inSkillPoints + inAllowance
            );
    }
}
