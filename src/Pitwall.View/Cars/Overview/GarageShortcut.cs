/*
 * Lays out a pressable tile with a ring, a title, a status line and a badge, and lets each
 * subclass supply the icon, title and destination. A subclass fills in its live figures in
 * OnEnable, so they are refreshed whenever the tile is enabled. ShowWhileOpen ties both the press
 * and the status text to whether the garage is open.
 */
namespace Pitwall.View.Cars.Overview;

/// <summary>A low tile that leads to one of the ways of improving the cars. It fills itself in as it is shown.</summary>
public abstract class GarageShortcut : Pressable
{
    protected GarageShortcut(Sprite inIcon, string inTitleKey, Action inOnClick)
        : base(inOnClick)
    {
        ring = new Ring(inIcon, 60f, Theme.Accent);
        title = new Label(Theme.Heading, inTitleKey);
        disabledAlpha = 0.65f;
        this.Fill(Theme.Panel, Theme.Radius).Pad(Theme.Gap, 10f);
        Add([
            new Row(14f)
            {
                ring,
                new Column(2f) { title, status }
                    .Grow()
                    .AlignY(Align.Centre),
            },
            badge,
        ]);
    }

    protected Ring ring { get; }
    protected Label title { get; }
    protected Label status { get; } = new(Theme.Caption);
    protected Badge badge { get; } = new();

    /// <summary>
    /// The caller's status is dropped while the garage is closed, in favour of the winter message.
    /// It also sets interactable, which callers may read afterwards.
    /// </summary>
    protected void ShowWhileOpen(string inStatus)
    {
        interactable = PlayerGarage.isOpen;
        status.text = interactable ? inStatus : Localisation.Localise(CarScreenTexts.ClosedForWinter);
    }
}

public sealed class BuildPartsButton()
    : GarageShortcut(Glyph.Wrench, CarScreenTexts.Design, () => UIManager.instance.ChangeScreen<PartDesignScreen>())
{
    protected override void OnEnable()
    {
        // Types that need no upgrade are left out, so the ring measures only what headquarters can
        // still unlock or has unlocked.
        CarPart.PartType[] gated = [.. CarPart.allTypes.Where(type => PartDesign.GetRequiredUpgrade(type) != Headquarters.Upgrade.None)];
        int unlocked = gated.Count(PartDesign.IsUnlocked);
        // The cast keeps the fraction: 2 of 5 gives 0.4, where whole-number division would give 0.
        ring.value = unlocked / (float)gated.Length;
        ShowWhileOpen(Words.Say(CarScreenTexts.DesignProgress, unlocked));
    }
}

public sealed class PartMarketPlaceButton()
    : GarageShortcut(Glyph.Storefront, CarScreenTexts.Marketplace, () => UIManager.instance.ChangeScreen<BuyPartsScreen>())
{
    protected override void OnEnable()
    {
        ShowWhileOpen(Localisation.Localise(CarScreenTexts.MarketplaceStatus));
        // Read after ShowWhileOpen, which has just set interactable; a closed garage gets a count
        // of 0 whatever is on sale.
        badge.count = interactable ? Game.instance.partsMarketplace.GetParts().Count : 0;
    }
}
