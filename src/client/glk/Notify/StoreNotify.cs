namespace GLK;

/// <summary>The store's load stages: its list answer, its tabs, its contents.</summary>
[Serializable]
public class StoreNotify : UpdateNotify<pConst.Store.STORE_LOADING_STATUS>
{
}
