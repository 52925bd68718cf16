using Zevuz.Engine.Objects;

namespace GLK;

/// <summary>Shows its object (and, when asked, its direct children) in the messenger edition only.</summary>
public class SorimoOnlyUiRoot : Behavior
{
    public bool forceChild;

    protected override void Awake() => EditionUiRoot.Apply(Owner, forceChild, GLK_Environment_0.Instance.storeType == eSTORE_TYPE.GOOGLE_SORIMO);
}
