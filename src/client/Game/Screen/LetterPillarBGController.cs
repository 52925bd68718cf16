/*
 * Chooses between side bars and top-and-bottom bars for a scene and puts the matching art on the
 * bar images. ChangeLPBGImage asks GetLPBType for the kind, compares it with beforeLPType and
 * redraws only on a change. beforeLPType is the state the methods share: it holds the kind last
 * applied, and offLetterPillarBox sets it back to NONE so that the next listed scene draws its
 * bars again.
 */
using Zevuz.Client.Framework.Screen;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.Screen;

/// <summary>The game's bar background: one letterbox art and one pillar art for the listed scenes, landscape rule for all.</summary>
public class LetterPillarBGController : LetterPillarBGController_0
{
    private static readonly HashSet<string> s_scenesWithBars = new(StringComparer.Ordinal)
    {
        "Splash", "Intro", "Loading", "Channel", "InGame", "Store", "MyInfo", "MyBag", "Mission", "Setting", "Friend",
        "DailyEvent", "FamilyGame", "MarbleWorld", "MarbleTree", "MarbleExchange", "LuckyJokbo", "PlusMinus",
    };

    public UiSprite? commonLetterBoxTop;
    public UiSprite? commonLetterBoxBottom;
    public UiSprite? commonPillarBoxSide;
    public LETTER_PILLAR_BOX_TYPE beforeLPType = LETTER_PILLAR_BOX_TYPE.NONE;

    public LETTER_PILLAR_BOX_TYPE GetLPBType(string? sceneName, bool isPortrait)
    {
        // An empty or unlisted scene answers with the kind already applied, so ChangeLPBGImage
        // sees no change and leaves the bars as they are.
        if (string.IsNullOrEmpty(sceneName) || !s_scenesWithBars.Contains(sceneName))
            return beforeLPType;
        return IsHigherAspect(isPortrait) ? LETTER_PILLAR_BOX_TYPE.COMMON_PILLARBOX : LETTER_PILLAR_BOX_TYPE.COMMON_LETTERBOX;
    }

    public bool isTargetToUpdateLPBG(LETTER_PILLAR_BOX_TYPE type) => type != beforeLPType;

    public override void offLetterPillarBox()
    {
        base.offLetterPillarBox();
        beforeLPType = LETTER_PILLAR_BOX_TYPE.NONE;
    }

    public override void ChangeLPBGImage(string sceneName, bool isPortrait)
    {
        var type = GetLPBType(sceneName, false);
        if (type == beforeLPType)
            return;
        beforeLPType = type;
        // Each case below only switches its own holder on, so the reset has to come before the
        // switch.
        resetObjActive();
        switch (type)
        {
            case LETTER_PILLAR_BOX_TYPE.COMMON_PILLARBOX:
                pillarBoxObj?.SetActive(true);
                SetLPBGImage(true, pillarBoxRight, commonPillarBoxSide, PILLARBOX_POSITION, false);
                SetLPBGImage(true, pillarBoxLeft, commonPillarBoxSide, PILLARBOX_POSITION, true);
                break;
            case LETTER_PILLAR_BOX_TYPE.COMMON_LETTERBOX:
                letterBoxObj?.SetActive(true);
                SetLPBGImage(false, letterBoxTop, commonLetterBoxTop, LETTERBOX_POSITION, false);
                SetLPBGImage(false, letterBoxBottom, commonLetterBoxBottom, LETTERBOX_POSITION, true);
                break;
        }
    }
}
