/*
 * Shows leadership as a signed number, text and icon sharing one colour.
 */
namespace Pitwall.View.People.Abilities;

public sealed class UILeadershipSlot() : IconLabel(Glyph.Bullhorn, Theme.Strong)
{
    public void Setup(int inLeadership)
    {
        label.text = Words.Signed(inLeadership);
        label.color = icon.tint = Theme.Signed(inLeadership);
    }
}
