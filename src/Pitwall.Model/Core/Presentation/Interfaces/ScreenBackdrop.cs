namespace Pitwall.Model.Core.Presentation.Interfaces;

/// <summary>What lies behind the screens, and so the colour that fades pass through.</summary>
public enum ScreenBackdrop
{
    Boot,
    Black,
    Menu,
}
