namespace GLK;

/// <summary>Parts of a client identifier, in the order they are joined.</summary>
public enum eGLK_GUID_ELEMENT
{
    None = 0,
    GSN = 1,
    Date = 2,
    Guid = 3,
}
