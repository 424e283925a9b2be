namespace Pitwall.View.RaceWeekend.Events;

/// <summary>The compounds that are brought to a circuit.</summary>
public sealed class UIFrontendCircuitTyreOptions : Column
{
    private readonly UIGridList<UIFrontendTyre> mTyres = new(() => new UIFrontendTyre(), inGap: Theme.TinyGap);

    public UIFrontendCircuitTyreOptions()
        : base(Theme.SmallGap) => Add([new Label(Theme.Section, EventTexts.Tyres), mTyres]);

    /// <summary>Whether the treaded tyres stand on a row of their own below the slicks: a narrow panel has no room for five names abreast.</summary>
    public bool putsTreadsBelow { get; init; }

    public void Setup(Circuit inCircuit, int inCompounds, bool inWithWets = false)
    {
        TyreSet.Compound[] slicks = [inCircuit.firstTyreOption, inCircuit.secondTyreOption, inCircuit.thirdTyreOption];
        TyreSet.Compound[] wets = inWithWets ? [TyreSet.Compound.Intermediate, TyreSet.Compound.Wet] : [];
        mTyres.columns =
            putsTreadsBelow && inWithWets ? Math.Max(Math.Min(inCompounds, slicks.Length), wets.Length) : slicks.Length + wets.Length;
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
