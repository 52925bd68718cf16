namespace GLK;

/// <summary>The bag's refreshed lists, with a text argument.</summary>
[Serializable]
public class MyBagNotify : UpdateNotify<eMYBAG_UPDATE, string>
{
}
