/*
 * Lists one modifier to a driver's stats as a row: where it comes from, which stat it changes and
 * by how much.
 */
namespace Pitwall.View.People.Traits;

public sealed class UIDriverModifierEntry : ListRow
{
    private readonly Label mTitle = new(Theme.Body);
    private readonly Label mStat = new Label(Theme.Muted).Right();
    private readonly Label mAmount = new Label(Theme.Strong).Right().Width(44f);

    public UIDriverModifierEntry() => Add([mTitle.Grow(), mStat, mAmount]);

    /// <summary>A trait's name agrees with the driver who has it.</summary>
    public void Setup(DriverStats.ModifierInformationEntry inEntry, Driver inDriver)
    {
        string title = Localisation.Localise(inEntry.titleLocID, inDriver);
        // The subtitle is optional; only null drops it, and the title then stands alone.
        mTitle.text = inEntry.subTitleLocID is null ? title : Words.Labelled(title, Localisation.Localise(inEntry.subTitleLocID, inDriver));
        // The stat is set as a key, not as text already localised.
        mStat.key = inEntry.modifiedStatID;
        (mAmount.text, mAmount.color) = (Words.Signed(inEntry.modifier), Theme.Signed(inEntry.modifier));
    }
}
