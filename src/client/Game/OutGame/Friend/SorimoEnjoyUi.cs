using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The messenger edition's "enjoy" element: its icon and notice post.</summary>
public class SorimoEnjoyUi : Behavior
{
    public EngineObject? icon;
    public EngineObject? noticePost;
}
