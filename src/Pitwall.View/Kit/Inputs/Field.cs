namespace Pitwall.View.Kit.Inputs;

/// <summary>A control under its caption, for forms. Add the control to it.</summary>
public class Field : Column
{
    public Field(string inCaptionKey)
        : base(6f) => Add(new Label(Theme.Caption, inCaptionKey));
}
