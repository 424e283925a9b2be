namespace Pitwall.Model.Core.Presentation.Interfaces;

public enum NavigationType
{
    Normal,
    Back,

    /// <summary>The screen is given back after something held it aside for a moment (a save): what was chosen on it stands.</summary>
    Return,
}
