namespace Pitwall.Model.Progression.Experience;

public interface IExperiencePresenter
{
    /// <summary>Fills the experience bar from where it was to the player's new total.</summary>
    void ShowExperienceGain(long inPreviousExperience);

    /// <summary>Works through <see cref="Player.XPEventsQueue"/>, taking each event off it as it is claimed.</summary>
    void ShowXPEvents();

    /// <summary>Has the player choose the rewards of the levels reached.</summary>
    void ShowRewardChoice();
}
