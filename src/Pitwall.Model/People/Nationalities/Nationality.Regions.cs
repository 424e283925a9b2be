/*
 * Turns a locale string into a country with two fixed tables, one keyed by region code and one by
 * language. OfLocale cuts the string into parts, looks for a region among them, and turns to the
 * language table only when there is no region. Both tables ignore case, so "pt-br" and "pt_BR"
 * agree. Where the enum has two names for a country, the region table picks one: "US" gives
 * UnitedStates and "RU" gives RussianFederation, the same rows that the continent lists keep. A
 * key entered twice would not fail, as the later entry silently replaces the earlier.
 */
namespace Pitwall.Model.People.Nationalities;

public sealed partial class Nationality
{
    // csharpier-ignore
    private static readonly Dictionary<string, Country> sRegions = new(StringComparer.OrdinalIgnoreCase)
    {
        ["AF"] = Country.Afghanistan, ["AL"] = Country.Albania, ["DZ"] = Country.Algeria, ["AD"] = Country.Andorra,
        ["AO"] = Country.Angola, ["AG"] = Country.AntiguaandBarbuda, ["AR"] = Country.Argentina, ["AM"] = Country.Armenia,
        ["AW"] = Country.Aruba, ["AU"] = Country.Australia, ["AT"] = Country.Austria, ["AZ"] = Country.Azerbaijan,
        ["BS"] = Country.Bahamas, ["BH"] = Country.Bahrain, ["BD"] = Country.Bangladesh, ["BB"] = Country.Barbados,
        ["BY"] = Country.Belarus, ["BE"] = Country.Belgium, ["BZ"] = Country.Belize, ["BJ"] = Country.Benin,
        ["BT"] = Country.Bhutan, ["BO"] = Country.Bolivia, ["BA"] = Country.BosniaandHerzegovina, ["BW"] = Country.Botswana,
        ["BR"] = Country.Brazil, ["BN"] = Country.Brunei, ["BG"] = Country.Bulgaria, ["BF"] = Country.BurkinaFaso,
        ["MM"] = Country.Burma, ["BI"] = Country.Burundi, ["KH"] = Country.Cambodia, ["CM"] = Country.Cameroon,
        ["CA"] = Country.Canada, ["CV"] = Country.CapeVerde, ["KY"] = Country.CaymanIslands, ["CF"] = Country.CentralAfricanRepublic,
        ["TD"] = Country.Chad, ["CL"] = Country.Chile, ["CN"] = Country.China, ["CO"] = Country.Colombia,
        ["KM"] = Country.Comoros, ["CG"] = Country.Congo, ["CD"] = Country.CongoDemocraticRepublicof, ["CR"] = Country.CostaRica,
        ["HR"] = Country.Croatia, ["CU"] = Country.Cuba, ["CY"] = Country.Cyprus, ["CZ"] = Country.CzechRepublic,
        ["DK"] = Country.Denmark, ["DJ"] = Country.Djibouti, ["DM"] = Country.Dominica, ["DO"] = Country.DominicanRepublic,
        ["TL"] = Country.EastTimor, ["EC"] = Country.Ecuador, ["EG"] = Country.Egypt, ["SV"] = Country.ElSalvador,
        ["GQ"] = Country.EquatorialGuinea, ["ER"] = Country.Eritrea, ["EE"] = Country.Estonia, ["ET"] = Country.Ethiopia,
        ["FO"] = Country.FaroeIslands, ["FJ"] = Country.Fiji, ["FI"] = Country.Finland, ["FR"] = Country.France,
        ["GF"] = Country.FrenchGuiana, ["GA"] = Country.Gabon, ["GM"] = Country.Gambia, ["GE"] = Country.Georgia,
        ["DE"] = Country.Germany, ["GH"] = Country.Ghana, ["GR"] = Country.Greece, ["GL"] = Country.Greenland,
        ["GD"] = Country.Grenada, ["GU"] = Country.Guam, ["GT"] = Country.Guatemala, ["GN"] = Country.Guinea,
        ["GW"] = Country.GuineaBissau, ["GY"] = Country.Guyana, ["HT"] = Country.Haiti, ["HN"] = Country.Honduras,
        ["HK"] = Country.HongKong, ["HU"] = Country.Hungary, ["IS"] = Country.Iceland, ["IN"] = Country.India,
        ["ID"] = Country.Indonesia, ["IR"] = Country.Iran, ["IQ"] = Country.Iraq, ["IE"] = Country.Ireland,
        ["IL"] = Country.Israel, ["IT"] = Country.Italy, ["CI"] = Country.IvoryCoast, ["JM"] = Country.Jamaica,
        ["JP"] = Country.Japan, ["JO"] = Country.Jordan, ["KZ"] = Country.Kazakhstan, ["KE"] = Country.Kenya,
        ["KI"] = Country.Kiribati, ["KW"] = Country.Kuwait, ["KG"] = Country.Kyrgyzstan, ["LA"] = Country.Laos,
        ["LV"] = Country.Latvia, ["LB"] = Country.Lebanon, ["LS"] = Country.Lesotho, ["LR"] = Country.Liberia,
        ["LY"] = Country.Libya, ["LI"] = Country.Liechtenstein, ["LT"] = Country.Lithuania, ["LU"] = Country.Luxembourg,
        ["MK"] = Country.Macedonia, ["MG"] = Country.Madagascar, ["MW"] = Country.Malawi, ["MY"] = Country.Malaysia,
        ["MV"] = Country.Maldives, ["ML"] = Country.Mali, ["MT"] = Country.Malta, ["MH"] = Country.MarshallIslands,
        ["MR"] = Country.Mauritania, ["MU"] = Country.Mauritius, ["MX"] = Country.Mexico, ["FM"] = Country.Micronesia,
        ["MD"] = Country.Moldova, ["MC"] = Country.Monaco, ["MN"] = Country.Mongolia, ["ME"] = Country.Montenegro,
        ["MS"] = Country.Montserrat, ["MA"] = Country.Morocco, ["MZ"] = Country.Mozambique, ["NA"] = Country.Namibia,
        ["NR"] = Country.Nauru, ["NP"] = Country.Nepal, ["NL"] = Country.Netherlands, ["NC"] = Country.NewCaledonia,
        ["NZ"] = Country.NewZealand, ["NI"] = Country.Nicaragua, ["NE"] = Country.Niger, ["NG"] = Country.Nigeria,
        ["MP"] = Country.NorthernMariana, ["KP"] = Country.NorthKorea, ["NO"] = Country.Norway, ["OM"] = Country.Oman,
        ["PK"] = Country.Pakistan, ["PW"] = Country.Palau, ["PS"] = Country.Palestine, ["PA"] = Country.Panama,
        ["PG"] = Country.PapuaNewGuinea, ["PY"] = Country.Paraguay, ["PE"] = Country.Peru, ["PH"] = Country.Philippines,
        ["PL"] = Country.Poland, ["PT"] = Country.Portugal, ["PR"] = Country.PuertoRico, ["QA"] = Country.Qatar,
        ["RO"] = Country.Romania, ["RU"] = Country.RussianFederation, ["RW"] = Country.Rwanda, ["KN"] = Country.SaintKittsandNevis,
        ["LC"] = Country.SaintLucia, ["VC"] = Country.SaintVincentandtheGrenadines, ["WS"] = Country.Samoa, ["SM"] = Country.SanMarino,
        ["ST"] = Country.SaoTomeandPrincipe, ["SA"] = Country.SaudiArabia, ["SN"] = Country.Senegal, ["RS"] = Country.Serbia,
        ["SC"] = Country.Seychelles, ["SL"] = Country.SierraLeone, ["SG"] = Country.Singapore, ["SK"] = Country.Slovakia,
        ["SI"] = Country.Slovenia, ["SB"] = Country.SolomonIslands, ["SO"] = Country.Somalia, ["ZA"] = Country.SouthAfrica,
        ["KR"] = Country.SouthKorea, ["SS"] = Country.SouthSudan, ["ES"] = Country.Spain, ["LK"] = Country.SriLanka,
        ["SD"] = Country.Sudan, ["SR"] = Country.Suriname, ["SZ"] = Country.Swaziland, ["SE"] = Country.Sweden,
        ["CH"] = Country.Switzerland, ["SY"] = Country.Syria, ["TJ"] = Country.Tajikistan, ["TZ"] = Country.Tanzania,
        ["TH"] = Country.Thailand, ["TG"] = Country.Togo, ["TO"] = Country.Tonga, ["TT"] = Country.TrinidadandTobago,
        ["TN"] = Country.Tunisia, ["TR"] = Country.Turkey, ["TM"] = Country.Turkmenistan, ["TV"] = Country.Tuvalu,
        ["UG"] = Country.Uganda, ["GB"] = Country.UK, ["UA"] = Country.Ukraine, ["AE"] = Country.UnitedArabEmirates,
        ["US"] = Country.UnitedStates, ["UY"] = Country.Uruguay, ["UZ"] = Country.Uzbekistan, ["VU"] = Country.Vanuatu,
        ["VA"] = Country.VaticanCity, ["VE"] = Country.Venezuela, ["VN"] = Country.Vietnam, ["WF"] = Country.WallisandFutuna,
        ["YE"] = Country.Yemen, ["ZM"] = Country.Zambia, ["ZW"] = Country.Zimbabwe,
    };

