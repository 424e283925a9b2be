namespace Pitwall.Model.Progression.Experience;

public interface IExperiencePresenter
{
    /// <summary>Fills the experience bar from where it was to the player's new total.</summary>
    void ShowExperienceGain(int inPreviousLevel, long inPreviousExperience);
}
