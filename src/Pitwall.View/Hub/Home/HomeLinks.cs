namespace Pitwall.View.Hub.Home;

/// <summary>The strip along the foot of the home screen: the player, and the screens that need no tile.</summary>
public sealed class HomeLinks : Row, IHomeWidget
{
    private const float HEIGHT = 48f;

    private readonly UICharacterPortrait mPortrait = UICharacterPortrait.Thumbnail(36f, Theme.Round);
    private readonly Label mPlayerName = new Label(Theme.Strong).Wrap();
    private readonly Button mRewards = Button.Primary(HomeTexts.ClaimReward, OnXPRewardsButton, Glyph.Gift).Named("RewardsButton");
    private readonly Label mVote = new Label(Theme.Caption).Wrap();
    private readonly Pressable mFinances = Link("FinancesLink", ScreenNames.Finances, Caption(Glyph.Finance, HomeTexts.Finances));

    public HomeLinks()
        : base(Theme.Gap)
    {
        mFinances.OnClick += () => Presenters.financesScreen?.SetFinancialMode();
        var mail = new Badge().At(Anchor.Right);
        var scouting = new Badge().At(Anchor.Right);
        this.Height(HEIGHT)
            .Add([
                Link("PlayerLink", ScreenNames.Player, mPortrait, mPlayerName.Grow().AlignY(Align.Centre)).Grow(1.5f),
                mRewards.Height(HEIGHT),
                Link("CarsLink", ScreenNames.Car, Caption(Glyph.CarSports, HomeTexts.Cars)),
                Link("ScoutingLink", ScreenNames.Scouting, Caption(Glyph.Binoculars, HomeTexts.Scouting), scouting).Grow(1.1f),
                mFinances,
                Link("RulesLink", ScreenNames.Rules, Caption(Glyph.Gavel, HomeTexts.Rules), mVote.Grow().AlignY(Align.Centre)).Grow(1.6f),
                Link("MailLink", ScreenNames.Mail, Caption(Glyph.Email, MailTexts.Title), mail),
                new UINotification(mail, NotificationsManager.Notification.Mail),
                new UINotification(scouting, NotificationsManager.Notification.ScoutingInterested),
            ]);
    }

    public void Setup(Team inTeam)
    {
        Player player = Game.instance.player;
        Championship championship = inTeam.championship;
        bool isInSeason = Game.instance.stateManager.currentState is FrontendState;
        mPortrait.SetPortrait(player);
        mPlayerName.text = player.name;
        mRewards.SetActive(isInSeason && player.XPRewards.Count > 0);
        mFinances.SetActive(Game.instance.stateManager.isHubOpen);
        mVote.SetActive(isInSeason && !championship.HasSeasonEnded());
        mVote.text = HomeWording.Count(championship.eventCount - championship.eventNumber, HomeTexts.VoteInRace, HomeTexts.VoteInRaces);
    }

    private static void OnXPRewardsButton()
    {
        Game.instance.notificationManager.ResetNotification(NotificationsManager.Notification.XpLevelUp);
        Presenters.experience?.ShowRewardChoice();
    }

    private static Widget Caption(Glyph inIcon, string inKey) => new IconLabel(inIcon, Theme.Strong, inKey, Theme.Quiet).Grow();

    private static Pressable Link(string inName, string inScreen, params Widget[] inContent) =>
        new Pressable(() => UIManager.instance.ChangeScreen(inScreen)) { new Row(10f) { inContent } }
            .Named(inName)
            .Fill(Theme.Panel, Theme.Radius)
            .Pad(Theme.Gap, 0f)
            .Grow();
}
