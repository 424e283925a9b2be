namespace Pitwall.Engine.Audio;

/// <summary>How the first opening of a device stands, for a feed that opens its device itself.</summary>
public enum DeviceOpening
{
    Open,
    Failed,

    /// <summary>Still waiting on a sound server that does not answer.</summary>
    Unanswered,
}
