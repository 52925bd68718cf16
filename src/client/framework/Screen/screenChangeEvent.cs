using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Screen;

/// <summary>A registered screen's callback: the message and the viewport rectangle in fractions of the screen.</summary>
public delegate void screenChangeEvent(SCREEN_CHANGE_EVENT_MSG msgType, RectF rect);