    // A locale that names a language alone says where it is read most: English, read everywhere, says nothing.
    private static readonly Dictionary<string, Country> sHomesOfLanguages = new(StringComparer.OrdinalIgnoreCase)
    {
        ["fr"] = Country.France,
        ["de"] = Country.Germany,
        ["it"] = Country.Italy,
        ["es"] = Country.Spain,
        ["pt"] = Country.Portugal,
    };

    /// <summary>
    /// The country that a desktop's locale names ("pt_BR.UTF-8", "de-AT", "fr"): its region's, or where a language alone is named, that
    /// language's home. None for one that names neither ("C", "en", a region that the table lacks).
    /// </summary>
    public static Country? OfLocale(string? inLocale)
    {
        // The first split drops an encoding or modifier and keeps the first of a list parted by
        // colons; the second parts language from region. So "pt_BR.UTF-8" becomes "pt" and "BR",
        // "de_DE@euro" becomes "de" and "DE", and "fr:en" becomes "fr" alone. Null is treated as
        // an empty string, and Split still returns one empty part for it, so parts[0] exists for
        // any input. The language is skipped in the search below because it may look like a
        // region: "sv", for Swedish, would otherwise match the code of El Salvador.
        string[] parts = (inLocale ?? "").Split('.', '@', ':')[0].Split('_', '-');
        // A script may come between the language and the region, as in "sr-Latn-RS"; a region of figures ("es-419") is no country.
        string? region = parts
            .Skip(1)
            .FirstOrDefault(part => part.Length == 2 && part.All(char.IsAsciiLetter) || part.Length == 3 && part.All(char.IsAsciiDigit));
        // A region settles the answer even when the table lacks it, so the language is not tried
        // afterwards. "fr-CA" gives Canada rather than France, while "fr-RE" and "es-419" give
        // null, not France and Spain. That is why the search above accepts three figures although
        // no key has that form: were they passed over, "es-419" would count as a bare "es" and
        // give Spain. The result of TryGetValue must be checked, since a failed lookup leaves the
        // country at its default of zero, which is Afghanistan.
        if (region is not null)
            return sRegions.TryGetValue(region, out Country country) ? country : null;
        // Reached only when no part after the first looks like a region, so "fr" gives France, and
        // so would "fr-Latn", whose second part has four letters. "C", "en" and the empty string
        // have no entry and give null, which the caller must be ready for. As above, the failed
        // lookup has to be turned into null, or an unknown language would come out as Afghanistan.
        // A language added to the table affects only locales without a region; "pt_BR" stays
        // Brazil whatever "pt" maps to.
        return sHomesOfLanguages.TryGetValue(parts[0], out Country home) ? home : null;
    }
}
