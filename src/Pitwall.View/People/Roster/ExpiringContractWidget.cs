/*
 * Puts a renewal switch on a staff member's card, which StaffContractsExpiringScreen reads to tell
 * keepers from leavers.
 */
namespace Pitwall.View.People.Roster;

public sealed class ExpiringContractWidget : UIPersonSummaryWidget
{
    public ExpiringContractWidget(StaffMember inPerson, Shape inShape)
        : base(inShape, Sections.Details) => Append(new Card { renew }.Pad(12f, Theme.TinyGap)).Setup(inPerson);

    public Switch renew { get; } = new(PersonTexts.RenewStaff);
}
