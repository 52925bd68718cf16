/*
 * Maps a player class to the art and edit button style of the classic frame;
 * GenericProfileUi.ApplyFrameAndCrt calls GetItem for the record and then FrameSprite for the
 * picture, which may be null.
 */
using System.Numerics;
using Zevuz.Engine.UI;
using static GLK.Definition_0.UserInfo_0;

namespace Zevuz.Client.Framework.Profile;

/// <summary>The class frames of the classic profile drawing, one record per player class.</summary>
[Serializable]
public sealed class ProfileClassInfo
{
    [Serializable]
    public sealed class Item
    {
        public UiSprite? m_frameSpriteMedium;
        public UiSprite? m_frameSpriteLarge;
        public Rgba m_modifyButtonBgColor = Rgba.White;
        public Rgba m_modifyButtonLabelColor = Rgba.White;
        public Vector2 m_modifyButtonOffset;

        public UiSprite? FrameSprite(ProfileEffectScale scale) => scale == ProfileEffectScale.Large ? m_frameSpriteLarge : m_frameSpriteMedium;
    }

    public Item m_noneClass = new();
    public Item m_silverClass = new();
    public Item m_goldClass = new();

    /// <summary>
    /// A class other than gold or silver gets the m_noneClass record, so callers need no case for
    /// it.
    /// </summary>
    public Item GetItem(eCLASS_TYPE classType) => classType switch
    {
        eCLASS_TYPE.GOLD_CLASS => m_goldClass,
        eCLASS_TYPE.SILVER_CLASS => m_silverClass,
        _ => m_noneClass,
    };
}
