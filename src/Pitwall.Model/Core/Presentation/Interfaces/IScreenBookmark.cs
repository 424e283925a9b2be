namespace Pitwall.Model.Core.Presentation.Interfaces;

public interface IScreenBookmark
{
    /// <summary>Goes back to the remembered screen and gives it back its back-stack setting.</summary>
    void Return(ScreenTransition inTransition, float inDuration, Action inOnChanging);
}
