/*
 * Shows an applicant's card or, without an applicant, an empty slot with a favour button. Setup
 * chooses between the two on each call and clears what the last use left behind. Hire moves on to
 * ReplaceStaffScreen, while Reject acts at once and leaves the card in place, faded and marked,
 * until the next Setup.
 */
namespace Pitwall.View.People.Roster;

/// <summary>One slot of a pool of applicants: somebody to hire or reject, or the favour that finds somebody.</summary>
public sealed class UIStaffApplicationEntry : Widget
{
    private readonly UIPersonSummaryWidget mCard = new(UIPersonSummaryWidget.Shape.Tall, UIPersonSummaryWidget.Sections.Details);
    private readonly Chip mRejected = new Chip(RosterTexts.Rejected, Theme.Bad, inIsSolid: true).At(Anchor.Centre);
    private readonly Panel mEmpty = new();
    /// <summary>
    /// One button per role, as the type of favour is given at construction; Setup shows the one
    /// that fits.
    /// </summary>
    private readonly UIInfluenceActionButton mEngineerFavour = new(InfluenceAction.InfluenceType.FillEngineerSlot);
    private readonly UIInfluenceActionButton mMechanicFavour = new(InfluenceAction.InfluenceType.FillMechanicSlot);

    public UIStaffApplicationEntry()
    {
        mCard.Append(
            new ButtonRow
            {
                new Button(RosterTexts.Reject, RejectPerson, Button.Kind.Danger).Small(),
                Button.Primary(RosterTexts.Hire, HirePerson).Small(),
            }
        );
        mEmpty.Add([new EmptyState(Glyph.AccountPlus, RosterTexts.EmptySlot).Grow(), mEngineerFavour, mMechanicFavour]);
        Add([mCard, mRejected, mEmpty.Pad(Theme.Gap)]);
    }

    public UIPersonSummaryWidget card => mCard;

    public void Setup(StaffMember? inApplicant, StaffController.StaffRole inState)
    {
        // Entries are reused, so a rejection must be undone here or the next applicant would look
        // rejected too.
        SetRejected(false);
        mCard.SetActive(inApplicant is not null);
        mEmpty.SetActive(inApplicant is null);
        if (inApplicant is not null)
        {
            mCard.Setup(inApplicant);
            return;
        }

        bool isEngineer = inState == StaffController.StaffRole.Engineer;
        mEngineerFavour.SetActive(isEngineer);
        mMechanicFavour.SetActive(!isEngineer);
        (isEngineer ? mEngineerFavour : mMechanicFavour).Setup();
    }

    private void HirePerson() => UIManager.instance.ChangeScreen<ReplaceStaffScreen>(mCard.person);

    private void RejectPerson()
    {
        Team team = Game.instance.player.team;
        // Each controller takes its own kind of staff, so the type of the card's person decides
        // which is called.
        if (mCard.person is Engineer engineer)
            team.engineerContractController.RejectApplicant(engineer);
        else if (mCard.person is Mechanic mechanic)
            team.mechanicContractController.RejectApplicant(mechanic);

        SetRejected(true);
    }

    private void SetRejected(bool inIsRejected)
    {
        mRejected.SetActive(inIsRejected);
        // The card is made inert and not hidden, so the slot keeps showing who was turned down.
        mCard.interactable = !inIsRejected;
        mCard.alpha = inIsRejected ? UIConstants.fadedTextAlpha : 1f;
    }
}
