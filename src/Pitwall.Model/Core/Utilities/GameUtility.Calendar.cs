/*
 * Ties months and weekdays to the keys of their texts through an attribute on each member. The
 * lookups in GameUtility reach a member by casting a number, so the order of the members is part
 * of the contract: inserting or moving one would shift the names of those after it.
 */
namespace Pitwall.Model.Core.Utilities;

public static partial class GameUtility
{
    // csharpier-ignore
    public enum Month
    {
        /// <summary>
        /// Counts from 0 while DateTime.Month counts from 1, so the date overloads subtract 1:
        /// March is 3 there and 2 here.
        /// </summary>
        [LocalisationID("VKR_Shared_10000008")] January,
        [LocalisationID("VKR_Shared_10000009")] February,
        [LocalisationID("VKR_Shared_10000010")] March,
        [LocalisationID("VKR_Shared_10000011")] April,
        [LocalisationID("VKR_Shared_10000012")] May,
        [LocalisationID("VKR_Shared_10000013")] June,
        [LocalisationID("VKR_Shared_10000014")] July,
        [LocalisationID("VKR_Shared_10000015")] August,
        [LocalisationID("VKR_Shared_10000016")] September,
        [LocalisationID("VKR_Shared_10000017")] October,
        [LocalisationID("VKR_Shared_10000018")] November,
        [LocalisationID("VKR_Shared_10000019")] December,
    }

    // csharpier-ignore
    public enum MonthShort
    {
        /// <summary>
        /// Must keep the same order as Month, as it is indexed by the same zero-based number.
        /// </summary>
        [LocalisationID("VKR_Shared_10000020")] Jan,
        [LocalisationID("VKR_Shared_10000021")] Feb,
        [LocalisationID("VKR_Shared_10000022")] Mar,
        [LocalisationID("VKR_Shared_10000023")] Apr,
        [LocalisationID("VKR_Shared_10000024")] May,
        [LocalisationID("VKR_Shared_10000025")] Jun,
        [LocalisationID("VKR_Shared_10000026")] Jul,
        [LocalisationID("VKR_Shared_10000027")] Aug,
        [LocalisationID("VKR_Shared_10000028")] Sep,
        [LocalisationID("VKR_Shared_10000029")] Oct,
        [LocalisationID("VKR_Shared_10000030")] Nov,
        [LocalisationID("VKR_Shared_10000031")] Dec,
    }

    // csharpier-ignore
    public enum Day
    {
        /// <summary>
        /// Comes first because System.DayOfWeek, which is cast straight to this enum, has Sunday as
        /// 0.
        /// </summary>
        [LocalisationID("VKR_Shared_10000007")] Sunday,
        [LocalisationID("VKR_Shared_10000001")] Monday,
        [LocalisationID("VKR_Shared_10000002")] Tuesday,
        [LocalisationID("VKR_Shared_10000003")] Wednesday,
        [LocalisationID("VKR_Shared_10000004")] Thursday,
        [LocalisationID("VKR_Shared_10000005")] Friday,
        [LocalisationID("VKR_Shared_10000006")] Saturday,
    }
}
