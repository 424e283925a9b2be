/*
 * Lays out its labels, chip and team logo once in the constructor and refills them from a Sender
 * on each Show, so one heading can serve a run of tweets.
 */
namespace Pitwall.View.Hub.Tweets;

/// <summary>A sender's name over their category and handle, with a rival's team beside them.</summary>
public sealed class SenderHeading : Row
{
    private readonly Label mName = new(Theme.Title);
    private readonly Label mHandle = new(Theme.Muted);
    private readonly Chip mCategory = new(inIsSolid: true);
    private readonly UITeamLogo mTeamLogo = new UITeamLogo().Size(170f, 46f);

    public SenderHeading()
        : base(Theme.Gap) =>
        Add([
            new Column(Theme.SmallGap)
            {
                mName,
                new Row(12f) { mCategory, mHandle },
            }.Grow(),
            mTeamLogo,
        ]);

    public void Show(Sender inSender)
    {
        (mName.text, mHandle.text) = (inSender.name, inSender.handle);
        mCategory.Set(inSender.category, inSender.color);
        // Set on both outcomes, because a reused heading may still show the previous sender's
        // team.
        mTeamLogo.SetActive(inSender.rivalTeam is not null);
        if (inSender.rivalTeam is { } team)
            mTeamLogo.SetTeam(team);
    }
}
