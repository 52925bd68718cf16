namespace GLK;

/// <summary>
/// As <see cref="Waterfall"/>, with an object flowing down the chain: each step receives what
/// the previous one reported, and the end callback receives the last one.
/// </summary>
public class WaterfallParamed
{
    public delegate void Task(object? param, EndCallback callback);

    public delegate void EndCallback(object? param, Exception? e);

    private readonly Queue<Task> m_tasks = new();
    private EndCallback? m_endCallback;

    public WaterfallParamed AddTask(Task task)
    {
        ArgumentNullException.ThrowIfNull(task);
        m_tasks.Enqueue(task);
        return this;
    }

    public void Start(object? param, EndCallback? endCallback)
    {
        m_endCallback = endCallback;
        if (m_tasks.Count == 0)
            endCallback?.Invoke(param, null);
        else
            DoTask(param);
    }

    private void DoTask(object? param) => m_tasks.Dequeue()(param, OnEndTask);

    private void OnEndTask(object? param, Exception? e)
    {
        if (e == null && m_tasks.Count > 0)
        {
            DoTask(param);
            return;
        }
        if (e != null)
            m_tasks.Clear();
        m_endCallback?.Invoke(param, e);
    }
}
