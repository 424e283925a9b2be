namespace Pitwall.View.RaceWeekend.Events;

/// <summary>The compounds that are brought to a circuit.</summary>
public sealed class UIFrontendCircuitTyreOptions : Column
{
    private readonly UIGridList<UIFrontendTyre> mTyres = new(() => new UIFrontendTyre(), inGap: Theme.TinyGap);

    public UIFrontendCircuitTyreOptions()
        : base(Theme.SmallGap) => Add([new Label(Theme.Section, EventTexts.Tyres), mTyres]);

    public void Setup(Circuit inCircuit, int inCompounds, bool inWithWets = false)
    {
        TyreSet.Compound[] slicks = [inCircuit.firstTyreOption, inCircuit.secondTyreOption, inCircuit.thirdTyreOption];
        TyreSet.Compound[] wets = inWithWets ? [TyreSet.Compound.Intermediate, TyreSet.Compound.Wet] : [];
        mTyres.columns = slicks.Length + wets.Length;
        mTyres.Show(slicks.Take(inCompounds).Concat(wets), (tyre, compound) => tyre.Setup(compound));
    }

    private sealed class UIFrontendTyre : Column
    {
        private readonly Picture mPicture = new();
        private readonly Label mName = new Label(Theme.Caption).Centred();

        public UIFrontendTyre()
            : base(Theme.TinyGap) => Add([mPicture.Height(60f), mName]);

        public void Setup(TyreSet.Compound inCompound) =>
            (mPicture.sprite, mName.text) = (PartArt.Tyre(inCompound), Localisation.Localise(inCompound));
    }
}
