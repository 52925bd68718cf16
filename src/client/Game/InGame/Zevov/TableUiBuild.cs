using System.Numerics;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>Small helpers for the table UI builders: named UI objects under a parent.</summary>
public static class TableUiBuild
{
    public static EngineObject Node(EngineObject? parent, string name, Vector3? position = null, bool active = true)
    {
        var obj = PopupTemplateKit.Node(name, parent, active);
        if (position != null)
            obj.LocalPosition = position.Value;
        return obj;
    }

    public static TextLabel Text(EngineObject parent, string name, string text = "", Vector3? position = null)
    {
        var label = Node(parent, name, position).AddComponent<TextLabel>();
        label.Text = text;
        return label;
    }

    public static Image Image(EngineObject parent, string name, Vector3? position = null, bool active = true) =>
        Node(parent, name, position, active).AddComponent<Image>();

    /// <summary>A component on an object that starts inactive, so it wakes only when first shown, with its fields set.</summary>
    public static T Inactive<T>(EngineObject? parent, string name, Action<T, EngineObject> setUp) where T : Component
    {
        var obj = Node(parent, name, active: false);
        var component = obj.AddComponent<T>();
        setUp(component, obj);
        return component;
    }
}
