namespace Pitwall.View.Kit.Art.Faces;

/// <summary>A person, standing on the bottom edge of the widget. Give it a size or let it grow.</summary>
public class UICharacterPortrait : Picture
{
    private readonly PortraitArt.Framing mFraming;
    private readonly Icon mTemporaryMarker = new Icon(Glyph.TimerSand, 26f, Theme.Ground).Fill(Theme.Warning, Theme.Round).Pad(4f);

    public UICharacterPortrait(PortraitArt.Framing inFraming = PortraitArt.Framing.Bust)
    {
        mFraming = inFraming;
        gravity = Anchor.Bottom;
        Add(mTemporaryMarker.Tip(ArtTexts.Temporary).At(Anchor.BottomRight).Hidden());
    }

    /// <summary>A head on a raised tile or disc, for rows and senders.</summary>
    public static UICharacterPortrait Thumbnail(float inSize, float inRadius = Theme.SmallRadius) =>
        new UICharacterPortrait(PortraitArt.Framing.Head).Size(inSize).Fill(Theme.Lifted, inRadius).Clip();

    public void SetPortrait(Person inPerson)
    {
        if (Game.instance?.challengeManager.challengeAsNoSponsors?.IsRoboDriver(inPerson as Driver) == true)
            Show(PortraitArt.robot);
        else
            SetPortrait(inPerson, inPerson.portrait.code, inPerson.gender, inPerson.GetAge());
    }

    /// <summary>A person with another face, as an editor previews it.</summary>
    public void SetPortrait(Person inPerson, PortraitCode inCode, Person.Gender inGender, int inAge)
    {
        SetPortrait(inCode, inGender, inAge, Outfit.Of(inPerson));
        mTemporaryMarker.SetActive(inPerson.IsReplacementPerson());
    }

    /// <summary>A face with nobody behind it, as on a save slot.</summary>
    public void SetPortrait(PortraitCode inCode, Person.Gender inGender, int inAge, Outfit inOutfit) =>
        Show(PortraitArt.Draw(Face.Of(inCode, inGender, inAge), inOutfit, mFraming));

    public void SetCharacter(UniquePeopleDatabase.UniquePeopleDBEntry inCharacter) =>
        Show(PortraitArt.Character(inCharacter.GetLogoIndex(), mFraming));

    private void Show(Sprite inSprite)
    {
        sprite = inSprite;
        mTemporaryMarker.SetActive(false);
    }
}
