using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

// The hold-back queue of server messages, released by the intake's fixed step. The queue and its time are
// changed here alone: the scene bound to the state rests its fixed step while both are empty and is woken here.
public sealed partial class InGameShared
{
    /// <summary>One held-back message.</summary>
    public sealed class SCMsgData
    {
        public float popDelay;
        public int scType;
        public SC_Message scMsg = new();
    }

    public bool IsQueueAdd() => scQueuePopTime > 0 || scQueue.Count > 0;

    /// <summary>Queues a message; the first one takes the hold-back time still left and disarms it.</summary>
    public void AddSC_Message(int type, SC_Message thriftMessage)
    {
        scQueue.Enqueue(new SCMsgData { popDelay = scQueuePopTime, scType = type, scMsg = thriftMessage });
        scQueuePopTime = 0;
        roomScene?.HoldBackChanged();
    }

    public void SetSCQueuePopTime(float delay)
    {
        scQueuePopTime = delay;
        roomScene?.HoldBackChanged();
    }

    public void UpdatePopTime(float fixedStep) => scQueuePopTime = Math.Max(0, scQueuePopTime - fixedStep);
}
