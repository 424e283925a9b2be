namespace Pitwall.View.People.Roster;

public sealed class ExpiringContractWidget : UIPersonSummaryWidget
{
    public ExpiringContractWidget()
        : base(Shape.Tall, Sections.Details) => Append(new Card { renew }.Pad(12f, Theme.TinyGap));

    public Switch renew { get; } = new(PersonTexts.RenewStaff);

    public void Show(StaffMember inPerson)
    {
        Setup(inPerson);
        renew.SetSilently(false);
    }
}
