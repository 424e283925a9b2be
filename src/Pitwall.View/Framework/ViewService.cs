namespace Pitwall.View.Framework;

/// <summary>
/// A part of the view that lasts the whole run. The shell makes one of each subclass, gives it every <see cref="Presenters"/> slot whose
/// interface it implements, and puts it on the stage once the app exists: set up in OnCreated, tidy up in OnDestroy.
/// </summary>
public abstract class ViewService : Node
{
    protected static UIManager ui => UIManager.instance;
    protected static UIDialogBoxManager dialogs => ui.dialogBoxManager;
}
