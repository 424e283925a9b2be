namespace Pitwall.Model.People.Contracts;

/// <summary>Draws the eye to the staff slot that has just changed.</summary>
public interface IStaffPresenter
{
    void AnimateNewDriver(int inSeat);
    void AnimateNewHire(StaffController.StaffRole inRole, int inSlot);
    void AnimateNewContract(StaffController.StaffRole inRole, int inSlot);
}
