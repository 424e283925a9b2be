namespace Pitwall.View.Framework.Screens;

/// <summary>A screen whose Continue first walks through its tabs, and which says so while a required text field is empty.</summary>
public abstract class UIScreenGatedFlow : UIScreen
{
    /// <summary>Every blocking field is filled in.</summary>
    protected bool mCanContinue;

    /// <summary>The last Continue found no tab left to show.</summary>
    protected bool mFinishedGatedToggles;

    protected List<TextInput> blockingInputFields { get; } = [];

    /// <summary>How many of the tabs, from the left, must be seen.</summary>
    protected virtual int togglesToGate => navBarToggles.count;

    public override void OnStart()
    {
        foreach (TextInput field in blockingInputFields)
            field.OnValueChanged += _ => OnInputFieldChanged();
    }

    public override void OnEnter()
    {
        base.OnEnter();
        mFinishedGatedToggles = false;
        navBarToggles.Restart();
        OnInputFieldChanged();
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        TryActivateNextGatedItem();
        return mFinishedGatedToggles && mCanContinue ? NavigationButtonEvent.LetGameStateHandle : NavigationButtonEvent.HandledByScreen;
    }

    protected virtual void CheckInputFields() => mCanContinue = blockingInputFields.All(field => !string.IsNullOrWhiteSpace(field.text));

    protected virtual void TryActivateNextGatedItem() => mFinishedGatedToggles = !ActivateNextGatedItem();

    protected virtual bool ActivateNextGatedItem() => navBarToggles.SelectFirstUnseen(togglesToGate);

    protected virtual void SetupProgressErrorMessage()
    {
        if (mCanContinue)
            topBar.HideProgressError();
        else
            topBar.ShowProgressError(Localisation.Localise(BarTexts.FillInFields));
    }

    protected void OnInputFieldChanged()
    {
        CheckInputFields();
        if (hasFocus)
            SetupProgressErrorMessage();
    }
}
