using Zevuz.Engine.Objects;

namespace GLK;

/// <summary>Shows its object (and, when asked, its direct children) in the editions with the portal's own membership.</summary>
public class GenericMemebershipUiRoot : Behavior
{
    public bool forceChild;

    protected override void Awake() =>
        EditionUiRoot.Apply(Owner, forceChild, GLK_Environment_0.Instance.storeType is not (eSTORE_TYPE.GOOGLE_VINTO or eSTORE_TYPE.GOOGLE_SORIMO));
}
