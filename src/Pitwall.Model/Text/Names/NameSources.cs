/*
 * Turns a country into the name of one pool: DrawPool settles the countries with several pools
 * through Chance and Either, and passes the rest to GetOnlyPool, a fixed table that ends in
 * "England". The countries DrawPool names have no arm in that table, so one taken out of DrawPool
 * alone, such as Mexico, would silently become "England". How many numbers are drawn depends on
 * the country: none for Japan, one for Canada, one or two for Suriname. Changing that count shifts
 * what later readers of the same generator get. The strings returned must match the spelling in
 * pools, including "Lithuainia" and the space in "New Zealand", since nothing here compares them.
 */
using static Pitwall.Model.People.Nationalities.Nationality.Country;

namespace Pitwall.Model.Text.Names;

/// <summary>Which name pools a country's people are named from.</summary>
public static class NameSources
{
    // csharpier-ignore
    public static readonly string[] pools =
    [
        "Albania", "Angola", "Argentina", "Armenia", "Australia", "Austria", "Belgium", "Bhutan", "Bosnia", "Brazil",
        "Bulgaria", "Cambodia", "China", "Colombia", "Croatia", "CzechRepublic", "Denmark", "Egypt", "England", "Estonia",
        "Ethiopia", "Finland", "France", "Georgia", "Germany", "Greece", "HongKong", "Hungary", "Iceland", "India",
        "Indonesia", "Iran", "Ireland", "Israel", "Italy", "Jamaica", "Japan", "Kazakhstan", "Kenya", "Kiribati",
        "Latvia", "Lithuainia", "Malaysia", "Mexico", "Mongolia", "Morocco", "Myanmar", "Nepal", "Netherlands", "New Zealand",
        "Niger", "NorthKorea", "Norway", "Pakistan", "Philippines", "Poland", "Portugal", "Romania", "Russia", "Scotland",
        "Serbia", "Slovakia", "Slovenia", "SouthAfrica", "SouthKorea", "Spain", "SriLanka", "Sweden", "Switzerland", "Thailand",
        "Turkey", "Turkmenistan", "Tuvalu", "USA", "Ukraine", "Uruguay", "Venezuela", "Vietnam",
    ];

    /// <summary>
    /// Picks the pool for one name. Countries of mixed heritage draw it, on the engine's generator, so that a person who is rebuilt from a
    /// seed keeps their name.
    /// </summary>
    public static string DrawPool(Nationality.Country inCountry) =>
        inCountry switch
        {
            Aruba => Either("Netherlands", "Colombia"),
            Bahamas => Either("England", "Jamaica"),
            Canada => Chance(0.7f) ? "England" : "France",
            CentralAfricanRepublic => Either("Kenya", "France"),
            Cyprus => Either("Turkey", "Greece"),
            Guinea or IvoryCoast or Mali => Either("France", "Niger"),
            HongKong => Chance(0.6f) ? "China" : "HongKong",
            Macedonia => Either("Albania", "Turkey"),
            Malawi => Either("Niger", "Jamaica"),
            Malta => Either("England", "Italy"),
            MarshallIslands => Either("England", "Tuvalu"),
            Mexico => Either("Mexico", "Spain"),
            NewZealand => Chance(0.25f) ? "New Zealand" : "Australia",
            SaintKittsandNevis => Chance(0.25f) ? "Ireland" : Either("France", "Jamaica"),
            Seychelles => Chance(0.75f) ? "France" : "England",
            Singapore => Chance(0.75f) ? "China" : "Malaysia",
            Suriname => Chance(0.33f) ? "Netherlands" : Either("India", "Kenya"),
            UK => Chance(0.75f) ? "England" : "Scotland",
            Uruguay => Chance(0.75f) ? "Spain" : "Uruguay",
            Venezuela => Chance(0.75f) ? "Spain" : "Venezuela",
            _ => GetOnlyPool(inCountry),
        };

    /// <summary>
    /// Each call takes one number from EngineRandom, whatever the probability, so adding, removing
    /// or reordering calls changes the results that follow for the same seed. The comparison is
    /// strict: with Canada's 0.7, a draw of 0.65 gives "England", while a draw equal to 0.7 gives
    /// "France", and a probability of 0 fails even on a draw of 0. When a second choice hangs on
    /// the first, the odds multiply: Saint Kitts and Nevis gets "Ireland" a quarter of the time,
    /// and "France" and "Jamaica" share the other three quarters, about 37.5% each.
    /// </summary>
    private static bool Chance(float inProbability) => EngineRandom.value < inProbability;

