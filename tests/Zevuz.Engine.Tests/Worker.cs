/*
 * Gives engine tests a behaviour to drive: Run hands out whatever routine the test put in Body,
 * and the private methods, reached by name, leave lines in the Journal for the test to compare.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Tests;

/// <summary>A plain behaviour whose routines and by-name methods tests call.</summary>
public class Worker : Behavior
{
    public int Calls { get; private set; }

    public Func<IEnumerator>? Body { get; set; }

    /// <summary>
    /// Body must be set before this is called; an unset one throws NullReferenceException.
    /// </summary>
    public IEnumerator Run() => Body!();

    [SuppressMessage("Style", "IDE0051", Justification = "called by name by the engine")]
    private void Tick()
    {
        Calls++;
        Journal.Add($"Tick@{Host.Time.Time:0.###}");
    }

    [SuppressMessage("Style", "IDE0051", Justification = "called by name by the engine")]
    private void Boom() => throw new InvalidOperationException("boom");

    [SuppressMessage("Style", "IDE0051", Justification = "called by name by the engine")]
    private void Hear(string text) => Journal.Add($"Hear:{text}");

    /// <summary>
    /// Journals without a colon, so the line shows which overload ran.
    /// </summary>
    [SuppressMessage("Style", "IDE0051", Justification = "called by name by the engine")]
    private void Hear() => Journal.Add("Hear");

    [SuppressMessage("Style", "IDE0051", Justification = "called by name by the engine")]
    private IEnumerator Count(int upTo)
    {
        try
        {
            for (var i = 1; i <= upTo; i++)
            {
                Journal.Add($"Count{i}");
                yield return null;
            }
        }
        finally
        {
            // Also runs when the enumerator is disposed between steps; with upTo 0 it is the only
            // line journalled.
            Journal.Add("Count:finally");
        }
    }
}
