/*
 * Shows the player's engineers and mechanics as two groups of cards, each with a button to its
 * pool of applicants. OnEnter fills both lists from the team, gathers their cards for
 * LevelledCards and puts the applicant counts on the buttons. Swapping the mechanics' cars changes
 * the team and then redraws only the relationship details on the cards already shown.
 */
namespace Pitwall.View.People.Roster;

public sealed class AllStaffScreen : UIScreen
{
    private readonly UIGridList<StaffCard> mEngineerEntries = new(() => new StaffCard(), Team.playerEngineerCount, Theme.Gap);
    private readonly UIGridList<StaffCard> mMechanicEntries = new(() => new StaffCard(), Team.playerMechanicCount, Theme.Gap);
    private readonly FindStaffButton mFindEngineers = new FindStaffButton(StaffController.StaffRole.Engineer).Named("FindEngineers");
    private readonly FindStaffButton mFindMechanics = new FindStaffButton(StaffController.StaffRole.Mechanic).Named("FindMechanics");
    private readonly List<StaffCard> mCards = [];

    public AllStaffScreen() => screenName = RosterTexts.Staff;

    private static Team team => Game.instance.player.team;

    public override void OnEnter()
    {
        base.OnEnter();
        isNewScreenFlow = true;
        mEngineerEntries.Show(team.engineers, (card, engineer) => card.Show(engineer));
        mMechanicEntries.Show(team.mechanics, (card, mechanic) => card.Show(mechanic));
        // Must follow both Show calls, since shownItems holds what they have just laid out. The
        // list is refilled in place because Build gave LevelledCards this instance.
        mCards.Clear();
        mCards.AddRange(mEngineerEntries.shownItems.Concat(mMechanicEntries.shownItems));
        mFindEngineers.ShowCount(team.engineerContractController.applicantEngineers.Count);
        mFindMechanics.ShowCount(team.mechanicContractController.applicantMechanics.Count);
    }

    protected override IEnumerable<NavTab> GetTabs() => PeopleTabs.Staff();

    protected override Widget Build() =>
        new LevelledCards(mCards)
        {
            new Row(Theme.Margin)
            {
                // The weights are the head counts, so that cards come out about as wide in either
                // department.
                Department(RosterTexts.Engineers, mEngineerEntries, mFindEngineers).Grow(Team.playerEngineerCount),
                Department(
                        RosterTexts.Mechanics,
                        mMechanicEntries,
                        new Button(RosterTexts.SwapCars, OnSwapMechanicButton, inIcon: Glyph.SwapHorizontal).Small(),
                        mFindMechanics
                    )
                    .Grow(Team.playerMechanicCount),
            },
        };

    private static Column Department(string inTitleKey, UIGridList<StaffCard> inCards, params Widget[] inButtons) =>
        new(Theme.SmallGap)
        {
            new Row(Theme.SmallGap) { new Label(Theme.Title, inTitleKey).Grow(), inButtons },
            inCards.Stretch().Grow(),
        };

    private void OnSwapMechanicButton()
    {
        team.mechanicContractController.SwapCarsForRelationship();
        RefreshMechanicRelationships();
    }

    /// <summary>
    /// OnEnter set these cards up with mechanics, which is why their mechanic abilities are taken
    /// as present.
    /// </summary>
    private void RefreshMechanicRelationships()
    {
        foreach (StaffCard card in mMechanicEntries.shownItems)
            card.abilities!.mechanic.PopulateMechanicRelationshipDetails(inAnimate: true);
    }

    private sealed class StaffCard : UIPersonSummaryWidget
    {
        private readonly PersonActions mActions = new(inIsCompact: true);

        public StaffCard()
            : base(Shape.Tall, Sections.Details) => Append(mActions).LinkToDetails();

        /// <summary>
        /// Card and actions are set together, since a reused card would otherwise act on the person
        /// it showed before.
        /// </summary>
        public void Show(StaffMember inPerson)
        {
            Setup(inPerson);
            mActions.Setup(inPerson);
        }
    }

    /// <summary>
    /// The label is null at first and is written by ShowCount, so the button has no text until
    /// OnEnter has run.
    /// </summary>
    private sealed class FindStaffButton(StaffController.StaffRole inKind)
        : Button(null, () => StaffJobApplicationsScreen.Open(inKind), Kind.Regular, Glyph.AccountSearch)
    {
        public void ShowCount(int inApplicants)
        {
            Small();
            // The engineers' limit serves for both roles. At the limit or above it, both the text
            // and the icon's colour say that the pool is full.
            bool isFull = inApplicants >= EngineerContractController.APPLICANT_COUNT;
            label.text = Words.Say(isFull ? RosterTexts.ApplicantsFull : RosterTexts.Applicants, inApplicants);
            icon.tint = isFull ? Theme.Warning : Theme.Ink;
        }
    }
}
