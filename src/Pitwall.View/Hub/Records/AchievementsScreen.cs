/*
 * Lists the achievements in a four-column grid, with a count and a progress bar of those unlocked
 * in the bar widget. The widgets are fields, so Build and BuildBarWidget only place them, while
 * OnEnter reads the unlocked state afresh on each visit.
 */
namespace Pitwall.View.Hub.Records;

public sealed class AchievementsScreen : UIScreen
{
    private readonly UIGridList<AchievementCard> mCards = new UIGridList<AchievementCard>(() => new AchievementCard(), 4, 12f).Stretch();
    private readonly Label mCount = new(Theme.Strong);
    private readonly Bar mProgress = new Bar(Theme.Warning).Width(240f);

    public AchievementsScreen()
    {
        screenName = TitleTexts.Achievements;
        navBarSettings = NavigationBarSettings.Plain with { showContinueButton = false };
    }

    public override void OnEnter()
    {
        base.OnEnter();
        // The two parser values are static and are read by Localise, so they must be set just
        // before it.
        int unlocked = Achievement.all.Count(App.instance.gameServicesManager.IsAchievementUnlocked);
        (StringVariableParser.intValue1, StringVariableParser.intValue2) = (unlocked, (int)Achievement.Type.Count);
        mCount.text = Localisation.Localise(TitleTexts.AchievementCount);
        // The float cast keeps the fraction: with a Count of 20, 5 unlocked fills the bar to 0.25.
        mProgress.AnimateTo(unlocked / (float)Achievement.Type.Count, inFromZero: true);
        mCards.Show(Achievement.all, (card, type) => card.Show(type));
    }

    protected override Widget Build() => mCards;

    protected override Widget BuildBarWidget() => new Row(Theme.Gap) { mCount, mProgress }.Margin(Theme.Margin, 0f);
}
