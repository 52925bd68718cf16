/*
 * Hands out decoration objects by code: Get finds the template, reuses a free object of that code
 * or instantiates one, and attaches it to the parent.
 */
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The decoration templates and the pool of decoration objects by code (never destroyed, only freed).</summary>
public class DecoAssets : Behavior
{
    public enum DECO_CODE
    {
        NONE = 0,
        COW = 1,
        CANDLE = 2,
        TROPHY = 3,
    }

    public sealed class DecoPrefab
    {
        public DECO_CODE decoCode;
        public DecoBase? prefab;

        public string effectCode => decoCode switch
        {
            DECO_CODE.COW => "decotem_double_calf",
            DECO_CODE.CANDLE => "decotem_candle",
            DECO_CODE.TROPHY => "decotem_trophy",
            _ => "",
        };
    }

    public List<DecoPrefab> decoPrefabs = new();
    public readonly Dictionary<string, DecoPrefab> dicPrefab = new();
    public readonly Dictionary<string, List<DecoBase>> dicCacheList = new();

    public DecoBase? GetPrefab(string effectCode)
    {
        effectCode ??= "";
        if (dicPrefab.TryGetValue(effectCode, out var cached))
            return cached.prefab;
        var entry = decoPrefabs.FirstOrDefault(p => p.effectCode == effectCode);
        if (entry == null)
            return null;
        // Only hits are remembered, so an unknown code searches decoPrefabs again on the next
        // request.
        dicPrefab[effectCode] = entry;
        return entry.prefab;
    }

    public DecoBase? Get(EngineObject parent, string effectCode)
    {
        var template = GetPrefab(effectCode);
        if (template == null)
            return null;
        if (!dicCacheList.TryGetValue(effectCode, out var list))
            dicCacheList[effectCode] = list = new List<DecoBase>();
        // An inactive object counts as free: DecoBase.Remove switches it off and Add switches it
        // on. Dead objects are passed over. A list thus grows only when its living objects are all
        // in use, for example to two after two seats show the same code together.
        var deco = list.LastOrDefault(d => d.IsAlive && !d.Owner.ActiveSelf);
        if (deco == null)
        {
            deco = EngineObject.Instantiate(template);
            list.Add(deco);
        }
        deco.Add(parent);
        return deco;
    }
}
