namespace GLK;

/// <summary>The tag written after the game-type character of a client identifier.</summary>
public enum eGLK_GUID_TAG
{
    None = 0,
    AN = 1,
}
