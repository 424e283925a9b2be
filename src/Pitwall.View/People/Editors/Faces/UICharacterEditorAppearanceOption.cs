using Piece = Pitwall.Model.People.Portraits.PortraitsDatabase.PortraitsDBEntry;

namespace Pitwall.View.People.Editors.Faces;

/// <summary>
/// Steps one feature of a face through its styles. Heads are offered by shape, in the skin tone that the face has. A style's
/// name agrees with the caption it is shown under ("Pilosité faciale : Aucune").
/// </summary>
public sealed class UICharacterEditorAppearanceOption(
    Portrait.FeatureType inFeature,
    string inCaptionKey,
    bool inIsCyclic,
    Action inOnChanged
) : UIArrowSelection<Piece>(inIsCyclic)
{
    public void Setup(PortraitCode inCode, Person.Gender inGender)
    {
        PortraitQueryData face = App.instance.portraitManager.GetPortraitData(inCode, inGender);
        List<Piece> styles = PortraitManager.GetAllPortraitEntries(inFeature, inGender, face.hairColour);
        if (inFeature == Portrait.FeatureType.Head)
            styles.RemoveAll(head => head.colour != face.head.colour);

        List<string> labels = styles.ConvertAll(style =>
            Localisation.Localise(styles.Count > 1 ? style.labelID : EditorTexts.None, inCaptionKey)
        );
        Setup(styles, OnStepped, labels, styles.FindIndex(style => style.groupID == inCode.ReadFeature(inFeature)));
        if (isListCyclic)
            SetInteractable(styles.Count > 1);

        void OnStepped()
        {
            inCode.ReplaceFeature(inFeature, GetValue().groupID);
            inOnChanged();
        }
    }
}
