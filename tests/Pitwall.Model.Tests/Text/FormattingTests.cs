/*
 * Pins the exact text that the game writes for times, gaps, money, percentages, dates, counts and
 * places, language by language. Most tests hand a lambda to In, which forces a language, reads the
 * texts and lifts the forcing again, and then compare plain strings with the expected ones. The
 * forced language is shared state, so a text has to be fully built before In returns. Other tests
 * turn to the sheets themselves and look there for figures written against the language's own
 * number forms. The last one steps an animated value through time.
 */
using System.Text.RegularExpressions;

namespace Pitwall.Model.Tests.Text;

public sealed class FormattingTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each starts from its own app
    /// at the title screen, with texts loaded but no game. A test that needs circuits or a team has
    /// to start a career itself.
    /// </summary>
    private readonly TestGame mTest = new();

    public void Dispose() => mTest.Dispose();

    /// <summary>
    /// Digits are cut, not rounded: 59.9996 stays 59.999 instead of turning into 60.000, and 83.456
    /// on the current lap ends in 23.4 where rounding would give 23.5. Minutes run on past sixty
    /// (3725.1 s is 62 minutes and 5.1 s), and a time below a minute has no minutes part.
    /// </summary>
    [Theory]
    [InlineData(0f, true, "0.0")]
    [InlineData(83.456f, false, "1:23.456")]
    [InlineData(83.456f, true, "1:23.4")]
    [InlineData(5.045f, false, "5.045")]
    [InlineData(59.9996f, false, "59.999")]
    [InlineData(3725.1f, false, "62:05.100")]
    public void LapTimesAreTruncated(float inTime, bool inIsCurrentLap, string inExpected) =>
        Assert.Equal(inExpected, GameUtility.GetLapTimeText(inTime, inIsCurrentLap));

    // Qualifying shows each best lap beside its gap to pole, and the player can take one from the other.
    [Fact]
    public void AGapReadsAsTheDifferenceOfTheTwoTimesThatAreShown()
    {
        // The odd step sizes keep shifting the digits below a thousandth, which decide the matter.
        // At step 3 the times 85.02193 and 85.23144 show as .021 and .231, a gap of 0.210, though
        // the true 0.20951 would cut to 0.209. At step 4 the shown gap is 0.212, though the true
        // 0.21268 would round to 0.213. Neither cutting nor rounding the raw difference passes.
        for (int step = 0; step < 500; step++)
        {
            float pole = 85f + step * 0.00731f;
            float time = pole + 0.2f + step * 0.00317f;
            // Subtracting whole thousandths read back from the shown texts keeps float error out
            // of the expected gap: 85231 - 85021 = 210.
            int gap = Thousandths(GameUtility.GetLapTimeText(time)) - Thousandths(GameUtility.GetLapTimeText(pole));
            // The gap is at least 0.2 s here, so the plus sign can be fixed; the 000 format keeps
            // leading zeros, as 1007 has to read +1.007.
            Assert.Equal($"+{gap / 1000}.{gap % 1000:000}", GameUtility.GetGapTimeText(GameUtility.GetShownGap(time, pole)));
        }

        // Takes only minutes, seconds and three decimals, so "1:25.231" gives 85231. A time under
        // a minute, or one with a decimal comma, splits into two pieces and throws; the times used
        // here run from 85 to about 90 s.
        static int Thousandths(string inLapTime) =>
            inLapTime.Split(':', '.') is [var minutes, var seconds, var fraction]
                ? (int.Parse(minutes) * 60 + int.Parse(seconds)) * 1000 + int.Parse(fraction)
                : throw new FormatException(inLapTime);
    }

    /// <summary>
    /// Several inputs are negative but vanish at the precision shown, and must lose their minus:
    /// -0.04 to one decimal, -0.2 dollars, -1000 in millions, -0.1 %. Spans of time change unit at
    /// a week: 6.6 days goes up to 7 days, while 10.5 days, a week and a half, counts as one week.
    /// </summary>
    [Fact]
    public void NumbersReadAsExpectedAndNeverAsMinusZero()
    {
        (string expected, string actual)[] cases =
        [
            ("-0.500", GameUtility.GetGapTimeText(-0.5f)),
            ("+75.5", GameUtility.GetGapTimeText(75.5f, true)),
            ("+0.0", GameUtility.GetGapTimeText(-0.04f, true)),
            ("0:59", GameUtility.GetSessionTimeText(59f)),
            ("-$1,500", GameUtility.GetCurrencyString(-1500)),
            ("$123,456,789", GameUtility.GetCurrencyString(123_456_789)),
            ("$0", GameUtility.GetCurrencyString(-0.2f)),
            ("$12.35M", GameUtility.GetCurrencyStringMillions(12_345_678)),
            ("-$1.5M", GameUtility.GetCurrencyStringMillions(-1_500_000)),
            ("$0M", GameUtility.GetCurrencyStringMillions(-1000)),
            ("+12.3%", GameUtility.FormatForPercentage(0.1234f, 1, true, true)),
            ("0%", GameUtility.FormatForPercentage(-0.001f)),
            ("22nd", GameUtility.OrdinalString(22)),
            ("101", GameUtility.OrdinalString(101)),
            ("3rd or better", GameUtility.FormatForPositionOrAbove(3)),
            ("11th Mar 2018", GameUtility.GetLongDateText(new DateTime(2018, 3, 11))),
            ("11th Mar 2018, 09:05", GameUtility.GetDateTimeText(new DateTime(2018, 3, 11, 9, 5, 0))),
            ("1 week", GameUtility.FormatTimeSpanWeeks(TimeSpan.FromDays(10.5))),
            ("7 days", GameUtility.FormatTimeSpanWeeks(TimeSpan.FromDays(6.6))),
        ];
        // Assert.All runs through the whole table and reports each case that fails, where a plain
        // loop would stop at the first.
        Assert.All(cases, each => Assert.Equal(each.expected, each.actual));
    }

    /// <summary>
    /// The long form is read on the 1st because some languages mark that day specially: French
    /// writes "1er" but a plain "6". The long form shortens the month, the full form spells it out,
    /// and the last form is the full one without its year.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "1st Apr 2018", "6th April 2018", "6th April")]
    [InlineData(Language.French, "1er avr. 2018", "6 avril 2018", "6 avril")]
    [InlineData(Language.German, "1. Apr. 2018", "6. April 2018", "6. April")]
    [InlineData(Language.Italian, "1° apr 2018", "6 aprile 2018", "6 aprile")]
    [InlineData(Language.Spanish, "1 abr 2018", "6 de abril de 2018", "6 de abril")]
    [InlineData(Language.Portuguese, "1º abr 2018", "6 de abril de 2018", "6 de abril")]
    public void EachLanguageWritesADateAsItsPapersDo(Language inLanguage, string inLong, string inFull, string inDayAndMonth)
    {
        // One tuple holds all three texts, so a failure shows them side by side.
        Assert.Equal(
            (inLong, inFull, inDayAndMonth),
            In(
                inLanguage,
                () =>
                    (
                        GameUtility.GetLongDateText(new DateTime(2018, 4, 1)),
                        GameUtility.GetFullDateText(new DateTime(2018, 4, 6)),
                        GameUtility.GetDayAndMonthText(new DateTime(2018, 4, 6))
                    )
            )
        );
    }

    // French counts nought in the singular, as it counts one; the other languages count it in the plural.
    [Theory]
    [InlineData(Language.English, "0 races", "1 race", "2 races")]
    [InlineData(Language.French, "0 course", "1 course", "2 courses")]
    [InlineData(Language.Italian, "0 gare", "1 gara", "2 gare")]
    [InlineData(Language.Spanish, "0 carreras", "1 carrera", "2 carreras")]
    public void ACountOfRacesTakesTheNumberItsLanguageGivesIt(Language inLanguage, string inNone, string inOne, string inTwo) =>
        Assert.Equal((inNone, inOne, inTwo), In(inLanguage, () => (Words.Races(0), Words.Races(1), Words.Races(2))));

    // Ardennes, Black Sea, Milan and Cape Town: a plural, a sea, a city, and a name that carries its own article in French.
    [Theory]
    [InlineData(
        Language.English,
        new[] { "Ardennes Grand Prix", "Black Sea Grand Prix", "Milan Grand Prix", "Cape Town Grand Prix" },
        new[] { "Ardennes weekend", "Black Sea weekend", "Milan weekend", "Cape Town weekend" }
    )]
    [InlineData(
        Language.French,
        new[] { "Grand Prix des Ardennes", "Grand Prix de la Mer Noire", "Grand Prix de Milan", "Grand Prix du Cap" },
        new[] { "Week-end des Ardennes", "Week-end de la Mer Noire", "Week-end de Milan", "Week-end du Cap" }
    )]
    [InlineData(
        Language.German,
        new[] { "Großer Preis der Ardennen", "Großer Preis der Schwarzmeerküste", "Großer Preis von Mailand", "Großer Preis von Kapstadt" },
        new[] { "Wochenende in den Ardennen", "Wochenende an der Schwarzmeerküste", "Wochenende in Mailand", "Wochenende in Kapstadt" }
    )]
    [InlineData(
        Language.Italian,
        new[] { "Gran Premio delle Ardenne", "Gran Premio del Mar Nero", "Gran Premio di Milano", "Gran Premio di Città del Capo" },
        new[] { "Weekend delle Ardenne", "Weekend del Mar Nero", "Weekend di Milano", "Weekend di Città del Capo" }
    )]
    [InlineData(
        Language.Spanish,
        new[] { "Gran Premio de las Ardenas", "Gran Premio del Mar Negro", "Gran Premio de Milán", "Gran Premio de Ciudad del Cabo" },
        new[] { "En las Ardenas", "En el Mar Negro", "En Milán", "En Ciudad del Cabo" }
    )]
    [InlineData(
        Language.Portuguese,
        new[] { "Grande Prêmio das Ardenas", "Grande Prêmio do Mar Negro", "Grande Prêmio de Milão", "Grande Prêmio da Cidade do Cabo" },
        new[] { "Etapa das Ardenas", "Etapa do Mar Negro", "Etapa de Milão", "Etapa da Cidade do Cabo" }
    )]
    public void AGrandPrixAndItsWeekendTakeTheArticleOfTheirPlace(Language inLanguage, string[] inGrandPrix, string[] inWeekend)
    {
        // The circuits belong to a game, which the fixture's app does not have. This career is
        // disposed when the method returns, ahead of the fixture.
        using var test = TestGame.NewCareer(Championship.Series.SingleSeater);
        // The order of these IDs has to match the order of places in the expected arrays, since
        // the two are compared position by position.
        Circuit[] places =
        [
            .. new[] { "VKR_Shared_10000158", "VKR_Shared_10000169", "VKR_Shared_10000163", "VKR_Shared_10000164" }.Select(place =>
                test.game.circuitManager.circuits.First(circuit => circuit.locationNameID == place)
            ),
        ];
        // Select is lazy: without ToArray inside the lambda the names would be built after In had
        // lifted the language.
        Assert.Equal(inGrandPrix, In(inLanguage, () => places.Select(place => place.GetGPName()).ToArray()));
        // A weekend's name can't be derived from the Grand Prix's: German changes "der Ardennen"
        // to "in den Ardennen", and Spanish drops the noun altogether ("En Milán").
        Assert.Equal(inWeekend, In(inLanguage, () => places.Select(place => place.GetWeekendName()).ToArray()));
    }

    /// <summary>
    /// The expected places are, in order: a woman's first, a man's first, a first with no holder, a
    /// woman's second, a team's first and a team's second. The team's differ by language, as French
    /// has "1re" and Spanish "1.º".
    /// </summary>
    [Theory]
    [InlineData(Language.French, new[] { "1re", "1er", "1er", "2e", "1re", "2e" })]
    [InlineData(Language.Spanish, new[] { "1.ª", "1.º", "1.º", "2.ª", "1.º", "2.º" })]
    [InlineData(Language.Portuguese, new[] { "1ª", "1º", "1º", "2ª", "1ª", "2ª" })]
    [InlineData(Language.Italian, new[] { "1ª", "1°", "1°", "2ª", "1ª", "2ª" })]
    public void APlaceAgreesWithWhoeverHoldsItAndWithNobodyElse(Language inLanguage, string[] inExpected)
    {
        // A team's place agrees with the language's word for a team, which the awards' caption names ("Écurie de la saison").
        const string TEAM = "VKR_Frontend_CeremonyTeamOfTheSeason";
        var (she, he) = (new Driver { gender = Person.Gender.Female }, new Driver { gender = Person.Gender.Male });
        // A woman is made the current subject on purpose: the call without a holder must still
        // give the masculine form, so it can't be picking up its gender from here.
        StringVariableParser.subjectPerson = she;
        try
        {
            Assert.Equal(
                inExpected,
                In(
                    inLanguage,
                    () =>
                        new[]
                        {
                            GameUtility.OrdinalString(1, she),
                            GameUtility.OrdinalString(1, he),
                            GameUtility.OrdinalString(1),
                            GameUtility.OrdinalString(2, she),
                            GameUtility.OrdinalString(1, TEAM),
                            GameUtility.OrdinalString(2, TEAM),
                        }
                )
            );
        }
        finally
        {
            // The subject is static, so leaving it set would carry this driver over into whatever
            // text is built next, even when the assertion fails.
            StringVariableParser.subjectPerson = null;
        }
    }

    // A figure that the code writes stands in sentences that the sheets write ("un 8 % menos", "+10 % de relación"), so both
    // set the sign as the language does, and never with a space that could end a line.
    [Theory]
    [InlineData(Language.English, "+10%")]
    [InlineData(Language.French, "+10\u00A0%")]
    [InlineData(Language.German, "+10\u00A0%")]
    [InlineData(Language.Italian, "+10%")]
    [InlineData(Language.Spanish, "+10\u00A0%")]
    [InlineData(Language.Portuguese, "+10%")]
    public void APercentageIsWrittenAsTheLanguagesOwnTextsWriteIt(Language inLanguage, string inExpected)
    {
        // The pattern looks for a percent sign after a digit or after the closing brace of a
        // placeholder, and captures the one whitespace character between them, if there is one. In
        // .NET \s also matches a no-break space, so that is told apart from an ordinary one.
        var (figure, spacings) = In(
            inLanguage,
            () =>
                (
                    GameUtility.FormatForPercentage(0.1f, inSign: true),
                    Localisation
                        .GetTextEntries()
                        .SelectMany(entry => Regex.Matches(entry.text, @"[\d}](\s?)%").Select(match => match.Groups[1].Value))
                        .Distinct()
                        .ToArray()
                )
        );
        Assert.Equal(inExpected, figure);
        // The slice is what stands between "+10" and "%": a no-break space in French, nothing in
        // English. Comparing with a list of one demands that the sheets use that spacing alone,
        // and that they hold at least one percentage.
        Assert.Equal([inExpected[3..^1]], spacings);
    }

    // Each language's sums, millions, decimals, whole numbers, percentages, lap times and gaps, in that order. "·" stands for
    // French's thin space between thousands and "_" for a space that never ends a line.
    // csharpier-ignore
    private static readonly Dictionary<Language, string[]> sFigures = new()
    {
        [Language.English]    = ["$1,250,000",  "-$1,500",  "$12.35M",      "-$1.5M",      "0.35", "1,250", "12,500", "+12.3%",  "1:23.456", "+1.250"],
        [Language.French]     = ["1·250·000_$", "-1·500_$", "12,35_M$",     "-1,5_M$",     "0,35", "1·250", "12·500", "+12,3_%", "1:23,456", "+1,250"],
        [Language.German]     = ["1.250.000_$", "-1.500_$", "12,35_Mio._$", "-1,5_Mio._$", "0,35", "1.250", "12.500", "+12,3_%", "1:23,456", "+1,250"],
        [Language.Italian]    = ["1.250.000_$", "-1.500_$", "12,35_Mln_$",  "-1,5_Mln_$",  "0,35", "1.250", "12.500", "+12,3%",  "1:23,456", "+1,250"],
        [Language.Spanish]    = ["1.250.000_$", "-1500_$",  "12,35_M$",     "-1,5_M$",     "0,35", "1250",  "12.500", "+12,3_%", "1:23,456", "+1,250"],
        [Language.Portuguese] = ["$_1.250.000", "-$_1.500", "$_12,35_mi",   "-$_1,5_mi",   "0,35", "1.250", "12.500", "+12,3%",  "1:23,456", "+1,250"],
    };

    /// <summary>
    /// Taken from the table's keys, so a language added to the table is tested without further
    /// change.
    /// </summary>
    public static TheoryData<Language> languages => [.. sFigures.Keys];

    [Theory]
    [MemberData(nameof(languages))]
    public void EachLanguageWritesItsFiguresAsItsOwnWritersDo(Language inLanguage)
    {
        // The table's visible marks are swapped for the real spaces, which would look alike in the
        // source.
        string[] expected =
        [
            .. sFigures[inLanguage].Select(figure => figure.Replace('·', Signs.THIN_SPACE).Replace('_', Signs.NO_BREAK_SPACE)),
        ];

        // These calls follow the order of the table's columns; a figure added here needs a column
        // in each row. The values 1250 and 12,500 are both there because Spanish groups the second
        // ("12.500") but not the first ("1250").
        string[] written = In(
            inLanguage,
            () =>
                new[]
                {
                    GameUtility.GetCurrencyString(1_250_000L),
                    GameUtility.GetCurrencyString(-1500f),
                    GameUtility.GetCurrencyStringMillions(12_345_678),
                    GameUtility.GetCurrencyStringMillions(-1_500_000),
                    GameUtility.FormatNumber(0.35f, "0.00"),
                    GameUtility.FormatWhole(1250),
                    GameUtility.FormatWhole(12_500),
                    GameUtility.FormatForPercentage(0.1234f, 1, true, true),
                    GameUtility.GetLapTimeText(83.456f),
                    GameUtility.GetGapTimeText(1.25f),
                }
        );
        Assert.Equal(expected, written);
        // The forms are asked for by language, since by now In has lifted the forced one.
        NumberForms forms = NumberForms.Of(inLanguage);
        // Whatever the game writes, its own lint takes for the language's.
        Assert.All(written, figure => Assert.Empty(forms.FindMisfits(figure)));
        // A text kept in a save holds its figures as English writes them, and reads as if the language had written them.
        Assert.Equal(expected, sFigures[Language.English].Select(forms.FromEnglish));
        // Digits that are part of a name, a bare year and a fraction are not figures to convert,
        // and have to come through unchanged.
        Assert.Equal("V8, GT3, 2018, 1/2", forms.FromEnglish("V8, GT3, 2018, 1/2"));
    }

    /// <summary>
    /// Misfits are expected in the order of the text, each with its currency sign where it has one.
    /// A wrong lap time is reported from its seconds on, so "1:23.456" in French gives "23.456".
    /// The same digits can be right in one language and wrong in another: "1.250" passes in German
    /// but not in Spanish, which groups only from five digits. In "300 000 $" the thousands are
    /// well spaced, and the ordinary space before the sign is what fails.
    /// </summary>
    [Theory]
    [InlineData(Language.French, "Gagnez $100,000 en 1:23.456", new[] { "$100,000", "23.456" })]
    [InlineData(Language.French, "un arrêt 0.75 s plus court, 12500 fans, 1,5\u00A0M$", new[] { "0.75", "12500" })]
    [InlineData(Language.French, "verse 300\u2009000 $ par course", new[] { "300\u2009000 $" })]
    [InlineData(Language.German, "0.35 s, 1,250,000 Fans, 1.250 Fans, 2\u00A0Mio.\u00A0$", new[] { "0.35", "1,250,000" })]
    [InlineData(Language.Spanish, "1.250 fans, 12.500 fans, 1250 fans", new[] { "1.250" })]
    [InlineData(
        Language.English,
        "0,35 s, $ 1,500, 1.250.000, V8, GT3 2026, 1:23.456 and -$1,500",
        new[] { "0,35", "$ 1,500", "1.250.000" }
    )]
    [InlineData(Language.Portuguese, "ganhe $100.000 ou 100.000 $", new[] { "$100.000", "100.000 $" })]
    public void AFigureThatTheLanguageDoesNotWriteSoIsFound(Language inLanguage, string inText, string[] inMisfits) =>
        Assert.Equal(inMisfits, In(inLanguage, () => Localisation.numberForms.FindMisfits(inText).ToArray()));

    // A sentence of the sheets that names a figure sits beside the figures that the game writes, so it writes them the same way.
    [Theory]
    [MemberData(nameof(TestGame.releasedTranslations), MemberType = typeof(TestGame))]
    public void TheTextsWriteAFigureAsTheirLanguageDoes(Language inLanguage)
    {
        // A version of a graphics library is written as its makers write it, in every language.
        var version = new Regex(@"OpenGL \d+\.\d+");
        // Each misfit carries the ID of its text, so that a failure says which entry to correct.
        // The version is cut out first because its point would count as a misfit wherever decimals
        // take a comma.
        string[] misfits = In(
            inLanguage,
            () =>
                Localisation
                    .GetTextEntries()
                    .SelectMany(entry =>
                        Localisation.numberForms.FindMisfits(version.Replace(entry.text, "")).Select(misfit => $"{entry.id}: {misfit}")
                    )
                    .ToArray()
        );
        Assert.Empty(misfits);
    }

    /// <summary>What <paramref name="inRead"/> gives with the texts of a language, which is put back afterwards.</summary>
    private static T In<T>(Language inLanguage, Func<T> inRead)
    {
        // The finally clause lifts the language even when the reading throws, so a failing case
        // does not pass its language on to the next.
        try
        {
            Localisation.ForceLanguage(inLanguage);
            // The result must not depend on the language any more once it is returned, so a
            // sequence has to be turned into an array first.
            return inRead();
        }
        finally
        {
            // Null takes the forcing off and does not bring back an earlier forced language, so
            // calls to In can't be nested.
            Localisation.ForceLanguage(null);
        }
    }

    [Fact]
    public void AnAnimatedValueWaitsOutItsDelayAndLandsExactly()
    {
        // The two times add up to 0.9 s, so the loop below, about a second long, runs past the end
        // of the animation.
        var animated = new AnimatedFloat();
        animated.SetValue(10f, AnimatedFloat.Animation.Animate, 0.4f, 0.5f, EasingUtility.Easing.OutBack);
        List<float> values = [];
        for (int frame = 0; frame < 1 / Clock.FRAME_TIME; frame++)
        {
            // The clock moves only in Step, so each Update comes after one frame of time has
            // passed.
            mTest.Step();
            animated.Update();
            values.Add(animated.value);
        }

        // At 0.3 s the value must not have moved from its starting 0.
        Assert.Equal(0f, values[(int)(0.3f / Clock.FRAME_TIME)]);
        // OutBack overshoots its target before settling, so a peak above 10 shows that the easing
        // was applied.
        Assert.True(values.Max() > 10f);
        // Equality is exact: after the overshoot the value must be 10 itself, not merely close to
        // it, with the animation at rest.
        Assert.Equal((10f, AnimatedFloat.State.Idle), (animated.value, animated.state));
    }
}
