/*
 * Gives the team editing widgets a shared cycle: SetupTeam stores the working copy and calls
 * Refresh, and a user's action goes through Change, which raises an event for the screen to
 * refresh them all. The livery and logo pickers below are two such widgets, each an arrow
 * selection rebuilt on every refresh.
 */
namespace Pitwall.View.Hub.Founding;

/// <summary>A control for one side of a team's identity. It changes only the working copy.</summary>
public abstract class UIEditTeamWidget : Widget
{
    public event Action? onWidgetValueChanged;

    /// <summary>
    /// Null until the first SetupTeam, so constructors may use it only inside callbacks that run
    /// later.
    /// </summary>
    protected TeamEditVariables edit { get; private set; } = null!;

    /// <summary>Shows the working copy as it stands, after any change from anywhere.</summary>
    public void SetupTeam(TeamEditVariables inTeam)
    {
        edit = inTeam;
        Refresh();
    }

    protected abstract void Refresh();

    /// <summary>
    /// The change comes before the event because listeners redraw from the working copy.
    /// </summary>
    protected void Change(Action inChange)
    {
        inChange();
        onWidgetValueChanged?.Invoke();
    }
}

public sealed class UICreateTeamLiveryWidget : UIEditTeamWidget
{
    private readonly UIArrowSelection<int> mStyles = new();

    public UICreateTeamLiveryWidget() => Add(new Field(FoundingTexts.Livery) { mStyles });

    public static string NameOf(int inLiveryID) => Words.Say(FoundingTexts.LiveryStyle, inLiveryID);

    protected override void Refresh()
    {
        List<int> ids = [.. App.instance.database.liveriesDatabase.entries.Select(row => row.id)];
        // Database ids need not match list positions, hence IndexOf for the starting entry.
        mStyles.Setup(ids, () => Change(() => edit.liveryID = mStyles.GetValue()), ids.ConvertAll(NameOf), ids.IndexOf(edit.liveryID));
    }
}

public sealed class UICreateTeamLogoWidget : UIEditTeamWidget
{
    private readonly UIArrowSelection<int> mStyles = new();

    public UICreateTeamLogoWidget() => Add(new Field(FoundingTexts.Logo) { mStyles });

    protected override void Refresh()
    {
        // A kept original name brings its own logo, so there is no style to choose.
        SetActive(!edit.keepsOriginalName);
        List<int> ids = [.. Enumerable.Range(0, Logo.customStyleCount)];
        List<string> names = ids.ConvertAll(id => Words.Say(FoundingTexts.LogoStyle, id + 1));
        mStyles.Setup(ids, () => Change(() => edit.logoStyleID = mStyles.GetValue()), names, edit.logoStyleID);
    }
}
