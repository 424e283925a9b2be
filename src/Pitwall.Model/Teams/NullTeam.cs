namespace Pitwall.Model.Teams;

/// <summary>Stands for "no team". It is never started, so it has no championship, cars or controllers.</summary>
public sealed class NullTeam : Team;
