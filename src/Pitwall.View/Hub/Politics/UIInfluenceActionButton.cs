namespace Pitwall.View.Hub.Politics;

/// <summary>Buys a favour with influence. It shows the price, or the races to wait, and says why when it cannot be used.</summary>
public class UIInfluenceActionButton : Pressable
{
    private readonly Label mCaption = new(Theme.Command with { size = 16f });
    private readonly UIInfluencePrice mPrice = new();
    private readonly InfluenceAction.InfluenceType mType;
    private object? mSubject;

    /// <param name="inOnDone">Runs once the favour is done. Without it, the screen is entered again.</param>
    public UIInfluenceActionButton(InfluenceAction.InfluenceType inType, Action? inOnDone = null)
    {
        mType = inType;
        this.Named(inType.ToString()).Height(Theme.ControlHeight).Pad(Theme.Gap, 0f).Fill(Theme.Wash(UIConstants.influence), Theme.Radius);
        Add(new Row(Theme.Gap) { mCaption, mPrice }.At(Anchor.Centre));
        OnClick += () => action.Buy(mSubject, inOnDone ?? UIManager.instance.RefreshCurrentPage);
        tooltip = () => Words.Say(interactable ? action.GetDescriptionString() : action.GetCantExecuteString(mSubject));
        disabledAlpha = 0.55f;
    }

    /// <summary>The favour applies to its subject, whatever its price and cooldown.</summary>
    public bool isOnOffer => action.MeetsActionCriteria(mSubject);

    private InfluenceAction action => Game.instance.influenceManager.GetInfluence(mType);

    public void Setup(object? inSubject = null)
    {
        mSubject = inSubject;
        mCaption.key = action.GetButtonLabel();
        mPrice.Setup(action, inSubject);
        interactable = action.CanExecuteAction(inSubject);
    }

    protected override void OnEnable() => InfluenceManager.onInfluenceChanged += Refresh;

    protected override void OnDisable()
    {
        base.OnDisable();
        InfluenceManager.onInfluenceChanged -= Refresh;
    }

    private void Refresh(int inInfluence)
    {
        if (mCaption.key != null)
            Setup(mSubject);
    }
}

/// <summary>What a favour costs, in red when it is too dear; or how long until it can be asked again.</summary>
public sealed class UIInfluencePrice() : IconLabel(Glyph.Handshake, Theme.Strong, inTint: UIConstants.influence.Lighten(0.2f))
{
    public void Setup(InfluenceAction inAction, object? inSubject)
    {
        if (inAction.cooldownRemainingRaces > 0)
            (icon.sprite, label.text, label.color) = (Glyph.TimerSand, Words.Races(inAction.cooldownRemainingRaces), Theme.Quiet);
        else
            SetCost(inAction.GetInfluenceCost(inSubject));
    }

    public void SetCost(int inCost)
    {
        (icon.sprite, label.text) = (Glyph.Handshake, $"{inCost}");
        label.color = Game.instance.influenceManager.CanAffordInfluence(inCost) ? UIConstants.positiveColor : UIConstants.negativeColor;
    }
}
