/*
 * Lists the hub's sound kinds, with BGM as the single member.
 */
namespace Zevuz.Client.Framework.MarbleWorld;

public enum eMARBLE_WORLD_SOUND_TYPE
{
    BGM = 0,
}
