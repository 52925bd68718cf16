using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Tab;

/// <summary>One entry of a tab's sub-menu: its name and the object it shows.</summary>
[Serializable]
public sealed class OutGameTapSubInfo
{
    public string name = "";
    public EngineObject? contents;
}
