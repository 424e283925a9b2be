/*
 * Edits the team's name in the working copy and, for a team that is not the player's, lets the
 * original name be kept instead. Typing and toggling go through Change, and the refresh that
 * follows shows or hides the text field to suit.
 */
namespace Pitwall.View.Hub.Founding;

/// <summary>The team's name; and, for a rival, the choice between that and the one it came with.</summary>
public sealed class UICreateTeamNameWidget : UIEditTeamWidget
{
    /// <summary>
    /// These match the order of the labels given to mNameToggles.
    /// </summary>
    private const int ORIGINAL = 0;
    private const int CUSTOM = 1;

    private readonly TextField mMainText = new TextField(inMaxLength: TypedName.TEAM_LENGTH).Named("TeamName");
    private readonly Segments mNameToggles = new(FoundingTexts.OriginalName, FoundingTexts.CustomName);
    private readonly Label mBlurb = new Label(Theme.Muted).Wrap();

    public UICreateTeamNameWidget()
    {
        // Refuses a space as the first character but allows it later.
        mMainText.accepts = (position, letter) => position > 0 || letter != ' ';
        mMainText.OnValueChanged += typed => Change(() => edit.teamName = typed);
        mNameToggles.OnSelected += index => Change(() => edit.keepsOriginalName = index == ORIGINAL);
        Add(new Panel(FoundingTexts.TeamName) { mNameToggles, mMainText, mBlurb.Grow() });
    }

    public void Focus()
    {
        mMainText.Focus();
        mMainText.Shake();
    }

    protected override void Refresh()
    {
        // Every keystroke comes back here through Change, so the text is left alone while the
        // field has focus; rewriting it could disturb the typing.
        if (!mMainText.hasFocus)
            mMainText.SetSilently(TypedName.ToField(edit.teamName));
        mMainText.SetActive(!edit.keepsOriginalName);
        mNameToggles.SetActive(edit.hasTeamAndNotPlayerTeam);
        mNameToggles.SelectSilently(edit.keepsOriginalName ? ORIGINAL : CUSTOM);
        mBlurb.key = edit.keepsOriginalName ? FoundingTexts.OriginalNameBlurb : FoundingTexts.CustomNameBlurb;
    }
}
