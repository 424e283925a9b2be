namespace Pitwall.Play.Tests.Kit;

public sealed class CarDecalTests
{
    // The parts of the GT car's drawing (content/art/cars/gt.svg, on its 800 by 230 sheet, facing right) that its sponsor places are
    // named for. A player who signs a sponsor for a place looks for the logo there, on the sponsor pages and on every car of the team.
    private static readonly Dictionary<string, Rect> sGTParts = new()
    {
        [SponsorTexts.Fender] = new(514f, 98f, 86f, 66f), // from the door's front edge to the front wheel, over its arch
        [SponsorTexts.Roof] = new(280f, 40f, 150f, 18f), // the band over the side glass
        [CarTexts.Spoiler] = new(14f, 46f, 90f, 24f), // the wing's plate, above the tail
        [CarTexts.Splitter] = new(677f, 140f, 103f, 52f), // the nose, ahead of the front wheel
        [SponsorTexts.Door] = new(312f, 102f, 206f, 70f), // inside the door's outline
        [SponsorTexts.RearQuarter] = new(30f, 100f, 90f, 84f), // the flank from the tail back to the rear wheel
    };

    [Fact]
    public void EachPlaceOfAGTCarWearsItsLogoOnThePartThatItIsNamedFor()
    {
        for (var slot = SponsorBase.Slot.Cockpit; slot < SponsorBase.Slot.Count; slot++)
        {
            string name = UISponsorSlot.NameOf((int)slot, Championship.Series.GT);
            Assert.True(sGTParts.TryGetValue(name, out Rect part), $"{slot} is called {name}, which names no part of the drawing");
            Rect area = UICar.DecalArea(Championship.Series.GT, slot);
            Assert.True(
                area.x >= part.x && area.y >= part.y && area.right <= part.right && area.bottom <= part.bottom,
                $"the logo of {slot} ({name}) is drawn at {area}, off that part at {part}"
            );
        }
    }
}
