namespace Pitwall.View.Kit.Art.Logos;

/// <summary>Shows any logo: whole, or its square mark alone. Give it a height (about 50 reads well) or a size.</summary>
public class UILogo(bool inIsMarkOnly = false, bool inIsWhite = false) : Picture
{
    public void SetLogo(Logo inLogo)
    {
        Logo logo = inIsWhite ? inLogo.white : inLogo;
        (sprite, tint) = (inIsMarkOnly ? logo.mark : logo.full, Color.white);
    }
}

public class UITeamLogo(bool inIsMarkOnly = false, bool inIsWhite = false) : UILogo(inIsMarkOnly, inIsWhite)
{
    /// <summary>No team shows the sign of the unemployed.</summary>
    public void SetTeam(Team? inTeam)
    {
        if (inTeam is null or NullTeam)
            (sprite, tint) = (Glyph.BriefcaseOffOutline, Theme.Quiet);
        else
            SetLogo(Logo.Of(inTeam));
    }
}

public class UIChampionshipLogo(bool inIsMarkOnly = false, bool inIsWhite = false) : UILogo(inIsMarkOnly, inIsWhite)
{
    public void SetChampionship(Championship inChampionship) => SetLogo(Logo.Of(inChampionship));
}
