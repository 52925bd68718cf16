using GLK;

namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>A layout record pairing a grade with a sprite name.</summary>
public sealed class VIPSpriteElement
{
    public Definition.VIPInfo.Grade Grade = Definition.VIPInfo.Grade.Normal;
    public string SpriteName = "";
}
