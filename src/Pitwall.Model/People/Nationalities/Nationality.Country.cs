/*
 * Numbers the countries from zero in the order written, and those numbers serve both as saved
 * values and as row indexes in NationalitiesDatabase.
 */
namespace Pitwall.Model.People.Nationalities;

public sealed partial class Nationality
{
    /// <summary>Saves hold these by number: never reorder them. <c>Count</c> stands for no country.</summary>
    // csharpier-ignore
    public enum Country
    {
        /// <summary>
        /// No value is written out, so Afghanistan is 0, Albania 1 and so on; a name inserted or
        /// removed shifts each one after it.
        /// </summary>
        Afghanistan, Albania, Algeria, Andorra, Angola, AntiguaandBarbuda, Argentina, Armenia, Aruba, Australia, Austria, Azerbaijan,
        Bahamas, Bahrain, Bangladesh, Barbados, Belarus, Belgium, Belize, Benin, Bhutan, Bolivia, BosniaandHerzegovina, Botswana,
        /// <summary>
        /// The locale table gives BurkinaFaso for "BF" and never Burkina, yet Burkina must keep its
        /// place to hold the later numbers.
        /// </summary>
        Brazil, Brunei, Bulgaria, Burkina, BurkinaFaso, Burma, Burundi, Cambodia, Cameroon, Canada, CapeVerde, CaymanIslands,
        CentralAfricanRepublic, Chad, Chile, China, Colombia, Comoros, Congo, CongoDemocraticRepublicof, CostaRica, Croatia, Cuba,
        Cyprus, CzechRepublic, Denmark, Djibouti, Dominica, DominicanRepublic, EastTimor, Ecuador, Egypt, ElSalvador, EquatorialGuinea,
        Eritrea, Estonia, Ethiopia, FaroeIslands, Fiji, Finland, France, FrenchGuiana, Gabon, Gambia, Georgia, Germany, Ghana, Greece,
        Greenland, Grenada, Guam, Guatemala, Guinea, GuineaBissau, Guyana, Haiti, Honduras, HongKong, Hungary, Iceland, India,
        Indonesia, Iran, Iraq, Ireland, Israel, Italy, IvoryCoast, Jamaica, Japan, Jordan, Kazakhstan, Kenya, Kiribati, Kuwait,
        Kyrgyzstan, Laos, Latvia, Lebanon, Lesotho, Liberia, Libya, Liechtenstein, Lithuania, Luxembourg, Macedonia, Madagascar, Malawi,
        Malaysia, Maldives, Mali, Malta, MarshallIslands, Mauritania, Mauritius, Mexico, Micronesia, Moldova, Monaco, Mongolia,
        Montenegro, Montserrat, Morocco, Mozambique, Namibia, Nauru, Nepal, Netherlands, NewCaledonia, NewZealand, Nicaragua, Niger,
        Nigeria, NorthernMariana, NorthKorea, Norway, Oman, Pakistan, Palau, Palestine, Panama, PapuaNewGuinea, Paraguay, Peru,
        /// <summary>
        /// Of Russia and RussianFederation, the locale table and the continent lists use the
        /// latter.
        /// </summary>
        Philippines, Poland, Portugal, PuertoRico, Qatar, Romania, Russia, RussianFederation, Rwanda, SaintKittsandNevis, SaintLucia,
        SaintVincentandtheGrenadines, Samoa, SanMarino, SaoTomeandPrincipe, SaudiArabia, Senegal, Serbia, Seychelles, SierraLeone,
        Singapore, Slovakia, Slovenia, SolomonIslands, Somalia, SouthAfrica, SouthKorea, SouthSudan, Spain, SriLanka, Sudan, Suriname,
        Swaziland, Sweden, Switzerland, Syria, Tajikistan, Tanzania, Thailand, Togo, Tonga, TrinidadandTobago, Tunisia, Turkey,
        /// <summary>
        /// Likewise UnitedStates is the one used there, not USA.
        /// </summary>
        Turkmenistan, Tuvalu, Uganda, UK, Ukraine, UnitedArabEmirates, UnitedStates, Uruguay, USA, Uzbekistan, Vanuatu, VaticanCity,
        /// <summary>
        /// Count must stay last, as its value is the number of countries and sizes the database.
        /// Even a country added just before it moves Count, so a save holding the old number for no
        /// country would then name the new one.
        /// </summary>
        Venezuela, Vietnam, WallisandFutuna, Yemen, Zambia, Zimbabwe, Count,
    }
}
