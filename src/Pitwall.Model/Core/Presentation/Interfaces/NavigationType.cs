namespace Pitwall.Model.Core.Presentation.Interfaces;

public enum NavigationType
{
    Normal,
    Back,
}
