/*
 * Fills the player's screen with his level, backstory, titles, career record and time played.
 * OnEnter writes what is fixed while the screen is open, so a change to those figures shows on the
 * next entry. Update handles the time played, which runs on while the player looks. GetRecord
 * gathers the record's lines from the player's stats, his career history and the headquarters.
 */
namespace Pitwall.View.People.Profile;

public sealed partial class PlayerScreen : UIScreen
{
    /// <summary>
    /// What the time label last said. Its key starts as null, which matches no real key, so the
    /// first Update writes the label.
    /// </summary>
    private (string key, int amount, Language language) mTimeShown;

    public PlayerScreen() => screenName = PlayerTexts.Title;

    /// <summary>
    /// Looked up on every use, so the screen follows the current game and holds no player from an
    /// earlier one.
    /// </summary>
    private static Player player => Game.instance.player;

    // The calendar counts the seasons begun; the one under way is completed once its last race is run, and stays so all winter.
    private static int completedSeasons => Game.instance.time.seasonNumber - (player.team.championship.HasSeasonEnded() ? 0 : 1);

    /// <summary>
    /// Any backstory other than Engineer or Driver is shown as the financier. The level bar and its
    /// caption share one lightened colour.
    /// </summary>
    public override void OnEnter()
    {
        base.OnEnter();
        mCard.Setup(player);
        (mBackstory.label.key, mBackstoryDetail.key, mBackstory.icon.sprite) = player.backstory switch
        {
            Player.Backstory.Engineer => (PlayerTexts.ExEngineer, PlayerTexts.AboutExEngineer, Glyph.Wrench),
            Player.Backstory.Driver => (PlayerTexts.ExDriver, PlayerTexts.AboutExDriver, Glyph.RacingHelmet),
            _ => (PlayerTexts.Financier, PlayerTexts.AboutFinancier, Glyph.CashMultiple),
        };
        PlayerExperience experience = App.instance.playerExperience;
        mLevel.caption.text = Words.Say(PlayerTexts.Level, experience.level);
        mLevel.bar.color = mLevel.caption.color = experience.GetLevelColor().Lighten(0.3f);
        mLevel.Set(experience.GetExperienceText(), experience.normalized, inAnimated: true, inFromZero: true);
        mTitles.Show(
            Game.instance.championshipManager.championships.Where(championship => championship.championshipID < TITLE_COUNT),
            (slot, championship) => slot.Setup(championship)
        );
        mRecord.Show(GetRecord(), (tile, line) => tile.Setup(line.icon, line.key, line.value));
    }

    protected override void Update()
    {
        // Must come before the read below, or the label would show the time as it stood at the
        // last update.
        Game.instance.time.UpdateTimePlayed();
        TimeSpan played = Game.instance.time.timePlayed;
        // Hours are used only above one full hour: 0.5 hours reads as 30 minutes, exactly 1 as 60
        // minutes, and 1.6 as 2 hours. A value such as 1.2 rounds to 1, which is why the singular
        // is asked about the rounded number.
        int hours = Maths.RoundToInt((float)played.TotalHours);
        (string key, int amount) shown =
            played.TotalHours > 1
                ? (Words.IsSingular(hours) ? UtilityTexts.OneHour : UtilityTexts.Hours, hours)
                : (PlayerTexts.Minutes, Maths.RoundToInt((float)played.TotalMinutes));

        // The time read out changes once a minute, so its words are made again only then, or in another language.
        if (mTimeShown != (shown.key, shown.amount, Localisation.currentLanguage))
        {
            mTimeShown = (shown.key, shown.amount, Localisation.currentLanguage);
            mTimePlayed.value.text = Words.Say(shown.key, shown.amount);
        }
        // Goes by the exact time, not the rounded one: at 1.8 hours the label says 2 hours, but
        // the name is still Newbie. Each limit belongs to the band above it, so 30 hours is
        // already GrandMaster.
        mAddictedness.value.key = played.TotalHours switch
        {
            < 2 => PlayerTexts.Newbie,
            < 5 => PlayerTexts.Casual,
            < 10 => PlayerTexts.Experienced,
            < 30 => PlayerTexts.Veteran,
            _ => PlayerTexts.GrandMaster,
        };
    }

    /// <summary>
    /// The lines appear in this order in a grid of four columns, so these sixteen make four full
    /// rows and one more would start a fifth. Sponsorship is formatted as money, and the rest as
    /// whole numbers.
    /// </summary>
    private static (Glyph icon, string key, string value)[] GetRecord()
    {
        PlayerStats stats = player.playerStats;
        return
        [
            (Glyph.CalendarCheck, PlayerTexts.Seasons, Count(completedSeasons)),
            (Glyph.FlagCheckered, ProfileTexts.Wins, Count(player.careerHistory.GetTotalCareerWins())),
            (Glyph.Podium, ProfileTexts.Points, Count(player.careerHistory.GetTotalCareerPoints())),
            (Glyph.Sync, PlayerTexts.Laps, Count(stats.totalPlayerLaps)),
            (Glyph.Timer, PlayerTexts.Poles, Count(stats.qualifyingPoles)),
            (Glyph.CarMultiple, PlayerTexts.OneTwos, Count(stats.qualifyingOneTwos)),
            (Glyph.Flash, PlayerTexts.FastestLaps, Count(stats.fastestLaps)),
            (Glyph.Alert, PlayerTexts.Penalties, Count(stats.penaltiesReceived)),
            (Glyph.CarOff, ProfileTexts.Retirements, Count(stats.DNFs)),
            (Glyph.Cog, PlayerTexts.PartsBuilt, Count(stats.partsBuiltStats.partsBuilt)),
            (Glyph.Cart, PlayerTexts.PartsBought, Count(stats.partsBought)),
            (Glyph.Domain, PlayerTexts.Upgrades, Count(Game.instance.headquarters.GetTotalBuiltUpgrades())),
            (Glyph.AccountPlus, PlayerTexts.Hired, Count(stats.GetTotalEmployeesHired())),
            (Glyph.Cash, PlayerTexts.Sponsorship, GameUtility.GetCurrencyString(stats.sponsorshipEarnings)),
            (Glyph.AccountGroup, PlayerTexts.TeamAwards, Count(stats.teamOfTheSeasonCount)),
            (Glyph.Medal, PlayerTexts.DriverAwards, Count(stats.driverOfTheSeasonCount)),
        ];

        // A long career runs its laps and points into the thousands, which are grouped as the language groups them.
        static string Count(int inCount) => GameUtility.FormatWhole(inCount);
    }
}
