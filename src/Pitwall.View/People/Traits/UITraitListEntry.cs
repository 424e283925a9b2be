/*
 * Wraps a UIPersonalityTrait in a choice that reports its ID when picked, but not when unpicked.
 */
namespace Pitwall.View.People.Traits;

/// <summary>A trait that can be picked from a list.</summary>
public sealed class UITraitListEntry : Choice
{
    private readonly UIPersonalityTrait mTrait = new();
    private Action? mOnPicked;

    public UITraitListEntry(ToggleGroup? inGroup = null)
        : base(inGroup)
    {
        Add(mTrait);
        OnValueChanged += isPicked =>
        {
            if (isPicked)
                mOnPicked?.Invoke();
        };
    }

    public void Setup(int inID, bool inIsOn, Action<int> inOnPicked, Driver inDriver)
    {
        mOnPicked = () => inOnPicked(inID);
        SetSilently(inIsOn);
        // The trait is built from one less than the list ID: entry 5 shows PersonalityTrait(4),
        // yet the callback receives 5.
        mTrait.Setup(new PersonalityTrait(inID - 1), inDriver);
    }
}
