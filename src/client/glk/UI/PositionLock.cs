using System.Numerics;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace GLK;

/// <summary>
/// Keeps its object still in the world, or fixed to a target, whatever its parents do: the place
/// taken when it is enabled is written back after every frame's updates.
/// </summary>
public class PositionLock : Behavior
{
    public EngineObject? lockTargetXform;
    public Vector3 lockPosition;
    public EngineObject? cachedXform;

    protected override void OnEnable()
    {
        cachedXform = Owner;
        var world = ObjectSpace.WorldPosition(Owner);
        lockPosition = EngineObject.Exists(lockTargetXform) ? ObjectSpace.InverseTransformPoint(lockTargetXform!, world) : world;
    }

    protected override void LateUpdate()
    {
        if (cachedXform == null || !cachedXform.IsAlive)
            return;
        // A target that is gone leaves its last local position, now read as a world position.
        var world = EngineObject.Exists(lockTargetXform) ? ObjectSpace.TransformPoint(lockTargetXform!, lockPosition) : lockPosition;
        ObjectSpace.SetWorldPosition(cachedXform, world);
    }
}
