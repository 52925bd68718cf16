using System.Numerics;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Profile;

/// <summary>What an effect template draws itself and how the edit button looks under its frame.</summary>
[Serializable]
public sealed class ProfileInfoAsset
{
    public bool m_hasFrame = true;
    public bool m_hasCrt = true;
    public Rgba m_modifyButtonBgColor = Rgba.White;
    public Rgba m_modifyButtonLabelColor = Rgba.White;
    public Vector2 m_modifyButtonOffset;

    /// <summary>For a template without its own record: frame and art, a white background and a black label.</summary>
    public static ProfileInfoAsset @default { get; } = new() { m_modifyButtonLabelColor = Rgba.Black };
}
