using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>A table effect's code and the template it names; kept as data, the table does not read it.</summary>
public class EffectPrefab
{
    public string eff_code = "";
    public EngineObject? prefab;
}
