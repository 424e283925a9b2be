namespace Pitwall.View.People.Traits;

public sealed class UIDriverModifierEntry : ListRow
{
    private readonly Label mTitle = new(Theme.Body);
    private readonly Label mStat = new Label(Theme.Muted).Right();
    private readonly Label mAmount = new Label(Theme.Strong).Right().Width(44f);

    public UIDriverModifierEntry() => Add([mTitle.Grow(), mStat, mAmount]);

    public void Setup(DriverStats.ModifierInformationEntry inEntry)
    {
        string title = Localisation.Localise(inEntry.titleLocID);
        mTitle.text = inEntry.subTitleLocID is null ? title : $"{title}: {Localisation.Localise(inEntry.subTitleLocID)}";
        mStat.key = inEntry.modifiedStatID;
        (mAmount.text, mAmount.color) = (Words.Signed(inEntry.modifier), Theme.Signed(inEntry.modifier));
    }
}
