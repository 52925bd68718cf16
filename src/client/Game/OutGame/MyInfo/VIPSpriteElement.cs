using GLK;

namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>A layout record of the VIP tab pairing a grade with a sprite name; nothing reads it.</summary>
public sealed class VIPSpriteElement
{
    public Definition.VIPInfo.Grade Grade = Definition.VIPInfo.Grade.Normal;
    public string SpriteName = "";
}
