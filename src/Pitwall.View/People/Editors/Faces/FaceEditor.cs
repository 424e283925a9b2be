using Feature = Pitwall.Model.People.Portraits.Portrait.FeatureType;

namespace Pitwall.View.People.Editors.Faces;

/// <summary>Every control for a face. It writes straight into the code that it is given: a person's own, or a working copy.</summary>
public sealed class FaceEditor : Grid
{
    private readonly Action mOnChanged;
    private readonly bool mIsCyclic;
    private PortraitCode mCode = new();
    private Person.Gender mGender;

    public FaceEditor(Action inOnChanged, bool inIsCyclic = true)
        : base(2, Theme.Gap)
    {
        (mOnChanged, mIsCyclic) = (inOnChanged, inIsCyclic);
        Add([
            Styles(EditorTexts.Face, Feature.Head),
            Colours(EditorTexts.SkinTone, Feature.Head),
            Styles(EditorTexts.Hair, Feature.Hair),
            Colours(EditorTexts.HairColour, Feature.HairColour),
            Styles(EditorTexts.FacialHair, Feature.FacialHair),
            Styles(EditorTexts.Glasses, Feature.Glasses),
        ]);
    }

    public static Button RandomiseButton(Action inOnClick) =>
        new Button(EditorTexts.Randomise, inOnClick, inIcon: Glyph.DiceMultiple).Small();

    public void Setup(PortraitCode inCode, Person.Gender inGender)
    {
        (mCode, mGender) = (inCode, inGender);
        FindAll<UICharacterEditorAppearanceOption>(inIncludeInactive: true).ForEach(option => option.Setup(inCode, inGender));
        FindAll<UICharacterEditorAppearanceColors>(inIncludeInactive: true).ForEach(colours => colours.Setup(inCode, inGender));
    }

    private Field Styles(string inCaptionKey, Feature inFeature) =>
        new(inCaptionKey) { new UICharacterEditorAppearanceOption(inFeature, inCaptionKey, mIsCyclic, OnChanged).Named($"{inFeature}") };

    private Field Colours(string inCaptionKey, Feature inFeature) =>
        new(inCaptionKey) { new UICharacterEditorAppearanceColors(inFeature, OnChanged) };

    // One feature changes what the others offer: a head has its own tones, and a tone its own heads.
    private void OnChanged()
    {
        Setup(mCode, mGender);
        mOnChanged();
    }
}
