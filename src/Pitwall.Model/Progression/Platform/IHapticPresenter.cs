/*
 * Plays the strengths that HapticManager has already adjusted to the preference.
 */
namespace Pitwall.Model.Progression.Platform;

public interface IHapticPresenter
{
    void Play(HapticManager.VkVibration inVibration);
}
