/*
 * Lays out the two stages of the academy intake: a pitch with a yes-or-no answer, and a grid of
 * applicants above the places of the new class. Build puts both stages under one root and wires
 * the two answers together, but sets no figures; OnEnter fills in the fee and team colours, and
 * ShowStage activates whichever stage applies. The nested row draws one place of the class and
 * passes a press on its button back through a callback.
 */
namespace Pitwall.View.People.Academy;

public sealed partial class YoungDriverApplicationsScreen
{
    private readonly ToggleGroup mAnswers = new();
    private readonly Choice mYesToggle = new Choice().Named("Join");
    private readonly Choice mNoToggle = new Choice().Named("Decline");
    private readonly Label mCost = new Label(Theme.Title).Right();
    private readonly Chip mDiscount = new(AcademyTexts.Discount, Theme.Good);
    private readonly Slant mBackdrop = new(0.3f) { hasStripe = false };
    private readonly UICar mCar = new();
    private readonly Row mIntro = new(Theme.Gap);
    private readonly Column mSelection = new(Theme.Gap);
    /// <summary>
    /// Created in the constructor, since its factory hooks each card to the instance method Listen,
    /// which a field initialiser cannot refer to.
    /// </summary>
    private readonly UIGridList<YoungDriverChoice> mApplicants;
    /// <summary>
    /// PLACES columns, and ShowRecruits adds exactly PLACES rows, so the class fits on one line.
    /// </summary>
    private readonly Grid mRecruitmentSlots = new(PLACES, 12f);

    protected override Widget Build()
    {
        // Both answers share one group, and Update reads that group's selection to decide whether
        // the player may continue.
        mYesToggle.group = mNoToggle.group = mAnswers;
        mYesToggle.Add(
            new Row(Theme.Gap)
            {
                new Icon(Glyph.School, Icon.Large, Theme.Accent),
                new Label(Theme.Heading, AcademyTexts.Join).Grow(),
                mDiscount,
                mCost,
            }
        );
        mNoToggle.Add(
            new Row(Theme.Gap)
            {
                new Icon(Glyph.CloseCircleOutline, Icon.Large, Theme.Quiet),
                new Label(Theme.Heading, AcademyTexts.Decline).Grow(),
            }
        );
        mBackdrop
            .Fill(Theme.Panel, Theme.Radius)
            .Pad(40f)
            .Add(new Column { new Picture(Sprite.Load("people", "academy")).Grow(2f), mCar.Grow() });
        mIntro.Add([
            new Panel(inGap: Theme.Gap)
            {
                new Label(Theme.Hero, AcademyTexts.Pitch).Wrap(),
                new Column
                {
                    Promise(Glyph.AccountSearch, AcademyTexts.PitchRecruit),
                    Promise(Glyph.ChartLine, AcademyTexts.PitchCoach),
                    Promise(Glyph.RacingHelmet, AcademyTexts.PitchGraduate),
                }.Grow(),
                mYesToggle.Height(92f),
                mNoToggle.Height(92f),
            }
                .Pad(32f)
                .Grow(),
            mBackdrop.Grow(),
        ]);
        mSelection.Add([mApplicants.Stretch().Grow(), new Panel(AcademyTexts.Class) { mRecruitmentSlots }.Pad(Theme.Gap)]);
        return new Widget { mIntro, mSelection };
    }

    /// <summary>
    /// The row itself grows, so the promises split the height of their column between them.
    /// </summary>
    private static Row Promise(Sprite inIcon, string inKey) =>
        new Row(Theme.Gap) { new IconDisc(inIcon), new Label(Theme.Lead, inKey).Wrap().Grow().AlignY(Align.Centre) }.Grow();

    /// <summary>A place in the class: empty, or taken until its button is pressed.</summary>
    private sealed class YoungDriverRecruit : ListRow
    {
        /// <summary>
        /// A null recruit makes an empty place with no button. A row is never updated: ShowRecruits
        /// destroys the old rows and builds new ones after a change, so the button can hold on to
        /// the recruit it was made with.
        /// </summary>
        public YoungDriverRecruit(YoungDriver? inRecruit, Action<YoungDriver> inOnDeselect)
        {
            height = 80f;
            if (inRecruit is null)
                Add(new IconLabel(Glyph.AccountPlus, Theme.Muted, AcademyTexts.EmptyPlace, Theme.Quiet));
            else
                Add([
                    new UIPersonSummaryWidget(UIPersonSummaryWidget.Shape.Line).With(card => card.Setup(inRecruit)).Grow(),
                    new IconButton(Glyph.Close, () => inOnDeselect(inRecruit)),
                ]);
        }
    }
}
