namespace Pitwall.Model.YoungDrivers;

public partial class YoungDriver
{
    private const int MAX_DRAW_ATTEMPTS = 10;
    private const int MAX_EXTRA_SETBACKS = 4;
    private const int OPENING_EVENTS_WITHOUT_SETBACK = 2;
    private const float SETBACK_SHARE = 0.5f;
    private const float SETBACK_SHARE_PER_STABILITY_LEVEL = -0.1f;

    // One per race of the season, in order; shorter only if the draw ran out of events that fit.
    private List<int> mEventIDs = [];

    /// <summary>The share of the season's events drawn so far, for the requirements to read during the draw.</summary>
    public float normalisedSeasonProgress => (float)mEventIDs.Count / GetTeam().championship.eventCount;

    public bool HasEvent(int inEventID) => mEventIDs.Contains(inEventID);

    /// <summary>Draws the whole season by living through it, so that each event follows from the last, then winds the clock back.</summary>
    public void SetupYoungDriverForSeason()
    {
        var championship = GetTeam().championship;
        mTotalWeeks = championship.GetSeasonEndWeek() - championship.GetSeasonStartWeek();

        var recruited = (mNaturalTalent, mWorkEthic, mStability, mEgo);
        bool isFull = false;
        for (int attempt = 0; attempt < MAX_DRAW_ATTEMPTS && !isFull; attempt++)
        {
            isFull = GenerateEvents(championship);
            (mNaturalTalent, mWorkEthic, mStability, mEgo) = recruited;
            mGreatness = 0f;
        }
    }

    private bool GenerateEvents(Championship inChampionship)
    {
        mEventIDs.Clear();
        var candidates = events.GetValidEvents(mBackground);
        candidates.RemoveAll(row => Game.instance.youngDriverProgramme.DoesAnyYoungDriverHaveEvent(row.GetID()));
        GameUtility.ShuffleList(candidates);

        int position = EngineRandom.Range(0, candidates.Count);
        int setbacks = 0;
        int extraSetbacks = 0;
        while (mEventIDs.Count < inChampionship.eventCount)
        {
            int budget = Maths.RoundToInt(
                ((int)mStability * SETBACK_SHARE_PER_STABILITY_LEVEL + SETBACK_SHARE) * inChampionship.eventCount
            );
            bool allowSetback = setbacks < budget + extraSetbacks && mEventIDs.Count >= OPENING_EVENTS_WITHOUT_SETBACK;
            if (FindNextEvent(candidates, position, allowSetback) is not { } found)
            {
                // Nothing fits: allow one more setback than this temperament deserves, and look again.
                if (++extraSetbacks > MAX_EXTRA_SETBACKS)
                    return false;
                continue;
            }

            position = found;
            var row = candidates[position];
            candidates.RemoveAt(position);
            mEventIDs.Add(row.GetID());
            ApplyEvent(row, inChampionship.ydpMultiplier);
            if (row.isNegative)
                setbacks++;
        }
        return true;
    }

    private int? FindNextEvent(List<YDPEventsDatabase.YDPEventsDBEntry> inCandidates, int inStart, bool inAllowSetback)
    {
        for (int step = 0; step < inCandidates.Count; step++)
        {
            int index = (inStart + step) % inCandidates.Count;
            if (inCandidates[index].HasRequirement(this) && (inAllowSetback || !inCandidates[index].isNegative))
                return index;
        }
        return null;
    }
}
