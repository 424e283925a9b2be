namespace Pitwall.View.Hub.Home;

/// <summary>The strip along the foot of the home screen: the player, and the screens that need no tile.</summary>
public sealed class HomeLinks : Row, IHomeWidget
{
    private const float HEIGHT = 48f;
    private const float LINK_GAP = 10f;

    private readonly UICharacterPortrait mPortrait = UICharacterPortrait.Thumbnail(36f, Theme.Round);
    private readonly Label mPlayerName = new Label(Theme.Strong).Wrap();
    private readonly Button mRewards = Button.Primary(HomeTexts.ClaimReward, OnXPRewardsButton, Glyph.Gift).Named("RewardsButton");
    private readonly IconLabel mRules = Caption(Glyph.Gavel, HomeTexts.Rules);
    private readonly Label mVote = new Label(Theme.Caption).Wrap();
    private readonly Pressable mFinances = Link("FinancesLink", ScreenNames.Finances, Caption(Glyph.Finance, HomeTexts.Finances).Grow());
    private readonly Pressable mPlayerLink;
    private readonly Pressable mRulesLink;
    private readonly Pressable[] mCaptionLinks;

    public HomeLinks()
        : base(Theme.Gap)
    {
        mFinances.OnClick += () => Presenters.financesScreen?.SetFinancialMode();
        var mail = new Badge().At(Anchor.Right);
        var scouting = new Badge().At(Anchor.Right);
        mPlayerLink = Link("PlayerLink", ScreenNames.Player, mPortrait, mPlayerName.Grow().AlignY(Align.Centre)).Grow(1.5f);
        mRulesLink = Link("RulesLink", ScreenNames.Rules, mRules, mVote.Grow().AlignY(Align.Centre)).Grow(1.6f);
        Pressable cars = Link("CarsLink", ScreenNames.Car, Caption(Glyph.CarSports, HomeTexts.Cars).Grow());
        Pressable scout = Link("ScoutingLink", ScreenNames.Scouting, Caption(Glyph.Binoculars, HomeTexts.Scouting).Grow(), scouting);
        Pressable mailbox = Link("MailLink", ScreenNames.Mail, Caption(Glyph.Email, MailTexts.Title).Grow(), mail);
        mCaptionLinks = [cars, scout.Grow(1.1f), mFinances, mailbox];
        this.Height(HEIGHT)
            .Add([
                mPlayerLink,
                mRewards.Height(HEIGHT),
                cars,
                scout,
                mFinances,
                mRulesLink,
                mailbox,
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
        mVote.SetActive(isInSeason && !championship.HasSeasonEnded() && PoliticalVoteManager.IsPlayerVoteAhead(championship));
        mVote.text = Words.Count(championship.eventCount - championship.eventNumber, HomeTexts.VoteInRace, HomeTexts.VoteInRaces);
    }

    // The links share the strip by their weights, but none below what its words need at full size: a caption on one line, and
    // the player's name and the vote's count on one line too where the strip has the room, else on two. A level's reward, while
    // it waits, leaves the others little to share, and the player's name, which may be long, takes no more than they leave: it
    // shrinks rather than push the strip off the screen. The words are read as the strip is laid out, since a change of
    // language reaches them after the screen is set up.
    protected override void ArrangeContent(Rect inArea)
    {
        foreach (Pressable link in mCaptionLinks)
            link.minSize = new Vector2(Theme.Gap * 2f + ((Widget)link.children[0]).Measure(sUnbounded).X, 0f);

        // Each in turn keeps its words on one line while the rest still fit: the vote's count first, then the player's name. The
        // trials leave every link as it stands, and only the one that fits is set: a size set to try it and set back at once would
        // lay the strip out anew on every frame, and draw the page with it.
        (int voteLines, int nameLines) = (1, 1);
        foreach ((int vote, int name) in ((int, int)[])[(1, 1), (1, 2), (2, 2)])
        {
            (voteLines, nameLines) = (vote, name);
            if (Others(inArea, mRulesLink) + Rules(voteLines) + Beside(mPortrait, mPlayerName, nameLines) <= inArea.width)
                break;
        }
        mRulesLink.minSize = new Vector2(Beside(mRules, mVote, voteLines), 0f);
        mPlayerLink.minSize = new Vector2(MathF.Min(Beside(mPortrait, mPlayerName, nameLines), inArea.width - Others(inArea)), 0f);
        base.ArrangeContent(inArea);

        float Rules(int inVoteLines) => shownChildren.Contains(mRulesLink) ? Beside(mRules, mVote, inVoteLines) : 0f;
    }

    // What every link but the player's (and the one left out, if any) takes of the strip, with the gaps between them all.
    private float Others(Rect inArea, Widget? inLeftOut = null)
    {
        float others = gap * (shownChildren.Count - 1);
        foreach (Widget link in shownChildren)
        {
            if (link != mPlayerLink && link != inLeftOut)
                others += link.grow > 0f ? link.minSize.X : link.Measure(inArea.size with { X = float.PositiveInfinity }).X;
        }
        return others;
    }

    // A link's width with a label that wraps onto as many lines as it is given beside what it shows first.
    private static float Beside(Widget inFirst, Label inWrapping, int inLines)
    {
        float first = Theme.Gap * 2f + inFirst.Measure(sUnbounded).X;
        if (!inWrapping.activeSelf)
            return first;
        return first + LINK_GAP + (inLines == 1 ? inWrapping.Measure(sUnbounded).X : inWrapping.NarrowestWidth(inLines));
    }

    private static void OnXPRewardsButton()
    {
        Game.instance.notificationManager.ResetNotification(NotificationsManager.Notification.XpLevelUp);
        Presenters.experience?.ShowRewardChoice();
    }

    private static IconLabel Caption(Glyph inIcon, string inKey) => new(inIcon, Theme.Strong, inKey, Theme.Quiet);

    private static Pressable Link(string inName, string inScreen, params Widget[] inContent) =>
        new Pressable(() => UIManager.instance.ChangeScreen(inScreen)) { new Row(LINK_GAP) { inContent } }
            .Named(inName)
            .Fill(Theme.Panel, Theme.Radius)
            .Pad(Theme.Gap, 0f)
            .Grow();
}
