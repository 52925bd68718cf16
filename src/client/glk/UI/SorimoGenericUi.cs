using GlkUtil;

namespace GLK;

/// <summary>A piece of UI of the messenger edition only: shown exactly there.</summary>
public abstract class SorimoGenericUi : ExternUiBase
{
    public override bool Init(eSTORE_TYPE storeType)
    {
        var applies = storeType == eSTORE_TYPE.GOOGLE_SORIMO;
        FunctionUtil.SetSafeActive(Owner, applies);
        OnPostInit(applies);
        return applies;
    }

    public abstract void OnPostInit(bool applies);
}
