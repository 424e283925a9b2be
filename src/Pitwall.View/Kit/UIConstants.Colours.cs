/*
 * Supplies fixed colours as static fields of UIConstants, each built once from byte channels when
 * the class is initialised. The class's lookup methods hand some of them out: GetHappinessColor
 * returns the setup opinion colours and GetLevelColor the text and sign colours, so changing one
 * of those also recolours happiness or levels. C# does not fix the order in which static
 * initialisers run across the files of a partial class, so an initialiser elsewhere in the class
 * must not read these fields.
 */
namespace Pitwall.View.Kit;

public static partial class UIConstants
{
    // Text and signs
    public static readonly Color whiteColor = Color.FromBytes(240, 240, 240);
    public static readonly Color positiveColor = Color.FromBytes(131, 212, 87);
    public static readonly Color negativeColor = Color.FromBytes(244, 83, 83);
    /// <summary>
    /// Also stands for the medium level in GetLevelColor, between negativeColor and positiveColor.
    /// </summary>
    public static readonly Color positiveColorOnWhite = Color.FromBytes(56, 135, 59);

    // Sponsors and finance backings
    public static readonly Color sponsorGreyColor = Color.FromBytes(50, 50, 50);
    public static readonly Color sponsorPositiveColor = Color.FromBytes(51, 150, 61);
    public static readonly Color sponsorNegativeColor = Color.FromBytes(217, 73, 59);

    // Setup opinion
    public static readonly Color colorSetupOpinionNone = Color.FromBytes(255, 255, 255, 20);
    public static readonly Color colorSetupOpinionVeryPoor = Color.FromBytes(227, 61, 65);
    public static readonly Color colorSetupOpinionPoor = Color.FromBytes(212, 133, 16);
    /// <summary>
    /// OK, Good and Great hold the same bytes, so Content, Happy and Delighted look alike wherever
    /// GetHappinessColor is used.
    /// </summary>
    public static readonly Color colorSetupOpinionOK = Color.FromBytes(116, 186, 56);
    public static readonly Color colorSetupOpinionGood = Color.FromBytes(116, 186, 56);
    public static readonly Color colorSetupOpinionGreat = Color.FromBytes(116, 186, 56);

    // Sector times
    public static readonly Color sectorNormalColor = Color.FromBytes(255, 255, 255);
    public static readonly Color sectorSessionFastestColor = Color.FromBytes(186, 44, 186);
    public static readonly Color sectorDriverFastestColor = Color.FromBytes(95, 216, 96);
    public static readonly Color sectorSlowerColor = Color.FromBytes(230, 230, 230);

    // Politics
    public static readonly Color influence = Color.FromBytes(199, 133, 39);

    // Staff screen
    public static readonly Color staffScreenGrey = Color.FromBytes(206, 206, 206);

    // Young driver programme
    public static readonly Color ydpEventPositive = Color.FromBytes(101, 231, 178);
    public static readonly Color ydpEventNegative = Color.FromBytes(255, 97, 95);
    /// <summary>
    /// YDGreatnessGraphWidget draws this on the week line whose number equals the length of the
    /// driver's history; the other weeks get a much fainter line.
    /// </summary>
    public static readonly Color ydpGraphWeekNotCurrent = Color.FromBytes(255, 255, 255, 120);

    // Tweet sources
    public static readonly Color driverTweet = Color.FromBytes(145, 155, 174);
    public static readonly Color engineerTweet = Color.FromBytes(145, 155, 174);
    public static readonly Color fanTweet = Color.FromBytes(176, 164, 206);
    public static readonly Color mediaTweet = Color.FromBytes(164, 189, 206);
    public static readonly Color sponsorTweet = Color.FromBytes(156, 159, 167);
    public static readonly Color youngDriverTweet = Color.FromBytes(206, 170, 164);
    public static readonly Color assistantTweet = Color.FromBytes(145, 155, 174);
    public static readonly Color builderTweet = Color.FromBytes(206, 164, 164);
    public static readonly Color tweetTraitPositiveColor = Color.FromBytes(84, 150, 90);
    public static readonly Color tweetTraitNegativeColor = Color.FromBytes(178, 72, 72);
}
