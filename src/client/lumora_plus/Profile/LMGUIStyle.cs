namespace LumoraPlus;

/// <summary>The style attributes <see cref="LMGUIHelper.SetGUIStyle"/> can set.</summary>
public enum LMGUIStyle
{
    FONT = 0,
    FONTSTYLE = 1,
    FONTSIZE = 2,
    FONTCOLOR = 3,
    ALIGNMENT = 4,
    PADDING = 5,
    MARGIN = 6,
}
