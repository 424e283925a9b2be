using Pitwall.Tools.Checks;

namespace Pitwall.Tools.Racing;

/// <summary>Reads every file of content/tuning. Their readers refuse a bad value by name.</summary>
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
