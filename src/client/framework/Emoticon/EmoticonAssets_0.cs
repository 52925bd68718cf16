using System.Globalization;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Emoticon;

/// <summary>Emoticon objects by number: the direct children named 0 to N − 1.</summary>
public class EmoticonAssets_0 : Behavior
{
    public EngineObject?[] _emoticonS = [];

    public int emoticonCount => _emoticonS.Length;

    public EngineObject? emoticon(int index) => index >= 0 && index < _emoticonS.Length ? _emoticonS[index] : null;

    /// <summary>Numbers outside 0 to N − 1 or repeated are skipped: the sequence stays gap-free.</summary>
    public void LoadSubAssets()
    {
        var numbered = new List<(int number, EngineObject child)>();
        foreach (var child in Owner.Children)
        {
            if (int.TryParse(child.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
                numbered.Add((number, child));
        }
        _emoticonS = new EngineObject?[numbered.Count];
        foreach (var (number, child) in numbered)
        {
            if (number < _emoticonS.Length && _emoticonS[number] == null)
                _emoticonS[number] = child;
        }
    }
}
