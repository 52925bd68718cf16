using System.Numerics;
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.Objects;
using static Zevuz.Client.Game.InGame.Zevov.TableUiBuild;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>Builds the table's alerts and panels under the popup layer's object; each starts inactive.</summary>
public static class TablePopupBuilder
{
    public static AlertTop BuildAlertTop(EngineObject parent) => Inactive<AlertTop>(parent, "AlertTop", (a, o) =>
    {
        a.container = Node(o, "container");
        Image(a.container, "bg");
        a.icon = Image(a.container, "icon").Owner;
        a.Icon_Achievement = Image(a.container, "Icon_Achievement", active: false).Owner;
        a.msgText1 = Text(a.container, "msgText1", position: new Vector3(0, 12, 0));
        a.msgText2 = Text(a.container, "msgText2", position: new Vector3(0, -12, 0));
    });

    public static AlertBottom BuildAlertBottom(EngineObject parent) => Inactive<AlertBottom>(parent, "AlertBottom", (a, o) =>
    {
        a.container = Node(o, "container");
        Image(a.container, "bg");
        a.msgText = Text(a.container, "msgText");
        var tweener = a.container.AddComponent<GLKTweener>();
        tweener.autoPlay = false;
        tweener.mTweenType = GLKTween.TweenType.POSITION;
        tweener.mFromPosition = new Vector3(0, -120, 0);
        tweener.mToPosition = Vector3.Zero;
        tweener.time = 0.3f;
        tweener.easeType = GLKTween.EaseType.easeOutCubic;
        a.tweener = tweener;
    });

    public static AlertCenter BuildAlertCenter(EngineObject parent) => Inactive<AlertCenter>(parent, "AlertCenter", (a, o) =>
    {
        a.container = Node(o, "container");
        Image(a.container, "bg");
        a.msgText1 = Text(a.container, "msgText1", position: new Vector3(0, 14, 0));
        a.msgText2 = Text(a.container, "msgText2", position: new Vector3(0, -20, 0));
    });
}
