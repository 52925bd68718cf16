using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The money keypads' keys: digit keys named by their digits (the handler gets the key's object) and the four edit keys.</summary>
public static class KeypadTemplate
{
    public static readonly string[] DigitKeys = ["1", "2", "3", "4", "5", "6", "7", "8", "9", "0", "00"];

    /// <summary>A pad under <paramref name="parent"/>: the digit keys, then max, clear, delete and unit, each bound by name.</summary>
    public static EngineObject Build(EngineObject parent, Behavior target, string digit, string max, string clear, string delete, string unit)
    {
        var pad = Panel("KeyPad", parent, 600, 300);
        foreach (var key in DigitKeys)
        {
            var obj = Panel(key, pad, 100, 60);
            obj.AddComponent<Image>();
            Label("Label", obj, key);
            obj.AddComponent<Button>().OnClick.AddByName(target, digit, obj);
        }
        Key(pad, "MaxBtn", "최대", target, max);
        Key(pad, "InitBtn", "정정", target, clear);
        Key(pad, "BackBtn", "←", target, delete);
        Key(pad, "UnitBtn", "단위", target, unit);
        return pad;
    }

    public static void Key(EngineObject parent, string name, string text, Behavior target, string method)
    {
        var obj = Panel(name, parent, 100, 60);
        obj.AddComponent<Image>();
        Label("Label", obj, text);
        obj.AddComponent<Button>().OnClick.AddByName(target, method);
    }
}
