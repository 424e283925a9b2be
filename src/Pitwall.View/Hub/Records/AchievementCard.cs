/*
 * Shows one achievement as a list row: its icon, name and goal, with a small mark for locked or
 * unlocked. The constructor lays the widgets out empty, and Show fills them from an achievement
 * type, asking the game services manager whether it is unlocked. GetIcon is static because
 * GameServicesPresenter puts the same picture on its toast without making a card.
 */
namespace Pitwall.View.Hub.Records;

public sealed class AchievementCard : ListRow
{
    private readonly IconDisc mIcon = new(inSize: 64f);
    private readonly Label mName = new(Theme.Strong);
    private readonly Label mGoal = new Label(Theme.Caption).Wrap();
    private readonly Icon mState = new(inSize: Icon.Small);

    public AchievementCard()
        : base(Theme.Gap) =>
        Add([
            mIcon,
            new Column(Theme.TinyGap)
            {
                new Row { mName.Grow(), mState },
                mGoal,
            }
                .AlignY(Align.Centre)
                .Grow(),
        ]);

    /// <summary>
    /// A type without an arm of its own, such as one newly added to the enum, falls through to
    /// AccountStar rather than throwing, so a forgotten entry shows up only as that general icon.
    /// </summary>
    public static Glyph GetIcon(Achievement.Type inType) =>
        inType switch
        {
            Achievement.Type.New_Contender => Glyph.FlagCheckered,
            Achievement.Type.Champagne_Time => Glyph.GlassFlute,
            Achievement.Type.Time_Trial => Glyph.TimerOutline,
            Achievement.Type.GT_Beginner => Glyph.CarSports,
            Achievement.Type.Endurance_Novice => Glyph.Hours24,
            Achievement.Type.Open_Wheel_Rookie => Glyph.RacingHelmet,
            Achievement.Type.Breaking_Out => Glyph.RocketLaunch,
            Achievement.Type.Moving_Up => Glyph.StairsUp,
            Achievement.Type.Final_Hurdle => Glyph.Summit,
            Achievement.Type.WMC_Champion => Glyph.Trophy,
            Achievement.Type.IECA_Champion => Glyph.TrophyVariant,
            Achievement.Type.IGTC_Champion => Glyph.TrophyAward,
            Achievement.Type.Ultimate_Victory => Glyph.Crown,
            Achievement.Type.Setup_Pro => Glyph.Tune,
            Achievement.Type.Tinkerer => Glyph.Wrench,
            Achievement.Type.Dream_Team => Glyph.AccountHeart,
            Achievement.Type.Global_Domination => Glyph.Earth,
            Achievement.Type.Persuasive => Glyph.Handshake,
            Achievement.Type.Yoink => Glyph.Incognito,
            Achievement.Type.Shiny => Glyph.Shimmer,
            Achievement.Type.Patriot => Glyph.FlagVariant,
            _ => Glyph.AccountStar,
        };

    /// <summary>
    /// Each property that depends on the type or on the lock is set on both outcomes, so a card
    /// given a second achievement keeps nothing of the first. A new visual difference between
    /// locked and unlocked needs a value for both here too.
    /// </summary>
    public void Show(Achievement.Type inType)
    {
        bool isUnlocked = App.instance.gameServicesManager.IsAchievementUnlocked(inType);
        (mName.key, mGoal.key) = (Achievement.GetNameID(inType), Achievement.GetDescriptionID(inType));
        (mIcon.sprite, mState.sprite) = (GetIcon(inType), isUnlocked ? Glyph.CheckCircle : Glyph.Lock);
        mIcon.tint = mState.tint = isUnlocked ? Theme.Warning : Theme.Quiet;
        background = isUnlocked ? Theme.Wash(Theme.Warning) : Theme.Panel;
    }
}
