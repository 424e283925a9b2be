namespace Pitwall.Model.People.Careers;

/// <summary>How a championship's past is invented.</summary>
/// <param name="maxStartAge">Excluded: careers start a year before it at the latest.</param>
/// <param name="variance">The spread of luck in a race, as a share of the whole range of ability.</param>
public sealed record CareerHistoryParameters(
    int seed = 0,
    int minStartAge = 18,
    int maxStartAge = 22,
    float variance = 0.35f,
    float DNFChance = 0.03f,
    int years = 10
);
