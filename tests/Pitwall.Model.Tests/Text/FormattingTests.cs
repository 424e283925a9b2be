namespace Pitwall.Model.Tests.Text;

public sealed class FormattingTests : IDisposable
{
    private readonly TestGame mTest = new();

    public void Dispose() => mTest.Dispose();

    [Theory]
    [InlineData(0f, true, "0.0")]
    [InlineData(83.456f, false, "1:23.456")]
    [InlineData(83.456f, true, "1:23.4")]
    [InlineData(5.045f, false, "5.045")]
    [InlineData(59.9996f, false, "59.999")]
    [InlineData(3725.1f, false, "62:05.100")]
    public void LapTimesAreTruncated(float inTime, bool inIsCurrentLap, string inExpected) =>
        Assert.Equal(inExpected, GameUtility.GetLapTimeText(inTime, inIsCurrentLap));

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
            ("1 week", GameUtility.FormatTimeSpanWeeks(TimeSpan.FromDays(10.5))),
            ("7 days", GameUtility.FormatTimeSpanWeeks(TimeSpan.FromDays(6.6))),
        ];
        Assert.All(cases, each => Assert.Equal(each.expected, each.actual));
    }

    [Fact]
    public void AnAnimatedValueWaitsOutItsDelayAndLandsExactly()
    {
        var animated = new AnimatedFloat();
        animated.SetValue(10f, AnimatedFloat.Animation.Animate, 0.4f, 0.5f, EasingUtility.Easing.OutBack);
        List<float> values = [];
        for (int frame = 0; frame < 1 / Clock.FRAME_TIME; frame++)
        {
            mTest.Step();
            animated.Update();
            values.Add(animated.value);
        }

        Assert.Equal(0f, values[(int)(0.3f / Clock.FRAME_TIME)]);
        Assert.True(values.Max() > 10f);
        Assert.Equal((10f, AnimatedFloat.State.Idle), (animated.value, animated.state));
    }
}
