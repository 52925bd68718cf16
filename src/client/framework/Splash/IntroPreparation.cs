using System.Collections;
using GLK;
using GLK.AssetBundle;
using Zevuz.Client.Framework.Loading;
using Zevuz.Engine;
using Zevuz.Engine.Bundles;

namespace Zevuz.Client.Framework.Splash;

/// <summary>
/// While the splash images stand, the templates the intro copies in its first frame are made, one a
/// frame, so that the intro's first frame does not build them. Only templates are made: nothing is
/// copied, shown or started before the intro asks for it; the bundle records' decoding is built on a pool thread.
/// </summary>
public static class IntroPreparation
{
    /// <summary>The templates the intro's scene copies as it wakes, in the order it copies them.</summary>
    public static readonly IReadOnlyList<string> Templates = [Loading_0.PREFAB_PATH, BGMPlayer_0.RESOURCE_NAME];

    /// <summary>A routine for the splash: one frame's wait, then one template a frame.</summary>
    public static IEnumerator PrepareTemplates(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        // The bundle step's manifest and path table are decoded on frames; their decoding is built off them.
        _ = BundleSystem.PrepareRecordTypes(typeof(AssetBundlePath));
        foreach (var path in Templates)
        {
            yield return null;
            host.Assets.Prepare(path);
        }
        // The road's code is made ready once the splash's first frames are past, beside its idle ones.
        yield return null;
        _ = Intro.IntroWarmUp.Start();
    }
}
