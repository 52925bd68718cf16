namespace RVT;

/// <summary>Address of a platform object; a member is (<see cref="ObjectType.User"/>, its GSN).</summary>
public struct ObjectId
{
    public ObjectType type;
    public long serial;

    public ObjectId(ObjectType type, long serial)
    {
        this.type = type;
        this.serial = serial;
    }
}
