using Currency = Pitwall.View.Framework.Bars.UIAnimatedCurrencyHelper.Currency;

namespace Pitwall.View.Framework.Bars;

/// <summary>The balance, the cost per race or the influence, on a top bar. It follows the game, and a click opens the finances.</summary>
public sealed class UINavBarFigure : Pressable
{
    private readonly Icon mIcon;
    private readonly Label mCaption = new(Theme.Caption with { size = 14f });
    private readonly Label mValue = new(Theme.Heading);
    private long? mFollowed;

    public UINavBarFigure(Currency inType)
    {
        type = inType;
        mIcon = new Icon();
        disabledAlpha = 1f;
        this.Named(inType.ToString()).Height(Theme.ControlHeight).Pad(12f, 0f).Fill(Color.clear, Theme.Radius).Hidden();
        Add(new Row(10f) { mIcon, new Column { mCaption, mValue }.AlignY(Align.Centre) });
        OnClick += OpenFinances;
    }

    public Currency type { get; }

    /// <summary>What the figure reads now.</summary>
    public long shown { get; private set; }

    private long actual => Read(type);

    /// <summary>What a figure of this kind reads on every bar, the payment dialog's included.</summary>
    public static long Read(Currency inType) =>
        inType switch
        {
            Currency.TotalMoney => isBillDrawnUp
                ? Game.instance.financeManager.GetBalance() + Game.instance.financeManager.GetPostRaceNet()
                : Game.instance.financeManager.GetBalance(),
            Currency.CostPerRace => isBillDrawnUp
                ? Game.instance.financeManager.GetWeekendNet(inBillPending: true)
                : Game.instance.financeManager.GetNextRaceNet(),
            _ => Game.instance.influenceManager.influence,
        };

    // Once a race is over, its weekend is the cost until the bill is booked, as the accounts show it beside the balance: the bill,
    // and what has been paid since the race (a renewal's fee). The next race's cost would leave out a deal that this race used up,
    // and its won bonuses are not the next race's. The balance is the one that the bill leaves, as the accounts give it, so that it
    // holds still when the bill is booked on leaving them.
    public static bool isBillDrawnUp => Game.instance.stateManager.currentState is PostEventState { isBillDrawnUp: true };

    /// <summary>Shows a value until the real one next changes.</summary>
    public void Show(long inValue)
    {
        mFollowed = actual;
        shown = inValue;
        bool isInfluence = type == Currency.Influence;
        mValue.text = isInfluence ? inValue.ToString() : GameUtility.GetCurrencyString(inValue);
        mValue.color = inValue < 0 ? Theme.Bad : Theme.Ink;
        mCaption.key = type switch
        {
            Currency.TotalMoney => BarTexts.Balance,
            Currency.CostPerRace => inValue > 0 ? BarTexts.IncomePerRace : BarTexts.CostPerRace,
            _ => BarTexts.Influence,
        };
    }

    /// <summary>Swaps the icon for an arrow while the figure rises (1) or falls (-1).</summary>
    public void ShowDirection(int inSign)
    {
        (Glyph glyph, Color tint) = (inSign, type) switch
        {
            (> 0, _) => (Glyph.ArrowUpBold, Theme.Good),
            (< 0, _) => (Glyph.ArrowDownBold, Theme.Bad),
            (_, Currency.TotalMoney) => (Glyph.CashMultiple, Theme.Good),
            (_, Currency.CostPerRace) => (Glyph.FlagCheckered, Theme.Quiet),
            _ => (Glyph.Handshake, Theme.Caution),
        };
        (mIcon.sprite, mIcon.tint) = (glyph, tint);
        if (inSign != 0)
            this.Pulse();
    }

    public void Reset()
    {
        mFollowed = null;
        ShowDirection(0);
    }

    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate()
    {
        if (Game.IsActive() && mFollowed != actual)
            Show(actual);
    }

    private void OpenFinances()
    {
        if (Game.instance.tutorialManager.isRunningPartBuildTutorial)
            return;

        if (type == Currency.Influence)
            Presenters.financesScreen?.SetInfluenceMode();
        else
            Presenters.financesScreen?.SetFinancialMode();
        ScreenFlow.OpenOrRefresh(ScreenNames.Finances);
    }
}
