namespace Pitwall.View.Cars.Research;

/// <summary>How a design focus is shown.</summary>
public sealed record DesignFocusLook(ResearchManager.DesignFocus focus, Glyph icon, Color color, string nameKey, string effectKey)
{
    // csharpier-ignore
    public static readonly DesignFocusLook[] all =
    [
        new(ResearchManager.DesignFocus.Power,      Glyph.Flash,     Theme.Caution, ResearchTexts.Power,      ResearchTexts.PowerEffect),
        new(ResearchManager.DesignFocus.Chassis,    Glyph.Tire,      Theme.Good,    ResearchTexts.Chassis,    ResearchTexts.ChassisEffect),
        new(ResearchManager.DesignFocus.Complexity, Glyph.ShapePlus, Theme.Special, ResearchTexts.Complexity, ResearchTexts.ComplexityEffect),
    ];

    /// <summary>None until the player has chosen.</summary>
    public static DesignFocusLook? chosen => all.ElementAtOrDefault((int)Game.instance.researchManager.GetDesignFocus());
}
