namespace Pitwall.Model.Media.Dilemmas;

/// <summary>One answer to a dilemma: its text, its outcomes and the tweet that follows.</summary>
public class DilemmaButton(string inID, List<DilemmaResult> inResults, int inTweetSource)
{
    public string GetID() => inID;

    public List<DilemmaResult> GetImpacts() => inResults;

    public int GetTweetSource() => inTweetSource;
}

/// <summary>One outcome of an answer. The unit of the value depends on the key.</summary>
public readonly record struct DilemmaResult(Dilemma.Result key, float value = 0f);
