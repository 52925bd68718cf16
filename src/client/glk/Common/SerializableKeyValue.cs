namespace GlkUtil;

/// <summary>
/// A key/value entry of a lookup table set up with a scene (pictures or colours by kind);
/// the scene's builder fills the fields, screens read the properties.
/// </summary>
[Serializable]
public class SerializableKeyValue<TKey, TValue>
{
    public TKey? key;
    public TValue? value;

    public SerializableKeyValue()
    {
    }

    public TKey? Key => key;
    public TValue? Value => value;
}
