using Pitwall.Tools.Text;

namespace Pitwall.Play.Tests.Touring;

/// <summary>A test class whose pages are shown in one language, chosen as the tour chooses it, for the whole of each test.</summary>
public abstract class InLanguage : OwnScope, IDisposable
{
    private readonly IDisposable mShown;

    protected InLanguage(string inLanguage)
    {
        language = LanguageChoice.Parse(inLanguage)[0];
        mShown = language.Apply();
    }

    /// <summary>The language shown, and what it found on the pages inspected in it.</summary>
    protected LanguageChoice language { get; }

    public virtual void Dispose()
    {
        mShown.Dispose();
        GC.SuppressFinalize(this);
    }
}
