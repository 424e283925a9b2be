namespace Pitwall.Model.Core.Presentation.Interfaces;

public enum ScreenTransition
{
    None,

    /// <summary>Fades out, changes screen half way through, and fades back in.</summary>
    Fade,

    /// <summary>Changes screen at once, behind a cover that then fades away.</summary>
    FadeFrom,
}
