/*
 * Shows what an engineer would add to a part design in one role, performance or reliability, as a
 * choice within a toggle group. The role is fixed at construction. Refresh recalculates the bar
 * for a given engineer and design, while OnStateChanged redraws the icon as the choice is picked
 * or dropped.
 */
namespace Pitwall.View.Cars.Design;

/// <summary>One of the two jobs that an engineer can do on a part, and what they would add by it.</summary>
public sealed class UIDesignRoleToggle : Choice
{
    private readonly CarPart.StatType mRole;
    private readonly Icon mIcon = new();
    private readonly StatBar mContribution;

    public UIDesignRoleToggle(CarPart.StatType inRole, ToggleGroup inRoles, Action inOnPicked)
        : base(inRoles, inOnPicked)
    {
        mRole = inRole;
        mContribution = new StatBar(isPerformance ? PartCardTexts.Performance : PartCardTexts.Reliability);
        this.Height(68f).Pad(14f, Theme.SmallGap).Add(new Row(10f) { mIcon, mContribution.Grow() });
        // Gives the icon a sprite and tint that match the starting state. It must follow the
        // assignment of mRole, which isPerformance reads.
        OnStateChanged();
    }

    private bool isPerformance => mRole == CarPart.StatType.Performance;

    public void Refresh(Engineer inEngineer, PartDesign inDesign)
    {
        int led = PartBuilder.GetEngineerContribution(inEngineer, mRole, inDesign.lead, inDesign.type);
        // The same sum without a lead, so that the difference can colour the figure: 12 with the
        // lead against 10 alone is coloured as a gain of 2, and equal figures stay in plain ink.
        int alone = PartBuilder.GetEngineerContribution(inEngineer, mRole, null, inDesign.type);
        mContribution.Set(
            isPerformance ? PlayerGarage.Signed(led) : Signs.Percent(PlayerGarage.Signed(led)),
            (float)led / PerformanceStat.MAX,
            inAnimated: true
        );
        mContribution.value.color = led == alone ? Theme.Ink : Theme.Signed(led - alone);
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        (mIcon.sprite, mIcon.tint) = isOn
            ? (Glyph.CheckCircle, Theme.Accent)
            : (isPerformance ? Glyph.Speedometer : Glyph.ShieldCheck, Theme.Ink);
    }
}
