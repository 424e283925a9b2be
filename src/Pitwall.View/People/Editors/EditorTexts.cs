/*
 * Holds the localisation keys for the editors' captions, buttons and questions. The constants are
 * keys and not text to show: a widget or Localisation.Localise turns them into words.
 */
namespace Pitwall.View.People.Editors;

public static class EditorTexts
{
    /// <summary>
    /// Constants are compiled into the assemblies that use them, so a changed key needs those
    /// rebuilt too.
    /// </summary>
    public const string FirstName = "VKR_Frontend_EditorFirstName";
    public const string Surname = "VKR_Frontend_EditorSurname";
    public const string Age = "VKR_Frontend_EditorAge";
    public const string AgeValue = "VKR_Frontend_EditorAgeValue";
    public const string Nationality = "VKR_Frontend_EditorNationality";
    public const string Gender = "VKR_Frontend_EditorGender";
    public const string Details = "VKR_Frontend_EditorDetails";
    public const string Appearance = "VKR_Frontend_EditorAppearance";
    public const string Face = "VKR_Frontend_EditorFace";
    public const string Hair = "VKR_Frontend_EditorHair";
    public const string FacialHair = "VKR_Frontend_EditorFacialHair";
    public const string Glasses = "VKR_Frontend_EditorGlasses";
    public const string SkinTone = "VKR_Frontend_EditorSkinTone";
    public const string HairColour = "VKR_Frontend_EditorHairColour";
    public const string Randomise = "VKR_Frontend_EditorRandomise";
    public const string None = "VKR_Frontend_10002481";
    /// <summary>
    /// BeginEditing puts this on the continue button and Cancel on the back button.
    /// </summary>
    public const string Apply = "VKR_Frontend_10002975";
    public const string Cancel = "VKR_Frontend_10000735";
    public const string Choose = "VKR_Frontend_EditorChoose";
    /// <summary>
    /// Title and question are asked together before ApplyAndLeave runs.
    /// </summary>
    public const string ApplyTitle = "VKR_Simulation_10000219";
    public const string ApplyQuestion = "VKR_Frontend_10006098";
    /// <summary>
    /// This pair is asked on going back, but only once MarkEdited has been called.
    /// </summary>
    public const string DiscardTitle = "VKR_Frontend_10006089";
    public const string DiscardQuestion = "VKR_Frontend_10006090";
    public const string NameMissing = "VKR_Frontend_10005794";
}
