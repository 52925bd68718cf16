using System.Collections;
using GLK;
using GLK.AssetBundle;
using Zevuz.Client.Framework.Loading;
using Zevuz.Engine;
using Zevuz.Engine.Bundles;
using Zevuz.Engine.Threading;

namespace Zevuz.Client.Framework.Splash;

/// <summary>
/// While the splash images stand, the templates the intro copies in its first frame are made, one a
/// frame, so that the intro's first frame does not build them. Only templates are made: nothing is
/// copied, shown or started before the intro asks for it; the bundle records' decoding is built, and the
/// engine's and the builders' code readied, on pool threads.
/// </summary>
public static class IntroPreparation
{
    /// <summary>The templates the intro's scene copies as it wakes, in the order it copies them.</summary>
    public static readonly IReadOnlyList<string> Templates = [Loading_0.PREFAB_PATH, BGMPlayer_0.RESOURCE_NAME];

    /// <summary>A routine for the splash: one frame's wait, the code readied, then one template a frame.</summary>
    public static IEnumerator PrepareTemplates(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        // Pool threads from the next frame on: while they load types, type loading on this thread waits,
        // and the splash's first frame loads many.
        yield return null;
        // The bundle step's manifest and path table are decoded on frames; their decoding is built off them.
        _ = BundleSystem.PrepareRecordTypes(typeof(AssetBundlePath));
        // The first build of a template would otherwise bind the code of every engine type it makes.
        var builders = Templates.Select(host.Assets.BuilderType).OfType<Type>().ToArray();
        var code = Task.WhenAll(CodePreparation.EngineInBackground(), CodePreparation.InBackground(builders));
        while (!code.IsCompleted)
            yield return null;
        for (var i = 0; i < Templates.Count; i++)
        {
            if (i > 0)
                yield return null;
            host.Assets.Prepare(Templates[i]);
        }
        // The road's code is made ready once the splash's first frames are past, beside its idle ones.
        yield return null;
        // The table's after it, long before the lobby's channel tap.
        _ = Zevuz.Client.Game.InGame.Zevov.TableWarmUp.Start(Intro.IntroWarmUp.Start());
    }
}
