using System.Text;

namespace Pitwall.Model.Core.Utilities;

// Every step here truncates, as a timing screen does: 59.9996 s is 59.999.
public static partial class GameUtility
{
    private const int DIGITS_BELOW_TENTHS = 2;

    // A float can hold a time a hair under the thousandth that it stands for, which a plain cut would take a thousandth off.
    private const float MILLISECOND_SLACK = 0.01f;

    /// <summary>A time in whole thousandths, as the timing shows it.</summary>
    public static long GetShownMilliseconds(float inSeconds) => (long)MathF.Floor(inSeconds * 1000f + MILLISECOND_SLACK);

    /// <summary>How far one time is behind another, as the difference of the two times that the timing shows, so that the three agree.</summary>
    public static float GetShownGap(float inTime, float inLeadersTime) =>
        (GetShownMilliseconds(inTime) - GetShownMilliseconds(inLeadersTime)) / 1000f;

    public static string GetLapTimeText(float inLapTime, bool inIsCurrentLap = false)
    {
        using StringBuilderWrapper wrapper = GlobalStringBuilderPool.GetBuilderSafe();
        GetLapTimeText(wrapper.stringBuilder, inLapTime, inIsCurrentLap);
        return wrapper.stringBuilder.ToString();
    }

    public static void GetLapTimeText(StringBuilder inBuilder, float inLapTime, bool inIsCurrentLap = false)
    {
        if (Maths.Approximately(inLapTime, 0f))
        {
            inBuilder.Append("0.0");
            return;
        }

        Seconds(inLapTime, out int seconds, out int milliseconds);
        if (seconds >= 60)
            Format(
                inBuilder,
                Localisation.GetLapTimeFormatting(inShortFormat: false),
                seconds / 60,
                seconds % 60,
                milliseconds,
                inIsMilliseconds: true
            );
        else
            Format(inBuilder, Localisation.GetLapTimeFormatting(inShortFormat: true), seconds, milliseconds, inIsMilliseconds: true);

        if (inIsCurrentLap)
            inBuilder.Length -= DIGITS_BELOW_TENTHS;
    }

    /// <summary>
    /// A stop's time to the thousandth with its unit, as the language writes seconds ("4.302s", "4,302 s"); from a minute on it reads
    /// as a lap time, whose colon says what it is.
    /// </summary>
    public static string GetStopTimeText(float inSeconds) =>
        GetShownMilliseconds(inSeconds) < 60_000 ? Words.Say(UtilityTexts.Seconds, GetLapTimeText(inSeconds)) : GetLapTimeText(inSeconds);

    public static string GetGapTimeText(float inTimeGap, bool inTrimTo1DecimalPlace = false)
    {
        using StringBuilderWrapper wrapper = GlobalStringBuilderPool.GetBuilderSafe();
        GetGapTimeText(wrapper.stringBuilder, inTimeGap, inTrimTo1DecimalPlace);
        return wrapper.stringBuilder.ToString();
    }

    public static void GetGapTimeText(StringBuilder inBuilder, float inTimeGap, bool inTrimTo1DecimalPlace = false)
    {
        Seconds(MathF.Abs(inTimeGap), out int seconds, out int milliseconds);
        bool showsAsZero = seconds == 0 && milliseconds < (inTrimTo1DecimalPlace ? 100 : 1);
        inBuilder.Append(inTimeGap > 0f || showsAsZero ? Signs.PLUS : Signs.MINUS);
        Format(inBuilder, Localisation.GetLapTimeFormatting(inShortFormat: true), seconds, milliseconds, inIsMilliseconds: true);

        if (inTrimTo1DecimalPlace)
            inBuilder.Length -= DIGITS_BELOW_TENTHS;
    }

    public static string GetSessionTimeText(float inTime)
    {
        HoursMinutesSeconds(inTime, out int hours, out int minutes, out int seconds);
        return hours < 1 ? $"{minutes}:{seconds:00}" : $"{hours}:{minutes}:{seconds:00}";
    }

    public static void HoursMinutesSeconds(float inSeconds, out int outHours, out int outMinutes, out int outSeconds) =>
        HoursMinutesSeconds(inSeconds, out outHours, out outMinutes, out outSeconds, out _);

    public static void HoursMinutesSeconds(
        float inSeconds,
        out int outHours,
        out int outMinutes,
        out int outSeconds,
        out int outMilliseconds
    )
    {
        outHours = (int)(inSeconds / SECONDS_PER_HOUR);
        MinutesSeconds(inSeconds - outHours * SECONDS_PER_HOUR, out outMinutes, out outSeconds, out outMilliseconds);
    }

    public static void MinutesSeconds(float inSeconds, out int outMinutes, out int outSeconds, out int outMilliseconds)
    {
        outMinutes = (int)(inSeconds / SECONDS_PER_MINUTE);
        Seconds(inSeconds - outMinutes * SECONDS_PER_MINUTE, out outSeconds, out outMilliseconds);
    }

    public static void Seconds(float inSeconds, out int outSeconds, out int outMilliseconds)
    {
        long milliseconds = GetShownMilliseconds(inSeconds);
        outSeconds = (int)(milliseconds / 1000);
        outMilliseconds = (int)(milliseconds % 1000);
    }
}
