namespace LumoraPlus;

/// <summary>The listener pair that waits for one SDK answer: <see cref="Success"/> or <see cref="Fail"/> gets the answer text.</summary>
public class LMEventHandler
{
    public delegate void OnListener(string msg);

    public OnListener? Success;
    public OnListener? Fail;

    public LMEventHandler(OnListener? success, OnListener? fail)
    {
        Success = success;
        Fail = fail;
    }
}
