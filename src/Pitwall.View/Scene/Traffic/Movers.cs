namespace Pitwall.View.Scene.Traffic;

/// <summary>A piece of scenery that moves by itself.</summary>
public interface IMover
{
    Prop prop { get; }

    void Step(float inSeconds);
}

/// <summary>Turns a wheel or a set of sails about its own z axis, at so many degrees a second.</summary>
public sealed class AutoRotate(Prop inProp, float inVelocity) : IMover
{
    public Prop prop { get; } = inProp;

    public void Step(float inSeconds) =>
        prop.rotation = Quaternion.Normalize(prop.rotation * Quaternion.Euler(0f, 0f, inVelocity * inSeconds));
}
