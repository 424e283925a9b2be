namespace Pitwall.Model.Text;

// csharpier-ignore
/// <summary>The chosen language is stored by name, so members must not be renamed.</summary>
public enum Language
{
    [LocalisationID("VKR_Frontend_10004219")]
    English,

    [LocalisationID("VKR_Frontend_10004220")]
    French,

    [LocalisationID("VKR_Frontend_10004228")]
    Italian,

    [LocalisationID("VKR_Frontend_10004221")]
    German,

    [LocalisationID("VKR_Frontend_10004222")]
    Spanish,

    [LocalisationID("VKR_Frontend_10004226")]
    Portuguese,

    [LocalisationID("VKR_Frontend_10004222")]
    Catalan,

    [LocalisationID("VKR_Frontend_10004225")]
    Russian,
}
