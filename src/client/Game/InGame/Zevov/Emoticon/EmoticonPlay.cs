/*
 * Turns an emoticon type number into a template object and its local position. EmoticonPlays picks
 * the set by effectCode, then asks it for both.
 */
using System.Numerics;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The eight templates of one emoticon set.</summary>
public class EmoticonPlay : Behavior
{
    public int emoticonCode;
    public EngineObject? hi;
    public EngineObject? happy;
    public EngineObject? sad;
    public EngineObject? hurry;
    public EngineObject? angry;
    public EngineObject? thankYou;
    public EngineObject? sorry;
    public EngineObject? surprise;
    private string _effectCode = "";

    public string effectCode
    {
        get
        {
            // An empty answer is looked up again on the next read, so reading before UIData exists
            // does not fix the code as empty.
            if (_effectCode.Length == 0)
                _effectCode = UIData.Instance?.GetEmoticonCode(emoticonCode) ?? "";
            return _effectCode;
        }
    }

    /// <summary>
    /// The numbers do not follow the field order: 2 is thankYou and 5 is sad.
    /// </summary>
    public EngineObject? GetEmoticonObj(int type) => type switch
    {
        0 => hi,
        1 => happy,
        2 => thankYou,
        3 => sorry,
        4 => hurry,
        5 => sad,
        6 => angry,
        7 => surprise,
        _ => null,
    };

    public Vector3 GetEmoticonPosition(int type) => GetEmoticonObj(type)?.LocalPosition ?? Vector3.Zero;
}
