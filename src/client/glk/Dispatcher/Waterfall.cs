namespace GLK;

/// <summary>
/// Runs asynchronous steps one after another: each step reports through its callback, the next
/// starts on success, and the chain ends at the first reported error or after the last step.
/// Single use; main thread.
/// </summary>
public class Waterfall
{
    /// <summary>A step; it calls <paramref name="callback"/> with none on success or with the error.</summary>
    public delegate void Task(Action<Exception?> callback);

    private readonly Queue<Task> m_tasks = new();
    private Action<Exception?>? m_endCallback;

    public Waterfall AddTask(Task task)
    {
        ArgumentNullException.ThrowIfNull(task);
        m_tasks.Enqueue(task);
        return this;
    }

    public void Start(Action<Exception?>? endCallback)
    {
        m_endCallback = endCallback;
        if (m_tasks.Count == 0)
            endCallback?.Invoke(null);
        else
            DoTask();
    }

    private void DoTask() => m_tasks.Dequeue()(OnEndTask);

    private void OnEndTask(Exception? e)
    {
        if (e == null && m_tasks.Count > 0)
        {
            DoTask();
            return;
        }
        // An error skips everything left; a late report from a step cannot revive the chain.
        if (e != null)
            m_tasks.Clear();
        m_endCallback?.Invoke(e);
    }
}
