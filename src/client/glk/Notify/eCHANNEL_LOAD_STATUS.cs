namespace GLK;

/// <summary>How far the lobby has loaded.</summary>
public enum eCHANNEL_LOAD_STATUS
{
    kNone = 0,
    kParsing = 1,
    kUiFinish = 2,
}
