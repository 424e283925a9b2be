namespace Pitwall.View.People.Editors;

/// <summary>Edits some of a person's values in a working copy, which reaches the person only when it is applied.</summary>
public abstract class UIPersonBaseEditorWidget(string? inTitleKey) : Panel(inTitleKey)
{
    public event Action? onWidgetValueChanged;

    /// <summary>Shows the widget for a person of its kind, and hides it for anybody else.</summary>
    public abstract void SetupPerson(Person inPerson);

    public abstract void ApplyChangesToPerson();

    public abstract void CleanUpReferences();

    protected void RaiseChanged() => onWidgetValueChanged?.Invoke();
}

public abstract class UIPersonBaseEditorWidget<T>(string? inTitleKey) : UIPersonBaseEditorWidget(inTitleKey)
    where T : Person
{
    private T? mPerson;

    protected T person => mPerson!;

    public sealed override void SetupPerson(Person inPerson)
    {
        mPerson = inPerson as T;
        SetActive(mPerson is not null);
        if (mPerson is null)
            return;
        Read();
        Refresh();
    }

    public sealed override void ApplyChangesToPerson()
    {
        if (mPerson is not null)
            Write();
    }

    public sealed override void CleanUpReferences() => mPerson = null;

    /// <summary>Fills the working copy from the person.</summary>
    protected abstract void Read();

    protected abstract void Write();

    /// <summary>Brings the display into line with the working copy.</summary>
    protected virtual void Refresh() { }

    protected void OnEdited()
    {
        Refresh();
        RaiseChanged();
    }
}
