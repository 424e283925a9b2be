/*
 * Supplies a championship's names, acronyms and ident in the current language where they are text.
 * The plain name, acronyms and rules key come from the championship's data through virtual methods
 * that a subclass can replace. The names with an article and the ident come from sTitles, which is
 * indexed by championshipID, so its rows must stay in that order.
 */
namespace Pitwall.Model.Championships;

public partial class Championship
{
    // By category. Invitationals have no ident.
    // csharpier-ignore
    private static readonly (string theName, string theNameUppercase, string ident)[] sTitles =
    [
        ("VKR_Shared_10000245", "VKR_Shared_10000240", "IdentWorldGP"),
        ("VKR_Shared_10000246", "VKR_Shared_10000241", "IdentAsiaCup"),
        ("VKR_Shared_10000247", "VKR_Shared_10000242", "IdentEuropean"),
        ("VKR_Shared_10000329", "VKR_Shared_10000320", "OpenWheel"),
        ("VKR_Shared_10000248", "VKR_Shared_10000243", "GT"),
        ("VKR_Shared_10000249", "VKR_Shared_10000244", "GTchallenger"),
        ("VKR_Shared_10000330", "VKR_Shared_10000321", "Young"),
        ("VKR_Shared_10000331", "VKR_Shared_10000322", "IEC"),
        ("VKR_Shared_10000332", "VKR_Shared_10000323", "IECB"),
        ("VKR_Shared_10000336", "VKR_Shared_10000327", ""),
        ("VKR_Shared_10000335", "VKR_Shared_10000326", ""),
        ("VKR_Shared_10000334", "VKR_Shared_10000325", ""),
        ("VKR_Shared_10000333", "VKR_Shared_10000324", ""),
        ("VKR_Shared_10000337", "VKR_Shared_10000328", ""),
    ];

    public string name => GetChampionshipName();

    /// <summary>A text key.</summary>
    public virtual string rulesDescription => mChampionshipData.GetRulesDescription();

    /// <summary>
    /// The category's number is taken as the place in the manager's list. One beyond the list gives
    /// an empty string rather than an error.
    /// </summary>
    public static string GetAcronym(Category inCategory) =>
        Game.instance.championshipManager.championships.ElementAtOrDefault((int)inCategory)?.GetAcronym() ?? "";

    public virtual string GetChampionshipName() => Localisation.Localise(mChampionshipData.GetNameID());

    public virtual string GetAcronym() => Localisation.Localise(mChampionshipData.GetAcronymID());

    public virtual string GetTheAcronym() => Localisation.Localise(mChampionshipData.GetTheAcronymID());

    /// <summary>
    /// The ID must be from 0 to 13, the rows of sTitles; any other throws.
    /// </summary>
    public string GetTheName() => Localisation.Localise(sTitles[championshipID].theName);

    /// <summary>The name with its article, fit to start a sentence.</summary>
    public string GetTheNameUppercase() => Localisation.Localise(sTitles[championshipID].theNameUppercase);

    /// <summary>
    /// Returned as it stands, without localising. It is empty for the last five rows, so callers
    /// must allow for that.
    /// </summary>
    public string GetIdentMovieString() => sTitles[championshipID].ident;
}
