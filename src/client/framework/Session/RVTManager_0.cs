using GLK;

namespace Zevuz.Client.Framework.Session;

/// <summary>
/// The session manager that owns the platform client and pumps its events; one object per process.
/// Here so far: the callback types through which answers reach their receivers.
/// </summary>
public class RVTManager_0<T> : SingletonMono<T> where T : RVTManager_0<T>
{
    /// <summary>Receives a relayed web answer: the request path and the answer's JSON text.</summary>
    public delegate void delegateBusinessContents(string path, string json);

    /// <summary>Receives a category-list answer.</summary>
    public delegate void delegateAnsCategoryList(RVT.AnsCategoryList answer);
}
