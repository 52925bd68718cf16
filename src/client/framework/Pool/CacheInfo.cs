/*
 * Keeps a list of instantiated objects, each paired with an in-use flag, so they can be reused.
 * Set the public fields first, then Create fills the list with inactive objects, Get marks one as
 * used, and Remove or Clear frees them again. Objects are reset when made and when returned, so
 * Get hands them out without resetting.
 */
using System.Numerics;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Pool;

/// <summary>One object pool: copies of a template under a parent, lent out and taken back in creation order.</summary>
public sealed class CacheInfo
{
    public EngineObject? parent;
    public EngineObject? prefab;
    public int size;
    public ePK_CACHETYPE type;

    /// <summary>Every object the pool made, in creation order, with its in-use flag; never shrinks.</summary>
    public readonly List<KeyValuePair<EngineObject, bool>> dicObj = new();

    /// <summary>
    /// Appends to the list, so a second call with size 5 leaves 10 objects.
    /// </summary>
    public void Create()
    {
        for (var i = 0; i < size; i++)
            Add(false);
    }

    public EngineObject Add(bool active)
    {
        if (prefab == null)
            throw new InvalidOperationException("The pool has no template.");
        var obj = EngineObject.Instantiate(prefab, parent);
        Reset(obj);
        obj.SetActive(active);
        dicObj.Add(new KeyValuePair<EngineObject, bool>(obj, active));
        return obj;
    }

    public EngineObject? Get()
    {
        for (var i = 0; i < dicObj.Count; i++)
        {
            var (obj, inUse) = dicObj[i];
            // Destroyed objects keep their entry but are passed over.
            if (inUse || !obj.IsAlive)
                continue;
            dicObj[i] = new KeyValuePair<EngineObject, bool>(obj, true);
            obj.SetActive(true);
            return obj;
        }
        // With no free object, LIMIT gives null, while UNLIMIT grows the list by one already
        // marked used.
        return type == ePK_CACHETYPE.UNLIMIT ? Add(true) : null;
    }

    public bool Remove(EngineObject? obj)
    {
        var i = IndexOf(obj);
        if (i < 0)
            return false;
        dicObj[i] = new KeyValuePair<EngineObject, bool>(obj!, false);
        Reset(obj!);
        obj!.SetActive(false);
        return true;
    }

    public bool Remove(IEnumerable<EngineObject>? list)
    {
        var any = false;
        // The non-short-circuiting |= still calls Remove after an earlier success, so one foreign
        // object doesn't stop the rest.
        foreach (var obj in list ?? [])
            any |= Remove(obj);
        return any;
    }

    /// <summary>
    /// Only moves the object back under the parent; its in-use flag, active state and position
    /// values aren't set here.
    /// </summary>
    public bool RemoveTo(EngineObject? obj)
    {
        if (IndexOf(obj) < 0)
            return false;
        if (obj!.Parent != parent)
            obj.SetParent(parent);
        return true;
    }

    public void Clear()
    {
        // Indexed because replacing an entry inside a foreach would invalidate the list's
        // enumerator.
        for (var i = 0; i < dicObj.Count; i++)
        {
            var obj = dicObj[i].Key;
            dicObj[i] = new KeyValuePair<EngineObject, bool>(obj, false);
            if (!obj.IsAlive)
                continue;
            Reset(obj);
            obj.SetActive(false);
        }
    }

    public void Destroy()
    {
        foreach (var (obj, _) in dicObj)
            EngineObject.Destroy(obj);
    }

    private int IndexOf(EngineObject? obj) => obj == null ? -1 : dicObj.FindIndex(p => p.Key == obj);

    private void Reset(EngineObject obj)
    {
        if (obj.IsAlive && obj.Parent != parent)
            obj.SetParent(parent);
        // Set after the parent change, since local values are relative to the parent.
        obj.LocalPosition = Vector3.Zero;
        obj.LocalScale = Vector3.One;
    }
}
