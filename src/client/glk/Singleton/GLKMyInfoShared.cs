namespace GLK;

/// <summary>The singleton base of the profile pages' shared records.</summary>
public abstract class GLKMyInfoShared<T> : Singleton<T> where T : GLKMyInfoShared<T>
{
}
