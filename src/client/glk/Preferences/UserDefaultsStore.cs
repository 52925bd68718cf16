namespace GLK;

/// <summary>One row of the diagnostic listing of the stored preferences.</summary>
public class UserDefaultsStore
{
    /// <summary>The member's name.</summary>
    public string key = "";

    /// <summary>The key it is stored under.</summary>
    public string uniqueKey = "";

    public bool doesExist;

    /// <summary>The enumeration the member belongs to.</summary>
    public Type keyType = typeof(UserDefault.eKEY_BOOL);

    /// <summary>The current value as the typed getter reads it.</summary>
    public string value = "";

    /// <summary>The key is device-wide (stored under its bare name).</summary>
    public bool isUnique => string.Equals(key, uniqueKey, StringComparison.Ordinal);
}
