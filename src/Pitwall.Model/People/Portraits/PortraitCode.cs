namespace Pitwall.Model.People.Portraits;

/// <summary>A face in five bytes, indexed by <see cref="Portrait.FeatureType"/>. A zero anywhere makes it invalid.</summary>
public sealed class PortraitCode
{
    public const int NUM_CODE_PARTS = 5;

    private byte[] mPortraitCode = new byte[NUM_CODE_PARTS];

    public byte[] code => mPortraitCode;
    public bool isValid => IsPortraitCodeValid(mPortraitCode);

    public static bool IsPortraitCodeValid(byte[] inCode) => inCode.Length == NUM_CODE_PARTS && Array.TrueForAll(inCode, part => part != 0);

    /// <summary>All zeros when the bytes are not a valid code.</summary>
    public static PortraitCode Generate(byte[] inPortraitCode)
    {
        PortraitCode generated = new();
        generated.SetCode(inPortraitCode);
        return generated;
    }

    public static PortraitCode Generate(PortraitQueryData inFace) =>
        Generate([inFace.head.groupID, inFace.hair.groupID, inFace.facialHair.groupID, inFace.glasses.groupID, inFace.hairColour]);

    public void OnLoad()
    {
        if (mPortraitCode?.Length != NUM_CODE_PARTS)
            throw new InvalidDataException($"A portrait code must have {NUM_CODE_PARTS} parts");
    }

    /// <summary>An invalid code leaves the face as it was.</summary>
    public void SetCode(byte[] inCodeFrom)
    {
        if (IsPortraitCodeValid(inCodeFrom))
            mPortraitCode = [.. inCodeFrom];
    }

    public byte ReadFeature(Portrait.FeatureType inFeature) => mPortraitCode[(int)inFeature];

    public void SetFeature(Portrait.FeatureType inFeature, byte inGroupID) => mPortraitCode[(int)inFeature] = inGroupID;

    /// <summary>Refuses to edit an invalid code.</summary>
    public bool ReplaceFeature(Portrait.FeatureType inFeature, byte inGroupID)
    {
        if (!isValid)
            return false;

        SetFeature(inFeature, inGroupID);
        return true;
    }

    public int SumPortraitCode() => mPortraitCode.Sum(part => part);

    public PortraitCode Clone() => new() { mPortraitCode = [.. mPortraitCode] };

    public override string ToString() => string.Join(';', mPortraitCode);
}
