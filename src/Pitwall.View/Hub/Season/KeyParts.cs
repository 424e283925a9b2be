/*
 * Picks out the car parts whose stat weighs heaviest at a circuit and puts them in the list widget
 * supplied by the caller. Show may be called again, as it clears the list first.
 */
namespace Pitwall.View.Hub.Season;

/// <summary>Lists the parts that matter most at a circuit, in the layout that it is given.</summary>
public sealed class KeyParts : Widget
{
    private readonly Widget mList;

    public KeyParts(Widget inList) => Add(mList = inList);

    public void Show(Circuit inCircuit, Championship.Series inSeries)
    {
        mList.DestroyChildren();
        foreach (CarPart.PartType part in CarPart.allTypes)
        {
            // The circuit's figure is rounded to a whole number before it is graded, so a value
            // just under a grade's threshold can still reach it.
            int weight = Maths.RoundToInt(inCircuit.trackStatsCharacteristics.GetStat(CarPart.GetStatForPartType(part)));
            if (CarStats.GetRelevancy(weight) == CarStats.RelevantToCircuit.VeryImportant)
                mList.Add(
                    new IconLabel(PartArt.Icon(part, inSeries), inKey: CarPart.GetPartName(part, false, inSeries), inTint: Theme.Warning)
                );
        }
        // With no part graded very important, a muted line stands in for an empty list.
        if (mList.children.Count == 0)
            mList.Add(new Label(Theme.Muted, SeasonCalendarTexts.NoKeyParts));
    }
}
