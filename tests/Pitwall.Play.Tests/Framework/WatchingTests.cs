using Pitwall.Tools.Saves;

namespace Pitwall.Play.Tests.Framework;

/// <summary>What a player looks at and listens to, and for how long, must leave the career as it would have been.</summary>
public sealed class WatchingTests
{
    // Long enough for the winter test to send most of the field out, and so to draw for each of them.
    private const float WINTER_TEST_SECONDS = 12f;
    private const int PLAYS_OF_EACH_SOUND = 3;

    // What a career takes from outside its seeded streams: the time played, which counts the watching too, the real date, and the
    // mark that tells the career from every other.
    private static readonly string[] sUnseeded = ["GameTimer.mTimePlayed", "GameTimer.mCachedRealWorldTime", "Game.mCareerMark"];

    [Fact]
    public void TheCareerGoesTheSameWayWhateverThePlayerWatches()
    {
        WorldImage quiet = PlayOn(_ => { });
        WorldImage watched = PlayOn(play =>
        {
            foreach (SoundID sound in Enum.GetValues<SoundID>())
                for (int time = 0; time < PLAYS_OF_EACH_SOUND; time++)
                    AudioManager.instance.Play(sound);
            play.Open<TitleLoadingScreen>();
            play.Open<PreSeasonTestingScreen>();
            play.Wait(WINTER_TEST_SECONDS);
        });

        Assert.Empty(
            WorldImage
                .Differences(quiet, watched)
                .Where(difference => !sUnseeded.Contains(difference.before.field))
                .Select(difference => $"{difference.path}: {difference.before.value}, then {difference.after.value}")
                .Take(20)
        );
    }

    // Each run is a game of its own from the same seed, so the two share nothing but how they began.
    private static WorldImage PlayOn(Action<Playtest> inWatch) =>
        Task.Run(() =>
            {
                GameScope.Begin();
                using var play = new Playtest();
                play.StartCareer();
                inWatch(play);
                play.SkipRaces(1);
                Assert.Empty(play.errors);
                return WorldImage.Of(play.game);
            })
            .GetAwaiter()
            .GetResult();
}
