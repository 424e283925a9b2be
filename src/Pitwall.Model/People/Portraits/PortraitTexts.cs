/*
 * Gives a constant to each label ID that PortraitsDatabase attaches to a head, a hairstyle, facial
 * hair or a pair of glasses. The order of the lines here carries no meaning: a piece's group and
 * style number come from where its constant stands in the label arrays of that class. The digits
 * in the IDs don't follow that order either, so an ID can't be worked out from a style number.
 */
namespace Pitwall.Model.People.Portraits;

public static class PortraitTexts
{
    /// <summary>
    /// The four head labels go by shape, so three neighbouring entries of headGroups, one for each
    /// skin tone, share a label.
    /// </summary>
    public const string Head1 = "VKR_Frontend_10007703";
    public const string Head2 = "VKR_Frontend_10007704";
    public const string Head3 = "VKR_Frontend_10007705";
    public const string Head4 = "VKR_Frontend_10007706";
    /// <summary>
    /// Labels the hair piece with style number 0, which PortraitsDatabase adds for a gender other
    /// than Female.
    /// </summary>
    public const string Bald = "VKR_Frontend_10007682";
    public const string SideParting = "VKR_Frontend_10007683";
    public const string Receding = "VKR_Frontend_10007684";
    public const string Quiff = "VKR_Frontend_10007685";
    /// <summary>
    /// Stands in both the male and the female hair list, as Afro does, at a different place in
    /// each: group 14 for men and 10 for women.
    /// </summary>
    public const string Tousled = "VKR_Frontend_10007687";
    public const string BuzzCut = "VKR_Frontend_10007681";
    public const string SweptBack = "VKR_Frontend_10007688";
    public const string Afro = "VKR_Frontend_10007669";
    public const string Spiky = "VKR_Frontend_10007689";
    public const string Dreadlocks = "VKR_Frontend_10007690";
    public const string TopKnot = "VKR_Frontend_10007673";
    public const string Bob = "VKR_Frontend_10007700";
    public const string Ponytail = "VKR_Frontend_10007667";
    public const string Pixie = "VKR_Frontend_10007668";
    public const string LongAndStraight = "VKR_Frontend_10007670";
    public const string Waves = "VKR_Frontend_10007671";
    public const string Bun = "VKR_Frontend_10007702";
    public const string Fringe = "VKR_Frontend_10007672";
    public const string Plait = "VKR_Frontend_10007701";
    public const string Curls = "VKR_Frontend_10007686";
    public const string CleanShaven = "VKR_Frontend_10007696";
    public const string Handlebar = "VKR_Frontend_10007676";
    public const string Stubble = "VKR_Frontend_10007674";
    public const string Goatee = "VKR_Frontend_10007675";
    public const string MuttonChops = "VKR_Frontend_10007677";
    public const string ShortBeard = "VKR_Frontend_10007678";
    public const string Moustache = "VKR_Frontend_10007697";
    public const string FullBeard = "VKR_Frontend_10007679";
    public const string ChinStrap = "VKR_Frontend_10007680";
    public const string NoGlasses = "VKR_Frontend_10002481";
    public const string RoundFrames = "VKR_Frontend_10007699";
    public const string SquareFrames = "VKR_Frontend_10007691";
    public const string HalfRims = "VKR_Frontend_10007692";
    public const string Aviators = "VKR_Frontend_10007694";
    public const string Wraparounds = "VKR_Frontend_10007695";
    public const string ClassicShades = "VKR_Frontend_10007698";
    public const string GoldFrames = "VKR_Frontend_10007693";
}
