namespace Pitwall.Tools.Careers;

/// <summary>Seasons played from the title screen, with a report on each, printed to <paramref name="inOut"/> or the console.</summary>
public sealed class CareerRun(Autoplayer inPlayer, DirectoryInfo? inSaves = null, TextWriter? inOut = null, bool inTimesSaves = true)
{
    private readonly TextWriter mOut = inOut ?? Console.Out;
    private readonly Growth mGrowth = new(inTimesSaves);
    private readonly Dictionary<Championship.Category, List<string>> mChampions = [];
    private long mLowestBalance;

    /// <summary>The seasons played so far, and the champions of the top tiers.</summary>
    public CareerRecord record { get; } = new();

    private Playtest play => inPlayer.play;
    private bool isAtHome =>
        Game.IsActive() && play.front?.name == ScreenNames.Home && play.game.stateManager.currentState is FrontendState;

    public void Play(int inSeasons)
    {
        inPlayer.PlayUntil(() => isAtHome);
        Game career = play.game;
        // A new team cannot enter every series at once: the seasons below are played where it could start.
        if (play.team.championship.series != inPlayer.series)
            mOut.WriteLine(
                $"{inPlayer.series} is not open to a new team: the career starts in {play.team.championship.GetAcronym()}, and joins {inPlayer.series} when the player can"
            );
        inPlayer.OnPage += _ => mLowestBalance = Math.Min(mLowestBalance, career.financeManager.GetBalance());
        // Each round of the player's season that it raced from the pit wall, as the player does.
        HashSet<int> raced = [];
        inPlayer.OnPage += page =>
        {
            if (page is SessionHUD && Game.instance == career && career.sessionManager.sessionType == SessionDetails.SessionType.Race)
                raced.Add(play.team.championship.eventNumber);
        };
        for (int season = 1; season <= inSeasons; season++)
        {
            int year = career.time.now.Year;
            mLowestBalance = long.MaxValue;
            raced.Clear();
            if (inSaves != null)
            {
                // At home in the week of the season's last race, so that the finale and the winter after it can be played from here.
                PlayUntil(() => isAtHome && play.team.championship.eventNumber == play.team.championship.eventCount - 1);
                Keep($"{year}-finale.sav", SaveFileFormat.Encode(SaveFileInfo.Create(career), career));
            }
            PlayUntil(() => play.team.championship.HasSeasonEnded() && career.stateManager.currentState is EndSeasonState);
            // A season whose races were settled without the player, or that had none, has tried none of the race weekend, however
            // well it ends.
            if (raced.Count == 0 || raced.Count < play.team.championship.eventCount)
                throw new PlaytestException(
                    $"The season of {year} raced {raced.Count} of its {play.team.championship.eventCount} rounds from the pit wall: the rest were settled without the player."
                );
            string result =
                $"{play.team.championship.GetAcronym(), -6}P{play.team.GetCurrentChampionshipPosition(), -3}{CountWins(), 2} wins  ";
            NoteChampions();
            NoteSeason(year);
            PlayUntil(() => isAtHome && career.time.now.Year > year && !play.team.championship.HasSeasonEnded());
            mOut.WriteLine($"{year}  {result}{Summary()}");
            if (inSaves != null)
                Keep($"{year + 1}.sav", mGrowth.latestSave);
        }

        foreach (var (category, champions) in mChampions.Where(_ => inSeasons > 1))
            mOut.WriteLine(
                $"{Championship.GetAcronym(category), -6}titles: {string.Join(", ", champions.CountBy(name => name).Select(count => $"{count.Key} {count.Value}"))}"
            );
        mGrowth.Report();

        void Keep(string inName, byte[] inSave) =>
            File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(inSaves!.FullName).FullName, inName), inSave);

        void PlayUntil(Func<bool> inIsDone) =>
            inPlayer.PlayUntil(() =>
                Game.instance == career ? inIsDone() : throw new PlaytestException($"The career ended early, on {play.whereabouts}.")
            );
    }

    private int CountWins() => play.team.championship.races.Count(race => race.results.winner?.team == play.team);

    private void NoteChampions()
    {
        foreach (Championship championship in play.game.championshipManager.championships)
        {
            // The season's finale plays the other championships out first; a leader taken mid-season is no champion.
            if (!championship.HasSeasonEnded())
                throw new PlaytestException($"{championship.GetAcronym()} had not finished its season when the player's ended.");
            Team winner = championship.GetTeamList().MinBy(team => team.GetCurrentChampionshipPosition())!;
            string name = winner.IsPlayersTeam() ? CareerRecord.PLAYER : winner.shortName;
            mChampions.TryAdd(championship.category, []);
            mChampions[championship.category].Add(name);
            if (IsTop(championship))
            {
                record.champions.TryAdd(championship.GetAcronym(), []);
                record.champions[championship.GetAcronym()].Add(name);
            }
        }
    }

    private void NoteSeason(int inYear)
    {
        Championship championship = play.team.championship;
        record.seasons.Add(
            new CareerRecord.Season(
                inYear,
                championship.GetAcronym(),
                championship.tierNumber,
                IsTop(championship),
                play.team.GetCurrentChampionshipPosition(),
                championship.teamCount,
                CountWins(),
                championship.eventCount
            )
        );
    }

    private static bool IsTop(Championship inChampionship) => inChampionship.GetChampionshipAbove() == inChampionship;

    private string Summary()
    {
        string drivers = string.Join(
            ", ",
            play.team.SeatedDrivers().Select(driver => $"{driver.lastName} {driver.stats.GetRatingUIStars():0.0}")
        );
        return $"${play.game.financeManager.GetBalance() / 1e6, 7:0.0}m (low {mLowestBalance / 1e6, 5:0.0})  {mGrowth.Measure(play.game)}  {drivers}";
    }
}
