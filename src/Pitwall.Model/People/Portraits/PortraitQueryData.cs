namespace Pitwall.Model.People.Portraits;

/// <summary>The pieces that draw one face.</summary>
public readonly record struct PortraitQueryData(
    PortraitsDatabase.PortraitsDBEntry head,
    PortraitsDatabase.PortraitsDBEntry hair,
    PortraitsDatabase.PortraitsDBEntry facialHair,
    PortraitsDatabase.PortraitsDBEntry glasses,
    byte hairColour
);
