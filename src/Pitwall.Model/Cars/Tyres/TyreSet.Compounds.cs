/*
 * Ties each tyre compound to its tread, badge, durability, grip ratings and tuning data, and
 * answers for the set whose compound is mCompound. Compound is the index into sProfiles and Tread
 * the index into a profile's grip ratings, so the table's rows and columns must keep the order of
 * the two enums. Each row holds a function that picks its compound's tuning out of the design data
 * when asked.
 */
namespace Pitwall.Model.Cars.Tyres;

public sealed partial class TyreSet
{
    // csharpier-ignore
    /// <summary>The numbers are saved, and are not in order of grip.</summary>
    public enum Compound
    {
        [LocalisationID("VKR_Simulation_10000096")] UltraSoft,
        [LocalisationID("VKR_Simulation_10000098")] SuperSoft,
        [LocalisationID("VKR_Simulation_10000101")] Soft,
        [LocalisationID("VKR_Frontend_10000698")] Medium,
        [LocalisationID("VKR_Frontend_10004114")] Hard,
        [LocalisationID("VKR_Simulation_10000111")] Intermediate,
        [LocalisationID("VKR_Frontend_10002676")] Wet,
        [LocalisationID("VKR_Simulation_10000314")] HyperSoft,
        [LocalisationID("VKR_Simulation_10000316")] SuperHard,
        /// <summary>
        /// Comes after the last compound and has no row in sProfiles, so looking it up there
        /// throws. A new compound goes just above it, which leaves the saved numbers as they are,
        /// and its row goes at the end of sProfiles.
        /// </summary>
        Count,
    }

    public enum Tread
    {
        Slick,
        LightTread,
        HeavyTread,
    }

    /// <summary>How a compound is presented. The grip ratings are for a track that suits each tread in turn.</summary>
    private sealed record Profile(
        Tread tread,
        string badgeKey,
        float durability,
        float[] grip,
        Func<TyreDesignData, TyreCompoundDesignData> tuning
    );

    // csharpier-ignore
    private static readonly Profile[] sProfiles =
    [
        //  Tread             Badge                                   Life   Grip                   Tuning
        new(Tread.Slick,      "VKR_Frontend_TyreBadgeUltraSoft",      0.16f, [0.9f,  0.05f, 0.05f], tyres => tyres.ultraSofts),
        new(Tread.Slick,      "VKR_Frontend_TyreBadgeSuperSoft",      0.36f, [0.74f, 0.05f, 0.05f], tyres => tyres.superSofts),
        new(Tread.Slick,      "VKR_Frontend_TyreBadgeSoft",           0.48f, [0.68f, 0.05f, 0.05f], tyres => tyres.softs),
        new(Tread.Slick,      "VKR_Frontend_TyreBadgeMedium",         0.6f,  [0.5f,  0.05f, 0.05f], tyres => tyres.mediums),
        new(Tread.Slick,      "VKR_Frontend_TyreBadgeHard",           0.8f,  [0.4f,  0.05f, 0.05f], tyres => tyres.hards),
        new(Tread.LightTread, "VKR_Frontend_TyreBadgeIntermediate",   0.8f,  [0.1f,  0.9f,  0.4f],  tyres => tyres.inters),
        new(Tread.HeavyTread, "VKR_Frontend_TyreBadgeWet",            0.8f,  [0.01f, 0.5f,  0.9f],  tyres => tyres.wets),
        new(Tread.Slick,      "VKR_Frontend_TyreBadgeHyperSoft",      0.1f,  [1f,    0.05f, 0.05f], tyres => tyres.hyperSofts),
        new(Tread.Slick,      "VKR_Frontend_TyreBadgeSuperHard",      0.95f, [0.3f,  0.05f, 0.05f], tyres => tyres.superHards),
    ];

    public TyreCompoundDesignData designData => profile.tuning(DesignDataManager.instance.tyreData);

    private Profile profile => sProfiles[(int)mCompound];

    public Compound GetCompound() => mCompound;

    public Tread GetTread() => profile.tread;

    public string GetName() => Localisation.Localise(mCompound);

    /// <summary>The compound's letters, as its badge shows them: each language abbreviates its own names.</summary>
    public string GetShortName() => GetShortName(mCompound);

    public static string GetShortName(Compound inCompound) => Localisation.Localise(sProfiles[(int)inCompound].badgeKey);

    public float GetDurability() => profile.durability;

    /// <summary>
    /// The argument is the tread that the track calls for, not the set's own: an Intermediate gives
    /// 0.1 for Slick, 0.9 for LightTread and 0.4 for HeavyTread.
    /// </summary>
    public float GetGrip(Tread inDesiredTread) => profile.grip[(int)inDesiredTread];

    /// <summary>
    /// The cast cuts off the fraction, so adding a half rounds to the nearest whole: 0.456 becomes
    /// 46.1 and shows as 46. A set at 0.004 shows 0 although it is not yet worn out.
    /// </summary>
    public string GetConditionText() => Signs.Percent((int)(mCondition * 100f + 0.5f));
}
