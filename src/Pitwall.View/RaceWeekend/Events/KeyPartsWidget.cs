/*
 * Lists a circuit's key parts as tinted tags under a caption. Setup maps the circuit's key stats
 * to parts, names each for the series, and can run again for another circuit.
 */
namespace Pitwall.View.RaceWeekend.Events;

/// <summary>The parts of the car that count most at a circuit.</summary>
public sealed class KeyPartsWidget : Column
{
    private readonly Flow mParts = new(Theme.SmallGap);

    public KeyPartsWidget()
        : base(Theme.SmallGap) => Add([new Label(Theme.Section, EventTexts.KeyParts), mParts]);

    public void Setup(Circuit inCircuit, Championship.Series inSeries)
    {
        // Clears the last circuit's tags, which would otherwise stay and defeat the empty check
        // after the loop.
        mParts.DestroyChildren();
        foreach (CarPart.PartType part in inCircuit.GetKeyStats().Select(CarPart.GetPartForStatType))
        {
            var label = new IconLabel(PartArt.Icon(part, inSeries), Theme.Tag, inTint: Theme.Warning);
            label.label.text = Localisation.Localise(CarPart.GetPartName(part, inPlural: false, inSeries));
            mParts.Add(label.Fill(Theme.Raised, Theme.SmallRadius).Pad(10f, 6f));
        }
        if (mParts.children.Count == 0)
            mParts.Add(new Label(Theme.Muted, EventTexts.NoKeyParts));
    }
}
