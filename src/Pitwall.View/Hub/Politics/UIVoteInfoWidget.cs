/*
 * Presents the proposal on a sheet of paper beside the president's portrait. The constructor
 * builds the fixed layout: logo and portrait on one side, and on the other the paper above two
 * cards for whom the rule is good and bad. OnEnter then fills the labels, logo and picture from
 * the vote, and must run before the page has anything to say.
 */
namespace Pitwall.View.Hub.Politics;

/// <summary>The president puts the proposal.</summary>
public sealed class UIVoteInfoWidget : Row
{
    private readonly UIChampionshipLogo mLogo = new();
    private readonly UIRulePicture mPicture = new(168f);
    /// <summary>
    /// The paper is filled with Theme.Ink, so the text on it takes Theme.Ground and other colours
    /// that stand out against that.
    /// </summary>
    private readonly Label mYear = new(Theme.Command with { color = Theme.Ground });
    private readonly Label mChampionshipName = new(Theme.Body with { color = Theme.Lifted });
    private readonly Label mTitle = new Label(Theme.Hero).Wrap().Tint(Theme.Ground);
    private readonly Label mDescription = new Label(Theme.Lead with { size = 26f, color = Theme.Raised }).Wrap();
    private readonly Label mGoodFor = new Label(Theme.Lead).Wrap();
    private readonly Label mBadFor = new Label(Theme.Lead).Wrap();

    public UIVoteInfoWidget()
        : base(Theme.Gap)
    {
        var president = new UICharacterPortrait(PortraitArt.Framing.Half);
        // Set here and not in OnEnter, so the database must be loaded before this widget is built.
        president.SetCharacter(App.instance.database.uniquePeopleDatabase.GetErnie());
        var lectern = new Slant(0.45f)
        {
            new Column(Theme.Gap) { mLogo.Height(72f), president.Grow() },
        }.Pad(new Insets(24f, 32f, 24f, 0f));
        (lectern.color, lectern.hasStripe) = (Theme.Info, false);
        var sides = new Grid(2, Theme.Gap)
        {
            Side(Glyph.ThumbUp, PoliticsTexts.GoodFor, Theme.Good, mGoodFor),
            Side(Glyph.ThumbDown, PoliticsTexts.BadFor, Theme.Bad, mBadFor),
        };
        var paper = new Column(Theme.Gap)
        {
            new Row { mYear.Grow(), mChampionshipName },
            new Widget().Height(3f).Fill(Theme.Ground),
            new Row(40f)
            {
                new Widget { mPicture }
                    .Fill(Theme.Raised, Theme.Radius)
                    .Pad(Theme.Gap)
                    .AlignY(Align.Centre),
                new Column(Theme.Gap) { mTitle, mDescription }
                    .AlignY(Align.Centre)
                    .Grow(),
            }.Grow(),
        };
        var proposal = new Column(Theme.Gap) { paper.Fill(Theme.Ink, Theme.Radius).Pad(48f, 40f).Grow(), sides };
        Add([lectern.Fill(Theme.Panel, Theme.Radius).Grow(), proposal.Grow(2f)]);
    }

    /// <summary>
    /// Sets everything that depends on the vote, so nothing of an earlier proposal is left when the
    /// screen is entered again.
    /// </summary>
    public void OnEnter(PoliticalVote inVote)
    {
        Championship championship = Game.instance.player.team.championship;
        var rule = inVote.databaseEntry;
        mLogo.SetChampionship(championship);
        // A text with a value in it is put together by Words.Say and set as text; the title and
        // description need no value and are set by key.
        mYear.text = Words.Say(PoliticsTexts.VoteOfYear, $"{Game.instance.time.now.Year}");
        mChampionshipName.text = championship.name;
        mPicture.Setup(rule, championship);
        (mTitle.key, mDescription.key) = (rule.GetNameID(), rule.GetDescriptionPrimerID());
        (mGoodFor.key, mBadFor.key) = (rule.GetGoodforID(), rule.GetBadforID());
    }

    /// <summary>
    /// Takes the label from outside so that OnEnter can go on filling it through its field. The
    /// minimum height stops a short text from shrinking its card.
    /// </summary>
    private static Widget Side(Glyph inIcon, string inTitleKey, Color inColor, Label inText) =>
        new Card(12f) { new IconLabel(inIcon, Theme.Heading, inTitleKey, inColor), inText }
            .Pad(Theme.Margin)
            .Min(inHeight: 170f);
}
