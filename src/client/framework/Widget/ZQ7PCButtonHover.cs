/*
 * Groups the settings of a hover change (its kind, the target objects, and a normal and a hovered
 * value for colour, sprite, alpha and scale) and takes pointer enter and exit events through two
 * empty methods.
 */
using System.Numerics;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Widget;

/// <summary>Hover looks for the PC edition; its handlers do nothing, so the settings have no effect.</summary>
public class ZQ7PCButtonHover : Behavior, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>
    /// Explicit numbers keep each kind's value unchanged if the members are reordered.
    /// </summary>
    public enum HOVER_TYPE
    {
        COLOR = 0,
        SPRITE = 1,
        ALPHA_CANVAS = 2,
        SCALE = 3,
    }

    public HOVER_TYPE overType = HOVER_TYPE.COLOR;
    public List<EngineObject> lstObject = new();
    public Rgba normalColor = Rgba.White;
    public Rgba overColor = Rgba.White;
    public UiSprite? normalSprite;
    public UiSprite? overSprite;
    public float normalAlpha = 1;
    public float overAlpha = 1;
    public float duration = 0.1f;
    public Vector3 normalScale = Vector3.One;
    public Vector3 hoverScale = new(1.1f, 1.1f, 1.1f);

    public void OnPointerEnter(PointerData data)
    {
    }

    public void OnPointerExit(PointerData data)
    {
    }
}
