namespace GLK;

/// <summary>The lobby's load stages: the channel list parsed, the auto-popup chain ended.</summary>
[Serializable]
public class ChannelNotify : UpdateNotify<eCHANNEL_LOAD_STATUS>
{
}
