using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.CommonPopup;

/// <summary>
/// A small panel that closes when the player presses anywhere but on the panel or on the object
/// whose press opened it (pressing the opener again is the opener's business).
/// </summary>
public class MiniPopup : Behavior
{
    public EngineObject? opener;
    public UiEvent onClose = new();
    public List<Graphic> raycastResults = new();

    public void SetOpener(EngineObject? pOpener) => opener = pOpener;

    public void SetClose(Action pCallback) => onClose.AddListener(pCallback);

    protected override void Update()
    {
        var input = Host.Input;
        if (!input.PointerPressed)
            return;
        raycastResults.Clear();
        raycastResults.AddRange(Host.Ui.RaycastAll(input.PointerPosition));
        if (raycastResults.Count > 0)
        {
            var hit = raycastResults[0].Owner;
            if (IsSelfOrBelow(hit, Owner) || (opener != null && IsSelfOrBelow(hit, opener)))
                return;
        }
        onClose.Invoke();
    }

    private static bool IsSelfOrBelow(EngineObject obj, EngineObject root)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            if (o == root)
                return true;
        }
        return false;
    }
}
