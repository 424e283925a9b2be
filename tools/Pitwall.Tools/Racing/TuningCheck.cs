using Pitwall.Tools.Checks;

namespace Pitwall.Tools.Racing;

/// <summary>
/// Reads each series' design data and the weather curves of content/tuning, whose readers refuse a bad value by name. The other
/// files there are read as any game starts, so one that cannot be read stops every other check and test; their values are not judged.
/// </summary>
public sealed class TuningCheck : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        Championship.Series[] allSeries = [Championship.Series.SingleSeater, Championship.Series.GT, Championship.Series.Endurance];
        return allSeries
            .Select(series => TryRead(() => DesignDataManager.Read(series)))
            .Append(TryRead(() => WeatherManager.wetWeather))
            .OfType<string>();
    }

    private static string? TryRead(Func<object> inRead)
    {
        try
        {
            inRead();
            return null;
        }
        catch (Exception error) when (error is InvalidDataException or FileNotFoundException)
        {
            return error.Message;
        }
    }
}
