using System.Collections;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Sorimo;

/// <summary>The messenger edition's own splash; this build shows nothing.</summary>
public static class SorimoSplash
{
    public static IEnumerator Show(EngineObject? parent, object? camera)
    {
        yield break;
    }
}
