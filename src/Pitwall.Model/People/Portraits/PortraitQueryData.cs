namespace Pitwall.Model.People.Portraits;

/// <summary>The pieces that draw one face. The head is the young one: see <see cref="PortraitManager.GetHeadAtAge"/>.</summary>
public readonly record struct PortraitQueryData(
    PortraitsDatabase.PortraitsDBEntry head,
    PortraitsDatabase.PortraitsDBEntry hair,
    PortraitsDatabase.PortraitsDBEntry facialHair,
    PortraitsDatabase.PortraitsDBEntry glasses,
    PortraitsDatabase.PortraitsDBEntry arms,
    byte hairColour
);
