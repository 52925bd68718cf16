namespace Rvt.Client.Logging;

/// <summary>
/// Hands every line that passes its own level to all of its children. The children's levels
/// follow the composite's but are not consulted again: the composite decides alone.
/// </summary>
public class CompositeLogger : Logger
{
    // Children are added while the owner is built, before any thread logs, so the list does not
    // change while lines are printed.
    private readonly List<Logger> childLogger = [];

    public override LogLevel LogLevel
    {
        get => base.LogLevel;
        set
        {
            base.LogLevel = value;
            foreach (var child in childLogger)
            {
                child.LogLevel = value;
            }
        }
    }

    public override void PrintLog(LogLevel level, string log)
    {
        foreach (var child in childLogger)
        {
            child.PrintLog(level, log);
        }
    }

    public void AddLogger(Logger logger)
    {
        ArgumentNullException.ThrowIfNull(logger);
        Info("add " + logger.GetType().Name + ", to composite logger");
        childLogger.Add(logger);
    }
}
