/*
 * Gives each challenge its emblem and its colour. UIChallengeIcon maps the type to a sprite, and
 * ChallengePoster sets that icon on a coloured slant, placing it to suit the picture. A poster has
 * no emblem until Setup is called, and Setup may be called again to show another challenge.
 */
using ChallengeType = Pitwall.Model.Progression.Challenges.Challenge.ChallengeType;

namespace Pitwall.View.Hub.ChallengeRuns;

public sealed class UIChallengeIcon : Picture
{
    /// <summary>
    /// A type not listed gives null and so no picture, though a poster would still take the Info
    /// colour for it.
    /// </summary>
    public static Sprite? GetSprite(ChallengeType inChallenge) =>
        inChallenge switch
        {
            ChallengeType.NewGamePlus => Sprite.Load("Challenge", "challengelogoPlus"),
            ChallengeType.EliminationRaces => Sprite.Load("Challenge", "challengelogoCrosshair"),
            ChallengeType.NoSponsors => PortraitArt.robot,
            _ => null,
        };

    public void SetIcon(ChallengeType inChallenge) => sprite = GetSprite(inChallenge);
}

/// <summary>A challenge's emblem, large, on its own colour.</summary>
public sealed class ChallengePoster : Slant
{
    private readonly UIChallengeIcon mIcon = new();

    public ChallengePoster()
        : base(0.4f)
    {
        // Turns off the slant's stripe, leaving the fill, colour and emblem.
        hasStripe = false;
        this.Fill(Theme.Raised, Theme.Radius).Clip().Add(mIcon);
    }

    public void Setup(ChallengeType inChallenge)
    {
        mIcon.SetIcon(inChallenge);
        color = inChallenge switch
        {
            ChallengeType.NewGamePlus => Theme.Special,
            ChallengeType.EliminationRaces => Theme.Bad,
            _ => Theme.Info,
        };

        // The robot is a bust, and stands on the bottom edge like any other portrait.
        bool isBust = inChallenge == ChallengeType.NoSponsors;
        (mIcon.gravity, mIcon.margin) = isBust ? (Anchor.Bottom, new Insets(32f, 48f, 32f, 0f)) : (Anchor.Centre, new Insets(40f, 40f));
    }
}