    /// <summary>
    /// Spends one draw on an even choice, and a draw below 0.5 picks the second argument, not the
    /// first: for Cyprus, 0.3 gives "Greece" and 0.5 gives "Turkey". The order of the arguments
    /// therefore matters although the odds are equal, because swapping them, here or at a call,
    /// gives the other pool for the same seed. Where it stands as the last branch of a conditional,
    /// as for Suriname, it runs only once the first Chance has failed: a first draw of 0.2 returns
    /// "Netherlands" and takes no second number, while 0.5 goes on to draw again between "India"
    /// and "Kenya".
    /// </summary>
    private static string Either(string inHeads, string inTails) => Chance(0.5f) ? inTails : inHeads;

    // csharpier-ignore
    private static string GetOnlyPool(Nationality.Country inCountry) =>
        inCountry switch
        {
            Albania => "Albania",
            Angola or CapeVerde or EquatorialGuinea or GuineaBissau or Mozambique or Namibia or SaoTomeandPrincipe => "Angola",
            Argentina => "Argentina",
            Armenia => "Armenia",
            Australia => "Australia",
            Austria => "Austria",
            Belgium => "Belgium",
            Bhutan => "Bhutan",
            BosniaandHerzegovina => "Bosnia",
            Brazil => "Brazil",
            Bulgaria => "Bulgaria",
            Cambodia => "Cambodia",
            China => "China",
            Colombia => "Colombia",
            Croatia => "Croatia",
            CzechRepublic => "CzechRepublic",
            Denmark or FaroeIslands or Greenland => "Denmark",
            Algeria or Bahrain or Chad or Comoros or Djibouti or Egypt or Eritrea or Iraq or Jordan or Kuwait or Lebanon or Libya or
                Mauritania or Oman or Palestine or Qatar or SaudiArabia or Somalia or Syria or Tunisia or UnitedArabEmirates or Yemen =>
                "Egypt",
            Estonia => "Estonia",
            Ethiopia => "Ethiopia",
            Finland => "Finland",
            Benin or Burkina or BurkinaFaso or Cameroon or Congo or France or FrenchGuiana or Gabon or Haiti or Luxembourg or Madagascar
                or Mauritius or Monaco or NewCaledonia or Vanuatu or WallisandFutuna => "France",
            Georgia => "Georgia",
            Germany or Liechtenstein => "Germany",
            Greece => "Greece",
            Hungary => "Hungary",
            Iceland => "Iceland",
            Bangladesh or India or Maldives => "India",
            Indonesia => "Indonesia",
            Afghanistan or Iran => "Iran",
            Ireland => "Ireland",
            Israel => "Israel",
            Italy or SanMarino or VaticanCity => "Italy",
            AntiguaandBarbuda or Barbados or CaymanIslands or Grenada or Jamaica or Liberia or Montserrat or PapuaNewGuinea or Samoa or
                TrinidadandTobago => "Jamaica",
            Japan => "Japan",
            Kazakhstan => "Kazakhstan",
            CongoDemocraticRepublicof or Kenya or Rwanda or Senegal or SierraLeone or Sudan or Swaziland or Tanzania or Togo or Uganda or
                Zambia or Zimbabwe => "Kenya",
            Kiribati => "Kiribati",
            Latvia => "Latvia",
            Lithuania => "Lithuainia",
            Brunei or Malaysia => "Malaysia",
            Mongolia => "Mongolia",
            Morocco => "Morocco",
            Burma => "Myanmar",
            Nepal => "Nepal",
            Netherlands => "Netherlands",
            Burundi or Gambia or Ghana or Lesotho or Niger or Nigeria => "Niger",
            NorthKorea => "NorthKorea",
            Norway => "Norway",
            Pakistan => "Pakistan",
            NorthernMariana or Philippines => "Philippines",
            Poland => "Poland",
            EastTimor or Portugal => "Portugal",
            Moldova or Romania => "Romania",
            Azerbaijan or Belarus or Kyrgyzstan or Russia or RussianFederation or Uzbekistan => "Russia",
            Montenegro or Serbia => "Serbia",
            Slovakia => "Slovakia",
            Slovenia => "Slovenia",
            Botswana or SouthAfrica => "SouthAfrica",
            SouthKorea => "SouthKorea",
            Andorra or Bolivia or Chile or CostaRica or Cuba or DominicanRepublic or Ecuador or ElSalvador or Guatemala or Honduras or
                Nicaragua or Panama or Paraguay or Peru or PuertoRico or Spain => "Spain",
            SriLanka => "SriLanka",
            Sweden => "Sweden",
            Switzerland => "Switzerland",
            Laos or Thailand => "Thailand",
            Turkey => "Turkey",
            Tajikistan or Turkmenistan => "Turkmenistan",
            Fiji or Micronesia or Nauru or Palau or SolomonIslands or Tonga or Tuvalu => "Tuvalu",
            Ukraine => "Ukraine",
            Guam or UnitedStates or USA => "USA",
            Vietnam => "Vietnam",
            _ => "England",
        };
}
