/*
 * Lists the kinds that DialogHelper resolves to a person, a fixed character's entry or a category
 * label; None yields no person and the assistant's label.
 */
namespace Pitwall.Model.Text.Criteria;

/// <summary>The kind of person who speaks a text.</summary>
public enum DialogPerson
{
    None,
    PlayerDriver,
    YoungDriver,
    AnyDriver,
    RandomDriver,
    RandomPlayerDriver,
    RandomPlayerSessionDriver,
    Engineer,
    Assistant,
    MediaPerson,
    Builder,
    Sponsor,
    RandomTeam,
    Fan,
    IMAPresident,
    TheBank,
    Jimbo,
    _1SessionPlaceDriver,
    _4SessionPlaceDriver,
    _5SessionPlaceDriver,
    PlayerDriverTrait,
    Mechanic,
    PlayerDriverDemoted,
}
