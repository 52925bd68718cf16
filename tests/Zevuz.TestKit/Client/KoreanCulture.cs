/*
 * Saves the thread's cultures, switches both in the constructor and restores them in Dispose.
 */
using System.Globalization;

namespace Zevuz.Client.Tests;

/// <summary>Pins ko-KR for the test's thread, as the client does at start-up.</summary>
public abstract class KoreanCulture : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so both fields hold the cultures from
    /// before the switch.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;
    private readonly CultureInfo _uiCulture = CultureInfo.CurrentUICulture;

    protected KoreanCulture()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("ko-KR");
        CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo("ko-KR");
    }

    /// <summary>
    /// An override must call this base method, or ko-KR stays set on the thread.
    /// </summary>
    public virtual void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        CultureInfo.CurrentUICulture = _uiCulture;
        GC.SuppressFinalize(this);
    }
}
