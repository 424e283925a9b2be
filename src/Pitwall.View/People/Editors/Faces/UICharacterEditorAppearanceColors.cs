/*
 * Offers the colours of one face feature as swatches and writes the chosen one into the portrait
 * code last given to Setup. Setup lines up the swatches, their colours and mValues by index, and
 * the click handler uses the same index to find the byte to write.
 */
namespace Pitwall.View.People.Editors.Faces;

/// <summary>A swatch for each skin tone of a face's head, or for each hair colour.</summary>
public sealed class UICharacterEditorAppearanceColors : Row
{
    private const int SKIN_TONES = 3;

    private readonly Portrait.FeatureType mFeature;
    private readonly Swatch[] mSwatches;
    private PortraitCode mCode = new();
    private byte[] mValues = [];

    public UICharacterEditorAppearanceColors(Portrait.FeatureType inFeature, Action inOnChanged)
        : base(2f)
    {
        mFeature = inFeature;
        var group = new ToggleGroup();
        mSwatches = [.. Enumerable.Range(0, isSkin ? SKIN_TONES : Portrait.NUM_HAIR_COLOURS).Select(_ => new Swatch(group, 52f))];
        foreach (var (index, swatch) in mSwatches.Index())
        {
            swatch.OnValueChanged += isOn =>
            {
                // Picking one swatch can switch another off, so only the one going on is acted on.
                // Nothing is reported unless ReplaceFeature returns true.
                if (isOn && mCode.ReplaceFeature(mFeature, mValues[index]))
                    inOnChanged();
            };
        }
        Add(mSwatches);
    }

    private bool isSkin => mFeature == Portrait.FeatureType.Head;

    public void Setup(PortraitCode inCode, Person.Gender inGender)
    {
        mCode = inCode;
        Color[] colours = isSkin ? new Color[SKIN_TONES] : UIColors.instance.characterHairColors;
        if (isSkin)
        {
            var head = App.instance.portraitManager.GetPortraitData(inCode, inGender).head;
            UIColors.instance.GetSkinTones(colours, head.groupID);
            // A skin tone is stored as the group ID of a head variation, so picking a tone
            // replaces the Head feature itself.
            mValues = [.. PortraitManager.GetAllColourVariations(head).Select(tone => tone.groupID)];
        }
        else
            mValues = [.. Enumerable.Range(1, colours.Length).Select(number => (byte)number)];

        // Each swatch needs both a colour and a value at its index. Hair values count from 1, so
        // swatch 0 writes 1 and swatch 4 writes 5.
        foreach (var (index, swatch) in mSwatches.Index())
        {
            swatch.color = colours[index];
            swatch.SetSilently(mValues[index] == inCode.ReadFeature(mFeature));
        }
    }
}
